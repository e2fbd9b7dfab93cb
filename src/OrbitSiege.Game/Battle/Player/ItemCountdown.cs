namespace OrbitSiege;

/// <summary>The time that an item has left, shown on its gauge. Disposing stops it, and it can be started again.</summary>
/// <param name="owner">The count stops with this component's object.</param>
/// <param name="waitsForEnemies">Whether it stands still between waves.</param>
internal sealed class ItemCountdown(Component owner, ItemType item, bool waitsForEnemies, Action onEnd) : IDisposable
{
    private IDisposable? _counting;
    private float _left;

    public bool IsRunning => _left > 0;

    public ItemCountdown Start(float seconds)
    {
        Dispose();
        _left = seconds;
        _counting = owner.StartRoutine(Count(seconds));
        return this;
    }

    public void Dispose()
    {
        _counting?.Dispose();
        _left = 0;
    }

    private Routine Count(float total)
    {
        while (IsRunning)
        {
            PlayScene.Instance?.SetProgress(item, _left / total);
            yield return Wait.NextFrame;
            if (!waitsForEnemies || WaveController.HavingEnemy)
                _left -= Run.Clock.Delta;
        }
        PlayScene.Instance?.SetProgress(item, 0);
        onEnd();
    }
}
