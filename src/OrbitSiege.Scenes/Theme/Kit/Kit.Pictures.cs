namespace OrbitSiege.Scenes;

// Pictures never take the pointer.
public static partial class Kit
{
    /// <summary>A sprite fitted into a square. It may be left for a component to set.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = Metrics.SmallIcon, params ReadOnlySpan<Node?> extras) =>
        new SceneObject("Icon", new Image(sprite) { KeepsAspect = true, TakesPointer = false })
            .Sized(size, size)
            .With(extras);

    /// <summary>A soft light behind the siblings that follow it.</summary>
    public static SceneObject Glow(Color color, float size) =>
        Light("Glow", "ui/glow", color).Sized(size, size).At(Anchor.Center);

    /// <summary>Slowly turning beams behind a prize.</summary>
    public static SceneObject Rays(float size)
    {
        var rays = Light("Rays", "ui/rays", Palette.Gold.WithAlpha(0.55f)).Sized(size, size).At(Anchor.Center);
        return rays.With(Looping(new MotionClip("Turn").Turn(rays, (0, 0), (24, -360))));
    }

    /// <summary>Says that something waits behind its parent, on whose corner it sits.</summary>
    public static SceneObject RedDot(params ReadOnlySpan<Node?> extras) =>
        Icon("ui/red_dot", 22, extras).Named("RedDot").At(Anchor.TopRight, 6, 6);

    /// <summary>A row of empty stars, and the full ones over them for a binding to show.</summary>
    public static SceneObject Stars(int count, float size, out IReadOnlyList<SceneObject> full)
    {
        full = [.. Enumerable.Range(0, count).Select(_ => Decoration("Full", "ui/star_full").Hidden())];
        return Row(new Nodes(full.Select(star => Icon("ui/star_empty", size, star)))).Spaced(size / 12).Named("Stars");
    }

    /// <summary>The hologram that an aircraft hovers over.</summary>
    public static SceneObject Pad()
    {
        var pad = Decoration("Pad", "ui/pad").Sized(360, 90).Expose(out Image rings);
        return pad.With(
            Looping(
                new MotionClip("Shimmer").Fade(rings, (0, 1), (1.8f, 0.7f, Ease.InOutSine), (3.6f, 1, Ease.InOutSine))
            )
        );
    }

    /// <summary>An "Aircraft" that hovers over a <see cref="Pad"/>.</summary>
    /// <param name="onAircraft">The components that give it its picture.</param>
    public static SceneObject OnPad(params ReadOnlySpan<Node?> onAircraft) =>
        Group(
                "Showpiece",
                Pad().At(Anchor.Bottom),
                Scenery.Hovering(Icon(null, 256, onAircraft).Named("Aircraft").At(Anchor.Top), rise: 10)
            )
            .Sized(360, 332);

    /// <summary>Has the <see cref="Icon"/> that they join show the aircraft that the player flies.</summary>
    public static Nodes EquippedAircraft() =>
        new([
            new DataAssetsImageBinding { ViewItemType = ViewItemType.Plane }.As(out var picture),
            new PlayerDataIndexBinding(PlayerDataEnum.CurrentPlane) { Triggers = [picture] },
        ]);

    /// <summary>The guiding hand, whose position is its fingertip.</summary>
    public static SceneObject GuideHand(params ReadOnlySpan<Node?> extras) =>
        Decoration("GuideHand", "ui/pointer")
            .With(new AnchoredRect { Pivot = new(0.39f, 0.96f), SizeOffset = new(72, 88) })
            .With(extras);

    public static SceneObject Decoration(string name, Sprite sprite) =>
        new(name, new Image(sprite) { TakesPointer = false });

    public static SceneObject Light(string name, Sprite sprite, Color color) =>
        new(
            name,
            new Image(sprite)
            {
                Color = color,
                Blend = Blend.Additive,
                TakesPointer = false,
            }
        );

    private static ClipPlayer Looping(MotionClip clip) =>
        new()
        {
            Default = clip.Looping(),
            Unscaled = true,
            Ambient = true,
        };
}
