namespace OrbitSiege;

public static class Clicks
{
    /// <summary>Answers a button, if there is one, with the click sound and an action, for as long as the view lives.</summary>
    public static void OnClick(this QuillComponent view, Button? button, Action action) =>
        button?.Clicked.Do(_ => RxAudioManager.AudioClickButton()).Subscribe(_ => action()).DisposeWith(view);
}
