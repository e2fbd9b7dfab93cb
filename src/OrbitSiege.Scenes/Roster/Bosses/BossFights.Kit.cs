/*
 * Supplies the shared pieces from which the boss builders put their fights together: short
 * factories for scripted steps, debris that waits hidden until thrown, a timed death clip, and an
 * assembly of figure, weapons, splines and phases into one scene object. PhaseLook is the part
 * that runs during the fight: it watches the owner's phase, switches pictures, throws debris and
 * triggers an idle clip by name. Debris passes through as the holder that Fling returns, since
 * Throw looks for the clip player there. Clip names and array positions link the pieces, so both
 * must agree between a builder and this code.
 */
using OrbitSiege.CurveKit;

namespace OrbitSiege.Scenes;

// What the bosses are made of beyond the mini-bosses' kit: an entrance, looks by phase, parts that fly off, and a death.
internal static partial class BossFights
{
    /// <summary>
    /// These are ints because the animation step stores its trigger as an int. As members of the
    /// class they also win over the enum names that the builders import with using static, so a
    /// bare Attack there means this constant.
    /// </summary>
    private const int Attack = (int)AnimationTriggerEnum.Attack;
    private const int Prepare = (int)AnimationTriggerEnum.Prepare;
    private const int Stop = (int)AnimationTriggerEnum.Stop;

    /// <summary>
    /// Blast picks from these by position and wraps round, so the order matters: callers pass fixed
    /// kinds such as 1 and 3, and a death runs through them in turn.
    /// </summary>
    private static readonly EffectEnum[] Blasts =
    [
        EffectEnum.ExplosionBoss0,
        EffectEnum.ExplosionEnemy4,
        EffectEnum.ExplosionEnemy5,
        EffectEnum.Explosionmini_monster_big,
    ];

