namespace OrbitSiege.Engine;

public sealed partial class Run
{
    /// <summary>Simulates one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(double realSeconds)
    {
        MakeCurrent();
        var callbacks = Local<CallbackQueues>();
        _clock.BeginFrame(realSeconds, Application.IsPaused);

        Input.BeginFrame();
        Files.DeliverResults();
        Pointer.Dispatch(Input.Events);
        Scenes.AdvanceLoads();
        callbacks.Broadcast(Callback.FirstFrame);

        while (_clock.TryBeginFixedStep())
        {
            callbacks.Broadcast(Callback.FixedStep);
            Local<FrameStreams>().EmitFixedStep();
            Routines.Resume(RoutinePhase.FixedStep);
            Physics.Step();
            Input.EndFixedStep();
            _clock.EndFixedStep();
        }

        callbacks.Broadcast(Callback.Frame);
        Local<FrameStreams>().EmitFrame();
        _clock.FireTimers();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        callbacks.Broadcast(Callback.Animate);
        Local<Tremors>().Advance();
        Local<LayoutPass>().Settle();
        Routines.Resume(RoutinePhase.EndOfFrame);

        // What has woken during the frame must not be drawn before it has set itself up.
        callbacks.Broadcast(Callback.FirstFrame);
        Scenes.DestroyDoomed();
        Preferences.SaveChanges();
    }

    /// <summary>Lists what the screen shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        MakeCurrent();
        Local<LayoutPass>().Settle();
        return Local<Renderer>().Draw();
    }
}
