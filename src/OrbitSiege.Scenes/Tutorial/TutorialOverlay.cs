/*
 * Builds the layer that a tutorial lays over a scene: a dimmer, a hand that taps in a loop, and
 * the controller that holds both. Build returns the root to be added to a scene and hands out the
 * controller already wired to its parts. The root and the pointer are each hidden on their own, so
 * showing the root alone does not bring up the hand.
 */
namespace OrbitSiege.Scenes;

/// <summary>What a content scene shows while its tutorial points at a button: a dimmed scene and a tapping hand.</summary>
internal static class TutorialOverlay
{
    private const float TapDepth = 18;

    /// <summary>From the fingertip down, in canvas units.</summary>
    private const float HandHeight = 88;

    public static SceneObject Build(out TutorialController controller)
    {
        var hand = GuideHand();
        // The clip ends where it began, at zero offset, so the loop has no jump.
        var tap = new MotionClip("Tap").Move(
            hand,
            (0, Vector2.Zero),
            (0.45f, new Vector2(0, -TapDepth), Ease.InOutSine),
            (0.9f, Vector2.Zero, Ease.InOutSine)
        );
        var pointer = new SceneObject(
            "Pointer",
            new Canvas { SortingLayer = Layers.Tutorial, SortingOrder = 1 },
            hand.With(new ClipPlayer { Default = tap.Looping(), Unscaled = true })
        ).Hidden();
        var dim = Dimmer().Named("TutorialDim");
        // The reach covers the hand at the bottom of its tap: 88 + 18 = 106 canvas units, turned
        // into world units.
        controller = new TutorialController
        {
            EffectButton = pointer,
            Overlay = dim,
            PointerReach = (HandHeight + TapDepth) / Display.UnitsPerWorldUnit,
            ButtonLayer = Layers.Tutorial,
        };
        return Group(
                "Tutorial",
                new Canvas { SortingLayer = Layers.Tutorial, SortingOrder = -1 },
                dim,
                pointer,
                controller
            )
            .Filling()
            .Hidden();
    }
}
