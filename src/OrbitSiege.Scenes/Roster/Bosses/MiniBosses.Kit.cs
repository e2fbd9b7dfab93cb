/*
 * Holds what the mini-boss builders share: short forms for script steps, reusable motions, a
 * two-stage shell, and Assemble, which joins a rig, clips, weapons, a path and a script into one
 * scene object. Assemble also adds a RageLook, which the caller's onRage fills with parts before
 * the object exists. From then on RageLook watches the owner's health each frame and switches
 * parts and the idle loop whenever the raging state changes.
 */
using static OrbitSiege.Scenes.BossArms;
using static OrbitSiege.Scenes.BossRig;

namespace OrbitSiege.Scenes;

// What the mini-bosses are made of: their weapons, steps and motions, and the assembly of the whole.
internal static partial class MiniBosses
{
    /// <summary>
    /// Triggers as plain numbers for Animate. As members of the class they win over the enum names
    /// brought in by using static, so a bare Attack in a script means this int. The clip it starts
    /// is named by the matching text, "Attack".
    /// </summary>
    private const int Attack = (int)AnimationTriggerEnum.Attack;
    private const int Prepare = (int)AnimationTriggerEnum.Prepare;
    private const int Stop = (int)AnimationTriggerEnum.Stop;

    /// <summary>
    /// Makes a step of the given type; change sets its fields, and without it the step keeps what
    /// MonsterBehaviour.Of gives.
    /// </summary>
    private static MonsterBehaviour Step(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(type, change);

    private static MonsterBehaviour Pause(float seconds, float random = 0) =>
        Step(MonsterBehaviourType.Delay, it => (it.FloatDelay, it.FloatRandomRangeFloat) = (seconds, random));

    /// <summary>A wing that beats about its root.</summary>
    private static void Beat(MotionClip clip, SceneObject wing, int side, float period) =>
        clip.Turn(wing, (period / 2, side * 10, Ease.InOutSine), (period, 0, Ease.InOutSine))
            .Stretch(wing, (period / 2, new Vector2(0.8f, 1), Ease.InOutSine), (period, Vector2.One, Ease.InOutSine));

    /// <summary>
    /// Adds its keys to the clip it is given and returns that same clip, so that the caller can go
    /// on chaining.
    /// </summary>
    private static MotionClip Swim(MotionClip clip, SceneObject tendrils, SceneObject[] cores, float period)
    {
        clip.Stretch(
            tendrils,
            (period / 2, new Vector2(1.15f, 0.85f), Ease.InOutSine),
            (period, Vector2.One, Ease.InOutSine)
        );
        // Cores swell at the same half period at which the tendrils are widest, so the body pulses
        // as one.
        foreach (var core in cores)
            clip.Scale(core, (period / 2, 1.12f, Ease.InOutSine), (period, 1, Ease.InOutSine));
        return clip;
    }

    /// <summary>A shell that all but stops before it bursts into shards, which is the player's warning.</summary>
    private static (WeaponView Weapon, SceneObject Shards) EnemyShell()
    {
        // Serves as both the length of the slowing curve and the life of the shell, so it bursts
        // just as the curve reaches its lowest value, 0.05. Separate numbers would let it burst at
        // speed or hang about.
        const float Fuse = 1.6f;
        var shards = new WeaponView { RegularWeapon = Volley(ProjectileEnum.EnemyBullet4, 3.5f, count: 10) };
        var shell = new WeaponView
        {
            WeaponTimerComponentData = Warned(EffectEnum.ChargingEnemyBullet4, 1),
            RegularWeapon = Aimed(ProjectileEnum.EnemyBullet8, 5) with
            {
                SpeedCurves = [new(Curve.Smooth((0, 1), (1, 0.05f)), Fuse)],
                DestroyAfter = Fuse,
            },
            FireOnDestroyWeapon = shards,
        };
        // The shards need a muzzle in the scene too, so it is returned with the weapon for the
        // caller to place.
        return (shell, Arms.Muzzle(shards));
    }

    /// <summary>A mini-boss of one script; its looks change at half health.</summary>
    private static SceneObject Assemble(
        BossRig rig,
        Collider shape,
        MotionClip idle,
        MotionClip rage,
        MotionClip[] clips,
        Action<RageLook> onRage,
        SceneObject[] guns,
        WeaponView[] single,
        WeaponView[] constant,
        CurveKit.BezierSpline spline,
        params MonsterBehaviour[] steps
    )
    {
        // The longest side of any picture, which scales the shield and the health bar: a size of 4
        // gives a shield of 4.6. A rig without pictures, or a picture without a size, throws here.
        var size = rig.Pictures.Max(picture => MathF.Max(picture.Size!.Value.X, picture.Size!.Value.Y));
        // The idle and rage loops have a player apart from the attack clips, so the body keeps
        // moving during an attack.
        var idlePlayer = new ClipPlayer { Default = idle, Clips = [rage] };
        rig.Figure.With(new ClipPlayer { Clips = clips }, rig.Animator);
        var (singles, constants) = (Guns("Single", single), Guns("Constant", constant));
        var look = new RageLook { Idle = idlePlayer };
        // Must run before the object goes live, because the first OnEnable hides the raging parts
        // that are listed by then.
        onRage(look);
        // Takes the views found in the figure now; their order gives the indices for the BodyPart
        // steps. It is empty for a boss without any.
        var parts = rig.Figure.FindAllInTree<BodyPartEntityView>().ToArray();
        // Arguments are evaluated from left to right, so receiver, shield and health are set by
        // the content and the health bar before the view reads them. Moving the view ahead of
        // those would not compile.
        return new SceneObject(
            rig.Name,
            new SceneObject(
                "Content",
                shape,
                new ColliderHit().As(out var receiver),
                rig.Figure,
                new SceneObject("Idle", idlePlayer),
                Shield(1.15f * size, out var shield),
                new Nodes(guns)
            )
            {
                Layer = BattleLayers.Enemies,
            },
            HealthBar(0.5f * size, 0.55f * size, out var health),
            new SceneObject("Splines", spline.Object),
            new SceneObject("Weapons", singles.Object, constants.Object),
            BehaviourMonoDescriptor.Of(new MonsterBehaviourPhaseDescriptor { Behaviours = [.. steps] }),
            new MiniMonsterView
            {
                ColliderHit = receiver,
                ContentTransform = receiver.Object,
                CharacterAnimator = rig.Animator,
                HealthBinding = health,
                IsBigEnemy = true,
                BezierSplines = [spline],
                PhaseWeapons = [new(singles, constants)],
                BodyParts = parts,
                Vunerables = [shield],
                Colliders = [shape],
                OnDeadEffect = EffectEnum.Explosionmini_monster_big,
                ShakeOnDestroy = CameraShakeEnum.ShakeMiniBossDead,
            },
            look,
            new HitFlash(rig.Pictures) { Strength = 0.4f }
        );
    }

    /// <summary>Once half of the health is gone: parts swap for their raging looks, or are lost, and the idle quickens.</summary>
    private sealed class RageLook : Component
    {
        private readonly List<SceneObject> _calm = [];
        private readonly List<SceneObject> _raging = [];
        /// <summary>
        /// Parts that go with a burst when the rage begins; otherwise they are treated like the
        /// calm ones.
        /// </summary>
        private readonly List<SceneObject> _lost = [];
        private BaseEnemyEntityView? _owner;
        private bool _isRaging;

        public required ClipPlayer Idle { get; init; }

        public void Swap(IEnumerable<SceneObject> calm, IEnumerable<SceneObject> raging)
        {
            _calm.AddRange(calm);
            _raging.AddRange(raging);
        }

        /// <summary>Parts that burst off, and those that show from then on.</summary>
        public void Shed(IEnumerable<SceneObject> lost, IEnumerable<SceneObject> raging)
        {
            _lost.AddRange(lost);
            _raging.AddRange(raging);
        }

        protected override void OnCreate() => _owner = Object.Find<BaseEnemyEntityView>();

        /// <summary>
        /// Puts the calm looks back at each enabling, whatever state the last use ended in.
        /// </summary>
        protected override void OnEnable() => Show(false);

        protected override void OnFrame()
        {
            if (_owner is not { } owner)
                return;
            var hp = owner.CurrentHp.Value;
            // Strictly below half and above zero: with 100 at the start, 50 is calm, 49 raging and
            // 0 calm again.
            var raging = hp > 0 && 2 * hp < owner.InitHp;
            // Acts on a change alone, so bursts and clip triggers don't repeat each frame.
            if (raging == _isRaging)
                return;
            if (raging)
            {
                // Done before Show switches the parts off, one burst at the place of each.
                foreach (var part in _lost)
                    StaticGameConfigs.PoolManager.RentEffect(EffectEnum.Explosionmini_monster, part.Position);
            }
            Show(raging);
        }

        private void Show(bool raging)
        {
            _isRaging = raging;
            foreach (var part in _calm.Concat(_lost))
                part.Active = !raging;
            foreach (var part in _raging)
                part.Active = raging;
            // These texts must equal the names of the clips held by the idle player.
            Idle.Trigger(raging ? "Rage" : "Idle");
        }
    }
}
