namespace OrbitSiege.Engine;

/// <summary>How a control's tree is drawn in one state, or on the way between two.</summary>
/// <param name="Swell">Canvas units added to the longer side, so that large and small controls move alike.</param>
internal readonly record struct ControlLook(float Swell, float Glow, Vector3 Shade)
{
    private const float SettlingRate = 22;

    public static ControlLook Of(ControlState state) =>
        state switch
        {
            ControlState.Hovered => new(2, 0.2f, Vector3.One),
            ControlState.Pressed => new(-6, 0, new Vector3(0.82f)),
            ControlState.Disabled => new(0, 0, new Vector3(0.5f, 0.52f, 0.58f)),
            _ => new(0, 0, Vector3.One),
        };

    public ControlLook Towards(ControlLook goal, float seconds)
    {
        // The last trace is dropped, because any glow at all costs a second coat of paint.
        if (MathF.Abs(goal.Swell - Swell) + Vector3.Distance(goal.Shade, Shade) < 0.02f)
            return goal;
        var t = 1 - MathF.Exp(-SettlingRate * seconds);
        return new(
            float.Lerp(Swell, goal.Swell, t),
            float.Lerp(Glow, goal.Glow, t),
            Vector3.Lerp(Shade, goal.Shade, t)
        );
    }

    public void Apply(ref Branch branch, AnchoredRect rect)
    {
        branch.Tint *= new Vector4(Shade, 1);
        branch.Glow = MathF.Max(branch.Glow, Glow);
        if (Swell == 0)
            return;
        var scale = 1 + Swell / MathF.Max(MathF.Max(rect.Width, rect.Height), 44);
        var center = Vector2.Transform(rect.Bounds.Center, rect.Object.PlaneToWorld);
        branch.WorldToScreen = Matrix3x2.CreateScale(scale, center) * branch.WorldToScreen;
    }
}
