namespace OrbitSiege.Scenes;

/// <summary>The inspected item in flight over its pad, between the buttons that equip it.</summary>
internal static class HangarStage
{
    private const float PlaneMagnification = 2.4f;
    private const float DroneMagnification = 3.2f;
    private const float SideButtonWidth = 112;
    private const float SideButtonRise = 80;

    public static SceneObject Build(params ReadOnlySpan<Node?> extras) =>
        Group(
                "Stage",
                // An avatar is drawn in the world, under the screen, and so its pad has to lie lower still.
                Group("Floor", new Canvas { SortingLayer = Layers.Scenery }, Pad().At(Anchor.Bottom)),
                Floating(Stand(PlaneMagnification).As(out var plane), Stand(DroneMagnification).As(out var drone)),
                Equip("EQUIP", Anchor.BottomRight, out var equip).Named("Equip").With(Guided(ButtonAction.EquipPlane)),
                Equip("LEFT", Anchor.BottomLeft, out var left)
                    .Named("EquipLeft")
                    .With(Guided(ButtonAction.EquipSupportAsLeft)),
                Equip("RIGHT", Anchor.BottomRight, out var right).Named("EquipRight"),
                new AircraftSelectController
                {
                    CurrentPlaneParent = plane,
                    CurrentSupportParent = drone,
                    BtnSelectPlane = equip,
                    BtnSelectSupport1 = left,
                    BtnSelectSupport2 = right,
                }
            )
            .With(extras);

    private static SceneObject Stand(float magnification) =>
        new("Stand") { LocalScale = new(magnification * Display.UnitsPerWorldUnit) };

    // It does not sway as other showpieces do, since an avatar would take its tilt back to the pool.
    private static SceneObject Floating(params ReadOnlySpan<Node?> stands)
    {
        var lift = Group("Lift", stands).Sized(1, 1).At(Anchor.Center, y: -Metrics.Margin - Metrics.Gap);
        var bob = new MotionClip("Bob").Move(
            lift,
            (0, Vector2.Zero),
            (1.8f, new Vector2(0, Metrics.Gap), Ease.InOutSine),
            (3.6f, Vector2.Zero, Ease.InOutSine)
        );
        return lift.With(new ClipPlayer { Default = bob.Looping(), Unscaled = true });
    }

    private static SceneObject Equip(string caption, Vector2 corner, out RxButtonScript script) =>
        TextButton(ButtonLook.Free.Small, caption)
            .Expose(out Label text)
            .Wide(SideButtonWidth)
            .At(corner, y: SideButtonRise)
            .With(script = new() { Text = text });
}
