/*
 * Builds the object trees for the editor's canvas: the play area with its frame, and templates for
 * dots, enemy markers and path nodes. Build assembles the area, makes one extra marker as the
 * action path, and hands the enemies' container, the dot matrix and that marker back through out
 * parameters. Marker calls Path twice, and each path gets a node template made by Node. Behaviour
 * lives in the attached components, which receive their views here. Throughout, a view must be
 * created earlier in the expression than the component that reads it, because arguments are
 * evaluated from left to right.
 */
namespace OrbitSiege.Scenes;

/// <summary>The world side of the editor: the play area's frame, the dot grid, the enemy markers and their paths.</summary>
internal static class EditorCanvas
{
    private static readonly Color FrameColor = Palette.PanelEdge;
    /// <summary>
    /// Path also derives the faded inactive shade from the line's colour, so a change here alters
    /// both states of the spawn path.
    /// </summary>
    private static readonly Color SpawnLine = Palette.BlueLight;
    private static readonly Color MovingLine = Palette.GreenLight;
    private static readonly Color HandleLine = Palette.Gem.WithAlpha(0.7f);

    /// <summary>
    /// Build passes this template to the DotMatrix and places no dots itself, so the Dots container
    /// starts out empty.
    /// </summary>
    public static readonly Template<SpriteView> Dot = new(() =>
        new SceneObject("Dot", new SpriteView(Sprite.White) { Size = new(0.07f, 0.07f), SortingLayer = Layers.Scenery })
    );

    /// <summary>
    /// The nodes' colour is chosen apart from the line's: spawn nodes take the accent over a light
    /// blue line, while moving nodes match their green one.
    /// </summary>
    private static readonly Template<WavePathInputNode> SpawnNode = Node(Palette.Accent);
    private static readonly Template<WavePathInputNode> MovingNode = Node(Palette.GreenLight);

    /// <summary>
    /// Neither picture gets a sprite here, only a size and a layer. MyWaveEnemyInput stands last
    /// because its initialiser reads the five variables filled by the children before it.
    /// </summary>
    public static readonly Template<MyWaveEnemyInput> Marker = new(() =>
        new SceneObject(
            "Marker",
            new SceneObject(
                "Sprite",
                new SpriteView { Size = new(0.55f, 0.55f), SortingLayer = Layers.Enemies }
            ).Expose(out SpriteView sprite),
            new SceneObject(
                "Flying",
                new SpriteView { Size = new(0.45f, 0.45f), SortingLayer = Layers.Enemies }
            ).Expose(out SpriteView flying),
            // Beside the picture, so that the number does not hide it.
            new SceneObject("Number", new WorldText(Tool.Text with { Size = 12 }) { SortingLayer = Layers.Markers })
            {
                // Half of the 0.55 picture is 0.275, so this offset starts the number just past
                // its corner; a larger picture needs a larger offset.
                LocalPosition = new(0.3f, 0.28f, 0),
            }.Expose(out WorldText number),
            Path("Spawn path", SpawnLine, SpawnNode, out var spawn),
            Path("Moving path", MovingLine, MovingNode, out var moving),
            new MyWaveEnemyInput
            {
                Sprite = sprite,
                PositionSpriteRender = flying,
                Number = number,
                WavePathInput1 = spawn,
                WavePathInput2 = moving,
            }
        )
    );

    /// <summary>The 9 by 16 play area, with the grid's dots and the markers over it.</summary>
    public static SceneObject Build(out SceneObject enemies, out DotMatrix dots, out MyWaveEnemyInput actionPath)
    {
        // The area is centred on the origin, so the frame's corners are half of 9 by 16, at 4.5
        // and 8 either way, and must change together with the fill's size. The first corner is
        // repeated as the fifth point to close the outline.
        var area = new SceneObject(
            "Wave canvas",
            // Dark enough for the white dots, light enough for the black ones.
            new SceneObject(
                "Play area",
                new SpriteView(Sprite.White)
                {
                    Size = new(9, 16),
                    Color = Palette.SpaceLight,
                    SortingLayer = Layers.Background - 1,
                }
            ),
            new SceneObject(
                "Frame",
                new LineView
                {
                    InWorldSpace = true,
                    Points = [new(-4.5f, -8), new(4.5f, -8), new(4.5f, 8), new(-4.5f, 8), new(-4.5f, -8)],
                    Width = 0.04f,
                    Color = FrameColor,
                    SortingLayer = Layers.Background,
                }
            ),
            new SceneObject("Dots").As(out var dotContainer),
            new SceneObject("Enemies").As(out enemies),
            Marker.Build().Object.Named("Action path").Expose(out actionPath)
        );
        dots = area.Add(new DotMatrix { DotContainer = dotContainer, DotPrefab = Dot });
        // The action path is a full marker with both its paths, and stays inactive until other
        // code turns it on.
        actionPath.Object.Active = false;
        return area;
    }

    /// <summary>
    /// The handles' line sits on a child object, so that the path's own object carries a single
    /// LineView. Neither the path's line nor its nodes are coloured here: PathMoveScript gets the
    /// full colour and the one at 0.35 alpha, and WavePathInput gets the node template.
    /// </summary>
    private static SceneObject Path(
        string name,
        Color color,
        Template<WavePathInputNode> node,
        out WavePathInput path
    ) =>
        new SceneObject(
            name,
            new LineView
            {
                InWorldSpace = true,
                Width = 0.035f,
                SortingLayer = Layers.Effects,
            }.As(out var line),
            new SceneObject(
                "Handles",
                new LineView
                {
                    InWorldSpace = true,
                    Width = 0.02f,
                    Color = HandleLine,
                    SortingLayer = Layers.Effects,
                }
            ).Expose(out LineView handles),
            new PathMoveScript
            {
                Line = line,
                Handles = handles,
                Color = color,
                InactiveColor = color.WithAlpha(0.35f),
            }.As(out var script),
            new WavePathInput { Prefab = node, PathMoveScript = script }.As(out path)
        );

    /// <summary>
    /// The colour is captured when the template is made, so all nodes built from one template share
    /// it, and each path kind needs a template of its own. The nodes' layer differs from that of
    /// the lines, which lie in Effects.
    /// </summary>
    private static Template<WavePathInputNode> Node(Color color) =>
        new(() =>
            new SceneObject(
                "Node",
                new SpriteView(Sprite.White) { Size = new(0.14f, 0.14f), SortingLayer = Layers.Markers }.As(
                    out var sprite
                ),
                new WavePathInputNode
                {
                    Sprite = sprite,
                    Color = color,
                    CurrentColor = Color.White,
                }
            )
        );
}
