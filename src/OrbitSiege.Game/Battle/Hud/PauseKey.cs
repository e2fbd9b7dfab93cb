namespace OrbitSiege;

/// <summary>Lets the back key do what the pause button does, and take that pause back.</summary>
public sealed class PauseKey : Component
{
    protected override void OnFrame()
    {
        if (!Run.Input.WasPressed(Key.Escape) || SceneSwicher.Instance.IsSwitching)
            return;
        switch (CurrentScene.Instance?.CurrentPopup)
        {
            case null or { State: PopupState.MovingOut }:
                BuiltInEvent.PublishEvent(BuiltInEventEnum.Pause);
                break;
            case PausePopup:
                BuiltInEvent.PublishEvent(BuiltInEventEnum.Resume);
                break;
        }
    }
}
