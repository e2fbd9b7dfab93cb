namespace OrbitSiege;

/// <summary>The ways back into and out of a paused battle, and the music and sound switches.</summary>
public sealed class PausePopup : InScreenPopup;

/// <summary>Lets the back key do what the pause button does, and take that pause back.</summary>
public sealed class PauseKey : Component
{
    protected override void OnFrame()
    {
        if (
            !Run.Input.WasPressed(Key.Escape)
            || SceneSwicher.Instance.IsSwitching
            || CurrentScene.Instance is not { } scene
        )
            return;
        if (!scene.IsAnyPopupOrDialogShow())
            BuiltInEvent.PublishEvent(BuiltInEventEnum.Pause);
        else if (scene.CurrentPopup is PausePopup { State: not PopupState.MovingOut })
            BuiltInEvent.PublishEvent(BuiltInEventEnum.Resume);
    }
}
