using System.Globalization;

namespace OrbitSiege;

public sealed partial class KernelRoot
{
    /// <summary>The web time service. With none, the local date serves.</summary>
    public string TimeScriptURL { get; init; } = DeploymentSettings.Current.TimeScriptURL;

    /// <summary>Learns the date, and grants the welcome-back reward for the days since the last start.</summary>
    public void LoadCurrentLevelEpochData()
    {
        // The local date waits a frame, by when the remote configuration has put its own rewards in place.
        var today =
            TimeScriptURL == ""
                ? Streams.EveryFrame.Take(1).Select(_ => Run.Calendar.Now)
                : HarloExtensions.GetWWW(TimeScriptURL).Catch(Observable.Empty<string>()).SelectMany(ParseDate);
        today.Subscribe(date => Run.Log.Guard(date, NoteVisit)).DisposeWith(this);
    }

    private static Observable<DateTime> ParseDate(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return Observable.Return(date);
        Run.Log.Warning("The web time service's answer is not a date.");
        return Observable.Empty<DateTime>();
    }

    private static void NoteVisit(DateTime today)
    {
        var lastVisit = MyArrayExtensions.FromEpoch(PlayerDataController.LastLoggedEpochDate) ?? today.Date;
        var gap = (today.Date - lastVisit).Days;
        if (gap > 0)
            WelcomeBackPopup.AddReward(gap - 1);

        // Flying west can bring yesterday back, and the day that follows it has been paid for already.
        if (gap != -1)
            PlayerDataController.LastLoggedEpochDate = today.ToEpoch();
    }
}
