namespace OrbitSiege;

/// <summary>Keeps its object turning. The three directions are degrees in a sixtieth of a second.</summary>
public sealed class RotateScript : Component
{
    public float xForceDirection { get; init; }

    public float yForceDirection { get; init; }

    public float zForceDirection { get; init; }

    public float speedMultiplier { get; init; } = 1;

    /// <summary>Whether it turns about the world's axes rather than its own.</summary>
    public bool worldPivote { get; init; }

    protected override void OnFrame()
    {
        var degrees = new Vector3(xForceDirection, yForceDirection, zForceDirection) * speedMultiplier;
        var turn = Quaternion.FromEuler(degrees * Run.Clock.Delta * 60);
        if (worldPivote)
            Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
        else
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
