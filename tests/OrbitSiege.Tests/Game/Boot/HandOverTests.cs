using System.Runtime.CompilerServices;
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

/// <summary>What one scene leaves to the next: nothing on the screen, and nothing in memory.</summary>
public class HandOverTests
{
    private static SceneSwicher Switcher => SceneSwicher.Instance;

    [Fact]
    public void NoFrameShowsTwoScenesAndASwitchHappensOutOfSight()
    {
        using var game = new TestGame();
        Save.Empty.WriteTo(game.DataFolder.Path);
        GameSetup.Launch();
        var intro = Run.Scenes.Current;

        game.Until(() => CurrentScene.Instance is not null);
        Assert.False(intro.Root.ActiveInHierarchy);
        var menu = Run.Scenes.Current;
        Assert.Equal(nameof(SceneEnum.MenuScene), menu.Name);

        Switcher.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
        game.Until(() => !CurrentScene.Instance!.Object.IsWithin(menu.Root));
        Assert.Equal(Palette.SpaceDark, Corner());
        game.Until(() => !Switcher.IsSwitching);
        Assert.Equal(Palette.SpaceDark, Corner());
        game.Seconds(0.5);
        Assert.NotEqual(Palette.SpaceDark, Corner());

        Color Corner() => game.TakePicture(0.1f).At(new Vector2(20, 20));
    }

    [Fact]
    public void ManySwitchesLeaveNoObjectsRoutinesOrSubscriptionsBehind()
    {
        using var game = TestGame.Start();
        Visit(game);
        var before = Census();

        var left = Enumerable.Range(0, 10).Select(_ => Visit(game)).ToList();

        Assert.Equal(before, Census());
        // A subscription that outlived its scene would keep it reachable. The renderer lets go when it next draws.
        game.Draw();
        GC.Collect();
        Assert.DoesNotContain(left, scene => scene.IsAlive);

        static (int Components, int Routines) Census() =>
            (Run.Scenes.FindAll<Component>(includeInactive: true).Count, Run.Routines.Count);
    }

    /// <summary>Leaves a menu that listens to the bus and is opening a popup, for a new one.</summary>
    /// <returns>The root of the scene that was left.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(TestGame game)
    {
        var left = new WeakReference(Run.Scenes.Current.Root);
        game.Spawn(new FunctionTriggerOnEvent { EventName = nameof(PauseGameEvent), Action = () => { } });
        game.Press("Settings");
        Switcher.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
        game.Seconds(3);
        return left;
    }
}
