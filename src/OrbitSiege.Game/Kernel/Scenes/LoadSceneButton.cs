namespace OrbitSiege;

/// <summary>Makes the button on its object switch to a scene, unless that is locked.</summary>
public sealed class LoadSceneButton : Component
{
    public SceneEnum SceneEnum { get; init; }

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Subscribe(_ => Load());

    private void Load()
    {
        if (!SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum))
            return;
        foreach (var action in Object.FindAll<ActionBeforeLoadScene>())
            action.Invoke();
    }
}

/// <summary>Runs when the <see cref="LoadSceneButton"/> on the same object has begun its switch.</summary>
public abstract class ActionBeforeLoadScene : QuillView
{
    public abstract void Invoke();
}
