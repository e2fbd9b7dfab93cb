/*
 * Lists the enemy kinds of a chosen type as rows and hands the chosen kind to the caller's
 * callback. Register runs once, from OnCreate or the first Show, whichever comes sooner, and
 * builds the row pool and the subscriptions that the other methods need. Key holds the choice: a
 * change of type resets it and refills the rows, while a row click goes to Select. Apply calls the
 * callback and then Hide. The wave canvas is inactive while the selector is shown, and Hide brings
 * it back.
 */
namespace OrbitSiege;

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
        // A row can be bound again when the list is refilled; without this, one click would also
        // run the earlier handler.
        Binding?.Dispose();
        Binding = Button.Clicked.Subscribe(_ => onClick());
    }

    public void Show(Sprite? sprite, string text)
    {
        Image?.Sprite = sprite;
        // With no sprite the picture turns transparent, so no blank block is drawn.
        Image?.Color = sprite is null ? Color.Clear : Color.White;
        Text?.Text = text;
    }

    public void Mark(bool on) => Indicator?.Active = on;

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
    private PrefabParent<MySelectByImage>? _rows;
    private bool _registered;

    public MyEnumField MyEnumField { get; init; } = null!;
    public SceneObject MySelectParent { get; init; } = null!;
    public ITemplate<MySelectByImage> MySelectByImagePrefab { get; init; } = null!;
    public Button BtnApply { get; init; } = null!;
    public Button? BtnClose { get; init; }

    /// <summary>The kind being chosen; its <see cref="EnemyKey.Key"/> is -1 until a row is.</summary>
    public EnemyKey Key { get; private set; }

    public EnemyType EnemyType => (EnemyType)MyEnumField.InputField.Value;

    /// <summary>Told the kind applied; each <see cref="Show"/> puts its caller's in place of the last.</summary>
    public Action<EnemyKey>? OnApplyEnemy { get; private set; }

    public IReadOnlyList<MySelectByImage> Rows =>
        _rows is { } rows ? [.. Enumerable.Range(0, rows.Count).Select(i => rows[i])] : [];

    public void Show(EnemyKey enemyKey, Action<EnemyKey> action)
    {
        Register();
        Object.Active = true;
        OnApplyEnemy = action;
        if ((int)enemyKey.EnemyType != MyEnumField.InputField.Value)
        {
            // The list is refreshed by an explicit ChangeType here, which also resets Key to -1,
            // so the caller's key must be assigned after this block.
            MyEnumField.InputField.SetValueQuietly((int)enemyKey.EnemyType);
            ChangeType();
        }
        Key = enemyKey;
        BtnApply.Interactable = Key.Key >= 0;
        // Rows take their marks from Key, so this has to follow the assignment above even when
        // ChangeType has already filled the list.
        UpdateList();
        CanvasShown(false);
    }

    public void Hide()
    {
        Object.Active = false;
        CanvasShown(true);
    }

    public void Apply()
    {
        Key = Key with { EnemyType = EnemyType };
        OnApplyEnemy?.Invoke(Key);
        Hide();
    }

    public void Select(int index, int key)
    {
        // With key 3 chosen, a click on row 3 of the same type applies it, while a click on row 4
        // only moves the mark. The type is compared too, since key numbers may repeat between
        // types.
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

    public void UpdateList()
    {
        var root = LevelEditorRoot.Instance;
        // Without an editor root the list is empty, so the row callback below does not run.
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

    private void Register()
    {
        if (_registered)
            return;
        // Set before the work below, so a later call cannot subscribe the handlers twice.
        _registered = true;
        _rows = new PrefabParent<MySelectByImage>(MySelectParent, MySelectByImagePrefab, deleteAllChildren: true);
        MyEnumField.InitEnum("Type", 0, typeof(EnemyType), interactable: true);
        MyEnumField.InputField.Changed.Subscribe(_ => ChangeType());
        BtnApply.Clicked.Subscribe(_ => Apply());
        BtnClose?.Clicked.Subscribe(_ => Hide());
    }

    private void ChangeType()
    {
        // A key belongs to its type, so it is dropped here and applying is disabled until a row is
        // picked.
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
