namespace OrbitSiege;

// Each action of a wave runs as a task, from before the first enemy enters until the wave is over.
public sealed partial class WaveController
{
    private readonly List<ActionHandlerTask> _actionTasks = [];

    public static void StartTask(ActionHandlerTask task) => task.StartTask();

    public void StartTasks()
    {
        UIDebugLog.Log(nameof(StartTasks));
        _actionTasks.ForEach(StartTask);
    }

    public void StopTask() => _actionTasks.ForEach(static task => task.Stop());
}
