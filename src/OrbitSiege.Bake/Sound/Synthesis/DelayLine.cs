/*
 * Delays frames with a ring whose next slot to overwrite holds the oldest frame, so read Output
 * before calling Push.
 */
using System.Numerics;

namespace OrbitSiege.Bake;

internal sealed class DelayLine(float seconds)
{
    private readonly Vector2[] _frames = new Vector2[Signal.Frames(seconds)];
    private int _next;

    /// <summary>What was pushed one delay ago.</summary>
    public Vector2 Output => _frames[_next];

    public void Push(Vector2 frame)
    {
        _frames[_next] = frame;
        if (++_next == _frames.Length)
            _next = 0;
    }
}
