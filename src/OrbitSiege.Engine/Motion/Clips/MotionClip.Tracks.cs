namespace OrbitSiege.Engine;

// A track sets out from the rest pose unless it has a key at time 0. Moves, turns and scales count from the rest pose
// too, so that one recipe for a clip suits parts of any place and size.
public sealed partial class MotionClip
{
    /// <summary>Keys are offsets from the position at rest, which for a rectangle is the anchored one.</summary>
    public MotionClip Move(SceneObject part, params ClipKey<Vector2>[] keys) =>
        Add(
            (part, nameof(Move)),
            keys,
            Vector2.Lerp,
            () =>
            {
                var (rest, anchoredRest) = (part.LocalPosition, part.Rect?.AnchoredPosition ?? default);
                return part.Rect is { } rect
                    ? new(Vector2.Zero, offset => rect.AnchoredPosition = anchoredRest + offset)
                    : new(Vector2.Zero, offset => part.LocalPosition = rest + offset.WithZ());
            }
        );

    /// <summary>Keys are degrees anticlockwise from the angle at rest; 360 is a whole turn.</summary>
    public MotionClip Turn(SceneObject part, params ClipKey<float>[] keys) =>
        Tumble(part, Convert(keys, degrees => new Vector3(0, 0, degrees)));

    /// <summary>Keys are degrees about x, y and z from the rotation at rest, for rolls and flips.</summary>
    public MotionClip Tumble(SceneObject part, params ClipKey<Vector3>[] keys) =>
        Add(
            (part, nameof(Tumble)),
            keys,
            Vector3.Lerp,
            () =>
            {
                var rest = part.LocalRotation;
                return new(Vector3.Zero, degrees => part.LocalRotation = rest * Quaternion.FromEuler(degrees));
            }
        );

    /// <summary>Keys are multiples of the scale at rest.</summary>
    public MotionClip Scale(SceneObject part, params ClipKey<float>[] keys) =>
        Stretch(part, Convert(keys, factor => new Vector2(factor)));

    /// <summary>Keys are multiples of the width and height at rest.</summary>
    public MotionClip Stretch(SceneObject part, params ClipKey<Vector2>[] keys) =>
        Add(
            (part, nameof(Stretch)),
            keys,
            Vector2.Lerp,
            () =>
            {
                var rest = part.LocalScale;
                return new(Vector2.One, factor => part.LocalScale = rest * factor.WithZ(1));
            }
        );

    /// <summary>Keys are opacities.</summary>
    public MotionClip Fade(IHasColor part, params ClipKey<float>[] keys) =>
        Add((part, nameof(Fade)), keys, float.Lerp, () => new(part.Color.A, a => part.Color = part.Color.WithAlpha(a)));

    /// <summary>Keys are opacities.</summary>
    public MotionClip Fade(CanvasGroup part, params ClipKey<float>[] keys) =>
        Add((part, nameof(Fade)), keys, float.Lerp, () => new(part.Alpha, alpha => part.Alpha = alpha));

    /// <summary>Keys are colours, whose opacity is left to <c>Fade</c>.</summary>
    public MotionClip Tint(IHasColor part, params ClipKey<Color>[] keys) =>
        Add(
            (part, nameof(Tint)),
            keys,
            Color.Lerp,
            () => new(part.Color, color => part.Color = color.WithAlpha(part.Color.A))
        );

    /// <summary>Keys say whether the part is active from then on.</summary>
    public MotionClip Show(SceneObject part, params ClipKey<bool>[] keys) =>
        Add((part, nameof(Show)), keys, null, () => new(part.Active, active => part.Active = active));

    /// <summary>Shows each picture in turn from the start of the clip, all for the same time.</summary>
    public MotionClip Frames(SpriteView part, float secondsEach, params Sprite[] frames) =>
        Add<Sprite?>(
                (part, nameof(Frames)),
                [.. frames.Select((frame, index) => new ClipKey<Sprite?>(index * secondsEach, frame))],
                null,
                () => new(part.Sprite, frame => part.Sprite = frame)
            )
            .Lasting(frames.Length * secondsEach);

    /// <summary>Drives any other number, such as the width of a beam.</summary>
    public MotionClip Drive(Action<float> write, float rest, params ClipKey<float>[] keys) =>
        Add(write, keys, float.Lerp, () => new(rest, write));

    private static ClipKey<T>[] Convert<T>(ClipKey<float>[] keys, Func<float, T> convert) =>
        [.. keys.Select(key => new ClipKey<T>(key.Time, convert(key.Value), key.Ease))];

    private MotionClip Add<T>(
        object property,
        ClipKey<T>[] keys,
        Func<T, T, float, T>? blend,
        Func<TrackBinding<T>> bind
    )
    {
        Tracks.Add(new Track<T>(property, [.. keys.OrderBy(key => key.Time)], blend, bind));
        return Lasting(keys.Max(key => key.Time));
    }
}
