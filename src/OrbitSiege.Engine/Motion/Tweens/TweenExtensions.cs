namespace OrbitSiege.Engine;

/// <summary>Starts tweens. The target of a tween of a pose is the object, and that of a colour is the component.</summary>
public static class TweenExtensions
{
    extension(Node target)
    {
        /// <summary>Stops the tweens of this very target: an object's does not include those of its components.</summary>
        /// <param name="complete">Whether they first jump to their ends and complete.</param>
        public void KillTweens(bool complete = false) => Run.Tweens.Kill(target, complete);
    }

    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Start(target, seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Start(
                target,
                seconds,
                () => target.LocalPosition,
                (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t)
            );

        public Tween TweenScale(Vector3 to, float seconds) =>
            Start(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the short way round to a local angle.</summary>
        public Tween TweenLocalAngle(float to, float seconds) =>
            Start(target, seconds, () => target.LocalAngle, (from, t) => target.LocalAngle = ShortWay(from, to, t));

        /// <summary>Turns anticlockwise by any number of degrees, whole turns included.</summary>
        public Tween TweenTurn(float degrees, float seconds) =>
            Start(target, seconds, () => target.LocalAngle, (from, t) => target.LocalAngle = from + degrees * t);
    }

    extension(AnchoredRect target)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Start(
                target,
                seconds,
                () => target.AnchoredPosition,
                (from, t) => target.AnchoredPosition = Vector2.Lerp(from, to, t)
            );
    }

    extension(IHasColor target)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Start(target as Node, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

        /// <summary>Leaves red, green and blue to whoever else sets them.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            Start(
                target as Node,
                seconds,
                () => target.Color.A,
                (from, t) => target.Color = target.Color.WithAlpha(float.Lerp(from, to, t))
            );
    }

    extension(CanvasGroup target)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            Start(target, seconds, () => target.Alpha, (from, t) => target.Alpha = float.Lerp(from, to, t));
    }

    private static PropertyTween<T> Start<T>(Node? target, float seconds, Func<T> read, Action<T, float> write)
        where T : struct => new(target, seconds, read, write);

    private static float ShortWay(float from, float to, float t) => from + Maths.AngleBetween(from, to) * t;
}
