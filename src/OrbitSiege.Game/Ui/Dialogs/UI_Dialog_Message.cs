namespace OrbitSiege;

/// <summary>A message with no button but the one that closes it, with one button, or with yes and no.</summary>
public sealed class UI_Dialog_Message : UI_Dialog
{
    private Action? _onAccept;
    private Action? _onDecline;

    public required Label TxtMessage { get; init; }

    public required ButtonWithText BtnMessageOK { get; init; }

    public required Button BtnMessageYes { get; init; }

    public required Button BtnMessageNo { get; init; }

    public void Show(string message)
    {
        Show();
        TxtMessage.Text = message;
        BtnMessageOK.Object.Active = BtnMessageYes.Object.Active = BtnMessageNo.Object.Active = false;
    }

    /// <param name="onClickOk">Runs before the dialogs close.</param>
    public void Show(string message, Action? onClickOk, string buttonText)
    {
        Show(message);
        _onAccept = onClickOk;
        BtnMessageOK.Text.Text = buttonText;
        BtnMessageOK.Object.Active = true;
    }

    /// <summary>Either answer runs after the dialogs have closed, so it may open the next one.</summary>
    public void Show(string message, Action? onClickYes, Action? onClickNo)
    {
        Show(message);
        (_onAccept, _onDecline) = (onClickYes, onClickNo);
        BtnMessageYes.Object.Active = BtnMessageNo.Object.Active = true;
    }

    protected override void Register()
    {
        base.Register();
        OnClick(BtnMessageOK.Button, Confirm);
        OnClick(BtnMessageYes, () => Answer(_onAccept));
        OnClick(BtnMessageNo, () => Answer(_onDecline));
    }

    private void Confirm()
    {
        _onAccept?.Invoke();
        Parent?.CloseAll();
    }

    private void Answer(Action? answer)
    {
        Parent?.CloseAll();
        answer?.Invoke();
    }
}
