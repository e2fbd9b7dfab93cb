namespace OrbitSiege;

public enum MiniScreenEnum
{
    FatherPack = 0,
    SuperFatherPack = 1,
}

/// <summary>The full-screen offer of a limited-time event.</summary>
public sealed class MiniScreen : ResetVelboEnum
{
    public required Button BtnClose { get; init; }

    public required MiniScreenEnum Enum { get; init; }

    public override int EnumAsInt() => (int)Enum;

    public override void ResetMono() { }
}

/// <summary>Shows one mini screen at a time over a dark overlay.</summary>
public sealed class MiniScreenController : DriftlightView
{
    /// <summary>Its direct children carry the mini screens.</summary>
    public required SceneObject Parent { get; init; }

    public required Image BlackOverlay { get; init; }

    private ViewFirstParent<MiniScreen, MiniScreenEnum> Screens => field ??= new(Parent);

    public void Show(MiniScreenEnum key)
    {
        Screens.Show(key);
        BlackOverlay.Enabled = true;
    }

    protected override void Register()
    {
        Hide();
        Screens.Foreach((screen, _) => screen.BtnClose.Clicked.Subscribe(_ => Hide()).DisposeWith(this));
    }

    private void Hide()
    {
        Screens.ReturnAll();
        BlackOverlay.Enabled = false;
    }
}

/// <summary>Makes the button on its object open a mini screen. It is to be shown only while its event is active.</summary>
public sealed class ButtonShowMiniScreen : BaseShowable
{
    public required MiniScreenEnum Screen { get; init; }

    public required EventEnum EventEnum { get; init; }

    public override bool Showable() => EventPlayerData.IsActive(EventEnum);

    protected override void Register() =>
        Object
            .Get<Button>()
            .Clicked.Subscribe(_ => ScreenManager.Instance?.MiniScreenController?.Show(Screen))
            .DisposeWith(this);
}
