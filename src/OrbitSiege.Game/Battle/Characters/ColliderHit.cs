/*
 * Sorts each contact by tests in a fixed order (off screen, enemy layer, projectile, enemy body),
 * and only the first match acts. BaseCharacterView.Register sets the owner; without one no damage
 * lands, though a projectile's OnHit still runs.
 */
namespace OrbitSiege;

/// <summary>Turns what touches a character's body into hits on the character. It lies on the collider's object.</summary>
public sealed class ColliderHit : Component, IContactListener
{
    /// <summary>While this is set, enemies and their shots hurt no one.</summary>
    public static ref bool PlaneVunerable => ref Run.Local<Shared>().PlaneVunerable;

    public IHitable? Owner { get; private set; }

    public Collider Collider => field ??= Object.Get<Collider>();

    internal static bool IsPlayerSpared => PlaneVunerable || OnScreenAutomationTest.IsTesting || GameRoot.GameFinish;

    public void SetOwner(IHitable owner) => Owner = owner;

    public void OnContact(Contact contact)
    {
        var other = contact.Other.Object;
        var projectile = other.Find<ProjectileView>();
        // The other object's own position decides, not the contact point: outside the screen it
        // hurts nothing.
        if (!WaveController.Boundaries[BoundaryEnum.TrueCameraScreen].Contains(other.Position.XY))
        {
            projectile?.Return();
        }
        else if (other.Layer is BattleLayers.Enemies or BattleLayers.EnemyShots)
        {
            // An enemy shot costs 1 here, whatever its Damage.
            if (!IsPlayerSpared)
                Owner?.GetHit(1);
        }
        else if (projectile is not null)
        {
            // A repeat contact of a piercing shot skips both the damage and OnHit.
            if (projectile.IsThrough && projectile.CheckContactedBefore(this))
                return;
            Owner?.GetHit(projectile.Damage);
            projectile.OnHit(contact.Point, this);
        }
        else if (other.Find<ColliderHit>()?.Owner is BaseEnemyEntityView)
        {
            // Reached only from layers other than the two enemy ones.
            Owner?.GetHit(1);
        }
    }

    private sealed class Shared
    {
        public bool PlaneVunerable;
    }
}
