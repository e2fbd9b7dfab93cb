namespace OrbitSiege;

/// <summary>
/// Makes a button one that the tutorial can point at. While it is pointed at, it has a canvas of its own above the
/// tutorial's overlay, so that it alone takes the pointer.
/// </summary>
public sealed class TutorialButton : Component
{
    private Canvas? _canvas;

    // Kept while the button is hidden, because a press may hide its own button, as a claimed reward does.
    private IDisposable? _listening;

    public ButtonAction ButtonAction { get; init; }

    /// <summary>A pointer of its own, in place of the scene's shared one.</summary>
    public SceneObject? Effect { get; init; }

    /// <summary>Has the scene look for its next step whenever this button appears.</summary>
    public bool CheckTutWhenEnable { get; init; }

    public bool IsIndicated => _listening is not null;

    /// <summary>The middle of the button, in the world.</summary>
    public Vector3 Centre =>
        Object.Rect is { } rect ? Object.ToWorld(new Vector3(rect.Bounds.Center, 0)) : Object.Position;

    /// <summary>The height of its top edge, in the world.</summary>
    public float Top => EdgeAt(bounds => bounds.Max.Y);

    /// <summary>The height of its bottom edge, in the world.</summary>
    public float Bottom => EdgeAt(bounds => bounds.Min.Y);

    /// <summary>Whether a player could press it now: shown, in view, usable, and on top where its middle is.</summary>
    public bool CanBePressed =>
        Object.ActiveInHierarchy
        && Control is (Button or Toggle) and { IsUsable: true, Object: { ActiveInHierarchy: true, Rect: { } rect } }
        && rect.VisibleBounds?.Intersect(Run.Display.Bounds) is { IsEmpty: false } visible
        && Run.Pointer.ObjectAt(visible.Center)?.IsWithin(Object) == true;

    private float EdgeAt(Func<Rect, float> height) =>
        Object.Rect is { } rect
            ? Object.ToWorld(new Vector3(rect.Bounds.Center.X, height(rect.Bounds), 0)).Y
            : Object.Position.Y;

    private static TutorialController? Controller => TutorialController.OfCurrentScene;

    /// <summary>Its object's own, or else the first in it, so that it may join a button together with its caption.</summary>
    private Control? Control => Object.Find<Control>() ?? Object.FindInTree<Control>(includeInactive: true);

    public void Indicate(bool value)
    {
        if (value)
            Point();
        else
            Unpoint();
    }

    public void TurnOnEffect()
    {
        if (Effect is not null)
            Effect.Active = true;
        else
            Controller?.AddEffect(this);
    }

    public void TurnOffEffect() => Effect?.Active = false;

    public void OnClick()
    {
        Indicate(false);
        if (ButtonAction == ButtonAction.GoToWorldMap)
        {
            var player = PlayerDataController.PlayerData;
            player.TutorialFinished[TutorialAction.ToWorldMap] = true;
            player.Save(forced: true);
            return;
        }
        CheckTut();
    }

    public void OnClick(bool value)
    {
        OnClick();
        TutorialController.CalculateTutorial();
    }

    public void CheckTut() => Controller?.CheckTutorial();

    /// <summary>Presses the button by code.</summary>
    /// <returns>False when it has nothing to press.</returns>
    internal bool Press()
    {
        var control = Control;
        if (control is not (Button or Toggle))
            return false;
        control.Click();
        return true;
    }

    protected override void OnEnable()
    {
        if (CheckTutWhenEnable)
            CheckTut();
    }

    private void Point()
    {
        TurnOnEffect();
        _canvas ??= Object.Find<Canvas>() ?? Object.Add(new Canvas());
        (_canvas.SortingLayer, _canvas.Enabled) = (Controller?.ButtonLayer ?? _canvas.SortingLayer, true);
        _listening?.Dispose();
        _listening = Control switch
        {
            Button button => button.Clicked.Subscribe(_ => OnClick()),
            Toggle toggle => toggle.Changed.Subscribe(OnClick),
            _ => null,
        };
        if (_listening is null)
            Run.Log.Error($"WTF not found button in {Object.Path}");
    }

    /// <summary>Raises it above the overlay, or lets it sink back among its neighbours while it cannot be pressed.</summary>
    internal void Lift(bool value)
    {
        if (_canvas is not null && IsIndicated)
            _canvas.Enabled = value;
    }

    private void Unpoint()
    {
        _canvas?.Enabled = false;
        TurnOffEffect();
        _listening?.Dispose();
        _listening = null;
        Controller?.Release(this);
    }
}
