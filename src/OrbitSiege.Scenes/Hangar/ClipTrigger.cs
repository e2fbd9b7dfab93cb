namespace OrbitSiege.Scenes;

/// <summary>Plays one clip from its start.</summary>
internal sealed class ClipTrigger(ClipPlayer player, string clip) : BaseTriggerScript
{
    public override void Trigger() => player.Trigger(clip);
}
