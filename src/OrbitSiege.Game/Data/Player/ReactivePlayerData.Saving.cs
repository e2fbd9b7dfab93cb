namespace OrbitSiege;

public sealed partial class ReactivePlayerData
{
    public const string FileName = "PlayerData.json";

    private IReadOnlyList<Product> _firstRunGrant = [];

    public static string FilePath => Run.Files.PathOf(FileName);

    // Never cleared, since much of the record changes without telling anyone. An unchanged text costs no write.
    private bool Changed { get; set; }

    /// <summary>The saved record, or a new player's, who gets the starting products on <see cref="Register"/>.</summary>
    public static ReactivePlayerData Load()
    {
        var record =
            Run.Files.Read<ReactivePlayerData>(FileName)
            ?? new ReactivePlayerData { _firstRunGrant = DatabaseLoader.InitData.Data };
        record.Validate();
        return record;
    }

    /// <summary>Mends what a save may hold that the game cannot use. The entries of unknown aircraft are kept.</summary>
    public void Validate()
    {
        EpochDate = HarloExtensions.GetEpochDate();
        if (FreeEnergyTimeTick <= 0 || !double.IsFinite(FreeEnergyTimeTick))
            ResetTimeTickEnergy();
        EventData.RemoveAll(entry => entry is null);

        // These pick from lists of the content, or set prices.
        StarHuntLevel.Value = Math.Max(0, StarHuntLevel.Value);
        DailyGiftChecker.Value = Math.Max(0, DailyGiftChecker.Value);
        foreach (var owned in PlayerAirshipData.PlaneData.Items.Concat(PlayerAirshipData.SupportData.Items))
            (owned.Level, owned.StarUpgraded) = (Math.Max(0, owned.Level), Math.Max(0, owned.StarUpgraded));

        var aircraft = DatabaseLoader.AircraftDictionary;
        EquipKnown(CurrentPlane, aircraft.PlaneData.Length, otherwise: 0);
        EquipKnown(CurrentSupport1, aircraft.SupportData.Length, otherwise: NoSupport);
        EquipKnown(CurrentSupport2, aircraft.SupportData.Length, otherwise: NoSupport);

        static void EquipKnown(ReactiveProperty<int> slot, int known, int otherwise)
        {
            if (slot.Value < 0 || slot.Value >= known)
                slot.Value = otherwise;
        }
    }

    /// <summary>Wires the record for the rest of the run, once it is the controller's.</summary>
    public void Register()
    {
        Claim(_firstRunGrant, save: false);
        Changed = true;
        Energy.Subscribe(energy => IsEnergyFull = energy >= Settings.MaxEnergy);
        MusicEnable.Subscribe(on =>
        {
            if (on)
                RxAudioManager.ResumeMusic();
            else
                RxAudioManager.StopMusic();
        });
        LoadCalculateData();
        PlayerDataController
            .EventAggregator.GetEvent<RemoteConfigFetchCompleted>()
            .Subscribe(_ => OnRemoteConfigFetchCompleted());
    }

    /// <param name="forced">Writes now instead of at the next save check.</param>
    public void Save(bool forced = false)
    {
        Changed = true;
        if (forced)
            PlayerDataController.CheckSave();
    }

    /// <summary>Writes the record, and publishes <see cref="PlayerDataChangedEvent"/> once it is on the disk.</summary>
    public void CheckSave()
    {
        if (Changed && !PlayerDataController.IsReadOnly)
            Run.Files.Write(FileName, this, Announce);

        static void Announce(bool written)
        {
            if (written)
                PlayerDataController.EventAggregator.Publish(new PlayerDataChangedEvent());
        }
    }

    public void OnRemoteConfigFetchCompleted()
    {
        if (EventPlayerData.Enrol(EventData))
            Save();
        PlayerDataController.EventAggregator.Publish(new RemoteConfigEventLoaded());
    }
}
