/*
 * Builds the moving background of a battle: two scrolling sheets of sky, a starfield, a layer of
 * scenery for each region and a layer of clouds. Regions describes what differs between the
 * stretches, and Litter adds small pieces to the landmarks named there. Layer turns the pieces
 * into objects under a ParallaxController, and BackGroundController receives the skies and the
 * layers as lists in the same order. Depth is expressed by speed throughout: a faster piece is
 * drawn in front of a slower one.
 */
namespace OrbitSiege.Scenes;

/// <summary>The five stretches of space that a battle may cross. All of it is dim, so that nothing passes for a danger.</summary>
internal static class Backdrops
{
    /// <summary>Beyond the view by half of the largest piece, in world units.</summary>
    private const float Horizon = 12.5f;

    // Larger than the view, so that a shaking camera shows no edge.
    private static readonly Vector2 SheetSize = new(10.4f, 17.4f);

    /// <summary>Dims whatever has colours of its own.</summary>
    private static readonly Color Distant = new(0.76f, 0.76f, 0.8f);

    /// <summary>
    /// A region's position here is its index in both the Materials and the AsteroidControllers of
    /// the controller. Sky names the layer and the texture under skies/, and Tint colours the
    /// pieces that are grey.
    /// </summary>
    private static readonly (string Sky, Color Tint, Piece[] Landmarks, string Litter)[] Regions =
    [
        (
            "indigo",
            Color.Hex("#414a8c"),
            [
                new("giant", 2.2f, 4.5f, 0.2f, IsGrey: false),
                new("moon", -3, -3, 0.3f),
                new("satellite", -2.4f, 11, 0.5f, Spin: 5),
            ],
            "boulder"
        ),
        (
            "ember",
            Color.Hex("#584048"),
            [
                new("cinder", -2.9f, 4, 0.2f, IsGrey: false),
                new("moon", 3, 9.5f, 0.3f),
                new("boulder", 3.3f, -3, 0.6f, Scale: 1.8f, Spin: -4),
            ],
            "boulder"
        ),
        (
            "verdant",
            Color.Hex("#2c5860"),
            [new("ocean", 3.2f, -3, 0.18f, IsGrey: false), new("station", -2.4f, 5, 0.36f, Spin: 3)],
            "satellite"
        ),
        (
            "frost",
            Color.Hex("#3c587c"),
            [
                new("glacier", 2.8f, 4.6f, 0.2f, IsGrey: false),
                new("moon", -2.8f, 10, 0.28f),
                new("crystal", -3.4f, -2, 0.6f, Scale: 1.7f, Spin: 4),
            ],
            "crystal"
        ),
        (
            "abyss",
            Color.Hex("#443868"),
            [
                new("galaxy", -1.6f, 4, 0.14f, Spin: 1.2f, IsGrey: false),
                new("wreck", 3, -1, 0.45f, Spin: -2.5f),
                new("moon", 2.4f, 10.5f, 0.26f),
            ],
            "crystal"
        ),
    ];

    public static SceneObject Build()
    {
        // Made into a list because it is read twice, for the tree and for the controllers. A lazy
        // query would build the layers again, and the controller would steer copies that are not
        // in the scene.
        var scenery = Regions
            .Select(region => Layer(region.Sky, region.Tint, [.. region.Landmarks, .. Litter(region.Litter)]))
            .ToList();
        return new SceneObject(
            "Backdrop",
            Sheet(order: 0, tileWidth: SheetSize.X, Distant).As(out var far),
            // The same sky once more, larger and so nearer.
            Sheet(order: 1, tileWidth: SheetSize.X * 1.9f, Distant.WithAlpha(0.3f)).As(out var near),
            new Starfield
            {
                HasSky = false,
                Speed = 70,
                SortingOrder = 2,
            },
            new Nodes(scenery),
            Layer("Clouds", Palette.Starlight.WithAlpha(0.1f), Clouds()).As(out var clouds),
            new BackGroundController
            {
                Materials = [.. Regions.Select(Sprite (region) => $"skies/{region.Sky}")],
                AsteroidControllers = [.. scenery.Select(layer => layer.Get<ParallaxController>())],
                CloudController = clouds.Get<ParallaxController>(),
                BackgroundScroller1 = far.Get<BackgroundScroller>(),
                BackgroundScroller2 = near.Get<BackgroundScroller>(),
                Speed = 0.007f,
            }
        );
    }

