namespace OrbitSiege;

public sealed class EffectEntityView : BasePoolItem
{
    /// <summary>Which of its pictures the effect shows.</summary>
    public int Index { get; private set; }

    public void SetIndex(int index) => Index = index;
}
