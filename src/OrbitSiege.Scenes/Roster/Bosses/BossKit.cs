using OrbitSiege.CurveKit;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.ProjectileEnum;

namespace OrbitSiege.Scenes;

/// <summary>
/// What every boss is made of: parts placed as their drawings say, charged weapons that announce each shot, flight
/// splines, and a death with its flash, its bursts, its flying wreckage and its ring. Places are world units, y up,
/// from the pivot of the hull.
/// </summary>
internal static class BossKit
{
    /// <summary>Of the whole death, from the last hit to the great blast that ends it.</summary>
    public const float DeathSeconds = 2.4f;

    /// <summary>The time that a charge takes to glow, and so the warning of each shot.</summary>
    public const float ChargeSeconds = 0.7f;

    private static readonly string[] Chunks = ["debris-1", "debris-2", "debris-3", "debris-4"];

    /// <summary>A part at its natural size, turning about its pivot, which sits at the mount; a flipped one is mirrored about it.</summary>
    public static SpriteView Part(
        string name,
        string sprite,
        (float X, float Y) pivot,
        (float X, float Y) mount,
        int order,
        bool flip = false,
        float scale = 1
    )
    {
        var view = new SpriteView(Run.Sprites[sprite])
        {
            Pivot = new(pivot.X, pivot.Y),
            FlipX = flip,
            SortingOrder = order,
        };
        if (scale != 1)
            view.Size = Run.Sprites[sprite].WorldSize * scale;
        _ = new SceneObject(name, view) { LocalPosition = new(flip ? -mount.X : mount.X, mount.Y, 0) };
        return view;
    }

    /// <summary>A weapon at a place on the boss. At angle 180 it fires straight down the screen.</summary>
    public static SceneObject Gun(WeaponView weapon, float x, float y, float angle = 180) =>
        Arms.Muzzle(weapon, x, y, angle);

    public static WeaponGroup Battery(string name, params SceneObject[] guns)
    {
        var battery = Arms.Battery(out var group, guns);
        battery.Name = name;
        return group;
    }

    /// <summary>A volley that glows for <see cref="ChargeSeconds"/> before it leaves, so that the player sees it coming.</summary>
    /// <param name="rounds">Volleys in one firing, <paramref name="gap"/> seconds apart.</param>
    /// <param name="arc">Over which several shots spread; 360 makes a ring.</param>
    public static WeaponView Charged(
        ProjectileEnum shot,
        float speed,
        int count = 1,
        float arc = 0,
        int rounds = 1,
        float gap = 0.15f,
        bool aimed = false,
        float rest = 0.4f,
        EffectEnum charge = ChargingEnemyBullet0
    ) =>
        new()
        {
            WeaponTimerComponentData = new()
            {
                ChargingEffect = charge,
                ChargingTime = ChargeSeconds,
                FireEachRound = rounds,
                FireRate = gap,
                DelayAfter = rest,
                SoundEnum = SoundEnum.bullet_enemy,
            },
            RegularWeapon = new()
            {
                Key = shot,
                Speed = speed,
                TotalShotEachFire = count,
                ShotDirection = ShotDirection.EqualInArc,
                AngleOfArc = arc,
                TargetTo = aimed ? TargetTo.Player : TargetTo.Undefined,
            },
        };

    /// <summary>Homing missiles, slow to turn and short of fuel, so that a sidestep late enough shakes them off.</summary>
    public static WeaponView Missiles(int count, float arc) =>
        new()
        {
            WeaponTimerComponentData = new()
            {
                ChargingEffect = ChargingEnemyBullet4,
                ChargingTime = 1,
                FireEachRound = 1,
                DelayAfter = 0.6f,
                SoundEnum = SoundEnum.rocket_missile,
            },
            RegularWeapon = new()
            {
                Key = projectile_missile_pink,
                Speed = 4,
                TotalShotEachFire = count,
                ShotDirection = ShotDirection.EqualInArc,
                AngleOfArc = arc,
            },
            Missiles =
            [
                new()
                {
                    TargetTo = TargetTo.Player,
                    RotateSpeed = 70,
                    ReleaseRotateAfter = 1.4f,
                },
            ],
        };