    /// <summary>
    /// A tile is twice as high as it is wide. The far sheet's is 10.4 by 20.8, and the near one's
    /// 1.9 times that, 19.76 by 39.52.
    /// </summary>
    private static SceneObject Sheet(int order, float tileWidth, Color color) =>
        new(
            "Sky",
            new ScrollingTexture
            {
                Size = SheetSize,
                TileSize = new(tileWidth, 2 * tileWidth),
                Color = color,
                SortingLayer = Layers.Background,
                SortingOrder = order,
            }.As(out var picture),
            new BackgroundScroller { Renderer = picture }
        );

    /// <summary>
    /// The fourth value is the speed. At 2.5 and more the clouds outrun the litter, which stays
    /// below 1.2, and so they are drawn over it.
    /// </summary>
    private static Piece[] Clouds() =>
        [
            new("cloud", -2.8f, 6, 3.2f) { Loops = false },
            new("cloud", 3, -2, 4.1f) { Loops = false },
            new("cloud", 0.2f, 12, 2.5f) { Loops = false },
        ];

    /// <summary>Small pieces at many depths, of which the nearer are larger and faster.</summary>
    private static IEnumerable<Piece> Litter(string sprite)
    {
        // Has to be odd, so that steps of 4 reach each column once: i = 0, 1, 2, 3 give x near -4,
        // 0, 4, -1. The 4 subtracted in x centres nine columns. Heights rise in steps of 25 / 9,
        // from -12.5 to about 9.7, which leaves the same gap where the loop closes.
        const int count = 9;
        // Seeded by the length of the name, so a region's litter is laid out alike at every build.
        // Names of equal length, such as boulder and crystal, get the same layout.
        var random = new RandomSource(seed: sprite.Length);
        for (var i = 0; i < count; i++)
        {
            var nearness = random.Range(0.16f, 0.42f);
            // Four strips on is across the view, so neighbours in height are far apart.
            var (x, y) = (i * 4 % count - 4 + random.Range(-0.3f, 0.3f), Horizon * (2f * i / count - 1));
            // Nearness is the scale and also sets the speed, from 0.3 + 2 * 0.16 = 0.62 up to
            // 1.14, so larger pieces are faster too.
            yield return new Piece(sprite, x, y, 0.3f + 2 * nearness, nearness, random.Range(-24f, 24f));
        }
    }

    /// <summary>
    /// Pieces travel from Horizon down to -Horizon, a way of 25 units. Both ends lie beyond the
    /// sheet's half height of 8.7, so that a piece leaves and returns out of view.
    /// </summary>
    private static SceneObject Layer(string name, Color tint, Piece[] pieces) =>
        new(
            name,
            new Nodes(pieces.Select(piece => piece.Build(tint))),
            new ParallaxController
            {
                EndPos = -Horizon,
                RespawnPos = Horizon,
                SpeedScaleTo = 6,
                SpeedScaleToTime = 1,
            }
        );

    /// <param name="Speed">Downwards, in world units a second; the faster piece is the nearer.</param>
    /// <param name="Spin">In degrees a second.</param>
    /// <param name="IsGrey">Whether it takes its colour from its layer.</param>
    private sealed record Piece(
        string Name,
        float X,
        float Y,
        float Speed,
        float Scale = 1,
        float Spin = 0,
        bool IsGrey = true
    )
    {
        /// <summary>
        /// The clouds turn this off, while landmarks and litter keep coming back.
        /// </summary>
        public bool Loops { get; init; } = true;

        /// <summary>
        /// The sorting order is the speed in hundredths, cut to a whole number: 0.5 gives 50, in
        /// front of 0.3 at 30. Spin is divided by 60 to give a sixtieth of a second's turn, so 24
        /// becomes 0.4, and a piece without spin gets no RotateScript.
        /// </summary>
        public SceneObject Build(Color tint) =>
            new(
                Name,
                new SpriteView($"scenery/{Name}")
                {
                    Color = IsGrey ? tint : Distant,
                    SortingLayer = Layers.Scenery,
                    SortingOrder = (int)(Speed * 100),
                },
                Spin == 0 ? null : new RotateScript { zForceDirection = Spin / 60 },
                new ParalaxItem
                {
                    Velocity = new(0, -Speed),
                    ParalaxCondition = ParalaxConditionEnum.LowerThanY,
                    Loop = Loops,
                }
            )
            {
                // The starting angle comes from the spin, so that turning pieces do not begin
                // aligned: a spin of 5 starts at 60 degrees, and a piece that does not turn stays
                // upright.
                LocalPosition = new(X, Y, 0),
                LocalScale = new(Scale),
                LocalAngle = Spin * 12,
            };
    }
}
