namespace OrbitSiege;

/// <summary>The views that a scene has placed under a parent.</summary>
public class ViewFirstParent<T>(SceneObject parent) : ViewList<T>
    where T : ResetVelbo
{
    protected override List<T> Views { get; } = [.. parent.GetComponentsInFirstBornChildren<T>()];

    public void ReturnAll() => Views.SetActive(false);
}

/// <summary>Placed views of which one shows at a time, chosen by its key.</summary>
public sealed class ViewFirstParent<T, TEnum> : ViewFirstParent<T>
    where T : ResetVelboEnum
    where TEnum : struct, Enum
{
    private readonly Dictionary<TEnum, T> _dict;

    public ViewFirstParent(SceneObject parent)
        : base(parent) => _dict = Views.ToDictionary(view => (TEnum)Enum.ToObject(typeof(TEnum), view.EnumAsInt()));

    public void Show(TEnum key)
    {
        ReturnAll();
        _dict[key].Object.Active = true;
    }
}
