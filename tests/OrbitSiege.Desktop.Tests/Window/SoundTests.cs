/*
 * Checks the sound that leaves the game by recording the device's output, and that a missing
 * device is noted once in the log while the game still closes normally.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class SoundTests
{
    [Fact]
    public void TheDeviceGetsTheMixUnbrokenEvenWhileAFrameHangs()
    {
        using var recorder = new Recorder();
        using var game = new ProbeGame { Variables = recorder.Variables };
        using var run = new TestRun();
        const int second = WaveFile.SampleRate * WaveFile.Channels;
        var music = Run.Audio.Clip("music/boss").Samples[(second / 2)..second].ToArray();
        game.Start();

        game.Click(Reporter.MusicSpot);

        // The half second of music from 0.5 to 1 must appear as one contiguous run, so a single
        // dropped or altered sample inside it keeps the wait from ending.
        game.Until(() => recorder.Samples().IndexOf(music) > 0);
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void ADeviceThatCannotBeOpenedCostsOneLineInTheLogAndNoneOnTheTerminal()
    {
        using var game = new ProbeGame
        {
            Variables = [("ALSOFT_DRIVERS", "alsa"), ("ALSA_CONFIG_PATH", "/nowhere/alsa.conf")],
        };

        game.Start();

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
        Assert.Single(File.ReadLines(game.DataFolder["game.log"]), line => line.Contains("no sound device"));
    }
}
