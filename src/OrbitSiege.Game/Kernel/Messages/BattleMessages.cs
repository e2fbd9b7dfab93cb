/*
 * Messages about the course of a battle, each told apart by its class. Those without fields say
 * only that something is asked for or has happened. The others carry public fields that can still
 * be changed after construction, so a publisher fills them before it publishes, and a subscriber
 * reads a default wherever one was left unset.
 */
namespace OrbitSiege;

/// <summary>Starts the battle of the current play mode, whichever that is.</summary>
public sealed class StartCampaignEvent : IMessage;

public sealed class StartIntroMissionEvent : IMessage;

public sealed class IntroMissionFinishedEvent : IMessage;

public sealed class StartWaveEvent : IMessage;

public sealed class MissionFinishedEvent : IMessage;

public sealed class PlayerDestroyedEvent : IMessage;

public sealed class PauseGameEvent : IMessage;

public sealed class ResumeGameEvent : IMessage;

public sealed class QuitGameEvent : IMessage;

public sealed class SurrenderGameEvent : IMessage;

public sealed class RevivalGameEvent : IMessage;

public sealed class GameLoseEvent : IMessage;

public sealed class DestroyProjectileAndStopFiringEvent : IMessage;

public sealed class SpeedUpThenStopCloudingEvent : IMessage;

public sealed class ClearScreenEvent : IMessage;

public sealed class SetPlayScreenHpEvent : IMessage
{
    public int Value;
}

public sealed class SetPlayScreenItemProgress : IMessage
{
    public ItemType ItemType;
    public float Progress;
}

public sealed class WavePlayedBroardcastForDebug : IMessage
{
    public int WaveId;
}

public sealed class OnAnEnemyDestroyed : IMessage
{
    public BaseEnemyEntityView? Target;

    /// <summary>
    /// Leaves Target null, so a subscriber has to allow for a message that names no enemy.
    /// </summary>
    public OnAnEnemyDestroyed() { }

    public OnAnEnemyDestroyed(BaseEnemyEntityView target) => Target = target;
}

public sealed class GameFinishEvent : IMessage
{
    public bool Win;
    public int StarAccquired;
    public int Score;
    public int Best;
    public bool IsNewRecord;
    public bool Reward;
    /// <summary>
    /// Starts empty, not null, so a result without text can be shown as it is.
    /// </summary>
    public string Message = "";
}

public sealed class GameWinEvent : IMessage
{
    public int Score;
    public int Stars;
    public int Moves;
    public int Parameter1;
}
