using OrbitSiege.CurveKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// What every boss and mini-boss is made of: parts placed as their drawings say, weapons that announce each shot, flight
/// splines, the steps of their scripts, their looks by phase and a death that plays out. Places are world units, y up,
/// from the pivot of the hull.
/// </summary>
internal static partial class BossKit
{
    /// <summary>Of the whole death, from the last hit to the great blast that ends it.</summary>
    public const float DeathSeconds = 2.4f;

    /// <summary>The time that a charge takes to glow, and so the warning of each shot.</summary>
    public const float ChargeSeconds = 0.7f;

    public static MonsterBehaviourPhaseDescriptor Phase(float endsAt, params MonsterBehaviour[] steps) =>
        new() { ConditionValue = endsAt, Behaviours = [.. steps] };

    public static MonsterBehaviour Step(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(type, change);

    public static MonsterBehaviour Once(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(
            type,
            step =>
            {
                step.PlayOnce = true;
                change?.Invoke(step);
            }
        );

    /// <param name="random">Up to this much longer, drawn each time.</param>
    public static MonsterBehaviour Pause(float seconds, float random = 0) =>
        Step(MonsterBehaviourType.Delay, step => (step.FloatDelay, step.FloatRandomRangeFloat) = (seconds, random));

    public static MonsterBehaviour Fire(int weapon) =>
        Step(MonsterBehaviourType.NodeWeaponFire, step => step.IntIndex = weapon);

    public static MonsterBehaviour GoTo(int node, float speed) =>
        Step(MonsterBehaviourType.MoveToNode, step => (step.IntIndex, step.FloatSpeed) = (node, speed));

    /// <summary>Shows or hides one of the parts that the script switches.</summary>
    public static MonsterBehaviour Show(int index, bool isOn, bool once = true) =>
        (once ? Once(MonsterBehaviourType.SetActive) : Step(MonsterBehaviourType.SetActive)).With(step =>
            (step.IntIndex, step.BoolValue) = (index, isOn)
        );

    public static MonsterBehaviour Animate(AnimationTriggerEnum trigger, bool wait = true) =>
        Step(
            MonsterBehaviourType.TriggerAnimation,
            step => (step.IntAnimationTriggerEnum, step.BoolWaitForEvent) = ((int)trigger, wait)
        );

    public static MonsterBehaviour AnimatePart(int index, AnimationTriggerEnum trigger) =>
        Step(
            MonsterBehaviourType.TriggerPartAnimation,
            step => (step.IntIndex, step.IntAnimationTriggerEnum) = (index, (int)trigger)
        );

    public static MonsterBehaviour Shake(CameraShakeEnum kind) =>
        Step(MonsterBehaviourType.ShakeCamera, step => step.IntShakeEnum = kind);

    private static MonsterBehaviour With(this MonsterBehaviour step, Action<MonsterBehaviour> change)
    {
        change(step);
        return step;
    }

    /// <summary>A flight path through these offsets from the boss's place; every point is one to stop at.</summary>
    public static BezierSpline Spline(string name, params (float X, float Y)[] points) =>
        Spline(name, [.. points.Select(point => (point.X, point.Y, true))]);

    /// <summary>A spline through these offsets from the boss's place; the main points are those at which a move ends.</summary>
    public static BezierSpline Spline(string name, params (float X, float Y, bool Main)[] points) =>
        BezierSpline
            .Build(name, points.Select(point => CurveKit.BezierPoint.At(point.X, point.Y, point.Main)))
            .Get<BezierSpline>();
}
