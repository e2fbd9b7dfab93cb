namespace OrbitSiege;

/// <summary>What scenes and popup layers need of the tutorial.</summary>
public interface ITutorialController
{
    /// <summary>Finishes the current step if its goal is met, or else points at the next button to press.</summary>
    void CheckTutorial();
}
