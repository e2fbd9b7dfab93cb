namespace OrbitSiege.Scenes;

// One touch kills, so each of these first shows a thin line where it will be.
internal static partial class Beams
{
    /// <summary>The seconds for which the thin line shows.</summary>
    public const float Warning = 0.9f;

    /// <summary>The seconds from one cast of a fan's laser to the next.</summary>
    private const float CastEvery = 0.05f;

    /// <summary>
    /// A weapon for any hostile beam or fan. A beam first hurts after its weapon's pause between shots, so that pause
    /// must be the warning.
    /// </summary>
    /// <param name="every">Seconds from one warning to the next, when it fires constantly.</param>
    /// <param name="sweep">Degrees a second, anticlockwise, from the end of the warning on.</param>
    public static WeaponView Projector(
        ProjectileEnum key,
        float every,
        TargetTo aim = TargetTo.Undefined,
        float sweep = 0
    ) =>
        new()
        {
            WeaponTimerComponentData = new()
            {
                FireEachRound = 1,
                FireRate = Warning + Blink,
                DelayAfter = every - Warning - Blink,
            },
            RegularWeapon = new()
            {
                Key = key,
                MountOnWeapon = true,
                TargetTo = aim,
                RotateOverTime = sweep != 0,
                RotateOverTimeData = new(sweep, DelayStart: Warning),
            },
            DestroyProjectileWhenStop = true,
        };

    /// <param name="seconds">How long it hurts.</param>
    public static Template<EnergyBeamProjectileView> Hostile(float width, float seconds) =>
        new(() =>
        {
            var (light, tip, source) = (
                HostileLight(),
                Tip(Hue.Danger, width, Layers.EnemyShots),
                HostileSource(width)
            );
            var clip = new MotionClip("Burn").At(Warning, Roar);
            Shine(clip, light, width, Warning, seconds, source, tip);
            return new SceneObject(
                "Beam",
                Swivel(Line(light, tip, out var line).With(Sight(clip)), source).As(out var swivel),
                new ClipPlayer { Default = clip },
                new EnergyBeamProjectileView
                {
                    IsEnemy = true,
                    BoxSize = Solid * width,
                    MaxLength = Length,
                    HitEveryAfter = Warning + Blink,
                    ReturnAfter = Warning + seconds + Blink,
                    LineDrawScript = line,
                    RotateTransform = swivel,
                }
            );
        });

    /// <param name="arc">The degrees between the outermost lasers.</param>
    /// <param name="seconds">How long they hurt.</param>
    public static Template<EnergyBeamProjectileEntityView> Fan(int lasers, float arc, float width, float seconds)
    {
        var laser = Laser(width, seconds);
        return new(() =>
        {
            var hub = new SceneObject("Lasers") { LocalAngle = Ahead - EnergyBeamProjectileEntityView.MiddleAngle };
            var fan = new EnergyBeamProjectileEntityView
            {
                IsEnemy = true,
                WarningTime = Warning,
                ShotAmount = lasers,
                ShotAngle = arc,
                LaserPrefab = laser,
                LineParent = hub,
                RotateTransform = hub,
                ReturnAfter = Warning + seconds + Blink,
            };
            var source = HostileSource(width);
            var clip = new MotionClip("Burn")
                .Scale(
                    source,
                    (0, 0),
                    (Warning, 0.6f),
                    (Warning + Blink, 1),
                    (Warning + seconds, 1),
                    (fan.ReturnAfter, 0)
                )
                .At(fan.WarningTime, fan.PlayAnimationStart)
                .At(fan.WarningTime, Roar);
            return new SceneObject("Fan", hub, source, new ClipPlayer { Default = clip }, fan);
        });
    }

    private static Template<LaserScript> Laser(float width, float seconds) =>
        new(() =>
        {
            var (light, tip) = (HostileLight(), Tip(Hue.Danger, width, Layers.EnemyShots));
            var (warn, burn) = (new MotionClip("Warn"), new MotionClip(LaserScript.StartTrigger).Holding());
            var edge = new SceneObject("Edge", new BoxCollider(0, Solid * width).As(out var box))
            {
                Layer = BattleLayers.EnemyShots,
                Active = false,
            };
            var player = new ClipPlayer { Default = warn, Clips = [burn] };
            var laser = new LaserScript
            {
                IsEnemy = true,
                Animator = player,
                BoxCollider = box,
                Renderers = [light],
                MaxLength = Length,
                OnHitLaser = tip,
            };
            var glare = new SceneObject("Glare", light, tip) { Active = false };
            Shine(burn, light, width, from: 0, seconds, tip);
            burn.Show(glare, (0, true)).Show(edge, (Blink, true), (seconds, false));
            for (var time = 0f; time < seconds; time += CastEvery)
                burn.At(time, laser.Cast);
            return new SceneObject("Laser", Sight(warn), glare, edge, player, laser);
        });

    private static LineView HostileLight() => new("shots/enemy-beam") { SortingLayer = Layers.EnemyShots };

    private static SceneObject HostileSource(float width) => Flare(Hue.Danger, 1 + 1.8f * width, Layers.EnemyShots);

    private static void Roar() => RxAudioManager.Play(SoundEnum.energy_beam_A3);

    /// <summary>The thin line, which a clip shows for as long as the warning lasts, blinking ever faster.</summary>
    private static SceneObject Sight(MotionClip clip)
    {
        var line = new LineView("shots/enemy-beam-warning")
        {
            Points = [Vector2.Zero, new(Length, 0)],
            Width = 0.2f,
            TileLength = 0.45f,
            Color = Color.White.WithAlpha(0),
            SortingLayer = Layers.EnemyShots,
        };
        float[] beats = [0.1f, 0.3f, 0.46f, 0.6f, 0.71f, 0.8f, 0.87f, 0.94f, 1];
        var blinks = beats.Select((beat, i) => new ClipKey<float>(beat * Warning, i % 2 == 0 ? 1 : 0.4f));
        clip.Fade(line, [.. blinks, (Warning + Blink, 0)]);
        return new SceneObject("Sight", line);
    }
}
