namespace OrbitSiege.Scenes;

/// <summary>Keeps a sign upright, and as near to its parent as it can be while it is whole on the screen.</summary>
/// <param name="halfSize">In world units.</param>
internal sealed class Legible(Vector2 halfSize) : Component
{
    protected override void OnFrame()
    {
        var limit = Display.PortraitSize / Display.UnitsPerWorldUnit / 2 - halfSize;
        Object.LocalPosition = Vector3.Zero;
        Object.Position = Vector2.Clamp(Object.Position.XY, -limit, limit).WithZ();
        Object.Angle = 0;
    }
}
