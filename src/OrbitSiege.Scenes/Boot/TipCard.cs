/*
 * Builds the card in code and hands its parts to an AdvertisingCard component, which runs it. Each
 * tip becomes a page, and below the pages a footer holds two columns, one for the countdown and
 * one for the time after it. The toggle bindings collected along the way go to the card in two
 * lists, by whether they depend on the reward or on the end of the countdown. Every button in the
 * finished tree is then made to close the card.
 */
namespace OrbitSiege.Scenes;

/// <summary>The look of the <see cref="AdvertisingCard"/>: a briefing for the pilot, over a sky of its own.</summary>
public static class TipCard
{
    private const float ArtSize = 250;
    /// <summary>
    /// Sets the size of the glow as well as the height of the art box, so both change together.
    /// </summary>
    private const float ArtHeight = 400;
    /// <summary>
    /// Both footer columns fill this one height, so it has to suit the taller of them.
    /// </summary>
    private const float FooterHeight = 132;

    /// <summary>
    /// Each entry becomes one page, so a tip can be added here without a change elsewhere.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new(
            "STAY SHARP",
            "aircraft/kestrel",
            "One hit brings you down. Watch your aircraft rather than your target, and slip through the gaps."
        ),
        new(
            "WINGMEN",
            "drones/wren",
            "Two drones can fly at your side and add their fire to yours. Equip them in the hangar."
        ),
        new(
            "EVOLUTION",
            "aircraft/shrike",
            "Gather an aircraft's fragments to evolve it. Every star makes its shots hit harder."
        ),
        new(
            "SUPPLY DROPS",
            "enemies/wasp",
            "Enemies drop power-ups, shields and gold. Each power-up makes your guns stronger."
        ),
        new(
            "DAILY DUTY",
            "rewards/galaxy_box_2",
            "Quests and gifts renew at midnight. A short visit each day keeps the hangar stocked."
        ),
        new(
            "A FULL HANGAR",
            "rewards/gold_box",
            "Every aircraft that you own or level up adds bonus power, even while it stays at base."
        ),
    ];

    public static SceneObject Build()
    {
        // Made once and kept in an array, because the same objects go both into the tree and to
        // the card, which has to control the pages that are on show.
        SceneObject[] tips = [.. Tips.Select(Page)];
        // Its own toggle is reversed and that of the watched column is not, so one value given to
        // both shows one column and hides the other. The line about the reward has a separate
        // toggle, since not every showing earns one.
        var counting = Column(
            new ToggleBindingSetActive { Reverse = true }.As(out var whileCounting),
            Bar(
                BarHue.Blue,
                out var fill,
                BarText("", new IndexBindingTextChange { DisplayFormat = "{0} s" }.As(out var seconds))
            ),
            Quiet("Stay to the end to earn your reward.", new ToggleBindingSetActive().As(out var promise))
        );
        // COLLECT and CONTINUE have opposite toggles in the same rewarded list, so the player is
        // offered one of them and not both.
        var watched = Column(
            new ToggleBindingSetActive().As(out var onceWatched),
            MainButton("COLLECT", new ToggleBindingSetActive().As(out var collect)),
            MainButton("CONTINUE", new ToggleBindingSetActive { Reverse = true }.As(out var carryOn))
        );
        var front = Group(
            "TipCard",
            new Canvas { SortingLayer = Layers.Advertising, SortingOrder = 1 },
            // Unseen, it keeps the pointer from the game.
            new Image(Color.Clear),
            new Nodes(tips),
            Group("Footer", counting.Filling(), watched.Filling())
                .Tall(FooterHeight)
                .Along(Anchor.Bottom, new(Metrics.PopupPadding * 3, Metrics.PopupPadding)),
            CloseButton()
        );
        var sky = new SceneObject("Sky", new Starfield { SortingLayer = Layers.Advertising });
        // Only the face is hidden. The card component sits on the parent, outside the face, and so
        // is not switched off with it.
        var face = new SceneObject("Face", sky, front).Hidden();

        // Comes after the columns, which supply the bindings listed here. A binding left out of
        // these lists would not be told of any change.
        var card = new AdvertisingCard
        {
            Face = face,
            Tips = tips,
            RewardedBindings = [promise, collect, carryOn],
            WatchedBindings = [whileCounting, onceWatched],
            SecondsLeft = seconds,
            Progress = fill.Object.Add(new ImageProgressBinding()),
        };
        // The face is hidden at this point, so a search that skipped inactive objects would find
        // no buttons. The search must also follow the building of the whole face, or later buttons
        // would do nothing.
        foreach (var button in face.FindAllInTree<Button>(includeInactive: true))
            button.Clicked.Subscribe(_ => card.Close());
        return new SceneObject("AdvertisingCard", face, card);
    }

    /// <summary>
    /// Children are listed from back to front in the art box: the glow, the pad, then the hovering
    /// picture. All pages get the same width and anchor, so they take the same place on the screen.
    /// </summary>
    private static SceneObject Page(Tip tip) =>
        Column(
                Heading("PILOT BRIEFING"),
                Group(
                        "Art",
                        Glow(Palette.CoolGlow, ArtHeight),
                        Pad().At(Anchor.Bottom, y: Metrics.Margin),
                        Scenery.Hovering(Icon(tip.Art, ArtSize).At(Anchor.Center, y: Metrics.Margin), rise: 14)
                    )
                    .Tall(ArtHeight),
                Panel(Title(tip.Title), Body(tip.Text)).Padded(Metrics.PopupPadding).Spaced(Metrics.Margin)
            )
            .Wide(Metrics.PopupWidth)
            .At(Anchor.Top, y: -Metrics.TopBarHeight * 2)
            .Named("Tip");

    private sealed record Tip(string Title, string Art, string Text);
}
