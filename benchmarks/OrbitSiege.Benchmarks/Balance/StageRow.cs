namespace OrbitSiege.Benchmarks;

/// <summary>One stage, over the players who have won it.</summary>
internal sealed record StageRow(
    int Stage,
    int Players,
    double Seconds,
    double Deaths,
    double Power,
    double RecommendedPower,
    double Plays,
    int CleanWins
)
{
    public const int SectorLength = 8;

    public int Sector => Stage / SectorLength;

    /// <summary>A stage that needs more than twice the plays of the stages around it, and more than this.</summary>
    public const double WallPlays = 2;

    public static string Header => "stage  players  seconds  deaths  power  recommended  ratio  plays";

    /// <param name="plays">Each player's plays, in order.</param>
    public static List<StageRow> Of(IReadOnlyList<IReadOnlyList<Play>> plays, int stages) =>
        [
            .. Enumerable
                .Range(0, stages)
                .Select(stage => Of(stage, plays.Select(player => Won(player, stage)).OfType<List<Play>>().ToList())),
        ];

    /// <summary>The plays of a stage up to its victory, or null if it has not been won.</summary>
    private static List<Play>? Won(IReadOnlyList<Play> player, int stage)
    {
        var plays = player.Where(play => play.Stage == stage).ToList();
        return plays is [.., { Won: true }] ? plays : null;
    }

    private static StageRow Of(int stage, List<List<Play>> players) =>
        players is []
            ? new(stage, 0, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, 0)
            : new(
                stage,
                players.Count,
                players.Average(plays => plays[^1].Seconds),
                players.Average(plays => plays.Sum(play => play.Deaths)),
                players.Average(plays => plays[0].Power),
                players.Average(plays => plays[0].RecommendedPower),
                players.Average(plays => plays.Count),
                players.Count(plays => plays is [{ Won: true, Deaths: 0 }])
            );

    public bool IsWallAmong(IReadOnlyList<StageRow> rows)
    {
        var around = rows.Where(row => row.Stage != Stage && Math.Abs(row.Stage - Stage) <= 2 && row.Players > 0);
        return around.Any() && Plays > WallPlays && Plays > 2 * around.Average(row => row.Plays);
    }

    public override string ToString() =>
        FormattableString.Invariant(
            $"{Stage + 1, 5}  {Players, 7}  {Seconds, 7:0.0}  {Deaths, 6:0.00}  {Power, 5:0}  {RecommendedPower, 11:0}  {Power / RecommendedPower, 5:0.00}  {Plays, 5:0.00}"
        );
}
