/*
 * Runs a phase's steps as an endless lap: CheckBehaviour picks the next step that _skipList
 * allows, Carry performs it, and FinishBehaviour advances the index and calls CheckBehaviour
 * again. Instant steps call FinishBehaviour from inside Carry, so the calls nest, and _running and
 * _stepsWithoutWait keep a lap of such steps from recursing without end. Steps that last hand
 * FinishBehaviour to a timer, a routine or the animator. A step must complete only once, because a
 * second call would pass over the step that follows.
 */
using static OrbitSiege.MonsterBehaviourType;

namespace OrbitSiege;

// The interpreter of the script: one step at a time, each started when the one before it completes.
public abstract partial class BaseMonsterView
{
    /// <summary>How many calls of <see cref="CheckBehaviour"/> are on the stack.</summary>
    private int _running;

    /// <summary>The steps that have completed at once, one inside the other, since the script last waited.</summary>
    private int _stepsWithoutWait;

    /// <summary>The cycle of single shots that the script waits for.</summary>
    private IDisposable? _volley;

    /// <summary>The steps of the current phase, with clone steps expanded.</summary>
    public IReadOnlyList<MonsterBehaviour> CurrentBehaviourList =>
        BehaviourMonoDescriptor[PhaseProperty.Value].CalculateBehaviours;

    /// <summary>
    /// Needs at least one step in the phase, since a remainder by zero throws.
    /// </summary>
    public MonsterBehaviour CurrentBehaviour =>
        CurrentBehaviourList[BehaviourIndexProperty.Value % CurrentBehaviourList.Count];

    public void StartBehaviour() => CheckBehaviour();

    /// <summary>Runs the current step. With no step left to run, the script idles until the phase changes.</summary>
    public void CheckBehaviour()
    {
        // A callback still pending when the death begins ends here instead of starting a step.
        if (DeadWaiting)
            return;
        var steps = CurrentBehaviourList;
        var count = steps.Count;
        for (var skipped = 0; ; skipped++)
        {
            // Ends the search after one lap when every step is used up. With no steps it returns
            // at once, before the remainder by count could divide by zero.
            if (skipped >= count)
                return;
            if (!_skipList[BehaviourIndexProperty.Value % count])
                break;
            BehaviourIndexProperty.Value = (BehaviourIndexProperty.Value + 1) % count;
        }
        var index = BehaviourIndexProperty.Value % count;
        var step = steps[index];
        if (UIDebugLog.Instance is not null)
            UIDebugLog.Log($"{Object}BehaviourIndex {index}:{step.BehaviourType} Time:{Run.Clock.Time}");
        // Drops the handler of an earlier TriggerAnimation step, so that a late end of that clip
        // cannot complete this step.
        CharacterAnimator.OnAnAnimationFinish = null;
        // Marked before Carry, because an instant step can lead back to this same index within the
        // call when the other steps are already skipped.
        if (step.PlayOnce)
            _skipList[index] = true;
        _running++;
        try
        {
            Carry(step);
            // Carry told the motion not to report its end, so the step is completed here instead,
            // while the motion runs on.
            if (step.Skip && IsMotion(step.BehaviourType))
                FinishBehaviour();
        }
        finally
        {
            // Restored even when Carry throws; a count left above 0 would make later, timed
            // completions look instant.
            _running--;
        }
    }

    /// <summary>Completes the current step and runs the next, or, after a whole lap of steps that waited for nothing, runs it in the next frame.</summary>
    public void FinishBehaviour()
    {
        if (UIDebugLog.Instance is not null)
            UIDebugLog.Log(nameof(FinishBehaviour));
        var count = CurrentBehaviourList.Count;
        BehaviourIndexProperty.Value = count == 0 ? 0 : (BehaviourIndexProperty.Value + 1) % count;
        // Above 0 means that the call came from inside Carry, so nothing was waited for. A timer
        // or routine calls with _running at 0, which resets the count.
        _stepsWithoutWait = _running > 0 ? _stepsWithoutWait + 1 : 0;
        // With three instant steps the count goes 1, 2, 3; the third completion fails this test,
        // and the lap goes on in the next frame instead of deeper in the stack.
        if (_stepsWithoutWait < count)
        {
            CheckBehaviour();
            return;
        }
        _stepsWithoutWait = 0;
        // Kept in Disposables, so a phase change also cancels the postponed step.
        Disposables.Add(StartRoutine(Wait.NextFrame.Then(CheckBehaviour)));
    }

