/*
 * Builds a boss that fights in phases and keeps its looks in step with them. Boss sizes the bar
 * and shield from the rig's pictures, wires the clip players and weapon groups, and hands all of
 * it to Assemble, which makes the hit receiver and passes it back to create the view. Callers fill
 * the PhaseLook with rules beforehand; once in the tree it reads the phase from the view on each
 * frame and applies the rules when the phase changes.
 */
using OrbitSiege.CurveKit;

namespace OrbitSiege.Scenes;

// The assembly of a boss that fights in phases, and its looks in each.
internal static partial class BossKit
{
    /// <summary>A boss of these phases, each with its weapons and spline, and its looks in each phase.</summary>
    public static SceneObject Boss(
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
        // The longest side of any picture sets the scale: at 4 units the bar is 2.2 wide and 2.2
        // up, and the shield is 4.4. An empty rig, or a picture without a Size, throws here.
        var size = rig.Pictures.Max(picture => MathF.Max(picture.Size!.Value.X, picture.Size!.Value.Y));
        var idle = new ClipPlayer { Default = idles[0], Clips = idles[1..] };
        // This replaces any player the look already had, so each boss needs a PhaseLook of its
        // own.
        look.Idle = idle;
        rig.Figure.With(new ClipPlayer { Clips = clips }, rig.Animator);
        // The entrance has its own animator, apart from the rig's, and its clip reports the end at
        // the given second.
        var appear = new CharacterAnimator();
        entrance.Clip.At(entrance.Seconds, appear.FinishAnimationStart);
        // Made into an array at once, because each new pass over the query would build other
        // groups, while the node tree and the view must share the same ones.
        var groups = weapons
            .Select(
                (phase, i) => new PhaseWeapon(Guns($"Single {i}", phase.Single), Guns($"Constant {i}", phase.Constant))
            )
            .ToArray();
        // A snapshot, so body parts must hang in the figure before this call.
        var parts = rig.Figure.FindAllInTree<BodyPartEntityView>().ToArray();
        SpriteView? fill = null;
        var bar = barOver ? OverBar(0.55f * size, 0.5f * size + 0.2f, out fill) : null;
        SceneObject? shieldPicture = null;
        ToggleBindingSetActive? shield = null;
        // Only a null list brings the default bubble; an empty one leaves the boss with no shield
        // at all.
        if (shields is null)
            shieldPicture = Shield(1.1f * size, out shield);
        return Assemble(
            rig.Name,
            shape,
            [
                rig.Figure,
                new SceneObject("Idle", idle),
                new SceneObject("Entrance", new ClipPlayer { Default = entrance.Clip }, appear),
                shieldPicture,
                new Nodes(guns),
                new Nodes(extras ?? []),
            ],
            bar,
            splines,
            new SceneObject(
                "Weapons",
                [
                    .. groups.SelectMany(group =>
                        new[] { group.NodeWeaponGroup!.Object, group.ConstantWeaponGroup!.Object }
                    ),
                ]
            ),
            phases,
            receiver => new MonsterView(receiver, rig.Animator, appear, splines)
            {
                HealthBar = !barOver,
                HealthBarFill = fill,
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

    /// <summary>The looks of each phase: what shows, what is thrown off as it begins, and the idle motion it plays.</summary>
    public sealed class PhaseLook : Component
    {
        private readonly List<(int Phase, SceneObject Part, bool Shown)> _shows = [];
        private readonly List<(int Phase, SceneObject Debris)> _throws = [];
        private readonly List<(int Phase, Action Action)> _actions = [];
        private BaseMonsterView? _owner;
        private int _phase = -1;

        public ClipPlayer? Idle { get; set; }

        /// <summary>From this phase on, these parts show, and those hide.</summary>
        public PhaseLook From(int phase, IEnumerable<SceneObject> shown, IEnumerable<SceneObject>? hidden = null)
        {
            _shows.AddRange(shown.Select(part => (phase, part, true)));
            _shows.AddRange((hidden ?? []).Select(part => (phase, part, false)));
            return this;
        }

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

        protected override void OnEnable() => Show(0, fresh: true);

        protected override void OnFrame()
        {
            // A jump from phase 0 to 2 applies the show rules of both 1 and 2, but throws and runs
            // only what is registered for exactly 2.
            if (_owner?.PhaseProperty.Value is { } phase && phase != _phase)
                Show(phase, fresh: false);
        }

        private void Show(int phase, bool fresh)
        {
            _phase = phase;
            var parts = _shows.Select(show => show.Part).Distinct();
            foreach (var part in parts)
            {
                // The latest rule at or before this phase holds; before any, a part that is shown later starts hidden.
                var rules = _shows.Where(show => show.Part == part).ToList();
                // With a single rule that hides a part from phase 2, phases 0 and 1 find the
                // default tuple, whose Part is null, so the part takes the opposite of its first
                // rule and shows. The sort is stable: of two rules for one phase, the later added
                // wins.
                var holding = rules.Where(show => show.Phase <= phase).OrderBy(show => show.Phase).LastOrDefault();
                part.Active = holding.Part is not null ? holding.Shown : !rules.MinBy(show => show.Phase).Shown;
            }
            // Enabling only resets the looks, so debris and actions registered for phase 0 do not
            // run here.
            if (fresh)
            {
                Idle?.Trigger("Idle");
                return;
            }
            foreach (var (_, debris) in _throws.Where(piece => piece.Phase == phase))
            {
                Throw(debris);
                Blast(debris, 3);
            }
            foreach (var (_, action) in _actions.Where(action => action.Phase == phase))
                action();
            // Phases count from 0 and triggers from 1: entering phase 1 asks for "Phase 2".
            Idle?.Trigger($"Phase {phase + 1}");
        }
    }
}
