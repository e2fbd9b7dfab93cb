namespace OrbitSiege;

/// <summary>A group of the popups below its object, of which one shows at a time.</summary>
public class UI_PopupParent : QuillView
{
    private UI_Popup[]? _allPopups;

    protected IReadOnlyList<UI_Popup> AllPopups => _allPopups ??= Load();

    /// <summary>Hides every popup, without a sound.</summary>
    public virtual void CloseAll()
    {
        foreach (var popup in AllPopups)
            popup.Hide();
    }

    public virtual void OnItemClose() { }

    public virtual void OnShow() { }

    protected override void OnFirstFrame() => _allPopups ??= Load();

    private UI_Popup[] Load()
    {
        UI_Popup[] popups = [.. Object.FindAllInTree<UI_Popup>(includeInactive: true)];
        foreach (var popup in popups)
            popup.SetParent(this);
        return popups;
    }
}
