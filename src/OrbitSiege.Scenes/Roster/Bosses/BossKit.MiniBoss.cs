/*
 * Builds a mini-boss that runs one script in a single phase, and changes its looks once its health
 * falls below half. MiniBoss lets the caller register parts on a RageLook, then passes rig,
 * weapons, shield and health bar to Assemble with that look as a further component. From then on
 * the RageLook compares the owner's health with its initial value on each frame and switches parts
 * and idle motion only when the answer changes.
 */
namespace OrbitSiege.Scenes;

// The assembly of a mini-boss of one script, whose looks change at half health.
internal static partial class BossKit
{
    /// <summary>A mini-boss of one script; its looks change at half health.</summary>
    public static SceneObject MiniBoss(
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
        // The longest side of any picture sets the scale: at 2 units the shield is 2.3, and the
        // bar is 1 wide and 1.1 up. The rig needs at least one picture, each with a Size.
        var size = rig.Pictures.Max(picture => MathF.Max(picture.Size!.Value.X, picture.Size!.Value.Y));
        var idlePlayer = new ClipPlayer { Default = idle, Clips = [rage] };
        rig.Figure.With(new ClipPlayer { Clips = clips }, rig.Animator);
        var (singles, constants) = (Guns("Single", single), Guns("Constant", constant));
        var look = new RageLook { Idle = idlePlayer };
        // The caller registers its parts before assembly, so the lists are filled by the time the
        // look is first enabled and shows the calm state.
        onRage(look);
        var parts = rig.Figure.FindAllInTree<BodyPartEntityView>().ToArray();
        return Assemble(
            rig.Name,
            shape,
            [rig.Figure, new SceneObject("Idle", idlePlayer), Shield(1.15f * size, out var shield), new Nodes(guns)],
            HealthBar(0.5f * size, 0.55f * size, out var health),
            [spline],
            new SceneObject("Weapons", singles.Object, constants.Object),
            [new MonsterBehaviourPhaseDescriptor { Behaviours = [.. steps] }],
            receiver => new MiniMonsterView
            {
                ColliderHit = receiver,
                ContentTransform = receiver.Object,
                CharacterAnimator = rig.Animator,
                HealthBinding = health,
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
    public sealed class RageLook : Component
    {
        private readonly List<SceneObject> _calm = [];
        private readonly List<SceneObject> _raging = [];
        private readonly List<SceneObject> _lost = [];
        private BaseEnemyEntityView? _owner;
        /// <summary>
        /// The state last applied; without it the idle trigger would be sent again on every frame.
        /// </summary>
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

        protected override void OnEnable() => Show(false);

        protected override void OnFrame()
        {
            if (_owner is not { } owner)
                return;
            var hp = owner.CurrentHp.Value;
            // Exactly half is still calm: of 100, health 50 gives 100 < 100, which is false, while
            // 49 gives 98 < 100. Health of zero does not count as raging.
            var raging = hp > 0 && 2 * hp < owner.InitHp;
            if (raging == _isRaging)
                return;
            if (raging)
            {
                // The bursts come only on the change into rage, at each lost part's place, before
                // Show hides it.
                foreach (var part in _lost)
                    StaticGameConfigs.PoolManager.RentEffect(EffectEnum.Explosionmini_monster, part.Position);
            }
            Show(raging);
        }

        private void Show(bool raging)
        {
            _isRaging = raging;
            // Raging parts are set last, so a part in both groups follows the raging rule.
            foreach (var part in _calm.Concat(_lost))
                part.Active = !raging;
            foreach (var part in _raging)
                part.Active = raging;
            Idle.Trigger(raging ? "Rage" : "Idle");
        }
    }
}
