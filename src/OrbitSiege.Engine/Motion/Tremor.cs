namespace OrbitSiege.Engine;

/// <summary>One shake of the camera: it swells, and then dies away. Tremors that overlap add up.</summary>
/// <example><code>new Tremor { Magnitude = 2, Roughness = 12, FadeOut = 0.4f }.Start();</code></example>
public sealed record Tremor
{
    /// <summary>Multiplies both influences.</summary>
    public float Magnitude { get; init; } = 1;

    /// <summary>Swings to and fro in a second.</summary>
    public float Roughness { get; init; } = 10;

    /// <summary>Seconds of game time up to full strength.</summary>
    public float FadeIn { get; init; }

    /// <summary>Seconds of game time from full strength back to rest.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>The widest swing from side to side along x and y, in world units.</summary>
    public Vector2 PositionInfluence { get; init; } = new(0.15f);

    /// <summary>The widest swing from side to side about z, in degrees.</summary>
    public float RotationInfluence { get; init; } = 1;

    public void Start() => Run.Local<Tremors>().Add(this);

    internal float StrengthAt(float age) =>
        Magnitude * (age < FadeIn ? age / FadeIn : Maths.InverseLerp(FadeIn + FadeOut, FadeIn, age));
}

/// <summary>The tremors under way, whose sum is the camera's shake.</summary>
internal sealed class Tremors
{
    private readonly List<Swing> _swings = [];

    public void Add(Tremor tremor) => _swings.Add(new Swing(tremor));

    public void Advance()
    {
        if (_swings.Count == 0)
            return;
        var sum = Vector3.Zero;
        foreach (var swing in _swings)
            sum += swing.Advance(Run.Clock.Delta);
        _swings.RemoveAll(static swing => swing.IsOver);
        (Run.Camera.ShakeOffset, Run.Camera.ShakeAngle) = (sum.XY, sum.Z);
    }

    /// <summary>Glides between random points in x, y and angle, each on the other side of rest from the last.</summary>
    private sealed class Swing(Tremor tremor)
    {
        private float _age;
        private float _progress;
        private Vector3 _from;
        private Vector3 _to = Opposite(new Vector3(Run.VisualRandom.Direction(), Run.VisualRandom.Range(-1f, 1f)));

        public bool IsOver => _age >= tremor.FadeIn + tremor.FadeOut;

        public Vector3 Advance(float seconds)
        {
            _age += seconds;
            _progress += 2 * tremor.Roughness * seconds;
            if (_progress >= 1)
                (_progress, _from, _to) = (_progress % 1, _to, Opposite(_to));
            return Vector3.Lerp(_from, _to, Ease.InOutSine.Evaluate(_progress))
                * new Vector3(tremor.PositionInfluence, tremor.RotationInfluence)
                * tremor.StrengthAt(_age);
        }

        // The reach dips below zero now and then, or the axes would keep in step and the view would only rock.
        private static Vector3 Opposite(Vector3 point) =>
            Vector3.CopySign(Vector3.One, -point) * new Vector3(Reach(), Reach(), Reach());

        private static float Reach() => Run.VisualRandom.Range(-0.15f, 0.5f);
    }
}
