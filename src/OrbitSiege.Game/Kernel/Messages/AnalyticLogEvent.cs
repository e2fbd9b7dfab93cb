/*
 * Describes one analytics entry: a name with at most one typed parameter when built through its
 * constructors. The overload chosen fills the matching value field and records its type in
 * ValueType.
 */
namespace OrbitSiege;

public sealed class AnalyticLogEvent : IMessage
{
    public string Name = "";
    public string? ParameterName;
    public string? StringValue;
    public int IntValue;
    public float FloatValue;
    public bool BoolValue;

    /// <summary>Tells which of the four values is the parameter's.</summary>
    public Type? ValueType;

    public AnalyticLogEvent() { }

    /// <summary>
    /// ValueType stays null here, which marks an entry without a parameter.
    /// </summary>
    public AnalyticLogEvent(string name) => Name = name;

    public AnalyticLogEvent(string name, string parameterName, string value) =>
        (Name, ParameterName, StringValue, ValueType) = (name, parameterName, value, typeof(string));

    /// <summary>
    /// For a value of 0 the other fields hold defaults too, so only ValueType shows that IntValue
    /// is the one to read.
    /// </summary>
    public AnalyticLogEvent(string name, string parameterName, int value) =>
        (Name, ParameterName, IntValue, ValueType) = (name, parameterName, value, typeof(int));

    public AnalyticLogEvent(string name, string parameterName, float value) =>
        (Name, ParameterName, FloatValue, ValueType) = (name, parameterName, value, typeof(float));

    public AnalyticLogEvent(string name, string parameterName, bool value) =>
        (Name, ParameterName, BoolValue, ValueType) = (name, parameterName, value, typeof(bool));
}
