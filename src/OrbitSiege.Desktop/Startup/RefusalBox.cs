namespace OrbitSiege.Desktop;

/// <summary>
/// Shows a refusal to a player who started the game from a desktop menu, where no error line is seen. Where there is
/// no display the box cannot open, and the error line is all there is.
/// </summary>
internal static class RefusalBox
{
    /// <summary>Set to 1 where nobody is there to close a box, as under the window tests.</summary>
    public const string SwitchOff = "ORBIT_SIEGE_NO_MESSAGE_BOX";

    public static void Show(string title, string message)
    {
        if (Environment.GetEnvironmentVariable(SwitchOff) is "1")
            return;
        try
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, message, 0);
        }
        // An installation without the library has said it all in the error line.
        catch (DllNotFoundException) { }
    }
}
