namespace OrbitSiege;

// Small scripts for trying a piece of the engine or the framework by hand. No game code refers to them.

public enum AIState
{
    None = 0,
    Idle = 1,
    Play = 2,
}

/// <summary>Settings for a wandering state; it has no behaviour.</summary>
public sealed class TestConditional : Component
{
    public bool WanderAround { get; set; }
    public float WanderDistance { get; set; } = 5;
    public AIState NextState { get; set; }
    public float IdleTime { get; set; } = 5;
}

/// <summary>Ten buttons for trying the advertising by hand; its registration does nothing.</summary>
public sealed class TestAdsController : DriftlightView
{
    public IReadOnlyList<Button> Buttons { get; init; } = [];
    public int level { get; set; }
}

public sealed class TestRotationScript : Component
{
    public SceneObject? target { get; set; }

    /// <summary>Logs how far the object's turn is from facing the target.</summary>
    public void TestFindAngle()
    {
        if (target is null)
            return;
        var toward = Object.Position.GetRotateEulerZ(target.Position, -90);
        var difference = MathF.Abs(toward - Object.Rotation.Angle);
        Run.Log.Info($"{(difference > 180 ? difference - 180 : difference)}");
    }

    /// <summary>Works out the offset to the target and keeps nothing.</summary>
    public void UpdateRotation() => _ = (target?.Position ?? Object.Position) - Object.Position;
}

/// <summary>Two counted-down routines in one composite, to see what disposing and clearing it do.</summary>
public sealed class TestDispose : Component
{
    private readonly CompositeDisposable _disposables = [];

    public void Add() => _disposables.Add(CountDown("Wait1 :", 5, "Finish").AsStream().Subscribe());

    public void Add2() => _disposables.Add(CountDown("Wait2 :", 10, "Finish2").AsStream().Subscribe());

    public void Dispoase() => _disposables.Dispose();

    public void Clear() => _disposables.Clear();

    private static Routine CountDown(string caption, int from, string end)
    {
        for (var left = from; left > 0; left--)
        {
            Run.Log.Info($"{caption}{left}");
            yield return Wait.Seconds(1);
        }
        Run.Log.Info(end);
    }
}

/// <summary>An empty component for trying the reactive library.</summary>
public sealed class TestReactive2 : Component;

public sealed class TestPlayerDataJson : Component
{
    /// <summary>Logs the text of a new player's record.</summary>
    public void Validate()
    {
        var record = new ReactivePlayerData();
        record.Validate();
        Run.Log.Info(Json.Write(record));
    }
}

public sealed class ConvertSpriteToImage : Component
{
    /// <summary>Puts a widget image in the place of every sprite below the object.</summary>
    public void Convert()
    {
        foreach (var view in Object.FindAllInTree<SpriteView>(includeInactive: true).ToList())
        {
            view.Object.Add(new Image(view.Sprite));
            // Components stay with their object for its life, so the sprite is switched off for good.
            view.Enabled = false;
        }
    }
}

/// <summary>Loads a scene behind a progress bar, and shows it once the space bar is pressed.</summary>
public sealed class LoadSceneAsycnButton : Component
{
    private const float ReadyProgress = 0.9f;

    public required Label TextScene { get; init; }

    public required Label Message { get; init; }

    public required Image Image { get; init; }

    protected override void OnFirstFrame() =>
        Object.Get<Button>().Clicked.Subscribe(_ => StartRoutine(Wait.NextFrame.Then(() => StartRoutine(Load()))));

    private Routine Load()
    {
        var load = Run.Scenes.Load(TextScene.Text, holdActivation: true);
        Run.Log.Info($"Pro :{load.Progress}");
        while (!load.IsDone)
        {
            Message.Text = $"Loading progress: {load.Progress * 100}%";
            Image.FillAmount = load.Progress;
            if (load.Progress >= ReadyProgress)
            {
                Message.Text = "Press the space bar to continue";
                if (Run.Input.WasPressed(Key.Space))
                    load.AllowActivation = true;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Counts up in the message once a second. Nothing starts it.</summary>
    public Routine Count()
    {
        for (var count = 0; ; count++)
        {
            Message.Text = $"{count}";
            yield return Wait.Seconds(1);
        }
    }
}
