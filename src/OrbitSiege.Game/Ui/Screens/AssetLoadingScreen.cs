/*
 * Draws loading progress as a bar, a rounded-up percentage and a cycling row of dots, redrawn on
 * the values of whichever stream was injected last.
 */
namespace OrbitSiege;

public sealed class AssetLoadingScreen : BaseScreen
{
    private const float ProgressPerDot = 0.1f;
    private const int MaxDots = 3;

    private IDisposable? _disposable;

    public Image? ProgressBar { get; init; }

    public required Label TxtProgress { get; init; }

    public Label? TxtLoading { get; init; }

    /// <summary>Follows a progress until it reaches 1.</summary>
    public void InjectProgress(Observable<float> progress)
    {
        // Ends the earlier subscription, so that two streams don't write to the same labels.
        _disposable?.Dispose();
        _disposable = progress.TakeUntil(value => value >= 1).UntilDestroyed(this).Subscribe(Show);
    }

    private void Show(float progress)
    {
        var filled = MathF.Min(progress, 1);
        ProgressBar?.FillAmount = filled;
        TxtProgress.Text = $"{(int)MathF.Ceiling(filled * 100)}%";
        // One to three dots, changing with each tenth: 0.25 gives 2 % 3 + 1 = 3 dots, 0.35 gives 3
        // % 3 + 1 = 1.
        if (progress >= 0)
            TxtLoading?.Text = "Loading" + new string('.', (int)(progress / ProgressPerDot) % MaxDots + 1);
    }
}
