namespace OrbitSiege.Scenes;

// The lucky wheel. Its face is drawn with eight sectors.
public static partial class Kit
{
    private const float WheelSize = 412;
    private const float WheelFaceSize = 376;

    /// <summary>The wheel in its rim of running lights, under its needle.</summary>
    /// <param name="face">What turns, and holds the sectors.</param>
    /// <param name="tick">Flicks the needle.</param>
    /// <param name="overFace">What may cover the face.</param>
    public static SceneObject Wheel(
        out SceneObject face,
        out BaseActionScript tick,
        params ReadOnlySpan<Node?> overFace
    )
    {
        face = Decoration("Face", "prizes/wheel").Sized(WheelFaceSize, WheelFaceSize).At(Anchor.Center);
        var bulbs = Light("Bulbs", "prizes/wheel_bulbs", Color.White).Filling();
        var needle = Decoration("Needle", "prizes/wheel_needle").Sized(40, 80).At(Anchor.Top, y: 38);
        Triggered(needle, new MotionClip("Tick").Turn(needle, (0, 24), (0.22f, 0, Ease.OutBack))).Expose(out tick);
        return Group(
                "Wheel",
                Glow(Palette.CoolGlow, WheelSize * 1.35f),
                face,
                Decoration("Rim", "prizes/wheel_rim").Filling(),
                bulbs.With(Looping(new MotionClip("Run").Turn(bulbs, (0.39f, 0), (0.4f, 15), (0.79f, 15), (0.8f, 30)))),
                new Nodes([.. overFace]),
                needle
            )
            .Sized(WheelSize, WheelSize);
    }

    /// <summary>A product near the edge of the face, which is turned about the hub to its place and lights up.</summary>
    public static SceneObject WheelSector() =>
        RewardIcon(
                60,
                TextStyles.Outlined with
                {
                    Size = 20,
                },
                Light("Lit", "prizes/wheel_sector", Color.White.WithAlpha(0.7f)).Sized(152, 188).At(Anchor.Top).Hidden()
            )
            .Padded(new(0, 18))
            .Aligned(Anchor.Top)
            .Sized(WheelFaceSize / 3, WheelFaceSize)
            .At(Anchor.Center)
            .Named("Sector");

    /// <summary>Lays prizes on a dark disc that hides the wheel's face, and takes the pointer.</summary>
    public static SceneObject OverWheel(SceneObject prizes)
    {
        var veil = new SceneObject("Veil", new Image("prizes/disc") { Color = Palette.SpaceDark.WithAlpha(0.9f) });
        prizes.Add(veil.Sized(WheelFaceSize - 10, WheelFaceSize - 10).At(Anchor.Center)).SiblingIndex = 0;
        return prizes.With(new Button { ShowsState = false });
    }
}