    /// <summary>
    /// The steps that CheckBehaviour completes itself when Skip is set. Body part steps are left
    /// out because Carry completes them, and listing them here would advance the script twice.
    /// </summary>
    private static bool IsMotion(MonsterBehaviourType type) =>
        type
            is MoveToNextNode
                or Suicide
                or ConstantlyRotateToPlayer
                or JellyfishMove
                or RotateToPlayer
                or RotateToZero
                or ReturnToRightPosition
                or MoveToNode;

    private static Curve? CurveOf(CurveEnum key) => DatabaseLoader.CurveDatabase[key]?.Curve;

    private void Carry(MonsterBehaviour step)
    {
        // False keeps a skipped motion from completing the step a second time when it ends.
        var finish = !step.Skip;
        switch (step.BehaviourType)
        {
            case OneShotFire:
                // A volley outlives a phase change, and goes on to the new phase's script, but not a death.
                if (CurrentWeapons.NodeWeaponGroup is { } group)
                    _volley = StartRoutine(Wait.For(group.IOFireOneShot()).Then(FinishBehaviour));
                break;
            case ConstantFire:
                ConstantFireCurrentWeapon(true);
                FinishBehaviour();
                break;
            // Completes at once whatever Skip says, and the flight along the path goes on beside
            // the following steps.
            case MonsterBehaviourType.MoveAlongPath:
                StartMovingAlongPath(wholePath: true, finishBehaviourOnComplete: false);
                if (step.BoolActivateWeapon)
                    ConstantFireCurrentWeapon(true);
                FinishBehaviour();
                break;
            case MoveToNextNode:
                StartMovingAlongPath(wholePath: false, finishBehaviourOnComplete: finish);
                if (step.BoolActivateWeapon)
                    ConstantFireCurrentWeapon(true);
                break;
            // Dives straight down: x stays the boss's own, and y is the lower edge of the outer
            // screen bounds.
            case Suicide:
                var bottom = WaveController.Boundaries[BoundaryEnum.OuterCameraScreen].Min.Y;
                var dive = CurveOf((CurveEnum)step.IntCurveEnum);
                MoveToPosition(step.FloatSpeed, new(Object.Position.X, bottom, 0), dive, finish);
                break;
            // The turn never reports an end, so the script moves past this step only when Skip is
            // set.
            case ConstantlyRotateToPlayer:
                StartRotateToPlayer(step.FloatSpeed, 0, finishBehaviourOnComplete: false);
                break;
            case JellyfishMove:
                StartMovingFoward(step.FloatSpeed, step.FloatTime, CurveOf(CurveEnum.JellyFishMove));
                break;
            case Delay:
                // A delay of 1 with a random range of 0.5 waits between 1 and 1.5 seconds.
                var seconds = step.FloatDelay + Run.Random.Range(0, step.FloatRandomRangeFloat);
                Disposables.Add(CallAfter(seconds, FinishBehaviour));
                break;
            case RotateToPlayer:
                StartRotateToPlayer(step.FloatSpeed, step.FloatTime, finish);
                break;
            case TriggerAnimation:
                CharacterAnimator.Trigger((AnimationTriggerEnum)step.IntAnimationTriggerEnum);
                // When waiting, the step completes through the animator's callback, which the next
                // CheckBehaviour or NextPhase clears.
                if (step.BoolWaitForEvent)
                    CharacterAnimator.OnAnAnimationFinish = FinishBehaviour;
                else
                    FinishBehaviour();
                break;
            case RotateToZero:
                StartRotateToZero(step.FloatSpeed, finish);
                break;
            case TeleportToTopOfScreen:
                TeleportToTop((PositionEnum)step.IntPositionEnum);
                FinishBehaviour();
                break;
            case ReturnToRightPosition:
                // Speed is fixed at 2 here and no curve is given, as this step type has no
                // parameters.
                MoveToPosition(2, RightPosition.WithZ(), null, finish);
                break;
            case StopConstantlyRotateToPlayer:
                StopRotate();
                FinishBehaviour();
                break;
            case NodeWeaponFire:
                // Fires a single weapon and goes on at once, unlike OneShotFire, which waits for
                // the whole group.
                CurrentWeapons.NodeWeaponGroup?.GetWeapon(step.IntIndex).FireOneShot();
                FinishBehaviour();
                break;
            // With FloatTime at or below 0 the turret follows the player without end, so such a
            // step needs Skip for the script to continue.
            case BodyPartRotateToPlayer:
                BodyParts[step.IntIndex]
                    .StartRotateToPlayer(step.FloatSpeed, step.FloatTime, step.Skip ? null : FinishBehaviour);
                // The part got no callback in this case, so this is the step's only completion.
                if (step.Skip)
                    FinishBehaviour();
                break;
            case BodyPartReleaseRotation:
                BodyParts[step.IntIndex].StartReleaseRotate(step.FloatSpeed, step.Skip ? null : FinishBehaviour);
                if (step.Skip)
                    FinishBehaviour();
                break;
            case MoveToNode:
                var node =
                    CurrentSpline[step.IntIndex]
                    ?? throw new ArgumentOutOfRangeException(
                        nameof(step),
                        step.IntIndex,
                        "No such point of the spline"
                    );
                // Spline points are offsets: with RightPosition at (2, 5) and a point at (1, -3),
                // the boss flies to (3, 2).
                MoveToPosition(step.FloatSpeed, (RightPosition + node.LocalPosition.XY).WithZ(), null, finish);
                break;
            case SetVunerable:
                // The subscription made in Register passes the new value on to the shield
                // pictures.
                IsVulnerable.Value = step.BoolValue;
                FinishBehaviour();
                break;
            case ShakeCamera:
                CameraShake.Instance?.ShakeCamera(step.IntShakeEnum);
                FinishBehaviour();
                break;
            case SetActive:
                // Read now, so the delayed call keeps these values. The script does not wait for
                // the delay, and a phase change before it runs out cancels the switch.
                var (isOn, target) = (step.BoolValue, step.IntIndex);
                Disposables.Add(CallAfter(step.FloatDelay, () => ActionSetActive(isOn, target)));
                FinishBehaviour();
                break;
            case TriggerPartAnimation:
                PartAnimators[step.IntIndex].Trigger((AnimationTriggerEnum)step.IntAnimationTriggerEnum);
                FinishBehaviour();
                break;
            case SpawnItem:
                SpawnItemOf(step.IntItemMask);
                FinishBehaviour();
                break;
            case SpawnItemEvery:
                // Only one repeating spawn runs at a time, so a second such step replaces the
                // first.
                _spawnItemEvery?.Dispose();
                _spawnItemEvery = StartRoutine(SpawnEvery(step.IntItemMask, step.FloatTime));
                Disposables.Add(_spawnItemEvery);
                FinishBehaviour();
                break;
            case StopConstantFiring:
                ConstantFireCurrentWeapon(false);
                FinishBehaviour();
                break;
            case StopMoveAlongPath:
                StopMoving();
                FinishBehaviour();
                break;
            // CalculateBehaviours expands clone steps beforehand. One that arrives here is logged
            // and not completed, so the script stops on it.
            case MonsterBehaviourType.Clone:
                Run.Log.Error("Cannot have clone behaviour here, it must be pre-processed", Object);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step.BehaviourType), step.BehaviourType, null);
        }
    }

    private void TeleportToTop(PositionEnum from)
    {
        foreach (var trail in TrailRenderers)
            trail.Clear();
        // Only x depends on the choice; the height is the same for all.
        var x = from switch
        {
            PositionEnum.Current => Object.Position.X,
            PositionEnum.Player => StaticGameConfigs.Player.Object.Position.X,
            PositionEnum.RightPosition => RightPosition.X,
            _ => throw new ArgumentOutOfRangeException(nameof(from), from, null),
        };
        // Four units above the top edge of the true camera bounds: an edge at 10 puts the boss at
        // 14.
        Object.Position = new(x, WaveController.Boundaries[BoundaryEnum.TrueCameraScreen].Max.Y + 4, 0);
    }

    /// <summary>One item of a kind that the mask names, drawn evenly; a drawn rocket, or an empty mask, gives none.</summary>
    private void SpawnItemOf(int mask)
    {
        List<ItemType> kinds = [];
        for (var bit = 0; bit < 30; bit++)
        {
            // Bit n stands for the item numbered n + 1, so a mask of 5, with bits 0 and 2 set,
            // offers items 1 and 3.
            if ((mask & (1 << bit)) != 0)
                kinds.Add((ItemType)(bit + 1));
        }
        if (kinds.Count == 0)
            return;
        var kind = kinds.TakeRandom();
        // The check follows the draw and nothing is drawn again, so a rocket or an undefined
        // number in the mask lowers the chance of getting an item.
        if (kind is not (ItemType.None or ItemType.Rocket) && Enum.IsDefined(kind))
            StaticGameConfigs.PoolManager.RentItemView(kind, 1, ColliderHit.Object.Position);
    }

    private Routine SpawnEvery(int mask, float seconds)
    {
        // Has no end of its own; it stops when _spawnItemEvery or Disposables is disposed.
        while (true)
        {
            // Waits first, so the first item comes one interval after the step. The floor matters
            // because FloatTime defaults to 0.
            yield return Wait.Seconds(MathF.Max(seconds, Clock.FixedStep));
            SpawnItemOf(mask);
        }
    }
}
