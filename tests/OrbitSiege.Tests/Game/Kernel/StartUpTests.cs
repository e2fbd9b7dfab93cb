namespace OrbitSiege.Tests;

public class StartUpTests
{
    [Fact]
    public void TheIntroFillsItsBarAndLeavesOnlyTheMenuAndTheKernel()
    {
        using var game = TestGame.Start();

        Assert.InRange(Run.Clock.Time, 1.5, 3);
        Assert.Equal([nameof(SceneEnum.MenuScene)], Run.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((SceneEnum.MenuScene, 45), (game.Scene, Run.Clock.TargetFrameRate));
        Assert.True(KernelRoot.Instance.IsRunning);
        Assert.True(Run.Audio.Loop.IsPlaying);
    }
}
