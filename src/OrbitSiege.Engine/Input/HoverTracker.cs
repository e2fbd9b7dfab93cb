/*
 * Keeps a list of the hover handlers already told of the pointer; each move first sends exits to
 * those that stopped running or no longer lie on or above the hit object, then enters the new
 * ones.
 */
namespace OrbitSiege.Engine;

/// <summary>Tells the handlers on and above the object under the pointer when it comes and when it goes.</summary>
internal sealed class HoverTracker
{
    private readonly List<Component> _entered = [];

    public void MoveTo(SceneObject? hit)
    {
        // Backwards, so that a removal shifts no unvisited entry and the latest to enter leaves
        // first.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var handler = _entered[i];
            // With a null hit the comparison is false, so all leave.
            if (handler.IsRunning && hit?.IsWithin(handler.Object) == true)
                continue;
            _entered.RemoveAt(i);
            if (!handler.IsDestroyed)
                Run.Log.Guard((IHoverHandler)handler, static it => it.OnPointerExit(), handler.Object);
        }
        Enter(hit);
    }

    private void Enter(SceneObject? place)
    {
        if (place is null)
            return;
        // Ancestors enter before their descendants.
        Enter(place.Parent);
        for (var i = 0; i < place.Components.Count; i++)
        {
            var component = place.Components[i];
            // A handler already entered is skipped, so a resting pointer repeats no call.
            if (component is not IHoverHandler handler || !component.IsRunning || _entered.Contains(component))
                continue;
            _entered.Add(component);
            Run.Log.Guard(handler, static it => it.OnPointerEnter(), place);
        }
    }
}
