namespace OrbitSiege;

/// <summary>Every kind of enemy that a wave can name, with its picture.</summary>
public sealed class EnemyDictionary
{
    /// <summary>The picture of a kind of enemy, by the sprite's name; the host's roster supplies it.</summary>
    public Func<EnemyKey, string?> SpriteOf { get; init; } = _ => null;

    public Sprite? GetSprite(EnemyKey key) =>
        SpriteOf(key) is { } name && Run.Sprites.Contains(name) ? Run.Sprites[name] : null;
}

/// <summary>Picks one of a wave's enemy descriptors, the kind of enemy that the canvas places next.</summary>
public sealed class ListEnemyDescriptorSelector : Component
{
    private readonly Subject<(Type Type, int Index)> _selected = new();

    public int CurrentIndex { get; private set; } = -1;

    public Observable<(Type Type, int Index)> OnSelectIndex => _selected;

    public void Init(List<EnemyDescriptor> descriptors, int initIndex) => CurrentIndex = initIndex;

    public void UpdateList() { }

    public void Select(int index)
    {
        CurrentIndex = index;
        _selected.OnNext((typeof(EnemyDescriptor), index));
    }
}
