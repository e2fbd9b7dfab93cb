/*
 * Moves a scene object straight to a point, the public forms handing Move a reader and a writer
 * for the world or local position, which Glide.Over then drives each frame.
 */
namespace OrbitSiege;

/// <summary>Straight moves in game time. Their <c>speed</c> is in seconds for each unit of distance.</summary>
public static class MyTransformExtensions
{
    extension(SceneObject moved)
    {
        public Routine RxMove(Vector3 destination, float speed, Curve? curve = null) =>
            Move(() => moved.Position, place => moved.Position = place, destination, speed, curve);

        public Routine RxLocalMove(Vector3 destination, float speed, Curve? curve = null) =>
            Move(() => moved.LocalPosition, place => moved.LocalPosition = place, destination, speed, curve);

        public Observable<Unit> RxMoveAsObservable(Vector3 destination, float speed) =>
            moved.RxMove(destination, speed).AsStream();

        public Observable<Unit> RxLocalMoveAsObservable(Vector3 destination, float speed) =>
            moved.RxLocalMove(destination, speed).AsStream();
    }

    private static Routine Move(Func<Vector3> read, Action<Vector3> write, Vector3 to, float speed, Curve? curve)
    {
        // Read when the routine first runs, not when it is created, so a move queued behind
        // another starts from where that one ended.
        var from = read();
        yield return Glide.Over(from.magnitude2(to) * speed, t => write(Vector3.Lerp(from, to, t)), curve);
        // A curve need not end at 1, so the exact destination is written last.
        write(to);
    }
}
