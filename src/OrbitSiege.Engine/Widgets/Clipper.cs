namespace OrbitSiege.Engine;

/// <summary>Confines the widgets on and below its object to its rectangle, for drawing and for the pointer.</summary>
public class Clipper : Widget, IBranchRule
{
    void IBranchRule.Apply(ref Branch branch) =>
        branch.Clip = branch.Clip.Intersect(Rect.Bounds.BoundsAfter(Object.PlaneToWorld * branch.WorldToScreen));
}
