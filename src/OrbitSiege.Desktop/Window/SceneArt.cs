namespace OrbitSiege.Desktop;

/// <summary>
/// When the device may let go of the baked art that a change of scene has left unseen. The first picture without the
/// scene that has gone shows all that the new one draws from the start, some of it unseen, so what that picture does
/// not show goes at once, before the new scene's own art is copied to the device beside it. What the new scene showed
/// only at first, such as the loading overlay, goes once the pictures have left it out for a while.
/// <para>
/// The device frees what it lets go only once a later frame is shown, so after much art has gone, the art that the
/// device has no copy of yet is held back from a few pictures, which the cover of a change of scene hides, rather than
/// held beside it.
/// </para>
/// </summary>
internal sealed class SceneArt
{
    /// <summary>How long after a scene arrives the art that the pictures have not shown since halfway is let go.</summary>
    public const double Settling = 2.0;

    /// <summary>So much art let go at once is worth a wait before new art is copied.</summary>
    public const long LargeRelease = 4 << 20;

    /// <summary>What the device lets go while a picture is painted, it frees when the picture after it is shown.</summary>
    public const int FreeingPictures = 2;

    private int _picturesToHold;

    private object? _scene;
    private double? _arrivedAt;
    private bool _isNew;

    /// <summary>Notes the scene that a step has left current, at a time in seconds.</summary>
    public void Stepped(object scene, double now)
    {
        if (scene != _scene)
            (_scene, _arrivedAt, _isNew) = (scene, now, true);
    }

    /// <summary>For a picture listed at a time: the time since which art that no picture has shown may go, if any may.</summary>
    public double? ReleaseSince(double now)
    {
        if (_isNew)
        {
            _isNew = false;
            return now;
        }
        if (_arrivedAt is not { } arrived || now - arrived <= Settling)
            return null;
        _arrivedAt = null;
        return arrived + Settling / 2;
    }

    /// <summary>Notes how many bytes the device let go for the picture that is to be painted.</summary>
    public void Released(long bytes)
    {
        if (bytes >= LargeRelease)
            _picturesToHold = FreeingPictures;
    }

    /// <summary>Whether the picture to be painted holds back the art that the device has no copy of yet.</summary>
    public bool HoldsNewArt => _picturesToHold > 0;

    /// <summary>Notes that a picture has been painted.</summary>
    /// <returns>
    /// True for the last picture that holds art back: once it is shown, the art that went is freed, and whatever else
    /// the scene that went leaves is garbage.
    /// </returns>
    public bool Painted() => _picturesToHold > 0 && --_picturesToHold == 0;
}