    private static MonsterBehaviour Step(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(type, change);

    private static MonsterBehaviour Pause(float seconds) =>
        Step(MonsterBehaviourType.Delay, it => it.FloatDelay = seconds);

    /// <summary>
    /// With wait set, the step holds the script until an event arrives. The clip behind the trigger
    /// then has to raise it, which the builders do with TriggerFinishAnAnimation at a chosen time.
    /// </summary>
    private static MonsterBehaviour Play(int trigger, bool wait = true) =>
        Step(
            MonsterBehaviourType.TriggerAnimation,
            it => (it.IntAnimationTriggerEnum, it.BoolWaitForEvent) = (trigger, wait)
        );

    /// <summary>
    /// The index counts within the single weapons of the phase that the step belongs to, so the
    /// same number can mean another weapon in the next phase.
    /// </summary>
    private static MonsterBehaviour Fire(int weapon) =>
        Step(MonsterBehaviourType.NodeWeaponFire, it => it.IntIndex = weapon);

    /// <summary>
    /// The builders give falling thresholds, such as 0.65, 0.3 and 0, and the last phase has 0.
    /// </summary>
    private static MonsterBehaviourPhaseDescriptor Phase(float endsAt, params MonsterBehaviour[] steps) =>
        new() { ConditionValue = endsAt, Behaviours = [.. steps] };

    /// <summary>A beam or laser fan that warns by itself, aimed at the player or straight ahead.</summary>
    private static WeaponComponentData_Regular Beam(ProjectileEnum beam, bool aimed) =>
        new()
        {
            Key = beam,
            MountOnWeapon = true,
            TargetTo = aimed ? TargetTo.Player : TargetTo.Undefined,
        };

    /// <summary>
    /// The turn speed and its duration together bound how far a missile can bend: 70 degrees a
    /// second for 1.6 s is 112 degrees.
    /// </summary>
    private static WeaponComponentData_Missile Homing(float degreesPerSecond, float seconds) =>
        new()
        {
            TargetTo = TargetTo.Player,
            RotateSpeed = degreesPerSecond,
            ReleaseRotateAfter = seconds,
        };

    /// <summary>A piece that is thrown off spinning and fades, from where it sits on the figure.</summary>
    private static SceneObject Fling(
        BossRig rig,
        string sprite,
        (float X, float Y) from,
        (float X, float Y) toward,
        float scale = 1,
        bool flip = false,
        SceneObject? on = null
    )
    {
        // The piece gets a holder of its own, which stays active and carries the clip player while
        // the piece itself is switched off. The offset places the piece's rest position, and the
        // clip moves it relative to that.
        var piece = rig.Part(sprite, (0.5f, 0.5f), from, on: on, flip: flip, scale: scale);
        var holder = BossRig.Holder(piece);
        holder.Name = "Debris";
        piece.Active = false;
        var picture = piece.Get<SpriteView>();
        // Opaque until 0.8 s, then faded out and switched off at 1.2 s. The spin, up to one and a
        // half turns either way, is drawn once as the piece is built, so throwing the same piece
        // again repeats it.
        var fly = new MotionClip("Fly")
            .Show(piece, (0, true), (1.2f, false))
            .Move(piece, (0, Vector2.Zero), (1.2f, new Vector2(toward.X, toward.Y), Ease.OutQuad))
            .Turn(piece, (0, 0), (1.2f, Run.VisualRandom.Range(-540f, 540f)))
            .Fade(picture, (0, 1), (0.8f, 1), (1.2f, 0));
        holder.Add(new ClipPlayer { Clips = [fly] });
        return holder;
    }

    /// <summary>Throws off the pieces that a <see cref="Fling"/> made.</summary>
    private static void Throw(SceneObject debris) => debris.Get<ClipPlayer>().Trigger("Fly");

    /// <summary>
    /// Reads the position at the moment of the burst, so an effect scheduled in advance appears
    /// where the part has moved to. The kind may exceed the list, 5 giving entry 1, but must not be
    /// negative.
    /// </summary>
    private static void Blast(SceneObject at, int kind = 0) =>
        StaticGameConfigs.PoolManager.RentEffect(Blasts[kind % Blasts.Length], at.Position);

    /// <summary>
    /// A death: bursts at the parts one after another, the debris thrown, and at last the hull's own burst; the view is
    /// returned at its end.
    /// </summary>
    private static MotionClip Death(
        BossRig rig,
        float seconds,
        IReadOnlyList<SceneObject> bursts,
        IReadOnlyList<SceneObject> debris
    )
    {
        var clip = new MotionClip("Dead");
        // The bursts are spread over the first 80% of the clip. With 2.2 s and six parts, number 5
        // comes at 2.2 * 0.8 * 5 / 6 = 1.47 s. A part may be listed more than once to burst again,
        // and the list order is the order of the explosions.
        foreach (var (i, part) in bursts.Index())
            clip.At(seconds * 0.8f * i / Math.Max(1, bursts.Count), () => Blast(part, i));
        // Debris starts at half time, 0.05 s apart. Builders that hide the real parts pick their
        // times to match, so changing the factor here means changing them as well.
        foreach (var (i, piece) in debris.Index())
            clip.At(seconds * 0.5f + 0.05f * i, () => Throw(piece));
        clip.At(seconds * 0.5f, rig.Animator.ExplosionShake);
        // The clip is returned still open to additions: builders append Show keys to hide parts as
        // they blow up.
        return clip.At(seconds, rig.Animator.FinishDeadAnimation).Final();
    }

    /// <summary>A boss of these phases, each with its weapons and spline, and its looks in each phase.</summary>
    private static SceneObject Assemble(
        BossRig rig,
        Collider shape,
        (MotionClip Clip, float Seconds) entrance,
        MotionClip[] idles,
        MotionClip[] clips,
        PhaseLook look,
        SceneObject[] guns,
        (WeaponView[] Single, WeaponView[] Constant)[] weapons,
        BezierSpline[] splines,
        MonsterBehaviourPhaseDescriptor[] phases,
        bool barOver = false,
        IReadOnlyList<ToggleBindingSetActive>? shields = null,
        IReadOnlyList<ToggleBindingSetActive>? switches = null,
        IReadOnlyList<PartAnimator>? partAnimators = null,
        IReadOnlyList<SceneObject>? extras = null
    )
    {
        // The longest side of the largest picture scales the bar and the shield. The rig must
        // already hold at least one picture, and each needs a Size, or this throws.
        var size = rig.Pictures.Max(picture => MathF.Max(picture.Size!.Value.X, picture.Size!.Value.Y));
        // The first idle is the default and the rest wait to be triggered. The look gets the
        // player because it decides, phase by phase, which one runs. It is apart from the player
        // on the figure, so idles and attacks can overlap.
        var idle = new ClipPlayer { Default = idles[0], Clips = idles[1..] };
        look.Idle = idle;
        rig.Figure.With(new ClipPlayer { Clips = clips }, rig.Animator);
        var appear = new CharacterAnimator();
        // The length is passed beside the clip and not read from it; it decides when the entrance
        // reports that it has finished, so it has to match the clip's last keys.
        entrance.Clip.At(entrance.Seconds, appear.FinishAnimationStart);
        // One group for each phase, in phase order, with single and constant weapons kept apart.
        // The entries must therefore line up with the phases array.
        var groups = weapons
            .Select(
                (phase, i) =>
                    new PhaseWeapon(
                        BossRig.Guns($"Single {i}", phase.Single),
                        BossRig.Guns($"Constant {i}", phase.Constant)
                    )
            )
            .ToArray();
        // Collected from the finished figure, so aiming components have to be attached before this
        // call. A body part step's index refers to this array.
        var parts = rig.Figure.FindAllInTree<BodyPartEntityView>().ToArray();
        SpriteView? fill = null;
        // For a size of 6 the bar is 3.3 wide and sits 3.2 above the centre. The view's own
        // HealthBar is turned off when this one is built.
        var bar = barOver ? OverBar(0.55f * size, 0.5f * size + 0.2f, out fill) : null;
        SceneObject? shieldPicture = null;
        ToggleBindingSetActive? shield = null;
        // Null asks for the standard shield; a list, even an empty one, replaces it. The shield is
        // thus set whenever the fallback in Vunerables needs it.
        if (shields is null)
            shieldPicture = BossRig.Shield(1.1f * size, out shield);
        return new SceneObject(
            rig.Name,
            new SceneObject(
                "Content",
                shape,
                new ColliderHit().As(out var receiver),
                rig.Figure,
                new SceneObject("Idle", idle),
                new SceneObject("Entrance", new ClipPlayer { Default = entrance.Clip }, appear),
                shieldPicture,
                new Nodes(guns),
                new Nodes(extras ?? [])
            )
            {
                Layer = BattleLayers.Enemies,
            },
            bar,
            new SceneObject("Splines", [.. splines.Select(spline => spline.Object)]),
            new SceneObject(
                "Weapons",
                [
                    .. groups.SelectMany(group =>
                        new[] { group.NodeWeaponGroup!.Object, group.ConstantWeaponGroup!.Object }
                    ),
                ]
            ),
            BehaviourMonoDescriptor.Of(phases),
            new MonsterView
            {
                ColliderHit = receiver,
                ContentTransform = receiver.Object,
                CharacterAnimator = rig.Animator,
                AppearAnimator = appear,
                HealthBar = !barOver,
                HealthBarFill = fill,
                BezierSplines = splines,
                PhaseWeapons = groups,
                BodyParts = parts,
                PartAnimators = partAnimators ?? [],
                Vunerables = shields ?? [shield!],
                ActionSetActives = switches ?? [],
                Colliders = [shape],
                ShakeOnPhaseDestroyed = CameraShakeEnum.Shake2,
                ShakeOnDestroy = CameraShakeEnum.Shake3,
                MoveSpeed = 2.5f,
            },
            look,
            new HitFlash(rig.Pictures) { Strength = 0.3f }
        );
    }

    /// <summary>A bar over the body, whose parent the boss keeps upright above it; the fill is scaled from its left end.</summary>
    private static SceneObject OverBar(float width, float over, out SpriteView fill)
    {
        // The track is larger than the fill by 0.06 in both directions, which leaves a rim of 0.03
        // on each side.
        var (size, rim) = (new Vector2(width, 0.1f), new Vector2(0.06f));
        var bar = new SceneObject(
            "Bar",
            new SceneObject("Track", Strip(size + rim, Palette.SpaceDark, 0)),
            new SceneObject("Fill", Strip(size, Palette.AmberLight, 1).As(out fill))
            {
                LocalPosition = new(-size.X / 2, 0, 0),
            }
        )
        {
            LocalPosition = new(0, over, 0),
        };
        // Goes together with the shift of the fill by half its width: with its pivot on the left
        // edge and its origin at the track's left end, shrinking the X scale empties the bar from
        // the right. Either one alone would put it off centre.
        fill.Pivot = new(0, 0.5f);
        return bar;

        static SpriteView Strip(Vector2 size, Color color, int order) =>
            new(Sprite.White)
            {
                Size = size,
                Color = color,
                SortingLayer = Layers.Markers,
                SortingOrder = order,
            };
    }

    private static BezierSpline Spline(string name, params (float X, float Y, bool Main)[] points) =>
        BossRig.Spline(name, points);

    /// <summary>The looks of each phase: what shows, what is thrown off as it begins, and the idle motion it plays.</summary>
    private sealed class PhaseLook : Component
    {
        private readonly List<(int Phase, SceneObject Part, bool Shown)> _shows = [];
        private readonly List<(int Phase, SceneObject Debris)> _throws = [];
        private readonly List<(int Phase, Action Action)> _actions = [];
        private BaseMonsterView? _owner;
        /// <summary>
        /// -1 matches no phase index; enabling sets it to 0 at once.
        /// </summary>
        private int _phase = -1;

        public ClipPlayer? Idle { get; set; }

        /// <summary>From this phase on, these parts show, and those hide.</summary>
        public PhaseLook From(int phase, IEnumerable<SceneObject> shown, IEnumerable<SceneObject>? hidden = null)
        {
            _shows.AddRange(shown.Select(part => (phase, part, true)));
            _shows.AddRange((hidden ?? []).Select(part => (phase, part, false)));
            return this;
        }

        /// <summary>
        /// Takes the holders that Fling returns, not the pieces, since Throw needs the clip player
        /// on the holder.
        /// </summary>
        public PhaseLook Throwing(int phase, params IEnumerable<SceneObject> debris)
        {
            _throws.AddRange(debris.Select(piece => (phase, piece)));
            return this;
        }

        public PhaseLook On(int phase, Action action)
        {
            _actions.Add((phase, action));
            return this;
        }

        protected override void OnCreate() => _owner = Object.Find<BaseMonsterView>();

        /// <summary>
        /// Each enabling goes back to the looks of phase 0 without throwing anything, so a boss
        /// that is switched on again does not keep its later looks.
        /// </summary>
        protected override void OnEnable() => Show(0, fresh: true);

        protected override void OnFrame()
        {
            // Does nothing without an owner or a phase value, and acts once for each change, as
            // Show records the phase.
            if (_owner?.PhaseProperty.Value is { } phase && phase != _phase)
                Show(phase, fresh: false);
        }

        private void Show(int phase, bool fresh)
        {
            _phase = phase;
            // A part may have several rules, so each is handled once, with its rules weighed
            // together.
            var parts = _shows.Select(show => show.Part).Distinct();
            foreach (var part in parts)
            {
                // The latest rule at or before this phase holds; before any, a part that is shown later starts hidden.
                var rules = _shows.Where(show => show.Part == part).ToList();
                // The sort is stable, so of two rules for the same phase the one added later wins.
                // Without a match the result is a default tuple, whose null Part is what the next
                // line tests. A part with the rule (1, shown) is hidden in phase 0, and one with
                // (1, hidden) is visible.
                var holding = rules.Where(show => show.Phase <= phase).OrderBy(show => show.Phase).LastOrDefault();
                part.Active = holding.Part is not null ? holding.Shown : !rules.MinBy(show => show.Phase).Shown;
            }
            if (fresh)
            {
                Idle?.Trigger("Idle");
                return;
            }
            // Throws and actions need an exact match, unlike the lasting show rules. A jump from
            // phase 0 to 2 would bring the pictures up to date but skip what was set for phase 1.
            foreach (var (_, debris) in _throws.Where(piece => piece.Phase == phase))
            {
                Throw(debris);
                Blast(debris, 3);
            }
            foreach (var (_, action) in _actions.Where(action => action.Phase == phase))
                action();
            // Index 1 triggers "Phase 2", so the builders name their idle clips by a count from
            // one.
            Idle?.Trigger($"Phase {phase + 1}");
        }
    }
}
