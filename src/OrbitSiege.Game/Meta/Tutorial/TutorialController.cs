namespace OrbitSiege;

/// <summary>
/// The guide of a content scene. It picks the first step of the tutorial that is not finished and can start now, finishes
/// it once its goal is met, and until then points at the one button to press next. Its own object is the overlay that
/// shows while it points, and holds the shared pointer.
/// </summary>
public sealed partial class TutorialController : DriftlightView, ITutorialController
{
    /// <summary>The pointer of buttons that have none of their own.</summary>
    public required SceneObject EffectButton { get; init; }

    /// <summary>Dims and shields the scene around the button pointed at.</summary>
    public SceneObject? Overlay { get; init; }

    /// <summary>How far the pointer reaches below its tip, in world units. Near the bottom it is lifted to stay in view.</summary>
    public float PointerReach { get; init; }

    /// <summary>The sorting layer that lifts the button pointed at above the overlay.</summary>
    public int ButtonLayer { get; init; }

    /// <summary>
    /// Run at the start of every check, by the automatic play test. The controllers of every scene share it, so that the
    /// test follows the game from one scene into the next.
    /// </summary>
    public Action? OnCheckTut
    {
        get => SharedOnCheckTut;
        set => SharedOnCheckTut = value;
    }

    /// <inheritdoc cref="OnCheckTut"/>
    public static Action? SharedOnCheckTut
    {
        get => Run.Local<CheckHook>().Action;
        set => Run.Local<CheckHook>().Action = value;
    }

    public TutorialButton? CurrentButton { get; private set; }

    /// <summary>For trying out the look of a focus by hand.</summary>
    public ButtonAction TestAction { get; set; }

    /// <summary>The controller of the scene that is shown, if it has one.</summary>
    public static TutorialController? OfCurrentScene => CurrentScene.Instance?.TutorialController as TutorialController;

    /// <summary>Makes the first step that is not finished and can start now the current one.</summary>
    public static void CalculateTutorial()
    {
        UIDebugLog.Log(nameof(CalculateTutorial));
        foreach (var step in DatabaseLoader.DriftlightTutorial.Tutorials)
        {
            if (PlayerData.TutorialFinished[step] || !Startable(step))
                continue;
            PlayerData.CurrentTutorial.Value = step;
            UIDebugLog.Log($"Found Tut {step}");
            return;
        }
    }

    public void CheckTutorial()
    {
        OnCheckTut?.Invoke();
        UIDebugLog.Log($"CheckTutorial {PlayerData.CurrentTutorial.Value}");
        if (PlayerData.CurrentTutorial.Value == TutorialAction.Done)
            CalculateTutorial();
        var step = PlayerData.CurrentTutorial.Value;
        if (step == TutorialAction.Done)
            return;
        if (IsGoalMet(step))
            TutFinish();
        else if (!Startable(step))
            Lapse(step);
        else if (ButtonFor(step) is { } action)
            FocusButton(action);
    }

    public void TutFinish()
    {
        PlayerData.TutorialFinished[PlayerData.CurrentTutorial.Value] = true;
        PlayerData.Save(forced: true);
        PlayerData.CurrentTutorial.Value = TutorialAction.Done;
        CheckTutorial();
    }

    public void FocusButton(ButtonAction buttonAction)
    {
        var button = FindFocusable(buttonAction, out var isMoving);
        if (isMoving)
            return;
        if (button is null)
        {
            UIDebugLog.Log($"Not found ButtonAction {buttonAction}");
            return;
        }
        if (CurrentButton is { } previous && previous != button)
            previous.Indicate(false);
        CurrentButton = button;
        Object.Active = true;
        EffectButton.Active = false;
        button.Indicate(true);
        UIDebugLog.Log($"{PlayerData.CurrentTutorial.Value}: Focus on {buttonAction}");
    }

    /// <summary>Presses the buttons of an action on the dialog, popup or screen that shows, as a player would.</summary>
    public void ClickButton(ButtonAction buttonAction)
    {
        IEnumerable<TutorialButton> targets =
            DialogController.OnAnyShow
                ? ButtonsUnder(DialogController.DialogContainer, buttonAction, includeInactive: true).Take(1)
            : ShownModalPopup() is { } popup ? ButtonsUnder(popup.Object, buttonAction, includeInactive: false)
            : ScreenManager.Instance?.CurrentScreen is { } screen
                ? ButtonsUnder(screen.Object, buttonAction, includeInactive: false)
            : [];
        var pressed = 0;
        foreach (var button in targets.ToList())
            pressed += button.Press() ? 1 : 0;
        if (pressed == 0)
            UIDebugLog.Log($"Not found ButtonAction {buttonAction}");
    }

