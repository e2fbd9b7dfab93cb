namespace OrbitSiege;

/// <summary>Turns a key into one shake of the camera. Only a battle's scene has one.</summary>
public sealed class CameraShake : Component
{
    private Dictionary<CameraShakeEnum, Tremor> _tremors = [];

    public static CameraShake? Instance => Sole<CameraShake>.Value;

    public required IReadOnlyList<ShakeDescriptor> ShakeDescriptors { get; init; }

    public CameraShakeEnum CameraShakeEnumTest { get; set; }

    /// <summary>A key without a descriptor does nothing.</summary>
    public void ShakeCamera(CameraShakeEnum enumShake) => _tremors.GetValueOrDefault(enumShake)?.Start();

    public void TEstShake() => ShakeCamera(CameraShakeEnumTest);

    protected override void OnCreate()
    {
        Sole<CameraShake>.Value = this;
        _tremors = ShakeDescriptors.ToDictionary(row => row.ShakeEnum, row => row.ToTremor());
    }
}

public enum CameraShakeEnum
{
    NoneShake = 0,
    Shake1 = 1,
    Shake2 = 2,
    Shake3 = 3,
    ExplostionShake = 10,
    BossDieStartShake = 11,
    ShakeMiniBossDead = 12,
    NormalShake = 13,
}

/// <summary>The <see cref="Tremor"/> of a key.</summary>
public sealed record ShakeDescriptor(
    CameraShakeEnum ShakeEnum,
    float Magnitude = 2,
    float Roughnes = 4,
    float FadeIn = 1,
    float FadeOut = 1
)
{
    /// <summary>In world units; a flat view has no use for z.</summary>
    public Vector3 PositionInfluence { get; init; }

    /// <summary>In degrees; a flat view turns about z only.</summary>
    public Vector3 RotationInfluence { get; init; }

    internal Tremor ToTremor() =>
        new()
        {
            Magnitude = Magnitude,
            Roughness = Roughnes,
            FadeIn = FadeIn,
            FadeOut = FadeOut,
            PositionInfluence = PositionInfluence.XY,
            RotationInfluence = RotationInfluence.Z,
        };
}

/// <summary>One fixed shake, for the event of a clip.</summary>
public sealed class InvokeShakeCamera : Component
{
    public required CharacterAnimator CharacterAnimator { get; init; }

    public CameraShakeEnum CameraShakeEnum { get; init; }

    public void InvokeShake() => CharacterAnimator.ShakeCamera(CameraShakeEnum);
}
