using QuillFramework.Kernel;

namespace OrbitSiege.Tests;

/// <summary>The ways of a player between battles, taken by pointer.</summary>
internal static class Journey
{
    /// <summary>Presses a button that changes the scene, and waits until the new one has taken its place.</summary>
    public static void GoBy(this TestGame game, string button, SceneEnum to)
    {
        game.Press(button);
        game.Until(() => game.Scene == to && !SceneSwicher.Instance.IsSwitching, description: $"{to} is reached");
    }

    /// <summary>Presses the start of a battle, and plays until its first wave is on its way.</summary>
    public static void StartBy(this TestGame game, string button)
    {
        game.GoBy(button, SceneEnum.PlayScene);
        game.UntilWave();
    }

    /// <summary>The part of that name, however deep, of the one active object named <paramref name="whole"/>.</summary>
    public static SceneObject PartOf(this TestGame game, string whole, string part) =>
        game.Find(whole).SelfAndDescendants(includeInactive: true).Single(found => found.Name == part);

    /// <summary>Waits until videos can be played, as they cannot in the first seconds of a run, and watches one.</summary>
    public static void WatchVideoWhenReady(this TestGame game, string button)
    {
        game.Until(() => AdsManager.Instance.VideoAdsReady.Value);
        game.WatchVideo(button);
    }

    /// <summary>Whether a label in view reads this.</summary>
    public static bool Shows(this TestGame game, string text) =>
        Run
            .Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
            .Any(found => found.ActiveInHierarchy && found.Find<Label>() is { } label && label.Text == text);

    /// <summary>Scrolls the map by drags until the stage is in view, as the map opens on the next one to play.</summary>
    public static void OpenStage(this TestGame game, int stage)
    {
        var name = $"Stage{stage}";
        var middle = Run.Display.Bounds.Center;
        for (var drags = 0; !game.IsVisible(name); drags++)
        {
            if (drags == 40)
                throw new TestFailure($"Dragging the map does not bring {name} into view.");
            var away = game.Find(name).Rect!.ScreenBounds.Center.Y - middle.Y;
            var reach = Math.Clamp(away, -Run.Display.Size.Y / 3, Run.Display.Size.Y / 3);
            game.Drag(middle, middle - new Vector2(0, reach), seconds: 0.4);
            game.Seconds(0.6);
        }
        game.Press(name);
        game.UntilPopup<CampaignScreenPopup>();
    }

    /// <summary>From the map, into the popup of a stage and on into its battle.</summary>
    /// <param name="difficulty">The tab to pick; by default the one that the popup comes with.</param>
    public static void PlayStage(this TestGame game, int stage, string? difficulty = null)
    {
        game.OpenStage(stage);
        if (difficulty is not null)
            game.Press(difficulty);
        game.StartBy("Start");
    }
}

/// <summary>
/// What the run holds that a battle could leave behind. Views waiting in their pools are left out: a pool keeps as many
/// as were ever out at once, and the drops of a battle are drawn at random.
/// </summary>
internal sealed record Census(
    int Objects,
    int BoundSubscriptions,
    int BusSubscribers,
    int Routines,
    int Tweens,
    int BattleWork
)
{
    public static Census Take() =>
        new(
            Everything().Count(),
            Everything()
                .SelectMany(found => found.Components)
                .OfType<QuillComponent>()
                .Sum(owner => owner.Disposer.Count),
            ((EventAggregator)QuillFrameworkKernel.EventAggregator).SubscriberCount,
            Run.Routines.Count,
            Run.Tweens.Count,
            WaveController.WaveDisposable.Count
        );

    private static IEnumerable<SceneObject> Everything() => Run.Scenes.Roots.SelectMany(Unpooled);

    private static IEnumerable<SceneObject> Unpooled(SceneObject found) =>
        found is { Active: false } && found.Find<BasePoolItem>() is not null
            ? []
            : found.Children.SelectMany(Unpooled).Prepend(found);
}