    /// <summary>Shows the shared pointer on a button.</summary>
    public void AddEffect(TutorialButton go)
    {
        Object.Active = true;
        EffectButton.Active = true;
        PlacePointer(go);
    }

    /// <summary>Whether a battle is being fought.</summary>
    public static bool IsInGame() => StaticGameConfigs.WaveController.IsInGame;

    public void TestFocus() => FocusButton(TestAction);

    /// <summary>
    /// Keeps the pointer on a button that moves, and shields the scene only while the button can be pressed, so that a
    /// button that is hidden, out of view or disabled never locks the player out.
    /// </summary>
    protected override void OnFrame()
    {
        var shown = CurrentButton is { } current && IsInFront(current) && current.CanBePressed;
        Overlay?.Active = shown;
        CurrentButton?.Lift(shown);
        if (CurrentButton is not { Effect: null } button)
            return;
        EffectButton.Active = shown;
        if (shown)
            PlacePointer(button);
    }

    /// <summary>The button has been pressed, or is to be pointed at no more.</summary>
    internal void Release(TutorialButton button)
    {
        if (CurrentButton == button)
            CurrentButton = null;
        Object.Active = false;
    }

    /// <summary>
    /// A step that can no longer start, as when the gold for a level-up has gone elsewhere, stops pointing and waits
    /// until it can start again. Another step may start meanwhile.
    /// </summary>
    private void Lapse(TutorialAction step)
    {
        CurrentButton?.Indicate(false);
        PlayerData.CurrentTutorial.Value = TutorialAction.Done;
        UIDebugLog.Log($"Lapsed Tut {step}");
        CheckTutorial();
    }

    /// <summary>
    /// Puts the fingertip on the middle of the button's bottom edge, so that the hand below covers none of its caption or
    /// price. Where the whole hand would not be seen below it, the hand reaches down from above to its top edge instead.
    /// </summary>
    private void PlacePointer(TutorialButton button)
    {
        var place = button.Centre;
        var lowest = -Display.PortraitSize.Y / 2 / Display.UnitsPerWorldUnit + PointerReach;
        var fromAbove = button.Bottom < lowest;
        EffectButton.Position = place with { Y = fromAbove ? button.Top : button.Bottom };
        EffectButton.LocalRotation = fromAbove
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI)
            : Quaternion.Identity;
    }

    /// <summary>
    /// Whether nothing that the player has to deal with first stands before the button: a dialog, or a popup that it is
    /// not on, as one that opens by itself over the button pointed at.
    /// </summary>
    private static bool IsInFront(TutorialButton button) =>
        DialogController.OnAnyShow ? button.Object.IsWithin(DialogController.DialogContainer)
        : ShownModalPopup() is { } modal ? button.Object.IsWithin(modal.Object)
        : CurrentScene.Instance?.CurrentPopup is not { } popup || button.Object.IsWithin(popup.Object);

    private static PopupItem? ShownModalPopup() =>
        StaticGameConfigs.PopupManager is { CurrentPopup: not PopupEnum.None and var current } layer
        && layer[current] is { State: not PopupState.MovingOut } item
            ? item
            : null;

    private static TutorialButton? FindFocusable(ButtonAction action, out bool isMoving)
    {
        isMoving = false;
        if (DialogController.OnAnyShow)
            return Likeliest(ButtonsUnder(DialogController.DialogContainer, action, includeInactive: false));
        var scene = CurrentScene.Instance;
        if (scene?.CurrentPopup is { } popup)
        {
            var button = Likeliest(ButtonsUnder(popup.Object, action, includeInactive: false));
            // Pointing at something still on its way in would point beside it; the end of the motion checks again.
            isMoving = popup.Busy || button?.Object.Find<RxAnimator>()?.IsAnimating() == true;
            return button;
        }
        return scene is null ? null : Likeliest(ButtonsUnder(scene.Object, action, includeInactive: true));
    }

    /// <summary>One that can be pressed now, or else one that is on its way into view, before a hidden namesake.</summary>
    private static TutorialButton? Likeliest(IEnumerable<TutorialButton> buttons)
    {
        var all = buttons.ToList();
        return all.FirstOrDefault(button => button.CanBePressed)
            ?? all.FirstOrDefault(button => button.Object.ActiveInHierarchy)
            ?? all.FirstOrDefault();
    }

    private static IEnumerable<TutorialButton> ButtonsUnder(
        SceneObject root,
        ButtonAction action,
        bool includeInactive
    ) => root.FindAllInTree<TutorialButton>(includeInactive).Where(button => button.ButtonAction == action);

    private sealed class CheckHook
    {
        public Action? Action;
    }
}
