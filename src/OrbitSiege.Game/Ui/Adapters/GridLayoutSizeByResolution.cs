/*
 * Carries cell size, padding and spacing between the object's grid layout and a stored condition,
 * which the base class picks by nearest aspect.
 */
namespace OrbitSiege;

public sealed class GridLayoutSizeByResolution : BaseAdjustByResolution<GridLayoutSizeApply>
{
    private GridLayout Grid => Object.Get<GridLayout>();

    public override void DoApply(GridLayoutSizeApply apply) =>
        (Grid.CellSize, Grid.Padding, Grid.Spacing) = (apply.CellSize, apply.Padding, apply.Spacing);

    /// <summary>
    /// Leaves the aspect alone: it is init-only, and AddCurrentAdjust sets it before calling this.
    /// </summary>
    public override void ModifyCondition(GridLayoutSizeApply apply) =>
        (apply.CellSize, apply.Padding, apply.Spacing) = (Grid.CellSize, Grid.Padding, Grid.Spacing);
}

public sealed record GridLayoutSizeApply : ResolutionAdjustApply
{
    public Vector2 CellSize { get; set; }

    public Edges Padding { get; set; }

    public Vector2 Spacing { get; set; }
}
