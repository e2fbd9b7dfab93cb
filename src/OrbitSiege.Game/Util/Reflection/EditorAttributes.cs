using System.Globalization;
using System.Reflection;

namespace OrbitSiege;

// Hints for a tool that edits fields. They change nothing at run time.

/// <summary>Marks an enumeration field that holds flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class EnumFlagAttribute(string? enumName = null) : Attribute
{
    public string? EnumName => enumName;
}

public sealed class EnumFlagsAttribute(string? enumName = null) : EnumFlagAttribute(enumName);

/// <summary>Marks an integer field that holds the flags of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FlagEnum(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}

/// <summary>Marks a field that matters only while a sibling has one of some values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ConditionalFieldAttribute(string propertyToCheck, params object[] compareValues) : Attribute
{
    public string PropertyToCheck => propertyToCheck;

    public IReadOnlyList<object> CompareValues => compareValues;
}

/// <summary>The same, for an integer field that is picked from the values of an enumeration.</summary>
public sealed class ConditionalEnumPopUpAttribute(Type enumType, string propertyToCheck, params object[] compareValues)
    : ConditionalFieldAttribute(propertyToCheck, compareValues)
{
    public Type EnumType => enumType;

    /// <summary>In the order of declaration.</summary>
    public IReadOnlyList<string> Names => [.. Members.Select(member => member.Name)];

    public IReadOnlyList<int> Values =>
        [.. Members.Select(member => Convert.ToInt32(member.GetValue(null), CultureInfo.InvariantCulture))];

    private FieldInfo[] Members => enumType.GetFields(BindingFlags.Public | BindingFlags.Static);
}

public sealed class ConditionalEnumPopupExample : Component
{
    public bool HasMoney { get; set; }

    [ConditionalEnumPopUp(typeof(Quantity), nameof(HasMoney), true)]
    public int Popup { get; set; }
}
