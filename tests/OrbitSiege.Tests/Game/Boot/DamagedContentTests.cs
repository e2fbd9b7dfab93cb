/*
 * Damages one content file at a time, starts the real game on that content and accepts two
 * outcomes: a failure screen that names the file, or a start that reaches play. Files pairs the
 * chosen content files with the damage cases, and each pair runs on its own ContentCopy, so damage
 * never carries over to the next case.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

/// <summary>A content folder that has been tampered with is named to the player, and never breaks the game.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private const int Seeds = 2;

    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Sound files are left out, and a single wave file stands for all the waves, which keeps the
    /// number of cases down. Sorting gives the cases a stable order.
    /// </summary>
    public static TheoryData<string, DamageKind, int> Files =>
        [
            .. from file in Directory
                .GetFiles(ContentCopy.Shipped, "*.json", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(ContentCopy.Shipped, file)[..^".json".Length])
                .Where(file => !file.StartsWith("sound", StringComparison.Ordinal))
                .Where(file => !file.StartsWith("Waves", StringComparison.Ordinal) || file == "Waves0/0")
                .Order()
            from damage in Damage.Cases(Seeds)
            select (file, damage.Kind, damage.Seed),
        ];

    [Theory]
    [MemberData(nameof(Files))]
    public void ADamagedFileIsNamedOrPassesUnnoticedAndTheSaveIsLeftAlone(string file, DamageKind kind, int seed)
    {
        var path = Path.Combine(_content.Path, file + ".json");
        Damage.Apply(path, kind, seed);
        using var game = new TestGame(_content.Configure);
        // The save must exist before the launch, and its text is read back here to be compared
        // after a failure. With the tutorial unfinished, the start goes on to PlayScene without
        // any press.
        Save.WithGold(5).WithTutorialUnfinished().WriteTo(game.DataFolder.Path);
        var save = File.ReadAllText(game.DataFolder[ReactivePlayerData.FileName]);

        GameSetup.Launch();
        game.Until(() => game.IsVisible("Failure") || game.Scene == SceneEnum.PlayScene, withinSeconds: 10);
        // Play goes on for a while because damage may only show once the content is used.
        game.Seconds(5);

        var name = Path.GetFileName(path);
        if (game.IsVisible("Failure"))
        {
            Assert.Contains(name, game.Find("Failure/Text").Get<Label>().Text);
            Assert.Equal(save, File.ReadAllText(game.DataFolder[ReactivePlayerData.FileName]));
        }
        // Whatever the log says of it names the file, and no fault of the code's own is in it.
        game.Log.AllowErrors(error => error.Contains(name, StringComparison.Ordinal) && !error.Contains("   at "));
    }
}
