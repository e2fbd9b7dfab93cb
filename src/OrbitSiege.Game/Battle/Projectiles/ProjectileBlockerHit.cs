/*
 * Ends an enemy shot that touches it: OnHit shows the shot's hit effect and returns it. The
 * contact is passed as null, since only shots that pass through remember whom they hit.
 */
namespace OrbitSiege;

/// <summary>A body that absorbs the enemies' shots, unless it is theirs.</summary>
public sealed class ProjectileBlockerHit : Component, IContactListener
{
    public bool IsEnemy { get; init; }

    public void OnContact(Contact contact)
    {
        UIDebugLog.Log($"ProjectileBlockerHit{contact}");
        var other = contact.Other.Object;
        if (
            !IsEnemy
            && other.Layer == BattleLayers.EnemyShots
            && other.Find<ProjectileView>() is { IsEnemy: true } shot
        )
            shot.OnHit(contact.Point, null);
    }

    protected override void OnFirstFrame() => Object.Layer = BattleLayers.Blockers;
}
