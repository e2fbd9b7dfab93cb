namespace OrbitSiege.Scenes;

public static class MenuScene
{
    public static SceneObject Build() =>
        ContentScene(SceneEnum.MenuScene, popups: [], upperPopups: [], Showpiece().At(Anchor.Center, y: 20))
            .With(new Starfield(), Scenery.Planet(), Scenery.Logo(y: 5.1f, scale: 0.68f));

    private static SceneObject Showpiece() =>
        Group(
                "Showpiece",
                Pad().At(Anchor.Bottom),
                Scenery.Hovering(Icon("aircraft/kestrel", 272).Named("Aircraft").At(Anchor.Top), rise: 10)
            )
            .Sized(360, 340);
}
