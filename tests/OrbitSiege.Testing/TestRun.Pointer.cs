namespace OrbitSiege.Testing;

// Objects are named as a player would point at them: by a name or the end of a path, such as "Shop/Close".
public partial class TestRun
{
    /// <summary>The one active object of that name.</summary>
    public SceneObject Find(string name) => TheOne(name, Named(name).Where(found => found.ActiveInHierarchy));

    /// <summary>Whether an object of that name is active and, if it is a widget, in view. It may be covered.</summary>
    public bool IsVisible(string name) => Named(name).Any(found => WhyUnseen(found) is null);

    /// <summary>Every usable control that a player could press now: in view, and not covered where it would be pressed.</summary>
    public static IReadOnlyList<SceneObject> Pressable() =>
        [
            .. Run
                .Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(found => found.Find<Control>() is { IsUsable: true } && WhyUnreachable(found) is null),
        ];

    /// <summary>Clicks an object where it is on the screen, and fails if a player could not.</summary>
    public void Press(string name) => Press(PlaceOf(name));

    /// <inheritdoc cref="Press(string)"/>
    public void Press(SceneObject target) => Press(PlaceOf(target));

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Press(Vector2 screenPoint)
    {
        Send(new InputEvent.PointerPressed(screenPoint));
        Send(new InputEvent.PointerReleased(screenPoint));
    }

    public void Hover(string name) => Hover(PlaceOf(name));

    public void Hover(Vector2 screenPoint) => Send(new InputEvent.PointerMoved(screenPoint));

    /// <summary>Presses, moves at an even speed and releases while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Send(new InputEvent.PointerPressed(from));
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));
        Send(new InputEvent.PointerReleased(to));
    }

    /// <param name="notches">Positive is away from the player, which scrolls towards the start of a list.</param>
    public void Wheel(string name, float notches)
    {
        Hover(name);
        Send(new InputEvent.WheelTurned(new Vector2(0, notches)));
    }

    public void PressKey(Key key)
    {
        Send(new InputEvent.KeyPressed(key));
        Send(new InputEvent.KeyReleased(key));
    }

    /// <summary>Lets one frame pass with this input.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Run.Input.Send(input);
        Frame();
    }

    /// <summary>The screen point at which the pointer reaches an object. Namesakes out of its reach are passed over.</summary>
    public Vector2 PlaceOf(string name)
    {
        var reachable = Named(name).Where(found => WhyUnreachable(found) is null).ToList();
        return PlaceOf(TheOne(name, reachable));
    }

    private static Vector2 PlaceOf(SceneObject target) =>
        WhyUnreachable(target) is { } reason
            ? throw new TestFailure($"{target.Path} {reason}.")
            : target.Rect!.VisibleBounds!.Value.Center;

    private static IEnumerable<SceneObject> Named(string name) =>
        Run
            .Scenes.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true))
            .Where(found => name.EndsWith(found.Name, StringComparison.Ordinal))
            .Where(found => $"/{found.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    private static SceneObject TheOne(string name, IEnumerable<SceneObject> candidates) =>
        candidates.ToList() switch
        {
            [var one] => one,
            [] when !Named(name).Any() => throw new TestFailure($"Nothing is named \"{name}\"."),
            [] => throw new TestFailure(
                $"\"{name}\" is out of reach.",
                Named(name).Select(found => $"{found.Path} {WhyUnreachable(found)}.")
            ),
            var several => throw new TestFailure(
                $"\"{name}\" is ambiguous; give more of its path.",
                several.Select(found => found.Path)
            ),
        };

    private static string? WhyUnseen(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            var off = target;
            while (off is { Active: true, Parent: { } parent })
                off = parent;
            return $"is hidden, because {off.Name} is inactive";
        }
        if (target.Rect is not { } rect)
            return null;
        return rect.VisibleBounds switch
        {
            null => "is faded out",
            _ when rect.ScreenBounds.IsEmpty => "has no size",
            _ when !rect.ScreenBounds.Overlaps(Run.Display.Bounds) => "is off the screen",
            { IsEmpty: true } => "is clipped out of view",
            _ => null,
        };
    }

    private static string? WhyUnreachable(SceneObject target)
    {
        if (WhyUnseen(target) is { } reason)
            return reason;
        if (target.Rect?.VisibleBounds is not { } visible)
            return "is not a widget";
        if (!Run.Pointer.Enabled)
            return "cannot be reached while the pointer is switched off";
        return Run.Pointer.ObjectAt(visible.Center) switch
        {
            { } hit when hit.IsWithin(target) => null,
            { } hit when !target.IsWithin(hit) => $"is covered by {hit.Path}",
            _ => "does not take the pointer",
        };
    }
}
