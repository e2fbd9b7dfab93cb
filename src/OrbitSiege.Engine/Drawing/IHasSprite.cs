namespace OrbitSiege.Engine;

/// <summary>Whatever shows one sprite, on a canvas or in the world.</summary>
public interface IHasSprite
{
    Sprite? Sprite { get; set; }

    bool Enabled { get; set; }
}
