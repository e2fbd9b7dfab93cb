namespace OrbitSiege;

/// <summary>A form's widget, which gives the value that it shows.</summary>
public interface IInputField
{
    object? GetValue();
}

/// <summary>A choice among the values of an enumeration.</summary>
public sealed class MyEnumField : Component, IInputField
{
    public Label? Label { get; init; }
    public Dropdown InputField { get; init; } = null!;

    public void InitEnum(string label, int initValue, Type enumType, bool interactable)
    {
        Label?.Text = label;
        InputField.Options = Enum.GetNames(enumType);
        InputField.SetValueQuietly(initValue);
        InputField.Interactable = interactable;
    }

    public object? GetValue() => InputField.Value;
}
