namespace OrbitSiege;

/// <summary>The kernel's toast. A message that arrives while one shows is dropped.</summary>
public sealed class HUDMessage : QuillComponent
{
    private IDisposable? _showing;

    /// <summary>Plays in and then out.</summary>
    public required RxAnimator RxAnimator { get; init; }

    public required Label Text { get; init; }

    public void ShowMessage(string message)
    {
        if (RxAnimator.IsAnimating())
            return;
        Text.Text = message;
        _showing = RxAnimator.IO_AnimatorInThenOut().Do(onDispose: PutAway).Subscribe().AddToScreenChangeDisposable();
    }

    public void Hide() => _showing?.Dispose();

    // A motion that is cut off would otherwise leave the toast on the screen, and busy for good.
    private void PutAway()
    {
        if (IsDestroyed)
            return;
        RxAnimator.ResetAnimation(false);
        RxAnimator.Object.Active = false;
    }
}
