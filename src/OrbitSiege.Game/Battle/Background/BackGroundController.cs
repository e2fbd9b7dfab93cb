namespace OrbitSiege;

/// <summary>Picks one of the backgrounds for a battle, with the scenery that belongs to it, and scrolls it.</summary>
public sealed class BackGroundController : Component
{
    private IDisposable? _scrolling;

    public static BackGroundController? instance => Sole<BackGroundController>.Value;

    /// <summary>Passes over every background, from when a level is prepared.</summary>
    public ParallaxController? CloudController { get; init; }

    /// <summary>The scenery of each of <see cref="Materials"/>.</summary>
    public required IReadOnlyList<ParallaxController> AsteroidControllers { get; init; }

    /// <summary>The repeating pictures.</summary>
    public required IReadOnlyList<Sprite> Materials { get; init; }

    public Sprite? WorldMapMaterial { get; init; }

    public required BackgroundScroller BackgroundScroller1 { get; init; }

    public required BackgroundScroller BackgroundScroller2 { get; init; }

    /// <summary>In tiles a second.</summary>
    public float Speed { get; set; } = 0.1f;

    public float SpeedScale { get; set; } = 1;

    private float OffsetY { get; set; }

    public void RandomBackgroundAndScrolling() => ShowAndScroll(Run.VisualRandom.Range(0, Materials.Count));

    /// <summary>Shows one of <see cref="Materials"/> with its scenery, and scrolls it.</summary>
    public void ShowAndScroll(int index)
    {
        BackgroundScroller1.Index = index;
        AsteroidControllers.SetActiveIndex(index);
        AsteroidControllers[index].StartMoving();
        BackgroundScroller1.Renderer.Sprite = BackgroundScroller2.Renderer.Sprite = Materials[index];
        Stop();
        _scrolling = Streams.EveryFrame.UntilDestroyed(this).Subscribe(_ => Scroll()).AddToScreenChangeDisposable();
    }

    public void Stop() => _scrolling?.Dispose();

    // The level is prepared before the scene's first frame, and asks for the clouds.
    protected override void OnCreate() => Sole<BackGroundController>.Value = this;

    protected override void OnFirstFrame() => RandomBackgroundAndScrolling();

    private void Scroll()
    {
        OffsetY = Maths.Wrap(OffsetY + Speed * SpeedScale * Run.Clock.Delta, 1);
        BackgroundScroller1.Renderer.Offset = BackgroundScroller2.Renderer.Offset = new Vector2(0, OffsetY);
    }
}

/// <summary>One of the sheets on which the background is shown.</summary>
public sealed class BackgroundScroller : Component
{
    public required ScrollingTexture Renderer { get; init; }

    /// <summary>Which of the backgrounds it shows.</summary>
    public int Index { get; set; }
}
