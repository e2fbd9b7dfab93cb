/*
 * Guards the motion code against allocating during play: a looping clip, a looping sequence, a
 * tremor and box casts run together while the bytes allocated on the current thread are counted.
 */
namespace OrbitSiege.Tests;

public class MotionAllocationTests
{
    [Fact]
    public void PlayingClipsSequencesTremorsAndCastsAllocatesNothing()
    {
        using var run = new TestRun();
        var wasp = run.Spawn(new CircleCollider(1));
        var player = wasp.Add(
            new ClipPlayer
            {
                Default = new MotionClip("Idle").Turn(wasp, (0.1f, 10)).Looping(),
                Clips = [new MotionClip("Attack", "Attack2").Scale(wasp, (0.1f, 2)).At(0.1f, Cast)],
            }
        );
        run.Spawn(new BoxCollider(1, 1));
        Tween.Sequence().Then(wasp.TweenPosition(Vector3.One, 0.1f)).Call(Cast).Loop(LoopType.Restart);
        new Tremor { FadeOut = 9 }.Start();

        // The first round absorbs one-time allocations, such as those of first use; the second
        // alone must be zero.
        BytesOfAnAttack();
        Assert.Equal(0, BytesOfAnAttack());

        static void Cast() => Run.Physics.CastBox(default, Vector2.One, 0, Vector2.UnitY, 9, LayerSet.All);

        long BytesOfAnAttack()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Trigger("Attack2");
            // One second covers the whole attack and several laps of the 0.1 second loops.
            run.Seconds(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
