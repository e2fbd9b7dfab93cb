namespace OrbitSiege.Tests;

public sealed class UnsavedProgressTests
{
    [Fact]
    public void ThePlayerIsToldOnceWhenTheSaveCannotBeWritten()
    {
        using var game = TestGame.Start();
        var toast = KernelRoot.Instance.HUDMessage;

        game.Disk.Fails = operation => operation.StartsWith("Write PlayerData");
        game.Player.Gold.Value++;

        game.Until(() => toast.Text.Text.Contains("could not be saved"), withinSeconds: 4);
        toast.Text.Text = "";
        game.Seconds(10);
        Assert.Empty(toast.Text.Text);
        game.Log.ExpectError("PlayerData.json could not be written");
    }
}
