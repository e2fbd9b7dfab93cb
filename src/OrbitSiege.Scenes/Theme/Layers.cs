namespace OrbitSiege.Scenes;

/// <summary>The sorting layers, from back to front.</summary>
public static class Layers
{
    public const int Background = -100;

    /// <summary>Planets, stations and whatever else passes behind the fight.</summary>
    public const int Scenery = -50;

    /// <summary>Under their targets, so that heavy fire never hides an enemy.</summary>
    public const int PlayerShots = -10;

    /// <summary>Also the layer of a drawable that names none.</summary>
    public const int Enemies = 0;

    public const int Effects = 10;
    public const int PickUps = 20;
    public const int Player = 30;

    /// <summary>Health bars and floating text.</summary>
    public const int Markers = 40;

    /// <summary>One hit kills, so nothing but the head-up display may cover these.</summary>
    public const int EnemyShots = 50;

    /// <summary>Menus and the head-up display.</summary>
    public const int Screens = 100;

    public const int Popups = 110;
    public const int Dialogs = 115;
    public const int Tutorial = 120;

    /// <summary>Toasts, transitions and the developer's tools.</summary>
    public const int Overlay = 130;

    /// <summary>What covers the game as another application would.</summary>
    public const int Advertising = 140;
}
