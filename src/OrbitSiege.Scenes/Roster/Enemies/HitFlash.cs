using QuillFramework.Kernel;

namespace OrbitSiege.Scenes;

/// <summary>Flashes the pictures of the enemy on its object whenever that is hurt.</summary>
internal sealed class HitFlash(params IReadOnlyList<SpriteView> pictures) : QuillComponent
{
    /// <summary>Where the art of everything that flashes lies.</summary>
    private static readonly string[] FlashingArt = ["enemies/", "bosses/", "minibosses/"];

    /// <summary>How white they turn, from 0 to 1. What is under constant fire needs little.</summary>
    public float Strength { get; init; } = 0.7f;

    protected override void Register()
    {
        var enemy = Object.Get<BaseEnemyEntityView>();
        enemy.CurrentHp.Where(hp => hp < enemy.InitHp).Subscribe(_ => Flash()).DisposeWith(this);
    }

    private void Flash()
    {
        for (var i = 0; i < pictures.Count; i++)
            pictures[i].Flash(Strength);
    }

    /// <summary>
    /// Has the atlases of what flashes keep their opacity once the host lets their pixels go, which the white copies of
    /// their sprites are made of. The rest keep nothing.
    /// </summary>
    public static void KeepOpacityOfFlashingArt()
    {
        foreach (var key in Run.Sprites.Keys.Where(key => FlashingArt.Any(key.StartsWith)))
            Run.Sprites[key].Texture.KeepsOpacity = true;
    }
}
