/*
 * Switches lists of views or objects on and off, and finds, counts or destroys the direct children
 * of a scene object. The component form of SetActive maps views to their objects and calls the
 * other form. DestroyAllChildren is DestroyAllChildrenExcept with nothing spared.
 */
namespace OrbitSiege;

public static partial class HarloExtensions
{
    public static void SetActive<T>(this IEnumerable<T> views, bool value)
        where T : Component => views.Select(view => view.Object).SetActive(value);

    public static void SetActive(this IEnumerable<SceneObject> objects, bool value)
    {
        foreach (var sceneObject in objects)
            sceneObject.Active = value;
    }

    /// <summary>Shows the view at an index and hides the others; an index outside the list hides them all.</summary>
    public static void SetActiveIndex<T>(this IEnumerable<T> views, int index)
        where T : Component
    {
        foreach (var (i, view) in views.Index())
            view.Object.Active = i == index;
    }

    /// <param name="ifActive">Yields nothing while the parent itself is switched off; the children's flags never count.</param>
    public static IEnumerable<T> GetComponentsInFirstBornChildren<T>(this SceneObject parent, bool ifActive = false)
        where T : class
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            // A child yields at most one component, and the parent's flag is read again for each
            // child while the caller enumerates.
            if (parent.Children[i].Find<T>() is { } component && (!ifActive || parent.Active))
                yield return component;
        }
    }

    public static void DestroyAllChildren(this SceneObject parent, bool immediately) =>
        parent.DestroyAllChildrenExcept(null, immediately);

    public static void DestroyAllChildrenExcept(this SceneObject parent, SceneObject? except, bool immediately)
    {
        // Reverse buffers the children before the first one is destroyed, so removals during the
        // loop cannot disturb it; the last child goes first.
        foreach (var child in parent.Children.Where(child => child != except).Reverse())
        {
            if (immediately)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    public static int ChildCountActive(this SceneObject parent) => parent.Children.Count(child => child.Active);

    /// <summary>
    /// The index counts active children only: with children off, on, on, index 1 is the third
    /// child. A negative index or one past the end gives null.
    /// </summary>
    public static SceneObject? GetActiveChild(this SceneObject parent, int i) =>
        parent.Children.Where(child => child.Active).ElementAtOrDefault(i);
}
