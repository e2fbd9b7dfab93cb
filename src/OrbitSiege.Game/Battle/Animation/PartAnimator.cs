namespace OrbitSiege;

/// <summary>Stands beside the clip player of one moving part: code triggers its clips, and their events call back.</summary>
public class PartAnimator : Component
{
    private ClipPlayer? _animator;

    public ClipPlayer Animator => _animator ??= Object.Get<ClipPlayer>();

    public Action? OnAnAnimationFinish { get; set; }

    /// <summary>Forgets the callbacks of an earlier life.</summary>
    public virtual void ResetAnimation() => OnAnAnimationFinish = null;

    public void Trigger(AnimationTriggerEnum trigger) => Animator.Trigger(trigger.ToString());

    public void TriggerAttack() => Trigger(AnimationTriggerEnum.Attack);

    /// <summary>For a clip to call at its end.</summary>
    public void TriggerFinishAnAnimation() => OnAnAnimationFinish?.Invoke();
}

/// <summary>The name of each value is that of the clip which it plays.</summary>
public enum AnimationTriggerEnum
{
    Jump = 0,
    Stop = 1,
    Prepare = 2,
    Attack = 3,
    Dead = 4,
    Attack2 = 5,
    Attack3 = 6,
    Attack4 = 7,
    Attack5 = 8,
    Appear = 9,
    Appear1 = 10,
    Stop1 = 11,
    Attack6 = 12,
}
