namespace OrbitSiege.Scenes;

/// <summary>The game's colours, named by their use. A light and dark pair are the top and bottom of a gradient.</summary>
public static class Palette
{
    public static readonly Color SpaceLight = Color.Hex("#0d1440");
    public static readonly Color SpaceDark = Color.Hex("#060a1e");
    public static readonly Color VioletNebula = Color.Hex("#5a2bd0");
    public static readonly Color BlueNebula = Color.Hex("#0f6fb8");
    public static readonly Color Starlight = Color.Hex("#cfe4ff");

    public static readonly Color PanelLight = Color.Hex("#1b2a5e");
    public static readonly Color PanelDark = Color.Hex("#0e1738");
    public static readonly Color PanelEdge = Color.Hex("#33508f");

    /// <summary>Lies over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex("#040824c4");

    public static readonly Color Text = Color.Hex("#f2f7ff");
    public static readonly Color QuietText = Color.Hex("#93a7cc");

    /// <summary>What is selected, and the player's side in battle.</summary>
    public static readonly Color Accent = Color.Hex("#35d0ff");

    /// <summary>The main action, of which a screen has one.</summary>
    public static readonly Color AmberLight = Color.Hex("#ffe066");
    public static readonly Color AmberDark = Color.Hex("#f07c10");
    public static readonly Color TextOnAmber = Color.Hex("#3a1d00");

    /// <summary>The other actions.</summary>
    public static readonly Color BlueLight = Color.Hex("#39b8ff");
    public static readonly Color BlueDark = Color.Hex("#0d55bd");

    /// <summary>What is free or gained.</summary>
    public static readonly Color GreenLight = Color.Hex("#7cf08a");
    public static readonly Color GreenDark = Color.Hex("#148a3a");

    public static readonly Color Gold = Color.Hex("#ffc233");
    public static readonly Color Gem = Color.Hex("#d84dff");
    public static readonly Color Alert = Color.Hex("#ff3b57");
    public static readonly Color EnemyShot = Color.Hex("#ff2f7a");

    /// <summary>The light behind a picture, and that behind a prize.</summary>
    public static readonly Color CoolGlow = BlueLight.WithAlpha(0.55f);
    public static readonly Color WarmGlow = Gold.WithAlpha(0.5f);

    /// <summary>What has yet to be unlocked is drawn in this shade.</summary>
    public static readonly Color Locked = Color.Hex("#5b6890");

    /// <summary>The player's power, from more than a battle needs down to far too little.</summary>
    public static readonly IReadOnlyList<Color> PowerVerdicts = [GreenLight, Text, AmberLight, AmberDark, Alert];

    /// <summary>The colours that blocks of levels take in turn.</summary>
    public static readonly IReadOnlyList<Color> LevelBlocks =
    [
        BlueLight,
        GreenLight,
        AmberLight,
        AmberDark,
        Alert,
        Gem,
    ];

    /// <summary>The light with which each kind of box bursts.</summary>
    public static readonly IReadOnlyList<Color> SpaceBoxGlows = [GreenLight, BlueLight, Gold];
    public static readonly IReadOnlyList<Color> GalaxyBoxGlows = [GreenLight, BlueLight, Gem, Alert, Gold];

    /// <summary>Relieves a whole dark screen.</summary>
    public static readonly Color DeepGlow = BlueNebula.WithAlpha(0.45f);

    /// <summary>The light behind a reward, by the tier of its aircraft or drone. All else has the first.</summary>
    public static readonly IReadOnlyList<Color> TierGlows = [CoolGlow, Gem, AmberDark];
}
