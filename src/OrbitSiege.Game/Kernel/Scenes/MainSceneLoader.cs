namespace OrbitSiege;

/// <summary>The loader of a content scene, which stands in for the intro when the game starts without one.</summary>
public sealed class MainSceneLoader : SceneLoader
{
    protected override void Register()
    {
        if (!IntroSceneLoader.LoadFirst)
            Publish(new IntroFinishEvent());
    }
}
