using System.Text.RegularExpressions;

namespace OrbitSiege;

/// <summary>The one way out of the game to a web page or a store.</summary>
public static partial class Links
{
    [GeneratedRegex(@"\A(market://details\?id=[A-Za-z0-9_.]+|amzn://apps/android\?p=[A-Za-z0-9_.]+(&showAll=1)?)\z")]
    private static partial Regex StoreLink { get; }

    /// <summary>Opens only web and store links: an address may come from a server, and the desktop would run a file.</summary>
    public static void Open(string address)
    {
        if (StoreLink.IsMatch(address))
            Run.Routines.Start(HandOver(address));
        else if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Run.Routines.Start(HandOver(page.AbsoluteUri));
        else
            Run.Log.Error($"\"{address}\" is not a web or store link, and was not opened.");
    }

    private static Routine HandOver(string link)
    {
        var opening = Run.Service<ILinkOpener>().Open(link);
        yield return Wait.Until(() => opening.IsCompleted);
        if (opening.Exception?.InnerException is { } failure)
            Run.Log.Error($"{link} could not be opened ({failure.Message})");
    }
}
