namespace OrbitSiege.Scenes;

/// <summary>Lets the scroll view on its object ask for the height of its content, up to a limit. It opens at the top.</summary>
internal sealed class ScrollFitter(LayoutGroup content, float maxHeight) : Widget, IHasPreferredSize
{
    private float _contentHeight;

    public float PreferredWidth => content.PreferredWidth;

    public float PreferredHeight(float width) => MathF.Min(content.PreferredHeight(width), maxHeight);

    protected override void OnEnable() => content.Rect.AnchoredPosition = Vector2.Zero;

    // The content is in no group, so nothing tells of its growth.
    protected override void OnFrame() => SetAndLayOut(ref _contentHeight, content.Rect.Height);
}
