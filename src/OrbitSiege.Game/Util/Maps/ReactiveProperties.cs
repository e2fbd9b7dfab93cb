/*
 * Closes the generic ReactiveProperty over concrete types, each with a parameterless constructor
 * that starts it at null or at its enum's default.
 */
namespace OrbitSiege;

public sealed class TypeReactiveProperty(Type? value) : ReactiveProperty<Type?>(value)
{
    public TypeReactiveProperty()
        : this(null) { }
}

public sealed class ProductReactiveProperty(Product? value) : ReactiveProperty<Product?>(value)
{
    public ProductReactiveProperty()
        : this(null) { }
}

public sealed class PopupEnumReactiveProperty(PopupEnum value) : ReactiveProperty<PopupEnum>(value)
{
    public PopupEnumReactiveProperty()
        : this(default) { }
}

public sealed class GameStateReactiveProperty(GameState value) : ReactiveProperty<GameState>(value)
{
    public GameStateReactiveProperty()
        : this(default) { }
}

public enum GameState
{
    /// <summary>
    /// Being 0, this is the state a GameStateReactiveProperty built without an argument starts in;
    /// giving 0 to another member would change that.
    /// </summary>
    Prepare = 0,
    Playing = 1,
    Pause = 2,
    Calculating = 3,
    GameOver = 4,
    Win = 5,
    Tutorial = 6,
}
