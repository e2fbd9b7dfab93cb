namespace OrbitSiege.Engine;

public sealed class Button : Control
{
    private readonly Subject<Unit> _clicked = new();

    /// <param name="onClick">The first listener, for wiring that is part of a scene's declaration.</param>
    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            _clicked.Subscribe(_ => onClick());
    }

    public Observable<Unit> Clicked => _clicked;

    public override void Click() => _clicked.OnNext(Unit.Default);
}
