using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

public sealed partial class TestGame
{
    /// <summary>The level editor, on a copy of the shipped content that it may change.</summary>
    /// <param name="content">A copy that outlives the editor, for the game to play after it; by default one of its own.</param>
    /// <param name="settled">
    /// After the battle's display has come in behind it, a second after the editor opens: the screen change holds the
    /// pointer for a few frames, in which a press would be lost.
    /// </param>
    public static TestGame Editor(ContentCopy? content = null, bool settled = true)
    {
        var game = new TestGame(options =>
        {
            if (content is not null)
                return options with { ContentDirectory = content.Path };
            // Within the data folder, which goes with the game.
            var own = Path.Combine(options.DataDirectory, "content");
            CopyFolder(RunOptions.ShippedContent, own);
            return options with { ContentDirectory = own };
        });
        GameSetup.Launch("editor");
        game.Frames(3);
        for (var frame = 0; settled && ScreenManager.Instance?.CurrentScreenType.Value != typeof(PlayScreen); frame++)
        {
            if (frame > 300)
                throw new TestFailure("The battle's display never came in behind the editor.", []);
            game.Frame();
        }
        return game;
    }

    public LevelEditorRoot EditorRoot => LevelEditorRoot.Required;

    public WaveEnemyCreator WaveCanvas => EditorRoot.WaveEnemyCreator!;

    /// <summary>The screen point of a place in the world.</summary>
    public Vector2 ScreenOf(Vector2 world) => Run.Camera.ToScreen(world);

    /// <summary>A left click on the canvas at a world point, with keys held.</summary>
    public void ClickWorld(Vector2 world, params Key[] held)
    {
        foreach (var key in held)
            Send(new InputEvent.KeyPressed(key));
        Press(ScreenOf(world));
        foreach (var key in held)
            Send(new InputEvent.KeyReleased(key));
        Frame();
    }

    /// <summary>A key pressed with others held, and all released.</summary>
    public void Chord(Key key, params Key[] held)
    {
        foreach (var down in held)
            Send(new InputEvent.KeyPressed(down));
        Send(new InputEvent.KeyPressed(key));
        Frame();
        Send(new InputEvent.KeyReleased(key));
        foreach (var down in held)
            Send(new InputEvent.KeyReleased(down));
        Frame();
    }

    /// <summary>The widget of a field of the record that a form shows.</summary>
    public static T Widget<T>(DescriptorEditor form, string field)
        where T : class => (T)form.Widgets.Single(entry => entry.Member.Name == field).Widget;

    /// <summary>Replaces a text field's text by the keyboard, and enters it with Return.</summary>
    public void Type(TextField field, string text)
    {
        Press(field.Object);
        for (var i = field.Text.Length; i > 0; i--)
            PressKey(Key.Backspace);
        Send(new InputEvent.TextTyped(text));
        PressKey(Key.Return);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
