namespace OrbitSiege;

/// <summary>Makes the button on its object show a fixed message.</summary>
public sealed class ShowDialogButton : Component
{
    public required string Message { get; init; }

    /// <summary>As a toast rather than a dialog.</summary>
    public bool HUD { get; init; }

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Subscribe(_ => Show());

    private void Show()
    {
        if (HUD)
            KernelRoot.Instance.HUDMessage.ShowMessage(Message);
        else
            KernelRoot.Instance.DialogController.ShowMessage(Message);
    }
}
