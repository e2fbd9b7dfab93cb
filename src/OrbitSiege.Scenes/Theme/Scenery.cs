namespace OrbitSiege.Scenes;

/// <summary>What the intro and the menu have in common, behind their canvases.</summary>
public static class Scenery
{
    private static readonly TextStyle LogoStyle = TextStyles.Logo with
    {
        Size = 84,
        LineSpacing = 0.92f,
        Glow = new(Palette.BlueLight.WithAlpha(0.5f), Spread: 3, Blur: 24),
        Shadow = new(Palette.SpaceDark, Spread: 3, Offset: new(0, -3)),
        Outline = new(Palette.PanelLight, Spread: 2),
    };

    /// <summary>The rim of a planet along the bottom of the screen, whose night side is dark enough to carry text.</summary>
    /// <param name="lift">In canvas units, for a screen with a bar along its bottom.</param>
    public static SceneObject Planet(float lift = 0) =>
        new("Planet", new SpriteView("backgrounds/planet-rim") { Pivot = Anchor.Bottom, SortingLayer = Layers.Scenery })
        {
            LocalPosition = new(0, -8 + lift / Display.UnitsPerWorldUnit, 0),
        };

    /// <param name="y">In world units.</param>
    public static SceneObject Logo(float y, float scale = 1) =>
        new(
            "Logo",
            new SpriteView("brand/orbit") { SortingLayer = Layers.Markers },
            new WorldText(LogoStyle, "ORBIT\nSIEGE") { SortingLayer = Layers.Markers, SortingOrder = 1 }
        )
        {
            LocalPosition = new(0, y, 0),
            LocalScale = new(scale),
        };

    /// <summary>Lets an aircraft bob and sway for good, through a pause too.</summary>
    /// <param name="rise">In the units of its parent: the world's or a canvas's.</param>
    public static SceneObject Hovering(SceneObject aircraft, float rise)
    {
        var hover = new MotionClip("Hover")
            .Move(
                aircraft,
                (0, Vector2.Zero),
                (1.8f, new Vector2(0, rise), Ease.InOutSine),
                (3.6f, Vector2.Zero, Ease.InOutSine)
            )
            .Turn(aircraft, (0, 0), (0.9f, 0.8f, Ease.OutSine), (2.7f, -0.8f, Ease.InOutSine), (3.6f, 0, Ease.InSine));
        return aircraft.With(
            new ClipPlayer
            {
                Default = hover.Looping(),
                Unscaled = true,
                Ambient = true,
            }
        );
    }
}
