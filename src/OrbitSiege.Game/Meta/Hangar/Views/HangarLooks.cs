namespace OrbitSiege;

/// <summary>The ways of showing an aircraft or a drone that the hangar's panel and its popups share.</summary>
internal static class HangarLooks
{
    /// <summary>Writes the name in the colour of its tier.</summary>
    public static void ShowName(this Label label, AirshipDescriptor descriptor) =>
        (label.Text, label.Color) = (descriptor.Name.ToUpperInvariant(), descriptor.TierColor.NameColor);

    public static void ShowFirst(this IReadOnlyList<SceneObject> marks, int count)
    {
        foreach (var (i, mark) in marks.Index())
            mark.Active = i < count;
    }

    /// <summary>Shows the way to the item's next star or, when it has its last, the fragments that are left over.</summary>
    /// <param name="own">Filled by its own fragments.</param>
    /// <param name="usable">Filled by those and the special fragments that it accepts.</param>
    public static void ShowFragments(this UpgradeSubject item, Label label, Image own, Image usable)
    {
        if (!item.HasNextStar)
        {
            (label.Text, own.FillAmount) = ($"{item.Fragment}", 1);
            return;
        }
        var (held, required) = ((long)item.Fragment + item.MultiFragmentCanUse, item.RequiredFragment);
        label.Text = $"{held}/{required}";
        (own.FillAmount, usable.FillAmount) = ((float)item.Fragment / required, (float)held / required);
    }
}
