namespace OrbitSiege.Engine;

/// <param name="read">Gives the start value.</param>
/// <param name="write">Takes the start value and the progress from it to the end value.</param>
internal sealed class PropertyTween<T>(Node? target, float seconds, Func<T> read, Action<T, float> write)
    : Tween(target, seconds)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = read();

    private protected override void Show(int lap, float progress) =>
        write(_start, LoopType == LoopType.Incremental ? lap + progress : progress);
}
