namespace OrbitSiege.Engine;

/// <summary>The start of a touch, as one side sees it.</summary>
/// <param name="Point">Where in the world the two first met.</param>
public readonly record struct Contact(Collider Other, Vector2 Point);

/// <summary>A component that hears, while it is enabled, of the contacts of the colliders on its own object.</summary>
public interface IContactListener
{
    /// <summary>Once for each touch, however long it lasts. It may deactivate, spawn and destroy anything.</summary>
    void OnContact(Contact contact);
}

/// <summary>What a cast has met.</summary>
/// <param name="Distance">How far the cast had gone; 0 for what it touched from the start.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
