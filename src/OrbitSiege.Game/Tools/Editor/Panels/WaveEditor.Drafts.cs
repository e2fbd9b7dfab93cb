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

    /// <summary>
    /// Names the waves with changes that are not saved on the line under the wave list, which holds its place whether
    /// or not it has words, so that nothing beside it moves.
    /// </summary>
    public void RefreshMark()
    {
        var unsaved = UnsavedWaves();
        UnsavedLine?.Text = unsaved.Count == 0 ? "" : $"Unsaved changes: {Listed(unsaved)}";
    }

    /// <summary>The waves with changes that are not saved, the open one first: "wave 3", or "the new wave".</summary>
    public IReadOnlyList<string> UnsavedWaves()
    {
        var names = new List<string>();
        if (HasUnsavedChanges)
            names.Add(_open is null ? "the new wave" : WaveName(_open));
        names.AddRange(
            _drafts.Keys.Select(IndexOf).Where(position => position >= 0).Order().Select(position => WaveName(position))
        );
        if (_newDraft is not null)
            names.Add("the new wave");
        return names;
    }

    /// <summary>A few names and a count of the rest, short enough for one line of the side column.</summary>
    public static string Listed(IReadOnlyList<string> names) =>
        names.Count switch
        {
            1 => names[0],
            <= 4 => $"{string.Join(", ", names.Take(names.Count - 1))} and {names[^1]}",
            _ => string.Create(
                CultureInfo.InvariantCulture,
                $"{string.Join(", ", names.Take(3))} and {names.Count - 3} more"
            ),
        };

    private string WaveName(DriftlightWave stored) => WaveName(IndexOf(stored));

    private static string WaveName(int position) => string.Create(CultureInfo.InvariantCulture, $"wave {position + 1}");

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
        Shared.ShowNothing();
    }
}
