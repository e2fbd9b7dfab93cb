/*
 * Checks that sounds and music follow the player's switches, by counting plays and watching the
 * music loop.
 */
namespace OrbitSiege.Tests;

public class AudioManagerTests
{
    private const string Click = "ui/click";

    [Fact]
    public void EveryWayOfPlayingASoundObeysTheSwitch()
    {
        using var game = TestGame.Start();
        RxAudioManager.AudioClickButton();
        // Only the first click counts: this one is still 0.3 seconds away when the sound goes off,
        // and the later two are asked for after that.
        RxAudioManager.Play(SoundEnum.ButtonClick, delay: 0.5f);
        game.Seconds(0.2);

        game.Player.SoundEnable.Value = false;
        RxAudioManager.Play(SoundEnum.ButtonClick);
        RxAudioManager.Play(Run.Audio.Clip(Click), volume: 1);
        game.Seconds(1);

        Assert.Equal(1, Run.Audio.PlayCount(Click));
    }

    [Fact]
    public void MusicChosenWhileItIsOffPlaysWhenItIsSwitchedOn()
    {
        using var game = TestGame.Start(Save.With(player => player.MusicEnable.Value = false));
        // The choice is remembered although nothing plays.
        RxAudioManager.PlayMusic(MusicEnum.Boss);
        Assert.False(Run.Audio.Loop.IsPlaying);

        game.Player.MusicEnable.Value = true;
        Assert.Equal((true, Run.Audio.Clip("music/boss")), (Run.Audio.Loop.IsPlaying, Run.Audio.Loop.Clip));

        game.Player.MusicEnable.Value = false;
        Assert.False(Run.Audio.Loop.IsPlaying);
    }
}
