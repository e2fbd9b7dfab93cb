namespace OrbitSiege;

/// <summary>The part of a result that belongs to one play mode.</summary>
public abstract class ResultModeScript : DriftlightView
{
    public abstract PlayMode Mode { get; }

    public IReadOnlyList<BaseRxAnimator> AnimatorOnStart { get; init; } = [];

    /// <summary>What belongs to the mode elsewhere in the window; it is shown and hidden with the script's object.</summary>
    public IReadOnlyList<SceneObject> OtherParts { get; init; } = [];

    internal bool IsCurrent => Mode == SessionData.PlayMode.Value;

    public virtual void OnShow() => SetShown(true);

    internal void SetShown(bool isShown)
    {
        Object.Active = isShown;
        OtherParts.SetActive(isShown);
    }
}

public sealed class GameOverScreenModeScript : ResultModeScript
{
    public required PlayMode PlayMode { get; init; }

    public override PlayMode Mode => PlayMode;

    public override void OnShow()
    {
        base.OnShow();
        AnimatorOnStart.MoveIn();
    }
}

internal static class ResultModeScriptExtensions
{
    extension(IEnumerable<ResultModeScript> scripts)
    {
        // Modes may share a part, so the others are hidden first.
        public void ShowCurrentMode()
        {
            foreach (var script in scripts.Where(script => !script.IsCurrent))
                script.SetShown(false);
            foreach (var script in scripts.Where(script => script.IsCurrent))
                script.OnShow();
        }

        public IReadOnlyList<BaseRxAnimator> AnimatorsOfCurrentMode() =>
            scripts.FirstOrDefault(script => script.IsCurrent)?.AnimatorOnStart ?? [];
    }
}
