/*
 * Builds one boss as a scene object, in the order that the pieces depend on each other: pictures,
 * the clips that move them, the weapons mounted on them, then two phases of scripted steps. The
 * closing Boss call ties these together by position, so Fire(n) takes the nth single weapon of its
 * phase, the body part steps take a turret by index, and MoveToNode takes a point of a spline.
 * Reordering one of these arrays therefore changes the fight without a compile error. The looks of
 * the second phase hang on phase index 1 and on the clip name "Phase 2".
 */
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

internal static partial class BossFights
{
    /// <summary>
    /// Rises in nose first. Its turrets track the player and fire bursts between salvoes from its nose cannons, each
    /// shown by their recoil; stripped of its pods, it opens its reactor, looses missiles and swings its whole hull
    /// round to rake the player with cannon fire.
    /// </summary>
    public static SceneObject Gunship()
    {
        var rig = new BossRig("Twin gunship");
        var cannons = Pair(side => rig.Part("bosses/gunship-cannon", (0.5f, 0.86f), (1.25f, -1.47f), flip: side < 0));
        var hull = rig.Part("bosses/gunship", (0.5f, 0.5f), (0, 0));
        var pods = Pair(side => rig.Part("bosses/gunship-pod", (0.48f, 0.5f), (1.58f, 0.07f), flip: side < 0));
        var turrets = Pair(side => rig.Part("bosses/gunship-turret", (0.5f, 0.69f), (0.47f, 0.55f), flip: side < 0));
        var shutter = rig.Part("bosses/gunship-shutter", (0.5f, 0.5f), (0, 0.2f));
        var reactor = rig.Part("bosses/gunship-reactor", (0.5f, 0.5f), (0, 0.2f));
        // The aiming component sits on the turret's parent, not on the picture. Turning the parent
        // carries both the picture and the gun that is added to the picture below, so shots leave
        // along the barrel.
        foreach (var turret in turrets)
            turret.Parent!.Add(new BodyPartEntityView { AddDegree = 180 });
        // Spare copies of the pods at the same offset, which Fling keeps hidden. When the look
        // hides the real pods in phase index 1 and throws these, the swap happens in place.
        var lostPods = Sides(pods)
            .Select(pod => Fling(rig, "bosses/gunship-pod", (1.58f, 0.07f), (pod.Side * 3, 1), flip: pod.Side < 0))
            .ToArray();
        // The index test relies on the turrets coming before the cannons: 0 and 1 are turrets, 2
        // and 3 cannons. Four shards follow, with odd k on the left and even k on the right; k = 1
        // starts at (-1.2, -0.3) and drifts by (-4, 0.5), k = 4 starts at (1.2, 0.6) and drifts by
        // (4, -2.5).
        var wreck = Sides(turrets.Concat(cannons))
            .Select(
                (part, i) =>
                    Fling(
                        rig,
                        i < 2 ? "bosses/gunship-turret" : "bosses/gunship-cannon",
                        i < 2 ? (0.47f, 0.55f) : (1.25f, -1.47f),
                        (part.Side * 3.5f, i < 2 ? 2.5f : -2),
                        flip: part.Side < 0
                    )
            )
            .Concat(
                Enumerable
                    .Range(1, 4)
                    .Select(k =>
                        Fling(
                            rig,
                            $"bosses/debris-{k}",
                            (k % 2 == 0 ? 1.2f : -1.2f, 0.3f * k - 0.6f),
                            (k % 2 == 0 ? 4 : -4, 1.5f - k)
                        )
                    )
            )
            .ToArray();

        // Bobs the hull inside the figure. The entrance moves the figure itself, so the two
        // motions never write the same offset.
        var idle = new MotionClip("Idle").Move(hull, (1, new Vector2(0, 0.04f)), (2, Vector2.Zero));
        // The name is a key: PhaseLook triggers "Phase {index + 1}", so phase index 1 needs a clip
        // called exactly this.
        var burning = new MotionClip("Phase 2")
            .Move(hull, (0.5f, new Vector2(0, 0.05f)), (1, Vector2.Zero))
            .Scale(reactor, (0.3f, 1.1f), (0.6f, 1));
        // The barrels rest until 0.3 s and are fully kicked back at 0.36 s, the same figure that
        // the salvo's warning is given below. Change both together, or the recoil parts from the
        // shot.
        var recoil = new MotionClip("Attack");
        foreach (var cannon in cannons)
            recoil.Move(
                cannon,
                (0.3f, Vector2.Zero),
                (0.36f, new Vector2(0, 0.17f)),
                (0.8f, Vector2.Zero, Ease.OutQuad)
            );
        recoil.At(0.8f, rig.Animator.TriggerFinishAnAnimation);
        // Scales the reactor's holder, because the looping phase clip already scales the reactor
        // itself; on separate objects the two multiply instead of overwriting each other. The
        // finish event at 0.9 s comes as the swell has settled back to 1.
        var flare = new MotionClip("Prepare")
            .Scale(Holder(reactor), (0.5f, 1.35f, Ease.OutBack), (0.9f, 1))
            .At(0.9f, rig.Animator.TriggerFinishAnAnimation);
        // Six bursts share the first 80% of 2.2 s, so they come about 0.29 s apart, from 0 to 1.47
        // s; listing the hull twice gives it the last two. The eight wreck pieces leave from 1.1
        // s, one each 0.05 s.
        var death = Death(rig, 2.2f, [.. turrets, .. cannons, hull, hull], wreck);
        // 1.1 s is half of the death's length, the moment when Death starts to throw the wreck, so
        // the mounted parts vanish as their loose copies appear. It must follow any change to the
        // 2.2 s.
        foreach (var part in turrets.Concat(cannons))
            death.Show(part, (1.1f, false));
        var entrance = new MotionClip("Rise").Move(rig.Figure, (0, new Vector2(0, 7)), (2, Vector2.Zero, Ease.OutQuad));
        // The cannons stay drawn in by 0.6 while the hull rises, and run out between 1.8 and 2.4
        // s. That end is the 2.4 s passed to Boss with the entrance.
        foreach (var cannon in cannons)
            entrance.Move(
                cannon,
                (0, new Vector2(0, 0.6f)),
                (1.8f, new Vector2(0, 0.6f)),
                (2.4f, Vector2.Zero, Ease.OutBack)
            );

        // Each weapon is needed in two places: mounted on its part, which sets where it fires
        // from, and returned for the phase lists below, which make it reachable by index. The same
        // two bursts serve both phases.
        var bursts = turrets
            .Select(turret =>
            {
                var gun = Weapon(Volley(EnemyBullet2, 7), Warned(ChargingEnemyBullet2, 0.7f, rounds: 4, gap: 0.12f));
                turret.Add(Gun(gun, y: -0.6f));
                return gun;
            })
            .ToArray();
        var salvo = cannons
            .Select(cannon =>
            {
                var gun = Weapon(Volley(EnemyBullet7, 5, count: 3, arc: 20), Warned(ChargingEnemyBullet3, 0.36f));
                cannon.Add(Gun(gun, y: -1.1f));
                return gun;
            })
            .ToArray();
        // A second gun in each cannon, at the same muzzle as the salvo. It stands in the constant
        // list of the second phase, so ConstantFire and StopConstantFiring govern it instead of
        // Fire.
        var rake = cannons
            .Select(cannon =>
            {
                var gun = Weapon(Volley(EnemyBullet3, 7), Every(0.3f, ChargingEnemyBullet1));
                cannon.Add(Gun(gun, y: -1.1f));
                return gun;
            })
            .ToArray();
        // Turning at 70 degrees a second for 1.6 s lets a missile bend by at most 112 degrees
        // before it flies straight. The with expression changes the sound alone and keeps the rest
        // of the warning.
        var missiles = Weapon(
            Volley(projectile_missile_pink, 3.5f, count: 4, arc: 140),
            Warned(ChargingEnemyBullet4, 1) with
            {
                SoundEnum = SoundEnum.rocket_missile,
            },
            Homing(70, 1.6f)
        );
        // A part whose first rule says "shown" is hidden before that phase, and the reverse, so
        // this one rule also sets the first phase: reactor hidden, shutter and pods visible.
        var look = new PhaseLook().From(1, [reactor], [shutter, .. pods]).Throwing(1, lostPods);
        // In the first phase Fire(0) and Fire(1) are the turret bursts, Fire(2) and Fire(3) the
        // cannon salvoes; in the second Fire(0) is the missiles and Fire(1) and Fire(2) the
        // bursts. The recoil is started without waiting, so that the salvo's warning runs
        // alongside it. The 2.6 s pause between ConstantFire and its stop is the length of the
        // raking. RotateToZero then straightens the hull before it follows the path, and both
        // phases end by releasing the turrets and returning to node 0 at (0, -0.6).
        return Boss(
            rig,
            new BoxCollider(4.2f, 2.6f),
            (entrance, 2.4f),
            [idle.Looping(), burning.Looping()],
            [recoil, flare, death],
            look,
            [Gun(missiles, y: 0.3f)],
            [([.. bursts, .. salvo], []), ([missiles, .. bursts], rake)],
            [
                Spline("Strafe", (0, -0.6f, true), (-2, -1, true), (2, -1, true)),
                Spline(
                    "Sweep",
                    (0, -0.6f, true),
                    (-2.2f, -1.6f, false),
                    (0, -2.4f, false),
                    (2.2f, -1.6f, false),
                    (0, -0.6f, true)
                ),
            ],
            [
                Phase(
                    0.5f,
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 2)),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (0, 3, true)),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (1, 3, true)),
                    Pause(0.4f),
                    Fire(0),
                    Fire(1),
                    Pause(1.4f),
                    Animate(Attack, wait: false),
                    Fire(2),
                    Fire(3),
                    Pause(1.2f),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (2, 2)),
                    Animate(Attack, wait: false),
                    Fire(2),
                    Fire(3),
                    Pause(1.2f),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (0, true)),
                    Step(BodyPartReleaseRotation, it => it.IntIndex = 1),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 2)),
                    Pause(0.6f)
                ),
                Phase(
                    0,
                    Animate(Prepare),
                    Fire(0),
                    Pause(1.2f),
                    Step(ConstantlyRotateToPlayer, it => (it.FloatSpeed, it.Skip) = (35, true)),
                    Step(ConstantFire),
                    Pause(2.6f),
                    Step(StopConstantFiring),
                    Step(StopConstantlyRotateToPlayer),
                    Step(RotateToZero),
                    Step(MonsterBehaviourType.MoveAlongPath, it => it.FloatSpeed = 1.4f),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime) = (0, 0.8f)),
                    Fire(1),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime) = (1, 0.8f)),
                    Fire(2),
                    Pause(1.5f),
                    Step(StopMoveAlongPath),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (0, true)),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (1, true)),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 2))
                ),
            ],
            barOver: true
        );
    }
}
