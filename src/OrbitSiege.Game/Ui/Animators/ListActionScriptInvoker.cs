namespace OrbitSiege;

/// <summary>Reveals views one after another, in game time. Once started it goes on, even while it is hidden.</summary>
public sealed class ListActionScriptInvoker : BaseActionScript
{
    public IReadOnlyList<BaseRxAnimator> InitAnimator { get; set; } = [];

    /// <summary>The animators of its children follow <see cref="InitAnimator"/>, unless it is switched off.</summary>
    public SceneObject? AddedAnimatorParent { get; set; }

    /// <summary>The seconds before the first.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds after each.</summary>
    public float Gap { get; set; }

    public override void Prepare() => FindAnimators().Reset(false);

    public override void StartAction() => Reveal().AsStream().UntilDestroyed(this).Subscribe();

    private List<BaseRxAnimator> FindAnimators() =>
        [
            .. InitAnimator,
            .. AddedAnimatorParent?.GetComponentsInFirstBornChildren<BaseRxAnimator>(ifActive: true) ?? [],
        ];

    private Routine Reveal()
    {
        var animators = FindAnimators();
        animators.SetActive(false);
        yield return Wait.Seconds(Delay);
        foreach (var animator in animators)
        {
            animator.Object.Active = true;
            animator.Animator_In();
            yield return Wait.Seconds(Gap);
        }
    }
}
