namespace OrbitSiege;

public abstract class BaseTutorial;

public sealed class DriftlightTutorial : BaseTutorial
{
    /// <summary>The steps, in the order in which they are offered.</summary>
    public TutorialAction[] Tutorials { get; set; } = [];
}
