namespace OrbitSiege.Desktop;

/// <summary>A reason not to start that the player can act on. It is shown as one line, with no stack trace.</summary>
internal sealed class StartupRefusal(string reason) : Exception(reason.ReplaceLineEndings(" "));
