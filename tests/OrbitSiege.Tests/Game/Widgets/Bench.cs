/*
 * Supplies small scene objects and a view with reactive properties for widget tests. The builders
 * take further nodes as contents and hand the main control back through an out parameter, so a
 * test can drive an action and read the control it changed.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

/// <summary>Bare widgets for trying bindings and controls, above whatever the scene shows.</summary>
internal static class Bench
{
    public const string Placeholder = "placeholder";

    public static SceneObject Panel(params Node?[] contents) =>
        new("Bench", new Canvas { SortingLayer = Layers.Overlay }, new Nodes(contents));

    /// <summary>
    /// The label takes no pointer, so it cannot catch a click meant for a button beneath it.
    /// </summary>
    public static SceneObject Text(out Label label, params Node?[] contents) =>
        new(
            "Text",
            new Label(TextStyles.Body, Placeholder) { TakesPointer = false }.As(out label),
            new Nodes(contents)
        );

    public static SceneObject Picture(out Image image, params Node?[] contents) =>
        new(
            "Picture",
            AnchoredRect.Sized(40, 40),
            new Image { TakesPointer = false }.As(out image),
            new Nodes(contents)
        );

    /// <param name="row">Buttons of different rows do not cover each other.</param>
    public static SceneObject Pressable(string name, int row, params Node?[] contents) =>
        new(
            name,
            AnchoredRect.At(Anchor.Center, new(200, 60), new(0, 100 * row)),
            new Image(),
            new Button(),
            new Nodes(contents)
        );

    /// <summary>
    /// Counts plays since the current run's audio began, not since the last call.
    /// </summary>
    public static int Heard(SoundEnum sound) => Run.Audio.PlayCount(Sounds.Effects[sound]);
}

internal sealed class BenchView : QuillView
{
    public readonly ReactiveProperty<bool> Flag = new();

    public ReactiveProperty<int> Count { get; } = new();

    public ReactiveProperty<float> Progress { get; } = new();

    public ReactiveProperty<string> Title { get; } = new("Wasp");

    public ReactiveProperty<Quantity> Currency { get; } = new(Quantity.NONE);

    /// <summary>
    /// The same object as Count, but declared as object, so its real type shows only at run time.
    /// </summary>
    public object Loose => Count;
}
