using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop.Tests;

public sealed class SoundTests
{
    [Fact]
    public void TheDeviceGetsTheMixUnbrokenEvenWhileAFrameHangs()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllLines(
            folder["recorder.conf"],
            ["sample-type=int16", "dither=false", "output-limiter=false", "[wave]", $"file={folder["mix.wav"]}"]
        );
        using var game = new ProbeGame
        {
            Variables = [("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", folder["recorder.conf"])],
        };
        using var run = new TestRun();
        const int second = WaveFile.SampleRate * WaveFile.Channels;
        var music = MemoryMarshal.AsBytes(Run.Audio.Clip("music/boss").Samples.Span[(second / 2)..second]).ToArray();
        game.Start();

        game.Click(Reporter.MusicSpot);

        game.Until(() => File.ReadAllBytes(folder["mix.wav"]).IndexOf(music) > 0);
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
