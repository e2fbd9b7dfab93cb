/*
 * Sets up a battle around wave actions for the tests that play them. Action builds an action, Play
 * puts it in a wave with its enemies and starts the battle, and AssertAt and UntilAt then check
 * where things are. The stage owns its TestGame and disposes of it.
 */
namespace OrbitSiege.Tests;

/// <summary>A battle of one wave, in which nothing dies by itself and every enemy takes part in every action.</summary>
internal sealed class ActionStage : IDisposable
{
    public ActionStage()
    {
        Game = TestGame.Start();
        ColliderHit.PlaneVunerable = true;
    }

    public TestGame Game { get; }

    public IReadOnlyList<BaseEnemyEntityView> Enemies => Game.Waves.EnemyViews;

    /// <summary>
    /// The change runs after RenewByActionType, so the values a test sets are the ones that stand.
    /// </summary>
    public static DriftlightWaveAction Action(WaveActionType type, Action<DriftlightWaveAction>? change = null)
    {
        var action = new DriftlightWaveAction { ActionType = type };
        action.RenewByActionType();
        change?.Invoke(action);
        return action;
    }

    public static void AssertAt(float x, float y, Component thing, float tolerance = 0.06f)
    {
        var actual = thing.Object.Position.XY;
        // The bound is inclusive, so a tolerance of 0 accepts a thing that has not moved at all.
        Assert.True(actual.magnitude2(new Vector2(x, y)) <= tolerance, $"{thing} is at {actual}, not at ({x}, {y})");
    }

    public void Play(DriftlightWaveAction action, params (float X, float Y)[] places) =>
        Play([action], [.. places.Select(place => TestWave.Enemy(place.X, place.Y))]);

    public void Play(DriftlightWaveAction[] actions, params WaveEnemy[] enemies)
    {
        var wave = TestWave.Of(enemies);
        wave.Actions = [.. actions];
        foreach (var action in actions)
            action.AffectedEnemies = [.. Enumerable.Range(0, enemies.Length)];
        Game.StartQuietBattle(wave);
    }

    /// <summary>
    /// The margin is wider than in AssertAt because a thing in flight at 6 units a second covers
    /// 0.1 in each of 60 frames.
    /// </summary>
    public void UntilAt(float x, float y, Component thing) =>
        Game.Until(
            () => thing.Object.Position.XY.magnitude2(new Vector2(x, y)) < 0.12f,
            description: $"it is at ({x}, {y})"
        );

    public void Dispose() => Game.Dispose();
}
