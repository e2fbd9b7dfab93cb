namespace OrbitSiege.Testing;

public sealed partial class TestGame
{
    /// <summary>The button that the tutorial points at, once the pointer and the overlay show over it; null when it
    /// points at nothing within two seconds.</summary>
    public SceneObject? TutorialButton()
    {
        for (var frame = 0; frame < 120; frame++)
        {
            if (
                TutorialController.OfCurrentScene?.CurrentButton is { } button
                && IsVisible("TutorialDim")
                && IsVisible("GuideHand")
            )
                return button.Object;
            Frame();
        }
        return null;
    }

    /// <summary>Plays until no scene is changing, and a little longer for whatever opens after it.</summary>
    public void Settle()
    {
        Until(() => !SceneSwicher.Instance.IsSwitching);
        Seconds(1.5);
    }
}
