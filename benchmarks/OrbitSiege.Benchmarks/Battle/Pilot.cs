namespace OrbitSiege.Benchmarks;

/// <summary>
/// Keeps the pointer down and steers the aircraft under an enemy, the lowest on the screen when it was chosen, weaving
/// from side to side. The aircraft follows the drag from where it stood, so the pilot moves the pointer by what the
/// aircraft lacks, and takes hold anew in the middle when the pointer would leave the screen.
/// </summary>
internal sealed class Pilot : Component
{
    private const float WeavesPerSecond = 0.3f;

    /// <summary>World units either way.</summary>
    private const float Weave = 1.5f;

    /// <summary>Of the screen's height, clear of the buttons at the bottom.</summary>
    private const float Height = 0.3f;

    private Vector2? _pointer;
    private BaseEnemyEntityView? _quarry;

    protected override void OnFrame()
    {
        var screen = Run.Display.Size;
        var middle = screen * new Vector2(0.5f, Height);
        if (_pointer is not { } pointer || pointer.X < 0.1f * screen.X || pointer.X > 0.9f * screen.X)
        {
            if (_pointer is not null)
                Run.Input.Send(new InputEvent.PointerReleased(_pointer.Value));
            Run.Input.Send(new InputEvent.PointerPressed(middle));
            _pointer = middle;
            return;
        }

        var weave = Weave * MathF.Sin((float)Run.Clock.Time * MathF.Tau * WeavesPerSecond);
        if (_quarry is not { Display: true, CurrentHp.Value: > 0 } || _quarry.IsUnused())
            _quarry = LowestEnemy();
        var aim = _quarry?.Object.Position.X ?? 0;
        var lack = aim + weave - StaticGameConfigs.Player.Object.Position.X;
        _pointer = pointer + new Vector2(lack * Display.UnitsPerWorldUnit, 0);
        Run.Input.Send(new InputEvent.PointerMoved(_pointer.Value));
    }

    private static BaseEnemyEntityView? LowestEnemy()
    {
        var (lowest, height) = ((BaseEnemyEntityView?)null, float.PositiveInfinity);
        var screen = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen];
        foreach (var enemy in StaticGameConfigs.WaveController.ActiveEnemyViews)
        {
            var place = enemy.Object.Position.XY;
            if (enemy.Display && screen.Contains(place) && place.Y < height)
                (lowest, height) = (enemy, place.Y);
        }
        return lowest;
    }
}
