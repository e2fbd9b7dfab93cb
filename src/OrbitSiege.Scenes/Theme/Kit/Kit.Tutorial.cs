namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>Lets the tutorial point at the button that it joins, as the one that does this.</summary>
    public static TutorialButton Guided(ButtonAction action) => new() { ButtonAction = action };
}
