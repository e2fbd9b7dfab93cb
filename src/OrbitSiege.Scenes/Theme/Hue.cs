namespace OrbitSiege.Scenes;

/// <summary>The colour of a light in battle, from where it is hottest to where it dies away.</summary>
public sealed record Hue(Color Light, Color Main, Color Deep)
{
    public static readonly Hue Fire = Of("#fff0a0", "#ff9a1e", "#d03c0c");
    public static readonly Hue Gold = Of("#fff6c8", "#ffc233", "#d9730a");
    public static readonly Hue Dust = Of("#f0dcc0", "#b0906c", "#5c4a44");

    /// <summary>The enemy's fire, and so kept from anything harmless that lingers.</summary>
    public static readonly Hue Danger = Of("#ffc4d4", "#ff2f7a", "#a80c3c");

    public static readonly Hue Ice = Of("#ffffff", "#b8e8ff", "#4f8fe0");
    public static readonly Hue Cyan = Of("#d0f8ff", "#35d0ff", "#0d62d0");
    public static readonly Hue Blue = Of("#c4dcff", "#4a8cff", "#2430c0");
    public static readonly Hue Violet = Of("#ecd4ff", "#ac6cff", "#5420c0");
    public static readonly Hue Teal = Of("#ccfff4", "#20e0c4", "#08788c");
    public static readonly Hue Green = Of("#dcffd0", "#5ce870", "#148a3a");
    public static readonly Hue Lime = Of("#f8ffc0", "#c8e830", "#5f8a08");

    /// <summary>What any fire leaves behind.</summary>
    public static readonly Color Smoke = Color.Hex("#262240");

    /// <summary>Wreckage once it has cooled.</summary>
    public static readonly Color Metal = Color.Hex("#8890b0");

    private static Hue Of(string light, string main, string deep) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(deep));
}
