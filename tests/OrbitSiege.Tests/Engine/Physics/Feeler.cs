/*
 * Passes each contact its object hears to the given action.
 */
namespace OrbitSiege.Tests;

internal sealed class Feeler(Action<Contact> feel) : Component, IContactListener
{
    public void OnContact(Contact contact) => feel(contact);
}
