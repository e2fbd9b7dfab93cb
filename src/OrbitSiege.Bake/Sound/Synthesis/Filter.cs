using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>A two-pole state-variable filter, which stays stable however quickly it is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance that gives no peak at the cut-off.</summary>
    public const float Flat = 0.707f;

    private float _speed;
    private float _damping;
    private float _scale;
    private Vector2 _band;
    private Vector2 _low;

    public Filter(float hertz) => Tune(hertz, Flat);

    public void Tune(float hertz, float resonance)
    {
        _speed = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _speed * (_speed + _damping));
    }

    public (Vector2 Low, Vector2 Band, Vector2 High) Next(Vector2 input)
    {
        var high = (input + Signal.Trickle - (_damping + _speed) * _band - _low) * _scale;
        var band = _band + _speed * high;
        var low = _low + _speed * band;
        _band = band + _speed * high;
        _low = low + _speed * band;
        return (low, band, high);
    }
}
