namespace OrbitSiege.Scenes;

/// <summary>How a button says what kind of action it is.</summary>
/// <param name="Face">The key of its sprite.</param>
public sealed record ButtonLook(string Face, TextStyle Caption, float Height = Metrics.ButtonHeight, Color? Halo = null)
{
    /// <summary>The main action, of which a screen has one.</summary>
    public static readonly ButtonLook Main = new(
        "ui/button_amber",
        TextStyles.MainButton,
        Metrics.MainButtonHeight,
        Palette.AmberDark
    );

    public static readonly ButtonLook Other = new("ui/button_blue", TextStyles.Button);

    /// <summary>What costs nothing, or collects something gained.</summary>
    public static readonly ButtonLook Free = new("ui/button_green", TextStyles.Button);

    /// <summary>What should not draw the eye: a way out, a link.</summary>
    public static readonly ButtonLook Quiet = new("ui/button_quiet", TextStyles.SmallButton);

    /// <summary>The same look for a button that has little room.</summary>
    public ButtonLook Small => this with { Caption = Caption with { Size = 15 }, Height = Metrics.MinPressable };
}
