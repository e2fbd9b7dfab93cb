using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>Gathers the sounds of one recipe, with what each sends to the echo and the reverb.</summary>
internal sealed class MixingDesk
{
    private readonly SoundRecipe _recipe;
    private readonly Vector2[] _mix;
    private readonly float[] _toEcho;
    private readonly float[] _toReverb;

    /// <param name="frames">Up to the end of the last sound; the desk adds room for the tails.</param>
    public MixingDesk(SoundRecipe recipe, int frames)
    {
        _recipe = recipe;
        _mix = new Vector2[frames + Signal.Frames(MathF.Max(Echo.TailSeconds(recipe.Echo), recipe.Reverb?.Decay ?? 0))];
        _toEcho = new float[_mix.Length];
        _toReverb = new float[_mix.Length];
    }

    public void Add(ReadOnlySpan<Vector2> sound, int start, float strength, Track track)
    {
        var gain = Signal.Pan(track.Pan) * Signal.FromDecibels(track.Gain) * strength;
        var beatsPerFrame = _recipe.Tempo / 60.0 / Signal.Rate;
        for (var i = 0; i < sound.Length; i++)
        {
            var at = start + i;
            var frame = sound[i] * gain;
            if (track.Duck > 0)
                frame *= 1 - track.Duck * Dip(at * beatsPerFrame);
            var middle = (frame.X + frame.Y) / 2;
            _mix[at] += frame;
            _toEcho[at] += track.Echo * middle;
            _toReverb[at] += track.Reverb * middle;
        }
    }

    public Vector2[] MixDown()
    {
        if (_recipe.Echo is { } echo)
            Echo.Add(echo, _toEcho, _mix);
        if (_recipe.Reverb is { } reverb)
            Reverb.Add(reverb, _toReverb, _mix);
        return _mix;
    }

    /// <summary>1 on the beat, easing to 0 between beats and rising again just before the next.</summary>
    private static float Dip(double beats)
    {
        var share = (float)(beats - Math.Floor(beats));
        var dip = share < 0.95f ? MathF.Max(0, 1 - share / 0.6f) : (share - 0.95f) / 0.05f;
        return dip * dip * (3 - 2 * dip);
    }
}
