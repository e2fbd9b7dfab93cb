/*
 * Holds the catalogue of enemy kinds and two pickers that show their choices as MySelectByImage
 * rows. EnemySelector is opened by Show with a kind and a callback; it lists the catalogue items
 * of the type in its enum field, and Apply hands the chosen EnemyKey to the callback and closes.
 * ListEnemyDescriptorSelector lists a wave's descriptors by number and reports the picked position
 * through OnSelectIndex. Both take the catalogue from LevelEditorRoot.Instance and fill their rows
 * through a PrefabParent that they create once.
 */
using System.Globalization;

namespace OrbitSiege;

/// <summary>An entry of the enemy catalogue.</summary>
public abstract class BaseEnemyItem
{
    /// <summary>
    /// The enum value as a plain number, so that EnemySelector can treat the three item classes
    /// alike and build an EnemyKey from any of them.
    /// </summary>
    public abstract int KeyValue { get; }
}

public sealed class BugItem : BaseEnemyItem
{
    public BugEnum Key;
    public override int KeyValue => (int)Key;
}

public sealed class SpecialBugItem : BaseEnemyItem
{
    public MiniMonsterEnum Key;
    public override int KeyValue => (int)Key;
}

public sealed class BossItem : BaseEnemyItem
{
    public BossEnum Key;
    public override int KeyValue => (int)Key;
}

/// <summary>Every kind of enemy that a wave can name, with its picture.</summary>
public sealed class EnemyDictionary
{
    public List<BugItem> BugItems { get; init; } = [];
    public List<SpecialBugItem> SpecialBugItems { get; init; } = [];
    public List<BossItem> BossItems { get; init; } = [];

    /// <summary>The picture of a kind of enemy, by the sprite's name; the host's roster supplies it.</summary>
    public Func<EnemyKey, string?> SpriteOf { get; init; } = _ => null;

    /// <summary>A catalogue of one item for each value of the three enumerations.</summary>
    public static EnemyDictionary OfEveryEnemy(Func<EnemyKey, string?> spriteOf) =>
        new()
        {
            BugItems = [.. Enum.GetValues<BugEnum>().Select(key => new BugItem { Key = key })],
            SpecialBugItems = [.. Enum.GetValues<MiniMonsterEnum>().Select(key => new SpecialBugItem { Key = key })],
            BossItems = [.. Enum.GetValues<BossEnum>().Select(key => new BossItem { Key = key })],
            SpriteOf = spriteOf,
        };

    /// <summary>The items of a kind, by key.</summary>
    public IReadOnlyList<BaseEnemyItem>? GetListItem(EnemyType type) =>
        type switch
        {
            EnemyType.Bug => [.. BugItems.OrderBy(item => item.Key)],
            EnemyType.MiniMonster => [.. SpecialBugItems.OrderBy(item => item.Key)],
            EnemyType.Monster => [.. BossItems.OrderBy(item => item.Key)],
            _ => null,
        };

    /// <summary>
    /// Gives null both when SpriteOf has no name for the kind and when Run.Sprites lacks that name;
    /// a row then shows a clear image.
    /// </summary>
    public Sprite? GetSprite(EnemyKey key) =>
        SpriteOf(key) is { } name && Run.Sprites.Contains(name) ? Run.Sprites[name] : null;

    /// <summary>The name of a kind of enemy.</summary>
    public static string NameOf(EnemyKey key) =>
        key.EnemyType switch
        {
            EnemyType.Bug => ((BugEnum)key.Key).ToString(),
            EnemyType.MiniMonster => ((MiniMonsterEnum)key.Key).ToString(),
            EnemyType.Monster => ((BossEnum)key.Key).ToString(),
            _ => key.Key.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>Reports repeated kinds, and adds an item for each missing one.</summary>
    public void UpdateList()
    {
        Complete(BugItems, item => item.Key, key => new BugItem { Key = key });
        Complete(SpecialBugItems, item => item.Key, key => new SpecialBugItem { Key = key });
        Complete(BossItems, item => item.Key, key => new BossItem { Key = key });
    }

    /// <summary>
    /// Walks the enum's values rather than the list, so each value ends with at least one item.
    /// With values A, B and C and items A, A and B, it logs A as a duplicate, leaves B alone and
    /// appends C. Duplicates are only logged, and new items go to the end of the list; GetListItem
    /// sorts them by key when read.
    /// </summary>
    private static void Complete<TItem, TKey>(List<TItem> items, Func<TItem, TKey> keyOf, Func<TKey, TItem> make)
        where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
        {
            var count = items.Count(item => keyOf(item).Equals(key));
            if (count > 1)
                Run.Log.Error($"Duplicate {key}");
            else if (count == 0)
            {
                Run.Log.Info($"Missing {key} => create one");
                items.Add(make(key));
            }
        }
    }
}

