namespace OrbitSiege.Engine;

/// <summary>A widget whose content has a size of its own. It calls <c>InvalidateLayout</c> when that changes.</summary>
public interface IHasPreferredSize
{
    /// <summary>The width that the content takes when nothing confines it.</summary>
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
