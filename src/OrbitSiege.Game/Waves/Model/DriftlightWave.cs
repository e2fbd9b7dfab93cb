using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>One fight of a level. Loaded waves are shared for the whole run: whoever plays one leaves it unchanged.</summary>
public sealed class DriftlightWave : IClonable<DriftlightWave>
{
    public bool IsBossWave;

    /// <summary>Which of the <see cref="GamePlaySettings.WaveMatrices"/> the wave is laid out on.</summary>
    public int MatrixIndex;

    [JsonIgnore]
    public List<EnemyDescriptor> EnemyDescriptors = [];

    /// <summary>Whether it brings an enemy of the type.</summary>
    public bool Brings(EnemyType type) => EnemyDescriptors.Exists(enemy => enemy.EnemyKey.EnemyType == type);

    /// <summary>Without their children.</summary>
    [JsonIgnore]
    public List<WaveEnemy> WaveEnemies = [];

    public List<DriftlightWaveAction> Actions = [];
    public List<WaveEnemyGroup> Groups = [];
    public List<WaveEnemyCollection> GroupEdits = [];

    private bool _deserialize;

    [JsonInclude]
    internal List<WaveEnemySerial> SerialWaveEnemies { get; set; } = [];

    [JsonInclude]
    internal int[] SerialEnemyDescriptors { get; set; } = [];

    /// <summary>Turns the saved form into the full form, once.</summary>
    public void Deserialize()
    {
        if (_deserialize)
            return;
        WaveEnemies = [.. SerialWaveEnemies.Select(serial => serial.Deserialize())];
        EnemyDescriptors =
        [
            .. SerialEnemyDescriptors
                .Chunk(EnemyDescriptor.SerialLength)
                .Where(values => values.Length == EnemyDescriptor.SerialLength)
                .Select(EnemyDescriptor.FromSerial),
        ];
        Actions.ForEach(action => action.Deserial());
        _deserialize = true;
    }

    /// <summary>Brings the saved form up to date with the full form.</summary>
    public void Serialize()
    {
        SerialWaveEnemies = [.. WaveEnemies.Select(WaveEnemySerial.Serialize)];
        SerialEnemyDescriptors = [.. EnemyDescriptors.SelectMany(descriptor => descriptor.ToSerial())];
        Actions.ForEach(action => action.Serialize());
    }

    /// <summary>The enemies followed by their children, each child with its position as its id.</summary>
    /// <param name="computedActions">Copies of the actions, in which children take part wherever their parent does.</param>
    public List<WaveEnemy> ComputedWaveEnemies(out List<DriftlightWaveAction> computedActions)
    {
        computedActions = Actions.CloneAll();
        List<WaveEnemy> enemies = [.. WaveEnemies];
        foreach (var child in WaveEnemies.SelectMany(enemy => enemy.GetChildren()))
        {
            child.Id = enemies.Count;
            enemies.Add(child);
            foreach (var action in computedActions.Where(action => action.AffectedEnemies.Contains(child.ParentId)))
                action.AffectedEnemies.Add(child.Id);
        }
        return enemies;
    }

    /// <summary>Draws what the wave's enemies carry. The first stage on easy has twice the helpful items.</summary>
    public List<SpawnItemOnDeadBuffer> GetItemOnDeadBuffer()
    {
        var (settings, session) = (DatabaseLoader.GamePlaySettings, PlayerDataController.SessionData);
        var rows = settings.ItemDropGroups;
        var row = rows.Skip(1).TakeWhile(next => next.Amount < WaveEnemies.Count).LastOrDefault(rows[0]);
        var help = session.CurrentStage.Value == 0 && session.DifficultyMode.Value == (int)DifficultyMode.EASY ? 2 : 1;
        var (powerUps, items, switches, gold) = (
            row.GetPowerUp() * help,
            row.GetItems() * help,
            row.GetSwitchs() * help,
            row.GetGold()
        );

        // A weighted draw from a list of one gives its element even when none is asked for.
        var kinds = settings
            .ItemDropWeights.TakeUniqueByWeight(Math.Min(items, settings.ItemDropWeights.Count))
            .Take(items);
        return
        [
            .. Drops(ItemType.PowerUp, powerUps),
            .. Drops(ItemType.Gold, gold),
            .. kinds.Select(kind => new SpawnItemOnDeadBuffer(kind.ItemType)),
            .. Drops(ItemType.SwitchPlane, switches),
        ];

        static IEnumerable<SpawnItemOnDeadBuffer> Drops(ItemType type, int count) =>
            Enumerable.Repeat(new SpawnItemOnDeadBuffer(type), Math.Max(count, 0));
    }

    public DriftlightWave Clone() =>
        new()
        {
            IsBossWave = IsBossWave,
            MatrixIndex = MatrixIndex,
            EnemyDescriptors = EnemyDescriptors.CloneAll(),
            WaveEnemies = WaveEnemies.CloneAll(),
            Actions = Actions.CloneAll(),
            Groups = Groups.CloneAll(),
            GroupEdits = GroupEdits.CloneAll(),
        };

    internal IEnumerable<ContentFault> Faults(string path)
    {
        var descriptors = SerialEnemyDescriptors.Length / EnemyDescriptor.SerialLength;
        return
        [
            .. ContentFault.InEach(
                $"{path}.{nameof(SerialWaveEnemies)}",
                SerialWaveEnemies,
                (enemy, place) => enemy.Faults(place).Concat(enemy.DescriptorFaults(place, descriptors))
            ),
            .. ContentFault.InEach($"{path}.{nameof(Actions)}", Actions, (action, place) => action.Faults(place)),
            .. ContentFault.InEach($"{path}.{nameof(Groups)}", Groups, (_, _) => []),
            .. ContentFault.InEach($"{path}.{nameof(GroupEdits)}", GroupEdits, (_, _) => []),
        ];
    }
}
