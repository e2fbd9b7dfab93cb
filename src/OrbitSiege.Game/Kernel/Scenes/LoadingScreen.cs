namespace OrbitSiege;

/// <summary>Shows the progress of a load on its bindings.</summary>
public sealed class LoadingScreen : Component
{
    public IReadOnlyList<BaseProgressBinding> Bindings { get; init; } = [];

    public void UpdateProgress(float t)
    {
        foreach (var binding in Bindings)
            binding.OnChanged(Maths.Clamp01(t));
    }
}
