namespace OrbitSiege;

/// <summary>What bindings log when a scene has set them up wrongly.</summary>
internal static class BindingFaults
{
    public const string NoTrigger = "Bindings must have at least one trigger";
    public const string WrongKind = "Property is not type of Int";
    public const string Unsupported = "Not Supported yet";
    public const string NoLabel = "Neither Text nor TextMesh found on this component";
}
