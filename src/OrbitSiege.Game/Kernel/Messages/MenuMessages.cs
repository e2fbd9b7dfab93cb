/*
 * Messages from the menus and popups, told apart by class. Those with fields carry the choice that
 * goes with them, such as a level, tab or category. The fields are set by initializer or
 * constructor, and one left unset reads as zero, the first enum value or an empty text.
 */
namespace OrbitSiege;

public sealed class IntroFinishEvent : IMessage;

public sealed class MainSceneInitDone : IMessage;

public sealed class CustomEscapeEvent : IMessage;

public sealed class OpenMenuUpgradeEvent : IMessage;

public sealed class ReloadDailyQuestEvent : IMessage;

public sealed class ReloadAchievementEvent : IMessage;

public sealed class DailyGiftClaimEvent : IMessage;

public sealed class StartChallengeEvent : IMessage
{
    public int Index;
}

/// <summary>A campaign or boss stage was picked on its map.</summary>
public sealed class LevelSelectEvent : IMessage
{
    public int LevelId;
}

/// <summary>A difficulty was picked; the index is a <see cref="DifficultyMode"/>.</summary>
public sealed class PlayModeSelectEvent : IMessage
{
    public int Index;
}

public sealed class OpenUpgradeTabEvent : IMessage
{
    /// <summary>
    /// A ShopTab, unlike the UpgradeTabEnum that the similarly named OpenMenuUpgradeTabEvent
    /// carries.
    /// </summary>
    public ShopTab Tab;
}

public sealed class OpenMenuUpgradeTabEvent : IMessage
{
    public UpgradeTabEnum UpgradeTabEnum;

    public OpenMenuUpgradeTabEvent() { }

    public OpenMenuUpgradeTabEvent(UpgradeTabEnum tab) => UpgradeTabEnum = tab;
}

public sealed class CategorySelectEvent : IMessage
{
    public int CategoryGroupId;
    public int CategoryId;
}

public sealed class ShowUnlockPopupEvent : IMessage
{
    public string Message = "";
}

public sealed class OnAircraftLevelUp : IMessage;

public sealed class NewGameEvent : IMessage
{
    public string Welcome = "";
}

public sealed class PopupChangedEvent : IMessage
{
    public PopupEnum Popup;
    public PopupAction Action;
}

public enum PopupAction
{
    /// <summary>
    /// Zero, so a PopupChangedEvent whose Action was never set reads as Show.
    /// </summary>
    Show = 0,
    Hide = 1,
}
