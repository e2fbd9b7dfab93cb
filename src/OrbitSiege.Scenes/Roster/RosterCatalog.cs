/*
 * Merges the templates of all the rosters into one catalog, built once when the class is first
 * used.
 */
namespace OrbitSiege.Scenes;

/// <summary>Every template that the content can name, under its key.</summary>
public static class RosterCatalog
{
    /// <summary>
    /// Keys must be unique across the rosters: ToDictionary throws on a repeat, and the class then
    /// fails to initialise.
    /// </summary>
    public static TemplateCatalog Templates { get; } =
        new(
            Fleet
                .Templates.Concat(PlayerShots.Templates)
                .Concat(Enemies.Templates)
                .Concat(EnemyShots.Templates)
                .Concat(EnemyWeapons.Templates)
                .Concat(Beams.Templates)
                .Concat(Effects.Templates)
                .Concat(Items.Templates)
                .Concat(Bosses.Templates)
                .Concat(MiniBosses.Templates)
                .ToDictionary()
        );
}
