namespace OrbitSiege.Testing;

/// <summary>
/// A finger on the screen. The aircraft follows a drag from where it stood, so the hand moves by what the aircraft
/// should move, no faster than a hand does, and lifts and takes hold anew when it would leave its reach: the screen,
/// less its edges and the top, where the pause button is. It knows how far it has dragged, as a hand feels it.
/// </summary>
internal sealed class Hand(int seed)
{
    /// <summary>World units a second: the width of the screen in about two thirds of a second.</summary>
    public const float Speed = 14;

    /// <summary>From lifting the finger to touching the screen again.</summary>
    private const double LiftSeconds = 0.12;

    /// <summary>The fractions of the screen that the finger keeps to.</summary>
    private static readonly Rect Reach = new(new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.78f));

    private readonly Random _random = new(seed);
    private Vector2? _pointer;
    private double _liftedUntil;

    /// <summary>All that the drags have asked of the aircraft, in world units.</summary>
    public Vector2 Travel { get; private set; }

    /// <summary>Moves the aircraft towards a place, by as much as one frame allows.</summary>
    /// <param name="wanted">From where the aircraft is now, in world units.</param>
    public void Move(Vector2 wanted)
    {
        if (Run.Clock.Time < _liftedUntil)
            return;
        if (_pointer is not { } pointer)
        {
            TakeHold();
            return;
        }
        var step =
            wanted.Length() is var length && length > Speed * Run.Clock.Delta
                ? wanted * (Speed * Run.Clock.Delta / length)
                : wanted;
        var next = Run.Camera.ToScreen(Run.Camera.ScreenToWorld(pointer) + step);
        if (!ScreenReach().Contains(next))
        {
            LetGo();
            return;
        }
        Run.Input.Send(new InputEvent.PointerMoved(next));
        (_pointer, Travel) = (next, Travel + step);
    }

    public void LetGo()
    {
        if (_pointer is not { } pointer)
            return;
        Run.Input.Send(new InputEvent.PointerReleased(pointer));
        (_pointer, _liftedUntil) = (null, Run.Clock.Time + LiftSeconds);
    }

    /// <summary>Somewhere about the middle of its reach, where the most room is in every direction.</summary>
    private void TakeHold()
    {
        var reach = ScreenReach();
        var jitter = new Vector2((float)_random.NextDouble() - 0.5f, (float)_random.NextDouble() - 0.5f);
        var grip = reach.Center + jitter * reach.Size * 0.2f;
        Run.Input.Send(new InputEvent.PointerPressed(grip));
        _pointer = grip;
    }

    private static Rect ScreenReach()
    {
        var screen = Run.Display.Size;
        return new Rect(Reach.Min * screen, Reach.Max * screen);
    }
}
