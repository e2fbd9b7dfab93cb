namespace OrbitSiege;

/// <summary>Suits something to the shape of the screen when it is created, and again whenever it is asked to.</summary>
public abstract class ScreenAdapter : Component
{
    protected AnchoredRect Rect => Object.Get<AnchoredRect>();

    public abstract void SetPos();

    protected override void OnCreate() => SetPos();
}

public sealed class ScaleAndAnchorByResolution : ScreenAdapter
{
    public IReadOnlyList<ScaleAndAnchorByResolutionCondition> Conditions { get; init; } = [];

    /// <summary>Whether the view is also put on its anchor.</summary>
    public bool Anchor { get; set; } = true;

    public override void SetPos()
    {
        if (Conditions.Nearest(epsilon: 1) is not { } nearest)
            return;
        Object.LocalScale = nearest.Scale;
        if (Anchor)
            Rect.AnchoredPosition = Vector2.Zero;
    }
}

public sealed record ScaleAndAnchorByResolutionCondition(Vector3 Scale) : ResolutionAdjustApply;

public sealed class CameraSizeByResolution : ScreenAdapter
{
    public IReadOnlyList<CameraSizeByResolutionCondition> Conditions { get; init; } = [];

    public CameraSizeByResolutionCondition? NearestCondition(float epsilon) => Conditions.Nearest(epsilon);

    public override void SetPos() => Run.Camera.HalfHeight = Conditions.Nearest()?.Size ?? Run.Camera.HalfHeight;
}

/// <param name="Size">The camera's <see cref="Camera.HalfHeight"/>.</param>
public sealed record CameraSizeByResolutionCondition(float Size) : ResolutionAdjustApply;

/// <summary>Takes the position of the first condition that holds.</summary>
public sealed class PositionByResolution : ScreenAdapter
{
    public IReadOnlyList<PositionByResolutionCondition> Conditions { get; init; } = [];

    public override void SetPos()
    {
        Run.Log.Info(FormattableString.Invariant($"{Run.Display.Aspect}"));
        if (Conditions.FirstOrDefault(Holds) is { } first)
            Rect.AnchoredPosition = first.AnchoredPosition;
    }

    private static bool Holds(PositionByResolutionCondition test)
    {
        var holds =
            test.Condition is >= MyEnumCondition.Greater and <= MyEnumCondition.Less
            && test.Condition.Compare(Run.Display.Aspect, test.Aspect);
        if (test.Condition == MyEnumCondition.LessOrEqual)
            Run.Log.Info(holds.ToString());
        return holds;
    }
}

/// <param name="Condition">How the screen's aspect must compare with this one's.</param>
public sealed record PositionByResolutionCondition(MyEnumCondition Condition, Vector2 AnchoredPosition)
    : ResolutionAdjustApply;

/// <summary>On a screen wider than <see cref="Ratio"/>, keeps the view in portrait proportions and shrinks it.</summary>
public sealed class WideScreenAdjuster : ScreenAdapter
{
    public float Ratio { get; set; } = 0.65f;

    /// <summary>The aspect that the view was made for.</summary>
    public float Default { get; set; } = 0.5625f;

    public override void SetPos()
    {
        var aspect = Run.Display.Aspect;
        if (aspect <= Ratio)
            return;
        Object.Add(new AspectFitter { Ratio = Default });
        Object.LocalScale = new Vector3(aspect, aspect, 0);
    }

    public void FitParent() => Rect.FillBand(0, 1);
}
