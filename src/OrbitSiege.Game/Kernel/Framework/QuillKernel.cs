namespace OrbitSiege;

/// <summary>Its presence means that the kernel scene is up; what lies below it lives for the whole run.</summary>
public sealed class QuillKernel : QuillComponent
{
    public static QuillKernel? Instance => Sole<QuillKernel>.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<QuillKernel>.Value = this;
        Run.Scenes.KeepAlive(Object);
    }
}