/// <summary>A row of a picker: a picture, a caption and the mark of the chosen row.</summary>
public sealed class MySelectByImage : ResetVelbo
{
    public Button Button { get; init; } = null!;
    public Image? Image { get; init; }
    public SceneObject? Indicator { get; init; }
    public Label? Text { get; init; }

    private IDisposable? Binding { get; set; }

    public void Bind(Action onClick)
    {
        // Drops the earlier handler first; otherwise binding a row again would make one click run
        // both the old and the new action.
        Binding?.Dispose();
        Binding = Button.Clicked.Subscribe(_ => onClick());
    }

    public void Show(Sprite? sprite, string text)
    {
        Image?.Sprite = sprite;
        // The tint is cleared when there is no sprite, so that the image draws nothing, and set
        // back to white when a later Show brings one.
        Image?.Color = sprite is null ? Color.Clear : Color.White;
        Text?.Text = text;
    }

    public void Mark(bool on) => Indicator?.Active = on;

    /// <summary>
    /// Clears the mark and the caption only; the picture and the click handler stay until the next
    /// Show and Bind.
    /// </summary>
    public override void ResetMono()
    {
        Mark(false);
        Text?.Text = "";
    }
}

/// <summary>
/// Picks a kind of enemy: a type, then a row of that type. A first click on a row marks it, and a second click on it,
/// or the apply button, applies it.
/// </summary>
public sealed class EnemySelector : Component
{
    /// <summary>
    /// Null until Register has run, which UpdateList relies on.
    /// </summary>
    private PrefabParent<MySelectByImage>? _rows;
    private Action<EnemyKey>? _onApplyEnemy;
    private bool _registered;

    public MyEnumField MyEnumField { get; init; } = null!;
    public SceneObject MySelectParent { get; init; } = null!;
    public ITemplate<MySelectByImage> MySelectByImagePrefab { get; init; } = null!;
    public Button BtnApply { get; init; } = null!;
    public Button? BtnClose { get; init; }

    /// <summary>The kind being chosen; its <see cref="EnemyKey.Key"/> is -1 until a row is.</summary>
    public EnemyKey Key { get; private set; }

    /// <summary>
    /// Read from the enum field, so it can differ from Key.EnemyType after the type changes and
    /// before a row is chosen.
    /// </summary>
    public EnemyType EnemyType => (EnemyType)MyEnumField.InputField.Value;

    public IReadOnlyList<MySelectByImage> Rows =>
        _rows is { } rows ? [.. Enumerable.Range(0, rows.Count).Select(i => rows[i])] : [];

    /// <summary>
    /// Opens the picker on the given kind and keeps the callback for Apply, replacing the one from
    /// an earlier Show. A key below 0 opens it with the apply button disabled.
    /// </summary>
    public void Show(EnemyKey enemyKey, Action<EnemyKey> action)
    {
        Register();
        Object.Active = true;
        _onApplyEnemy = action;
        if ((int)enemyKey.EnemyType != MyEnumField.InputField.Value)
        {
            MyEnumField.InputField.SetValueQuietly((int)enemyKey.EnemyType);
            ChangeType();
        }
        // Must follow ChangeType, which sets the key to -1. If a kind with key 3 of another type
        // comes in, the field switches type, the key is reset, and only then does 3 take its place
        // for UpdateList to mark.
        Key = enemyKey;
        BtnApply.Interactable = Key.Key >= 0;
        UpdateList();
        // The wave canvas is hidden while the picker is open; Hide brings it back.
        CanvasShown(false);
    }

    public void Hide()
    {
        Object.Active = false;
        CanvasShown(true);
    }

    public void Apply()
    {
        // Takes the type from the field, since ChangeType leaves the old type in Key.
        Key = Key with { EnemyType = EnemyType };
        _onApplyEnemy?.Invoke(Key);
        Hide();
    }

    /// <summary>
    /// The index is the row's place and serves only to move the mark; the key is the enum value
    /// that names the enemy. The two need not be equal.
    /// </summary>
    public void Select(int index, int key)
    {
        // Compares with the current Key, however it was set. If Show opened the picker on key 3,
        // the first click on that row applies at once, while a click on key 5 only marks it and
        // needs a second click.
        if (key == Key.Key && Key.EnemyType == EnemyType)
        {
            Apply();
            return;
        }
        Key = new EnemyKey(key, EnemyType);
        foreach (var (position, row) in Rows.Index())
            row.Mark(position == index);
        BtnApply.Interactable = true;
    }

