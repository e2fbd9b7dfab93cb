namespace OrbitSiege.Scenes;

/// <summary>The lengths that screens share, in canvas units.</summary>
public static class Metrics
{
    /// <summary>Between content and the edge of the screen or of a panel.</summary>
    public const float Margin = 16;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 8;

    /// <summary>Nothing that can be pressed is narrower or lower.</summary>
    public const float MinPressable = 44;

    public const float ButtonHeight = 56;
    public const float MainButtonHeight = 64;
    public const float TabHeight = 48;
    public const float BarHeight = 24;
    public const float TopBarHeight = 68;
    public const float HeaderHeight = 96;
    public const float BottomBarHeight = 104;

    /// <summary>Four reward cells fit across it.</summary>
    public const float PopupWidth = 468;

    public const float PopupPadding = 28;

    /// <summary>The list under a popup's tabs.</summary>
    public const float PageHeight = 640;

    /// <summary>An icon beside a line of text.</summary>
    public const float SmallIcon = 32;

    /// <summary>An icon in a cell.</summary>
    public const float MediumIcon = 64;

    /// <summary>An icon that is the subject of a popup.</summary>
    public const float LargeIcon = 128;

    /// <summary>A picture and a caption, as on the menu's rails.</summary>
    public static readonly Vector2 TileSize = new(80, 82);

    public const float TileIcon = 48;

    /// <summary>A line of small text, as on a tile.</summary>
    public const float TileLine = 16;

    public static readonly Vector2 CellSize = new(97, 116);

    /// <summary>Five fit across a popup.</summary>
    public static readonly Vector2 SmallCellSize = new(76, 92);

    /// <summary>A cell with a line for its chance.</summary>
    public static readonly Vector2 ChanceCellSize = new(97, 136);

    /// <summary>A cell and its button on a tile. Three fit across a popup.</summary>
    public static readonly Vector2 GiftCellSize = new(132, 184);

    /// <summary>Four of the small offers fit across the screen, and three of the others.</summary>
    public static readonly Vector2 SmallOfferSize = new(121, 180);
    public static readonly Vector2 OfferSize = new(164, 208);
    public static readonly Vector2 LargeOfferSize = new(164, 288);
}
