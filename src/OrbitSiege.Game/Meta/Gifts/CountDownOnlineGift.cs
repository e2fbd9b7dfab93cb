namespace OrbitSiege;

/// <summary>Writes the play time left until the next gift into the label on its object, and hides at zero.</summary>
public sealed class CountDownOnlineGift : QuillView
{
    /// <summary>Comes back by itself for each new gift.</summary>
    public bool StartAutomatically { get; init; }

    public void CheckCountDown() => Object.Active = TimerController.OnlineGiftRemain.Value > 0;

    protected override void OnKernelLoaded()
    {
        if (StartAutomatically)
            ServiceManager
                .GetService<TimerController>()
                .SubjectNewOnlineGift.Subscribe(_ => CheckCountDown())
                .DisposeWith(this);
    }

    protected override void OnEnable() => TimerController.OnlineGiftRemain.UntilDisabled(this).Subscribe(Show);

    private void Show(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        Object.Get<Label>().Text = TextFormat.Fill("{0:D2}:{1:D2}", left.Minutes, left.Seconds);
        CheckCountDown();
    }
}
