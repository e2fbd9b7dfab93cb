namespace OrbitSiege.Scenes;

/// <summary>The first thing that a player sees. The planet's night side, at the bottom, is left clear for the loading bar.</summary>
public static class IntroPicture
{
    public static SceneObject Build() =>
        new("IntroPicture", new Starfield { Speed = 40 }, Scenery.Planet(), Aircraft(), Scenery.Logo(y: 4.9f));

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
        return Scenery.Hovering(aircraft, rise: 0.2f);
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
