namespace OrbitSiege;

/// <summary>The wave-test panel: the stage, the difficulty, the aircraft and the drones, and which wave is playing.</summary>
public sealed class TestWaveUI : QuillComponent
{
    public required Label TextWaveId { get; init; }

    /// <summary>The stage index, as decimal text.</summary>
    public required TextField InputField { get; init; }

    public required Button BtnPrevious { get; init; }

    public required Button BtnNext { get; init; }

    public required Button BtnPlay { get; init; }

    /// <summary>The position is the <see cref="DifficultyMode"/>.</summary>
    public required Dropdown SelectMode { get; init; }

    /// <summary>The position is the aircraft's index.</summary>
    public required Dropdown SelectPlane { get; init; }

    /// <summary>The positions are the left and the right drone's index; the one past the last is none.</summary>
    public required Dropdown SelectSupport0 { get; init; }

    /// <inheritdoc cref="SelectSupport0"/>
    public required Dropdown SelectSupport1 { get; init; }

    /// <summary>The names of the choices, in index order.</summary>
    public static IReadOnlyList<string> Difficulties => Enum.GetNames<DifficultyMode>();

    public static IReadOnlyList<string> Aircraft =>
        [.. DatabaseLoader.AircraftDictionary.PlaneData.Select(item => item.Descriptor.Name)];

    /// <summary>The drones, and then none.</summary>
    public static IReadOnlyList<string> Drones =>
        [.. DatabaseLoader.AircraftDictionary.SupportData.Select(item => item.Descriptor.Name), "None"];

    protected override void Register()
    {
        OnEvent<WavePlayedBroardcastForDebug>()
            .Subscribe(message => TextWaveId.Text = $"WaveId={message.WaveId}")
            .DisposeWith(this);
        BtnPlay.Clicked.Subscribe(_ => Play()).DisposeWith(this);
        BtnPrevious.Clicked.Subscribe(_ => StageInput.Step(InputField, -1)).DisposeWith(this);
        BtnNext.Clicked.Subscribe(_ => StageInput.Step(InputField, 1)).DisposeWith(this);
    }

    protected override void OnKernelLoaded()
    {
        SelectMode.Options = Difficulties;
        SelectPlane.Options = Aircraft;
        SelectSupport0.Options = SelectSupport1.Options = Drones;
        var player = PlayerDataController.PlayerData;
        SelectMode.SetValueQuietly(PlayerDataController.SessionData.DifficultyMode.Value);
        SelectPlane.SetValueQuietly(player.CurrentPlane.Value);
        SelectSupport0.SetValueQuietly(DronePosition(player.CurrentSupport1.Value));
        SelectSupport1.SetValueQuietly(DronePosition(player.CurrentSupport2.Value));
    }

    /// <summary>
    /// Starts the stage with the choices. They go into the records in memory alone, which the scene never writes; and
    /// the battle starts here, since nothing else starts one in this scene.
    /// </summary>
    private void Play()
    {
        // The choices are taken only for a stage that can be played.
        if (StageInput.Read(InputField) is not { } stage || !TestWaveSceneScript.IsStage(stage))
            return;
        var player = PlayerDataController.PlayerData;
        PlayerDataController.SessionData.DifficultyMode.Value = SelectMode.Value;
        player.CurrentPlane.Value = SelectPlane.Value;
        player.CurrentSupport1.Value = DroneIndex(SelectSupport0.Value);
        player.CurrentSupport2.Value = DroneIndex(SelectSupport1.Value);
        TestWaveSceneScript.Play(stage);
        Publish(new ResumeGameEvent());
    }

    private static int DroneCount => DatabaseLoader.AircraftDictionary.SupportData.Length;

    private static int DronePosition(int drone) => drone == ReactivePlayerData.NoSupport ? DroneCount : drone;

    private static int DroneIndex(int position) => position >= DroneCount ? ReactivePlayerData.NoSupport : position;
}
