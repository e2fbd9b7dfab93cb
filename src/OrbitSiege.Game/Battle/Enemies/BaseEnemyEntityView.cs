namespace OrbitSiege;

/// <summary>An enemy of a wave. At rotation 0 it faces down the screen.</summary>
public abstract partial class BaseEnemyEntityView : BaseCharacterView
{
    /// <summary>On the enemy's picture; its first child is where the enemy bursts and drops its items.</summary>
    public required CharacterAnimator CharacterAnimator { get; init; }

    /// <summary>The child that holds the body and its colliders. It turns, and is hidden until the entry begins.</summary>
    public required SceneObject ContentTransform { get; set; }

    public EffectEnum OnDeadEffect { get; init; }

    /// <summary>Played at its death.</summary>
    public SoundEnum SoundEnum { get; init; }

    /// <summary>Delays the sounds of its death and of its shots.</summary>
    public float PlaySoundAfter { get; init; }

    /// <summary>Shown when a hit is refused during the entry.</summary>
    public DeactiveAfter? EnableShield { get; init; }

    /// <summary>The enemy's hit points, as a multiple of the level's base.</summary>
    public float HpScale { get; set; }

    /// <summary>While it is on, the enemy is not: hits are ignored.</summary>
    public ReactiveProperty<bool> IsVulnerable { get; } = new();

    public ReactiveProperty<int> CurrentHp { get; } = new();

    public int InitHp { get; private set; }

    public WaveEnemy WaveEnemy { get; private set; } = new();

    public WaveEnemyGroup? Group { get; private set; }

    /// <summary>Its place in the formation.</summary>
    public Vector2 RightPosition { get; private set; }

    /// <summary>Where a jump returns to.</summary>
    public Vector2 AppliedPosition { get; private set; }

    public List<SpawnItemOnDeadBuffer> OnDeadItems { get; } = [];

    /// <summary>Where its shots start.</summary>
    public virtual SceneObject ProjectileParent => Object;

    public virtual SceneObject TransformToSpawnDeadEffect => CharacterAnimator.Object.Children[0];

    private static WaveController Waves => StaticGameConfigs.WaveController;

    private static DriftlightPoolManager Pools => StaticGameConfigs.PoolManager;

    private bool IsImmune =>
        WaveEnemy.ImmuneWhenAppear
        && !(FinishAppearance && GroupFinishAppearance)
        && !RemoteConfigController.RemoteGameSettings.turn_off_shield;

    public void SetupHpScale(int scaleHp) => HpScale = scaleHp;

    /// <summary>Puts the enemy, still hidden, where its entry will begin.</summary>
    public virtual void SetUpData(WaveEnemy waveEnemy, int hp, WaveEnemyGroup? group)
    {
        (WaveEnemy, Group, InitHp) = (waveEnemy, group, hp);
        CurrentHp.Value = hp;
        RightPosition = AppliedPosition = waveEnemy.Point.ToWavePosition2();
        Object.Position = waveEnemy.GetSpawnPos();
        Display = FinishAppearance = GroupFinishAppearance = false;
    }

    public void AssignItem(SpawnItemOnDeadBuffer item) => OnDeadItems.Add(item);

    public void Show(bool show) => CharacterAnimator.Object.Active = show;

    public override void OnRent()
    {
        base.OnRent();
        CharacterAnimator.ResetAnimation();
        OnDeadItems.Clear();
        EnableShield?.Object.Active = false;
        ContentTransform.Active = false;
        Object.LocalRotation = ContentTransform.LocalRotation = Quaternion.Identity;
        (_rotateTweener, _isFiring, _hasStarted) = (default, false, false);
        StopMoving();
    }

    public override void GetHit(int damage)
    {
        if (IsImmune)
        {
            UIDebugLog.Log("Immune");
            EnableShield?.Restart();
        }
        else if (!IsVulnerable.Value && CurrentHp.Value > 0)
        {
            LogHit(damage);
            CurrentHp.Value -= damage;
            UpdateHp(CurrentHp.Value, InitHp);
            if (CurrentHp.Value <= 0)
                OnHpZero();
        }
    }

    /// <summary>Its death, as opposed to its leaving: it counts as a kill, bursts and drops its items.</summary>
    public override void DestroyView()
    {
        var place = TransformToSpawnDeadEffect.Position;
        LogOnAnEnemyDied();
        RxAudioManager.Play(SoundEnum, PlaySoundAfter);
        QuillFrameworkKernel.EventAggregator.Publish(new OnAnEnemyDestroyed(this));
        Pools.RentEffect(OnDeadEffect, place);
        base.DestroyView();
        Waves.OnEnemyGone(this);
        DropItems(place);
    }

    public override void Return()
    {
        base.Return();
        Waves.ActiveEnemyViews.Remove(this);
    }

    /// <summary>After each hit that hurts.</summary>
    protected virtual void UpdateHp(int current, int startHp) { }

    protected virtual void OnHpZero() => DestroyView();

    protected virtual void LogOnAnEnemyDied()
    {
        PlayerDataController.PlayerData.CountQuest(QuestEnum.KillEnemy);
        PlayerDataController.Save();
    }

    protected void LogHit(int damage)
    {
        // Hits are too many to format a line that nobody reads.
        if (UIDebugLog.Instance is not null)
            UIDebugLog.Log($"Hp of {Object.Name} :{CurrentHp.Value}=>{CurrentHp.Value - damage}");
    }

    private void DropItems(Vector3 place)
    {
        var isTrial = PlayerDataController.SessionData.PlayMode.Value == PlayMode.TryIt;
        foreach (var (kind, _, rate) in OnDeadItems)
        {
            if (kind == ItemType.None || !HarloExtensions.GetByRate(rate))
                continue;
            switch (kind)
            {
                case ItemType.PowerUp when !PlayerRoot.IsMaxPower():
                    Pools.RentItemView(kind, 1, place);
                    break;
                case ItemType.Gold when !isTrial:
                    Pools.RentItemView(kind, DatabaseLoader.DriftlightSettings.GoldItemAmount, place);
                    break;
                // A wave drops one of each special kind, and an enemy nothing after it.
                case not (ItemType.PowerUp or ItemType.Gold) when !isTrial && Waves.WaveItemDrop[kind] == 0:
                    Waves.WaveItemDrop[kind]++;
                    Pools.RentItemView(kind, 1, place);
                    return;
            }
        }
    }
}

/// <summary>Marks an object as an enemy's, and does nothing else.</summary>
public sealed class BaseEnemyView : Component;
