namespace OrbitSiege.Engine;

/// <summary>A value at a time of a clip, written <c>(0.2f, value)</c> or <c>(0.2f, value, Ease.OutBack)</c>.</summary>
/// <param name="Ease">How the track arrives here from the key before.</param>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>One property of one thing, as a clip drives it.</summary>
internal interface ITrack
{
    /// <summary>Equal for the tracks of different clips that drive the same property.</summary>
    object Property { get; }

    void RememberRest();

    void RestoreRest();

    void Pose(float time);
}

/// <summary>The value that leaves a property at rest, and the way to give the property any value.</summary>
internal readonly record struct TrackBinding<T>(T Rest, Action<T> Write);

/// <param name="blend">From one value to the next; without it, each value holds until the next key.</param>
internal sealed class Track<T>(
    object property,
    ClipKey<T>[] keys,
    Func<T, T, float, T>? blend,
    Func<TrackBinding<T>> bind
) : ITrack
{
    private TrackBinding<T> _binding;

    public object Property => property;

    public void RememberRest() => _binding = bind();

    public void RestoreRest() => _binding.Write(_binding.Rest);

    public void Pose(float time) => _binding.Write(ValueAt(time));

    private T ValueAt(float time)
    {
        var last = new ClipKey<T>(0, _binding.Rest);
        foreach (var key in keys)
        {
            if (time + Clock.Tolerance < key.Time)
            {
                var t = key.Ease.Evaluate(Maths.InverseLerp(last.Time, key.Time, time));
                return blend is null ? last.Value : blend(last.Value, key.Value, t);
            }
            last = key;
        }
        return last.Value;
    }
}
