namespace OrbitSiege.Engine;

/// <summary>A volume that changes a little with each frame of sound, because a jump is heard as a click.</summary>
internal struct Fader(float level)
{
    private float _target = level;
    private float _step;

    public float Level { get; private set; } = level;

    public readonly bool IsSilent => Level == 0 && _target == 0;

    /// <param name="seconds">How long a fade over the whole range would take.</param>
    public void FadeTo(float target, float seconds)
    {
        _target = target;
        _step = 1 / (seconds * WaveFile.SampleRate);
    }

    public float Next() => Level = Maths.MoveTowards(Level, _target, _step);
}
