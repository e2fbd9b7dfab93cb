/*
 * Once the kernel has loaded, picks one of the player's box maps by Enum and feeds each target the
 * count under its index, first at once and then after each change of that key.
 */
namespace OrbitSiege;

/// <summary>Follows how many boxes of each index the player holds.</summary>
public sealed class IntegerDictBinding : DriftlightView
{
    public required PlayerDataIntDictEnum Enum { get; init; }

    public required IReadOnlyList<IntegerDictBindingTarget> Targets { get; init; }

    protected override void OnKernelLoaded()
    {
        var map = Enum switch
        {
            PlayerDataIntDictEnum.SpaceBox => PlayerData.SpaceBoxes,
            PlayerDataIntDictEnum.GalaxyBox => PlayerData.GalaxyBoxes,
            _ => throw new ArgumentOutOfRangeException(nameof(Enum)),
        };
        foreach (var target in Targets)
        {
            // Prepending the index makes the target show its count before anything changes. For
            // index 3, a change of key 5 is filtered out, and a change of key 3 reads map[3]
            // afresh.
            map.OnChanged.Where(key => key == target.Index)
                .Prepend(target.Index)
                .Subscribe(key => target.OnChanged(map[key]))
                .DisposeWith(this);
        }
    }
}

public sealed record IntegerDictBindingTarget(int Index, params IReadOnlyList<BaseIndexBindingAction> Bindings)
{
    public void OnChanged(int value) => Bindings.OnChanged(value);
}

public enum PlayerDataIntDictEnum
{
    SpaceBox = 0,
    GalaxyBox = 1,
}
