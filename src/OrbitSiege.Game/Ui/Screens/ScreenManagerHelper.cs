namespace OrbitSiege;

/// <summary>Chained, these end a subscription with the wave or with the screen, whichever ends first.</summary>
public static class ScreenManagerHelper
{
    public static IDisposable AddToScreenChangeDisposable(this IDisposable disposable) =>
        disposable.AddTo(ScreenManager.Disposables);

    public static IDisposable AddToWaveDisposable(this IDisposable disposable) =>
        disposable.AddTo(WaveController.WaveDisposable);
}
