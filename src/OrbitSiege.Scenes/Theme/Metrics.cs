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
    public const float BottomBarHeight = 104;

    /// <summary>Four reward cells fit across it.</summary>
    public const float PopupWidth = 468;

    public const float PopupPadding = 28;

    /// <summary>An icon beside a line of text.</summary>
    public const float SmallIcon = 32;

    /// <summary>An icon in a cell.</summary>
    public const float MediumIcon = 64;

    /// <summary>An icon that is the subject of a popup.</summary>
    public const float LargeIcon = 128;

    public static readonly Vector2 CellSize = new(97, 116);
}
