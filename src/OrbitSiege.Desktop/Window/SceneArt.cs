namespace OrbitSiege.Desktop;

/// <summary>
/// When the device may let go of the baked art that a change of scene has left unseen. The first picture without the
/// scene that has gone shows all that the new one draws from the start, some of it unseen, so what that picture does
/// not show goes at once, before the new scene's own art is copied to the device beside it. What the new scene showed
/// only at first, such as the loading overlay, goes once the pictures have left it out for a while.
/// </summary>
internal sealed class SceneArt
{
    /// <summary>How long after a scene arrives the art that the pictures have not shown since halfway is let go.</summary>
    public const double Settling = 2.0;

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
}
