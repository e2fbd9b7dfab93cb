namespace OrbitSiege.Engine;

/// <summary>Whatever shows a text, on a canvas or in the world.</summary>
public interface IHasText
{
    string Text { get; set; }
}
