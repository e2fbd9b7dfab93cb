namespace OrbitSiege.Engine;

public sealed partial class ParticleEmitter
{
    private float _cycleTime;
    private float _owedParticles;
    private bool _isCold;

    /// <summary>True from <see cref="Play"/> until the duration ends or <see cref="Stop"/> is called.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>
    /// Starts this emitter and those on the active objects below it afresh; a running loop just carries on. The first
    /// particles come with the next frame callback, so the object can still be put in its place.
    /// </summary>
    public void Play() => WithThoseBelow(static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below, and lets the particles live out their lives.</summary>
    public void Stop() => WithThoseBelow(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles here and below at once.</summary>
    public void Clear() => WithThoseBelow(static emitter => emitter._particles.Clear());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnFrame()
    {
        if (_isCold)
        {
            _isCold = false;
            for (var warmed = 0f; warmed < Life.Max; warmed += Clock.FixedStep)
                Advance(Clock.FixedStep);
        }
        Advance(Unscaled ? Run.Clock.RealDelta : Run.Clock.Delta);
    }

    private static void VisitBelow(SceneObject parent, Action<ParticleEmitter> visit)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not { Active: true } child)
                continue;
            for (var j = 0; j < child.Components.Count; j++)
            {
                if (child.Components[j] is ParticleEmitter { Enabled: true } emitter)
                    visit(emitter);
            }
            VisitBelow(child, visit);
        }
    }

    private void WithThoseBelow(Action<ParticleEmitter> visit)
    {
        visit(this);
        VisitBelow(Object, visit);
    }

    private void Begin()
    {
        if (!IsEmitting || !Loops)
            (IsEmitting, _isCold, _cycleTime, _owedParticles) = (true, Prewarms, 0, 0);
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        while (IsEmitting && seconds > 0)
        {
            var step = MathF.Min(seconds, Duration - _cycleTime);
            var end = step < seconds ? Duration : _cycleTime + step;
            seconds -= step;
            EmitBursts(_cycleTime, end);
            EmitSteadily(step, seconds);
            (_cycleTime, IsEmitting) = end < Duration ? (end, true) : (0, Loops);
        }
    }

    private void EmitBursts(float from, float to)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            if (Bursts[i].At < from || Bursts[i].At >= to)
                continue;
            for (var count = Bursts[i].Count; count > 0; count--)
                Emit(age: 0);
        }
    }

    // Each particle is as old as the part of the frame since it fell due, so a fast stream does not come in clumps.
    private void EmitSteadily(float step, float restOfFrame)
    {
        if (Rate <= 0)
            return;
        for (_owedParticles += Rate * step; _owedParticles >= 1; _owedParticles--)
            Emit((_owedParticles - 1) / Rate + restOfFrame);
    }
}
