/*
 * Checks that a game depends on its seed alone and that a system which cannot start names the
 * cause. Play runs a game and boils it down to two digests, one of the drawn vertices and one of
 * random numbers. The first test compares the digests of a game played alone with those of three
 * played at once.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class RunTests
{
    [Fact]
    public async Task OneSeedGivesOneGameWhateverRunsBesideIt()
    {
        int[] seeds = [1, 2, 1];
        var alone = Play(seed: 1, afterFrame: () => { });

        // The games wait for each other after each frame, so their frames interleave and state
        // shared by mistake could change a digest.
        using var lockstep = new Barrier(seeds.Length);
        var together = await Task.WhenAll(
            seeds.Select(seed => Task.Factory.StartNew(() => PlayInStep(seed), TaskCreationOptions.LongRunning))
        );

        Assert.Equal(alone, together[0]);
        Assert.Equal(alone, together[2]);
        Assert.NotEqual(alone.Pictures, together[1].Pictures);
        Assert.NotEqual(alone.Draws, together[1].Draws);

        (int Pictures, int Draws) PlayInStep(int seed)
        {
            try
            {
                return Play(seed, lockstep.SignalAndWait);
            }
            finally
            {
                // Without this, a game that throws would leave the others waiting at the barrier
                // for ever.
                lockstep.RemoveParticipant();
            }
        }
    }

    [Fact]
    public void ASystemThatCannotStartSaysWhy()
    {
        // The run itself starts; the failure comes only when the sprites are asked for.
        using var run = new TestRun(options => options with { MediaDirectory = "/no/such/media" });

        Assert.Contains("/no/such/media", Assert.ThrowsAny<IOException>(() => Run.Sprites).Message);
    }

    /// <summary>Digests every picture from the intro into the menu, with some sparks, and a random draw in each frame.</summary>
    private static (int Pictures, int Draws) Play(int seed, Action afterFrame)
    {
        using var game = new TestGame(options => options with { Seed = seed });
        Save.Empty.WriteTo(game.DataFolder.Path);
        // HashCode is seeded at random for each process, so digests can be compared within one
        // process but not stored.
        var (pictures, draws) = (new HashCode(), new HashCode());
        game.Spawn(
            new ParticleEmitter
            {
                Rate = 20,
                Loops = true,
                Speed = (1, 2),
            }
        );
        GameSetup.Launch();
        for (var frame = 0; frame < 240; frame++)
        {
            game.Frame();
            foreach (var vertex in game.Draw().Vertices)
                pictures.Add(vertex);
            draws.Add(Run.Random.Range(0, 100));
            afterFrame();
        }
        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        return (pictures.ToHashCode(), draws.ToHashCode());
    }
}