    /// <summary>A beam that shows its thin line first. Fired once, it burns once.</summary>
    public static WeaponView Beam(ProjectileEnum key = BossLaser0, bool aimed = false, float sweep = 0) =>
        Beams.Projector(key, every: 3, aim: aimed ? TargetTo.Player : TargetTo.Undefined, sweep: sweep);

    /// <summary>A flight path through these offsets from the boss's place; every point is one to stop at.</summary>
    public static BezierSpline Spline(string name, params (float X, float Y)[] points) =>
        BezierSpline
            .Build(name, points.Select(point => CurveKit.BezierPoint.At(point.X, point.Y, main: true)))
            .Get<BezierSpline>();

    public static MonsterBehaviourPhaseDescriptor Phase(float endsAt, params MonsterBehaviour[] steps) =>
        new() { ConditionValue = endsAt, Behaviours = [.. steps] };

    public static MonsterBehaviour Step(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(type, change);

    public static MonsterBehaviour Once(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(
            type,
            step =>
            {
                step.PlayOnce = true;
                change?.Invoke(step);
            }
        );

    public static MonsterBehaviour Wait(float seconds) =>
        Step(MonsterBehaviourType.Delay, step => step.FloatDelay = seconds);

    public static MonsterBehaviour GoTo(int node, float speed) =>
        Step(MonsterBehaviourType.MoveToNode, step => (step.IntIndex, step.FloatSpeed) = (node, speed));

    /// <summary>Shows or hides one of the parts that the script switches.</summary>
    public static MonsterBehaviour Show(int index, bool isOn, bool once = true) =>
        (once ? Once(MonsterBehaviourType.SetActive) : Step(MonsterBehaviourType.SetActive)).With(step =>
            (step.IntIndex, step.BoolValue) = (index, isOn)
        );

    public static MonsterBehaviour Animate(AnimationTriggerEnum trigger, bool wait = true) =>
        Step(
            MonsterBehaviourType.TriggerAnimation,
            step => (step.IntAnimationTriggerEnum, step.BoolWaitForEvent) = ((int)trigger, wait)
        );

    public static MonsterBehaviour AnimatePart(int index, AnimationTriggerEnum trigger) =>
        Step(
            MonsterBehaviourType.TriggerPartAnimation,
            step => (step.IntIndex, step.IntAnimationTriggerEnum) = (index, (int)trigger)
        );

    public static MonsterBehaviour Shake(CameraShakeEnum kind) =>
        Step(MonsterBehaviourType.ShakeCamera, step => step.IntShakeEnum = kind);

    /// <summary>A picture that the script switches on and off: inactive until it is shown.</summary>
    public static ToggleBindingSetActive Switch(SpriteView picture, bool shown)
    {
        picture.Object.Active = shown;
        return picture.Object.Add(new ToggleBindingSetActive());
    }

    /// <summary>
    /// The death: the hull flashes, bursts run over it, the parts that were lost fly off spinning with chunks of hull,
    /// and a ring goes out before the great blast of the boss's own explosion.
    /// </summary>
    /// <param name="radius">About that of the hull, in world units.</param>
    /// <param name="flyOff">Parts that break away, each flung outward from the middle.</param>
    /// <param name="debris">Where the chunks are kept, inactive until the death.</param>
    public static MotionClip Death(
        CharacterAnimator animator,
        SceneObject centre,
        IReadOnlyList<SpriteView> hull,
        IReadOnlyList<SceneObject> flyOff,
        SceneObject debris,
        float radius
    )
    {
        var clip = new MotionClip(nameof(AnimationTriggerEnum.Dead))
            .At(0, animator.StartShake)
            .At(DeathSeconds - 0.4f, animator.ExplosionShake)
            .At(DeathSeconds, animator.FinishDeadAnimation)
            .Final();
        foreach (var picture in hull)
            clip.Tint(
                picture,
                (0, Color.White),
                (0.1f, Palette.AmberLight),
                (1.2f, Color.White),
                (2, Palette.AmberLight)
            );
        // Bursts run round the hull, one every fifth of a second.
        for (var i = 0; i < 9; i++)
        {
            var place = Vector2.FromAngle(137.5f * i) * radius * (0.3f + 0.07f * i);
            clip.At(0.15f + 0.2f * i, () => Burst(centre, place, i % 3 == 2 ? ExplosionEnemy4 : ExplosionEnemy2));
        }
        foreach (var (i, part) in flyOff.Index())
        {
            var away = part.LocalPosition.XY;
            away = away.LengthSquared() < 0.01f ? Vector2.FromAngle(90 + 60 * i) : Vector2.Normalize(away);
            var start = 0.3f + 0.25f * (i % 4);
            clip.Move(part, (start, Vector2.Zero), (start + 1.4f, away * (2.5f + radius), Ease.OutCubic));
            clip.Turn(part, (start, 0), (start + 1.4f, (i % 2 == 0 ? 1 : -1) * (200 + 40 * i), Ease.OutCubic));
            if (part.Find<SpriteView>() is { } picture)
                clip.Fade(picture, (start + 0.8f, 1), (start + 1.4f, 0));
        }
        Wreckage(clip, debris, radius);
        return clip;
    }

    /// <summary>Chunks for <see cref="Death"/>: six of hull and, when given, two of the boss's own.</summary>
    public static SceneObject Debris(string? own = null)
    {
        var chunks = new SceneObject("Debris");
        for (var i = 0; i < 8; i++)
        {
            var sprite = i < 6 || own is null ? $"bosses/{Chunks[i % Chunks.Length]}" : $"bosses/{own}";
            chunks.Add(
                new SceneObject($"Chunk {i}", new SpriteView(Run.Sprites[sprite]) { SortingOrder = 40 })
                {
                    Active = false,
                }
            );
        }
        chunks.Add(
            new SceneObject(
                "Ring",
                new SpriteView(Run.Sprites["effects/ring"]) { Color = Palette.AmberLight, SortingOrder = 41 }
            )
            {
                Active = false,
            }
        );
        return chunks;
    }

    private static void Wreckage(MotionClip clip, SceneObject debris, float radius)
    {
        var chunks = debris.Children.Where(child => child.Name.StartsWith("Chunk", StringComparison.Ordinal)).ToArray();
        foreach (var (i, chunk) in chunks.Index())
        {
            var start = 1.1f + 0.08f * i;
            var way = Vector2.FromAngle(20 + 45 * i) * (radius + 2.5f + 0.3f * (i % 3));
            clip.Show(chunk, (0, false), (start, true));
            clip.Move(chunk, (start, way * 0.1f), (DeathSeconds + 0.1f, way, Ease.OutQuad));
            clip.Turn(chunk, (start, 0), (DeathSeconds + 0.1f, (i % 2 == 0 ? 1 : -1) * 300, Ease.OutQuad));
            clip.Fade(chunk.Get<SpriteView>(), (start, 1), (DeathSeconds - 0.2f, 1), (DeathSeconds + 0.1f, 0));
        }
        if (debris.FindChild("Ring") is not { } ring)
            return;
        clip.Show(ring, (0, false), (DeathSeconds - 0.5f, true));
        clip.Scale(ring, (DeathSeconds - 0.5f, 0.3f), (DeathSeconds, 2.4f * radius, Ease.OutQuad));
        clip.Fade(ring.Get<SpriteView>(), (DeathSeconds - 0.5f, 1), (DeathSeconds, 0));
    }

    private static void Burst(SceneObject centre, Vector2 place, EffectEnum effect) =>
        StaticGameConfigs.PoolManager.RentEffect(effect, centre.Position + place.WithZ());

    private static MonsterBehaviour With(this MonsterBehaviour step, Action<MonsterBehaviour> change)
    {
        change(step);
        return step;
    }
}
