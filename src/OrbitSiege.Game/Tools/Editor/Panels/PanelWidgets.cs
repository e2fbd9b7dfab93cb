using System.Globalization;

namespace OrbitSiege;

/// <summary>Steps a whole-number index up and down, and shows it from 0.</summary>
public class EditorIndexHandler : Component
{
    private int _index;

    public TextField? TextField { get; init; }
    public Button? ButtonPrevious { get; init; }
    public Button? ButtonNext { get; init; }
    public Button? ButtonInvoke { get; init; }

    public Action<int>? OnSelectedIndexChanged { get; set; }

    public int Index
    {
        get => _index;
        set
        {
            if (_index == value)
                return;
            _index = value;
            Refresh();
            OnSelectedIndexChanged?.Invoke(_index);
        }
    }

    public virtual void Previous()
    {
        if (_index > 0)
            Index = _index - 1;
        Refresh();
    }

    public virtual void Next()
    {
        Index = _index + 1;
        Refresh();
    }

    protected override void OnFirstFrame()
    {
        ButtonPrevious?.Clicked.Subscribe(_ => Previous());
        ButtonNext?.Clicked.Subscribe(_ => Next());
        TextField?.Content = TextContent.Integer;
        TextField?.Entered.Subscribe(text =>
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var typed) && typed >= 0)
                Index = typed;
        });
        Refresh();
    }

    private void Refresh()
    {
        TextField?.Text = _index.ToString(CultureInfo.InvariantCulture);
        ButtonPrevious?.Interactable = _index > 0;
    }
}

/// <summary>Runs an event once, some seconds after it is made, and then restarts its object.</summary>
public sealed class EditorFunctionExecute : Component
{
    public int InvokeAfter { get; init; }

    public Action? MyEvent { get; set; }

    public void Execute()
    {
        MyEvent?.Invoke();
        Object.Active = false;
        Object.Active = true;
    }

    protected override void OnCreate()
    {
        if (InvokeAfter > 0)
            CallAfter(InvokeAfter, Execute);
    }
}

/// <summary>Copies the open wave into another wave profile.</summary>
public sealed class CopyWave : Component
{
    public TextField InputField { get; init; } = null!;
    public Button CopyButton { get; init; } = null!;

    public void Copy()
    {
        var root = LevelEditorRoot.Required;
        if (!int.TryParse(InputField.Text, CultureInfo.InvariantCulture, out var profile))
        {
            root.ShowStatus("Type a profile number to copy the wave to.");
            return;
        }
        if (profile is < 0 or >= DriftlightLevelDatabase.WaveProfiles)
        {
            root.ShowStatus(
                $"There is no wave profile {profile}: profiles run from 0 to {DriftlightLevelDatabase.WaveProfiles - 1}."
            );
            return;
        }
        if (root.WaveEditor.TempWave is not { } wave)
            return;
        root.ShowStatus(
            LevelController.SaveWaveToOtherProfile(wave, profile)
                ? $"Wave copied to profile {profile}."
                : $"The wave was not copied to profile {profile}: see the log."
        );
    }

    protected override void OnFirstFrame()
    {
        InputField.Content = TextContent.Integer;
        CopyButton.Clicked.Subscribe(_ => Copy());
    }
}

/// <summary>
/// The list selector of the open wave tab. Deleting a record that others name by position is refused while it is in
/// use, and otherwise renumbers them; a removed enemy leaves every affected-enemy list.
/// </summary>
public sealed partial class WaveListSelector : ListSelectorWithDescriptor
{
    private static IEnumerable<int> KindsOf(WaveEnemy enemy) => enemy.ChildIndex.Prepend(enemy.DescriptorIndex);

    public override void Delete()
    {
        if (index < 0 || index >= Count() || LevelEditorRoot.Instance is not { WaveEditor.TempWave: { } wave } root)
            return;
        var removed = index;
        var shown = _shown;
        // What the form shows of a removed record goes with it.
        _shown = null;
        switch (this[removed])
        {
            case EnemyDescriptor when wave.WaveEnemies.Any(enemy => KindsOf(enemy).Contains(removed)):
                root.ShowStatus(
                    $"Enemy kind {removed + 1} is used by enemies of this wave or their children: reskin them first."
                );
                _shown = shown;
                return;
            case EnemyDescriptor:
                foreach (var enemy in wave.WaveEnemies.Where(enemy => enemy.DescriptorIndex > removed))
                    enemy.DescriptorIndex--;
                // Enemies stamped from one template share a list of children's kinds, which moves down once.
                foreach (
                    var kinds in wave
                        .WaveEnemies.Select(enemy => enemy.ChildIndex)
                        .Distinct(ReferenceEqualityComparer.Instance)
                        .OfType<List<int>>()
                )
                {
                    for (var i = 0; i < kinds.Count; i++)
                        if (kinds[i] > removed)
                            kinds[i]--;
                }
                break;
            case WaveEnemyGroup when wave.WaveEnemies.Any(enemy => enemy.GroupIndex == removed):
                root.ShowStatus($"Group {removed + 1} has enemies: move them to another group first.");
                _shown = shown;
                return;
            case WaveEnemyGroup:
                foreach (var enemy in wave.WaveEnemies.Where(enemy => enemy.GroupIndex > removed))
                    enemy.GroupIndex--;
                break;
            case WaveEnemy enemy:
                // The canvas takes the enemy out of the wave, renumbers the rest and their lists.
                if (root.WaveEnemyCreator is { } canvas)
                {
                    canvas.Current = enemy;
                    canvas.RemoveCurrent();
                    root.WaveEditor.OnSomeThingDelete();
                    return;
                }
                break;
        }
        base.Delete();
    }
}
