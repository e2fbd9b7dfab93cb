namespace OrbitSiege;

/// <summary>What screens need of a red dot.</summary>
public interface INotifyChecker
{
    /// <summary>Shows or hides the dot, by whether anything behind it waits for the player.</summary>
    void CheckNotify();
}
