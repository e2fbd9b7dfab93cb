namespace OrbitSiege.Scenes;

/// <summary>What carries whichever aircraft is flown: its hit circle, its drones' places, its entrance and its exit.</summary>
internal static class PlayerRig
{
    /// <summary>Far smaller than any aircraft, so that a near miss is one.</summary>
    private const float HitRadius = 0.12f;

    private static readonly Vector2 BelowTheScreen = new(0, -4.5f);

    public static SceneObject Build()
    {
        var animator = new CharacterAnimator();
        var carrier = new SceneObject(
            "Carrier",
            new CircleCollider(HitRadius),
            new ColliderHit().As(out var receiver),
            new SceneObject("Aircraft").As(out var seat),
            new SceneObject("LeftDrone") { LocalPosition = new(-1.15f, -0.3f, 0) }.As(out var left),
            new SceneObject("RightDrone") { LocalPosition = new(1.15f, -0.3f, 0) }.As(out var right)
        )
        {
            Layer = BattleLayers.Player,
        };
        return new SceneObject(
            "Player",
            carrier,
            new ClipPlayer
            {
                Clips =
                [
                    Entrance("spawn", 1.3f, carrier, animator),
                    Entrance("revival", 0.7f, carrier, animator),
                    Exit(carrier),
                ],
            },
            animator,
            new PlayerRoot
            {
                ColliderHit = receiver,
                PlaneTranformAnimator = animator,
                PlaneParent = seat,
                SupportParents = [left, right],
            }
        ).Hidden();
    }

    private static MotionClip Entrance(string name, float seconds, SceneObject carrier, CharacterAnimator animator) =>
        new MotionClip(name)
            .Move(carrier, (0, BelowTheScreen), (seconds, Vector2.Zero, Ease.OutBack))
            .At(seconds, animator.FinishAnimationStart);

    private static MotionClip Exit(SceneObject carrier) =>
        new MotionClip("finish")
            .Move(carrier, (0.3f, new Vector2(0, -0.5f), Ease.OutQuad), (1, new Vector2(0, 19), Ease.InCubic))
            .At(0, () => BuiltInEvent.PublishEvent(BuiltInEventEnum.SoftStopCloud))
            .At(0.3f, () => RxAudioManager.Play(SoundEnum.Aicraft_end_fly))
            .At(1.1f, () => BuiltInEvent.PublishEvent(BuiltInEventEnum.PlaneFinishMove))
            .Final();
}