    /// <summary>
    /// Rebuilds the rows for the field's type; without an editor root there are none. The mark is
    /// found by type and key, not by position.
    /// </summary>
    public void UpdateList()
    {
        var root = LevelEditorRoot.Instance;
        var items = root?.EnemyDictionary.GetListItem(EnemyType) ?? [];
        _rows!.Populate(
            items,
            (row, position, item) =>
            {
                var key = new EnemyKey(item.KeyValue, EnemyType);
                row.Bind(() => Select(position, item.KeyValue));
                row.Show(root?.EnemyDictionary.GetSprite(key), EnemyDictionary.NameOf(key));
                row.Mark(Key.EnemyType == EnemyType && Key.Key == item.KeyValue);
            }
        );
    }

    protected override void OnCreate() => Register();

    /// <summary>
    /// Reached from both OnCreate and Show, so whichever comes first does the work. The flag keeps
    /// a second call from subscribing again, which would run each handler twice per click.
    /// </summary>
    private void Register()
    {
        if (_registered)
            return;
        _registered = true;
        _rows = new PrefabParent<MySelectByImage>(MySelectParent, MySelectByImagePrefab, deleteAllChildren: true);
        MyEnumField.InitEnum("Type", 0, typeof(EnemyType), interactable: true);
        MyEnumField.InputField.Changed.Subscribe(_ => ChangeType());
        BtnApply.Clicked.Subscribe(_ => Apply());
        BtnClose?.Clicked.Subscribe(_ => Hide());
    }

    /// <summary>
    /// Drops the choice, because a key number means a different enemy in another type's enum.
    /// Applying stays disabled until a row is selected.
    /// </summary>
    private void ChangeType()
    {
        Key = Key with { Key = -1 };
        BtnApply.Interactable = false;
        UpdateList();
    }

    private static void CanvasShown(bool shown)
    {
        if (LevelEditorRoot.Instance?.WaveEnemyCreator is { } canvas)
            canvas.Object.Active = shown;
    }
}

/// <summary>Picks a position in a list of records, for a panel that shows them as rows.</summary>
public abstract class BaseIndexSelector : Component
{
    private readonly Subject<(Type Type, int Index)> _selected = new();

    public int CurrentIndex { get; protected set; } = -1;

    public Observable<(Type Type, int Index)> OnSelectIndex => _selected;

    public abstract Type SelectorForType { get; }

    public abstract void UpdateList();

    /// <summary>
    /// Sets CurrentIndex before raising the event, so subscribers read the new value. It neither
    /// checks the range nor redraws the marks.
    /// </summary>
    public void Select(int index)
    {
        CurrentIndex = index;
        _selected.OnNext((SelectorForType, index));
    }
}

/// <summary>Picks one of a wave's enemy descriptors, the kind of enemy that the canvas places next.</summary>
public sealed class ListEnemyDescriptorSelector : BaseIndexSelector
{
    private PrefabParent<MySelectByImage>? _rows;

    public SceneObject MySelectParent { get; init; } = null!;
    public ITemplate<MySelectByImage> MySelectByImagePrefab { get; init; } = null!;

    public List<EnemyDescriptor> Descriptors { get; private set; } = [];

    public override Type SelectorForType => typeof(EnemyDescriptor);

    public IReadOnlyList<MySelectByImage> Rows =>
        _rows is { } rows ? [.. Enumerable.Range(0, rows.Count).Select(i => rows[i])] : [];

    /// <summary>
    /// Shows the given list itself, not a copy, but a later change to it needs another Init to
    /// appear as rows. The starting index is marked without raising OnSelectIndex.
    /// </summary>
    public void Init(List<EnemyDescriptor> descriptors, int initIndex)
    {
        (CurrentIndex, Descriptors) = (initIndex, descriptors);
        _rows ??= new PrefabParent<MySelectByImage>(MySelectParent, MySelectByImagePrefab, deleteAllChildren: true);
        var catalogue = LevelEditorRoot.Instance?.EnemyDictionary;
        _rows.Populate(
            descriptors,
            (row, position, descriptor) =>
            {
                row.Bind(() =>
                {
                    // Select comes first because UpdateList marks the row that equals
                    // CurrentIndex.
                    Select(position);
                    UpdateList();
                });
                row.Show(
                    catalogue?.GetSprite(descriptor.EnemyKey),
                    (position + 1).ToString(CultureInfo.InvariantCulture)
                );
            }
        );
        UpdateList();
    }

    /// <summary>
    /// Marks at most one row; an index of -1, or one past the last row, leaves them all unmarked.
    /// </summary>
    public override void UpdateList()
    {
        foreach (var (position, row) in Rows.Index())
            row.Mark(position == CurrentIndex);
    }
}
