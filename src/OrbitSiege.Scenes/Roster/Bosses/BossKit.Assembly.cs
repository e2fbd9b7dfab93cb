using OrbitSiege.CurveKit;

namespace OrbitSiege.Scenes;

// How every boss is put together, whether from the kit's rig or from parts of its own.
internal static partial class BossKit
{
    /// <summary>A boss of this content, which takes the hits, with its splines, weapons, script and view beside it.</summary>
    /// <param name="content">What moves with the hull.</param>
    /// <param name="bar">A health bar of its own, if it has one.</param>
    /// <param name="view">Given what receives the hits.</param>
    /// <param name="extras">Further components of the boss, such as its looks and its hit flash.</param>
    public static SceneObject Assemble(
        string name,
        Collider shape,
        ReadOnlySpan<Node?> content,
        SceneObject? bar,
        BezierSpline[] splines,
        SceneObject weapons,
        MonsterBehaviourPhaseDescriptor[] phases,
        Func<ColliderHit, BaseMonsterView> view,
        params ReadOnlySpan<Node?> extras
    )
    {
        var receiver = new ColliderHit();
        return new SceneObject(
            name,
            [
                new SceneObject("Content", [shape, receiver, .. content]) { Layer = BattleLayers.Enemies },
                bar,
                new SceneObject("Splines", [.. splines.Select(spline => spline.Object)]),
                weapons,
                BehaviourMonoDescriptor.Of(phases),
                view(receiver),
                .. extras,
            ]
        );
    }
}
