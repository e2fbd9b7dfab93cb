using System.Globalization;

namespace OrbitSiege;

// Unsaved changes. A wave's working copy takes in the edits of the item form before it is saved or left; a wave left
// with changes keeps them here, shown again when it is opened, until it is saved or deleted.
public sealed partial class WaveEditor
{
    private readonly Dictionary<DriftlightWave, DriftlightWave> _drafts = new(ReferenceEqualityComparer.Instance);

    // The working copy of a wave not yet added, when it was left with changes.
    private DriftlightWave? _newDraft;

    // The stored wave that the working copy was made from, none for a new one, and its text then.
    private DriftlightWave? _open;
    private string? _openText;

    // While the list changes by a save or a delete, the wave that the list leaves is not kept as a draft.
    private bool _quiet;

    /// <summary>Whether the open wave, with what its forms show, differs from what its file holds.</summary>
    public bool HasUnsavedChanges =>
        TempWave is { } wave
        && (DescriptorEditor.HasEdits || Shared.DescriptorEditor.HasEdits || WaveText(wave) != _openText);

    /// <summary>How many waves other than the open one hold changes that are not saved.</summary>
    public int OtherUnsaved => _drafts.Count + (_newDraft is null ? 0 : 1);

    /// <summary>Stores the working copy with the edits that its forms show; a form that cannot be read stores nothing.</summary>
    public override void Save()
    {
        if (!KeepForms())
            return;
        Quietly(base.Save);
    }

    public override void SaveAsNew()
    {
        if (!KeepForms())
            return;
        Quietly(base.SaveAsNew);
    }

    /// <summary>A copy, so that the list never holds the working copy that the canvas goes on changing.</summary>
    public override IClonable? GetData() => base.GetData() is DriftlightWave wave ? wave.Clone() : null;

    // The mark is refreshed a few times a second, since the canvas and the forms change the wave without telling.
    private int _framesToMark;

    protected override void OnFrame()
    {
        if (--_framesToMark > 0)
            return;
        _framesToMark = 15;
        RefreshMark();
    }

    /// <summary>Marks the list's name while the open wave has changes that are not saved, and counts the others.</summary>
    public void RefreshMark()
    {
        var others = OtherUnsaved;
        var text = (HasUnsavedChanges, others) switch
        {
            (true, 0) => "Wave, unsaved",
            (true, _) => string.Create(CultureInfo.InvariantCulture, $"Wave, unsaved, and {others} more"),
            (false, 0) => "Wave",
            _ => string.Create(CultureInfo.InvariantCulture, $"Wave, {others} more unsaved"),
        };
        foreach (var label in Others.Prepend(Controls).Select(controls => controls.LabelName))
            label?.Text = text;
    }

    private static string WaveText(DriftlightWave wave)
    {
        var copy = wave.Clone();
        copy.Serialize();
        return Json.Write(copy);
    }

    /// <summary>Puts what the item form and the wave's own form show into the working copy, or says why it could not.</summary>
    private bool KeepForms()
    {
        if (!Shared.KeepEdits())
        {
            Root.ShowStatus(
                $"Wave {index + 1} was not saved: the {Shared.ShownName} form holds a field that is no number, see the log."
            );
            return false;
        }
        return true;
    }

    /// <summary>The wave about to be left, when it has changes, which it then keeps; none when it has none.</summary>
    private (DriftlightWave Wave, string Name)? KeepOpenWave()
    {
        if (TempWave is not { } wave)
            return null;
        var name = _open is null ? "The new wave" : $"Wave {IndexOf(_open) + 1}";
        if (!Shared.KeepOrSay())
            Root.ShowStatus($"{name} did not keep the edits of its {Shared.ShownName} form: a field holds no number.");
        if (DescriptorEditor.HasEdits && DescriptorEditor.GetData() is null)
            Root.ShowStatus($"{name} did not keep the edits of its own form: a field holds no number.");
        if (WaveText(wave) == _openText)
            return null;
        if (_open is null)
            _newDraft = wave;
        else
            _drafts[_open] = wave;
        return (wave, name);
    }

    private DriftlightWave? TakeDraft(DriftlightWave? stored)
    {
        DriftlightWave? draft;
        if (stored is null)
            (draft, _newDraft) = (_newDraft, null);
        else if (_drafts.Remove(stored, out var kept))
            draft = kept;
        else
            draft = null;
        return draft;
    }

    private int IndexOf(DriftlightWave stored) => List?.IndexOf(stored) ?? -1;

    private void Quietly(Action change)
    {
        _quiet = true;
        try
        {
            change();
        }
        finally
        {
            _quiet = false;
        }
        RefreshMark();
    }

    /// <summary>At a position that holds no wave, nothing of the last one stays on show.</summary>
    private void ShowNoWave()
    {
        Canvas?.SetList(new List<WaveEnemy>(), -1, "", false);
        Root.ListEnemyDescriptorSelector.Init([], -1);
        Shared.SetList(new List<WaveEnemy>(), -1, "", editOnly: true);
    }
}
