namespace OrbitSiege.Engine;

/// <summary>Whatever can be tinted and faded.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
