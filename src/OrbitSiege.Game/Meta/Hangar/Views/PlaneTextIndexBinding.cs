namespace OrbitSiege;

/// <summary>Writes the name or the power of the aircraft whose id it is given.</summary>
public sealed class PlaneTextIndexBinding : BaseIndexBindingAction
{
    public enum BindingEnum
    {
        Name = 0,
        Power = 1,
    }

    public BindingEnum Binding { get; init; }

    /// <summary>Unless it is set, the label on the same object.</summary>
    public Label Text
    {
        get => field ??= Object.Get<Label>();
        init;
    }

    public string DisplayFormat { get; init; } = TextFormat.Bare;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var plane = new UpgradeSubject(UpgradeTabEnum.Plane, index);
        Text.Text = Binding switch
        {
            BindingEnum.Name => TextFormat.Fill(DisplayFormat, plane.Descriptor.Name),
            BindingEnum.Power => TextFormat.Fill(DisplayFormat, plane.Power),
            _ => throw new ArgumentOutOfRangeException(nameof(Binding), Binding, null),
        };
    }
}
