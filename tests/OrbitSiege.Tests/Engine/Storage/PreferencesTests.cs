/*
 * Checks that preferences reach their file, survive a restart and cope with a file that is wrong
 * or cannot be written. Changes are written by the end of the frame or, if none follows, of the
 * run. A failed write is tried again without another change.
 */
namespace OrbitSiege.Tests;

public class PreferencesTests
{
    [Fact]
    public void ChangesReachTheFileByTheEndOfTheFrameOrOfTheRun()
    {
        using var run = new TestRun();
        Run.Preferences.SetInt("count", 3);
        Run.Preferences.SetFloat("share", 0.1f);
        Run.Preferences.SetString("name", "Ace");
        run.Frame();
        Assert.Equal(
            """{"count":3,"share":0.1,"name":"Ace"}""",
            File.ReadAllText(run.DataFolder[Preferences.FileName])
        );

        // No frame runs after this, so only the end of the run can write the deletion.
        Run.Preferences.Delete("count");
        run.Restart();

        Assert.False(Run.Preferences.Has("count"));
        Assert.Equal((0.1f, "Ace"), (Run.Preferences.GetFloat("share"), Run.Preferences.GetString("name")));
    }

    /// <summary>
    /// Where damaged is false, the file is a readable object and only its values are of the wrong
    /// kind or, like 99999999999, too large for an int. Otherwise the file as a whole is refused
    /// and kept aside.
    /// </summary>
    [Theory]
    [InlineData("""{"n":"7","s":7}""", false)]
    [InlineData("""{"n":1.5,"s":null}""", false)]
    [InlineData("""{"n":99999999999,"s":{"a":[],"a":1}}""", false)]
    [InlineData("""{"n":1,"s""", true)]
    [InlineData("[1]", true)]
    [InlineData("{}", true)]
    [InlineData("", true)]
    public void WrongValuesAndDamagedFilesGiveTheDefaults(string text, bool damaged)
    {
        using var run = new TestRun();
        File.WriteAllText(run.DataFolder[Preferences.FileName], text);

        Assert.Equal((-1, "none"), (Run.Preferences.GetInt("n", -1), Run.Preferences.GetString("s", "none")));
        Run.Preferences.SetInt("n", 2);
        run.Restart();

        Assert.Equal(2, Run.Preferences.GetInt("n"));
        if (!damaged)
            return;
        run.Log.ExpectError("preferences.json is damaged");
        Assert.Equal(text, File.ReadAllText(run.DataFolder["preferences.json.damaged-1"]));
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithoutAnotherChange()
    {
        using var run = new TestRun();
        run.Disk.Fails = operation => operation.StartsWith("Write");
        Run.Preferences.SetInt("n", 1);
        run.Frame();
        run.Log.ExpectError("could not be written");

        run.Disk.Fails = null;

        run.Until(() => File.Exists(run.DataFolder[Preferences.FileName]), withinSeconds: 5);
    }
}
