/*
 * Builds the steering caption with its hand, and gives a SteeringGuide the pointer, the two sweeps
 * and the fade by which it works the hint.
 */
namespace OrbitSiege.Scenes;

/// <summary>The hand that sweeps from side to side under the aircraft in the first battle.</summary>
internal static class SteeringHint
{
    /// <summary>
    /// Distance from the middle of the track to either end of the sweep. The hand moves between
    /// -130 and 130, and the trail, at four times this, is 520 wide, so it runs on 130 beyond each
    /// end.
    /// </summary>
    private const float Reach = 130;

    private static readonly Curve Glide = Curve.Smooth((0, 0), (1, 1));

    public static SceneObject Build()
    {
        // Held in a variable because one fade serves twice: it sits on the column and is the
        // guide's Hint.
        var fade = Fade();
        fade.DeactiveAfterOut = true;
        var hint = Column(
            Text(TextStyles.Title, "DRAG TO FLY"),
            Text(TextStyles.Outlined, "Hold and move anywhere. Your guns fire by themselves."),
            Group(
                    "Track",
                    Light("Trail", "hud/streak", Palette.Accent).Sized(4 * Reach, 36).At(Anchor.Center),
                    GuideHand().Expose(out Image hand)
                )
                .Tall(Metrics.ButtonHeight),
            new CanvasGroup { TakesPointer = false },
            fade
        );
        return Group(
            "Steering",
            hint.Wide(Metrics.PopupWidth).At(Anchor.Center, y: -130).Named("SteeringHint"),
            new CursorPointer { Pointer = hand.Object, PointerRenderer = hand }.As(out var pointer),
            new SteeringGuide
            {
                Hand = pointer,
                Gesture = [Sweep(-Reach), Sweep(Reach)],
                Hint = fade,
            }
        );
    }

    /// <summary>
    /// The position is local, so the sweep is measured on the track wherever the hint itself is
    /// placed.
    /// </summary>
    private static MyPointerAction Sweep(float x) =>
        new(PointerActionEnum.MoveTo)
        {
            Position = new(x, 0, 0),
            IsLocalPosition = true,
            Time = 0.9f,
            Curve = Glide,
        };
}
