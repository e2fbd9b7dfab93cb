namespace OrbitSiege;

// The play area, and the drag that moves the aircraft in it.
public sealed partial class WaveController
{
    private static readonly Edges AircraftInset = new(0.6f, 0.7f);

    private PlayerInputComponentData _playerInput;

    /// <summary>Rectangles of the world around the origin, measured at their first use.</summary>
    public static IReadOnlyDictionary<BoundaryEnum, Rect> Boundaries =>
        Run.Local<Shared>()._Boundaries ??= StaticGameConfigs.WaveController.MeasureBoundaries();

    /// <summary>How far beyond each edge of the screen shots fly on.</summary>
    public Vector2 OuterBoundaryAddedSize { get; init; }

    /// <summary>How far beyond each edge of the screen the aircraft's own rectangle reaches.</summary>
    public Vector2 PlayerBoundaryAddedSize { get; init; }

    /// <summary>From now on the aircraft follows a drag anywhere on the screen, at the offset that it had.</summary>
    public void StartInput()
    {
        _playerInput = new()
        {
            Speed =
                DatabaseLoader.GamePlaySettings.PlaneMoveSpeed
                * RemoteConfigController.GetValue(OtherConfigScaleType.PlaneMove),
            NeedsAnchor = true,
        };
        StartForBattle(SteerWithin(Boundaries[BoundaryEnum.PlayerCameraScreen].Inset(AircraftInset)));
    }

    // The pointer goes on moving while time stands still, and the aircraft must not make up for it afterwards.
    protected override void OnFrame() => _playerInput.NeedsAnchor |= Run.Clock.Delta == 0;

    private Dictionary<BoundaryEnum, Rect> MeasureBoundaries()
    {
        var visible = Run.Camera.Bounds.Size * (1 - 2 * NotchAdjustByResolution.NotchRate);
        return new()
        {
            [BoundaryEnum.TrueCameraScreen] = Rect.Around(Vector2.Zero, visible),
            [BoundaryEnum.OuterCameraScreen] = Rect.Around(Vector2.Zero, visible + 2 * OuterBoundaryAddedSize),
            [BoundaryEnum.PlayerCameraScreen] = Rect.Around(Vector2.Zero, visible + 2 * PlayerBoundaryAddedSize),
        };
    }

    private Routine SteerWithin(Rect area)
    {
        while (true)
        {
            yield return Wait.FixedStep;
            Playing = true;
            Steer(ref _playerInput, area);
        }
    }

    private void Steer(ref PlayerInputComponentData drag, Rect area)
    {
        var (input, aircraft) = (Run.Input, PlayerRoot.Object);
        drag.CurrentMousePosition = Run.Camera.ScreenToWorld(input.PointerPosition).WithZ();
        if (drag.NeedsAnchor || input.PointerWasPressed)
        {
            var press = drag.NeedsAnchor ? input.PointerPosition : input.PressPosition;
            drag.MouseDownPosition = Run.Camera.ScreenToWorld(press).WithZ();
            (drag.OriginalPosition, drag.NeedsAnchor) = (aircraft.Position, false);
        }
        if (!input.PointerIsDown || !aircraft.Active)
            return;

        var target = drag.CurrentMousePosition - drag.MouseDownPosition + drag.OriginalPosition;
        var place = aircraft.Position.MoveTowards(target, drag.Speed * Clock.FixedStep).XY;
        aircraft.Position = Vector2.Max(Vector2.Min(place, area.Max), area.Min).WithZ();
    }

    private struct PlayerInputComponentData
    {
        /// <summary>The aircraft's limit, in world units a second.</summary>
        public float Speed;
        public Vector3 OriginalPosition;
        public Vector3 MouseDownPosition;
        public Vector3 CurrentMousePosition;

        /// <summary>The next step counts as a press, even if the button has been held all along.</summary>
        public bool NeedsAnchor;
    }
}

public enum BoundaryEnum
{
    /// <summary>What is visible.</summary>
    TrueCameraScreen = 0,
    OuterCameraScreen = 1,
    PlayerCameraScreen = 2,
}
