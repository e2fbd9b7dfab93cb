namespace OrbitSiege.Scenes;

/// <summary>The first thing that a player sees. The planet's night side, at the bottom, is left clear for the loading bar.</summary>
public static class IntroPicture
{
    private static readonly TextStyle LogoStyle = TextStyles.Logo with
    {
        Size = 84,
        LineSpacing = 0.92f,
        Glow = new(Palette.BlueLight.WithAlpha(0.5f), Spread: 3, Blur: 24),
        Shadow = new(Palette.SpaceDark, Spread: 3, Offset: new(0, -3)),
        Outline = new(Palette.PanelLight, Spread: 2),
    };

    public static SceneObject Build() =>
        new(
            "IntroPicture",
            new Starfield { Speed = 40 },
            new SceneObject(
                "Planet",
                new SpriteView("backgrounds/planet-rim") { Pivot = Anchor.Bottom, SortingLayer = Layers.Scenery }
            )
            {
                LocalPosition = new(0, -8, 0),
            },
            Aircraft(),
            Logo()
        );

    private static SceneObject Logo() =>
        new(
            "Logo",
            new SpriteView("brand/orbit") { SortingLayer = Layers.Markers },
            new WorldText(LogoStyle, "ORBIT\nSIEGE") { SortingLayer = Layers.Markers, SortingOrder = 1 }
        )
        {
            LocalPosition = new(0, 4.9f, 0),
        };

    private static SceneObject Aircraft()
    {
        var aircraft = new SceneObject(
            "Aircraft",
            new SpriteView("aircraft/kestrel") { Size = new(5.2f), SortingLayer = Layers.Player },
            Exhaust(x: -0.406f, beat: 0.05f),
            Exhaust(x: 0.406f, beat: 0.06f)
        )
        {
            LocalPosition = new(0, -0.1f, 0),
        };
        var hover = new MotionClip("Hover")
            .Move(
                aircraft,
                (0, Vector2.Zero),
                (1.8f, new Vector2(0, 0.2f), Ease.InOutSine),
                (3.6f, Vector2.Zero, Ease.InOutSine)
            )
            .Turn(aircraft, (0, 0), (0.9f, 0.8f, Ease.OutSine), (2.7f, -0.8f, Ease.InOutSine), (3.6f, 0, Ease.InSine));
        return aircraft.With(new ClipPlayer { Default = hover.Looping() });
    }

    /// <param name="beat">Seconds from one flicker to the next; the engines differ, so that they never pulse as one.</param>
    private static SceneObject Exhaust(float x, float beat)
    {
        var flame = new SceneObject(
            "Exhaust",
            new SpriteView("brand/exhaust")
            {
                Blend = Blend.Additive,
                SortingLayer = Layers.Player,
                SortingOrder = 1,
            }
        )
        {
            LocalPosition = new(x, -1.61f, 0),
            LocalScale = new(1, 1.35f, 1),
        };
        float[] lengths = [1, 1.16f, 0.92f, 1.08f, 0.86f, 1.2f, 0.96f, 1.1f, 1];
        var keys = lengths.Select((length, i) => new ClipKey<Vector2>(i * beat, new Vector2(1, length)));
        return flame.With(new ClipPlayer { Default = new MotionClip("Flicker").Stretch(flame, [.. keys]).Looping() });
    }
}
