/*
 * Compares the JSON of a content file with the type that it is read into, and notes each mismatch
 * at its path. Check parses the text and hands the root to Walk, which recurses through objects
 * and arrays by their serializer contracts and leaves other values to ReadWhole. ShortLists comes
 * last: it reads the text again as a whole, and adds nothing when that read is refused. Text that
 * does not parse gives a single fault with its line.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Testing;

/// <summary>
/// Walks a text beside the contract that the game reads it by. Where the reader stops at the first fault, or passes over
/// one, this notes them all.
/// </summary>
internal static class FormCheck
{
    public static void Check(Place at, Type type)
    {
        if (Run.Resources.Text(at.Resource) is not { } text)
        {
            at.Fault("The file is missing.");
            return;
        }
        try
        {
            var options = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            };
            using var document = JsonDocument.Parse(text, options);
            Walk(document.RootElement, type, at);
            ShortLists(text, type, at);
        }
        catch (JsonException failure)
        {
            at.Fault($"Line {failure.LineNumber + 1} is not JSON.");
        }
    }

    /// <summary>The lists that the game cannot do without, read and refused as the loaders do.</summary>
    private static void ShortLists(string text, Type type, Place at)
    {
        object record;
        try
        {
            record = Json.Read(text, type);
        }
        catch (InvalidDataException)
        {
            // The fault has been noted with the form, and the lists are counted once it is mended.
            return;
        }
        at.Faults.AddRange(ContentFault.ShortLists(record).Select(fault => fault.In(at.Resource)));
    }

    private static void Walk(JsonElement value, Type type, Place at)
    {
        var contract = Json.ContractOf(type);
        switch (contract.Kind, value.ValueKind)
        {
            // WalkMembers skips nullable members that hold null, so what gets here is a null root,
            // list element or member that must have a value.
            case (_, JsonValueKind.Null):
                at.Fault("It is null.");
                break;
            case (JsonTypeInfoKind.Object, JsonValueKind.Object):
                WalkMembers(value, contract, at);
                break;
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                foreach (var (index, element) in value.EnumerateArray().Index())
                    Walk(element, contract.ElementType!, at[index]);
                break;
            // Scalars land here, and so does a wrong kind, such as an array where an object is
            // due: the reader's own refusal then becomes the fault.
            default:
                ReadWhole(value, contract, at);
                break;
        }
    }

    private static void WalkMembers(JsonElement record, JsonTypeInfo contract, Place at)
    {
        HashSet<string> seen = [];
        foreach (var member in record.EnumerateObject())
        {
            var declared = contract.Properties.FirstOrDefault(property => property.Name == member.Name);
            if (declared is null)
                at[member.Name].Fault($"{contract.Type.Name} has no such member.");
            else if (!seen.Add(member.Name))
                at[member.Name].Fault("The member is repeated.");
            else if (member.Value.ValueKind != JsonValueKind.Null || !declared.IsSetNullable)
                Walk(member.Value, declared.PropertyType, at[member.Name]);
        }
        // A member with a bad or null value is in the set already, so it is not called missing as
        // well.
        foreach (var required in contract.Properties.Where(property => property.IsRequired))
            at[required.Name].Require(seen.Contains(required.Name), "The member is missing.");
    }

    private static void ReadWhole(JsonElement value, JsonTypeInfo contract, Place at)
    {
        try
        {
            // A number can be read into an enum without matching a defined value, so a successful
            // read alone proves too little.
            if (value.Deserialize(contract) is Enum key)
                at.Require(Enum.IsDefined(contract.Type, key), $"{key} is no value of {contract.Type.Name}.");
        }
        catch (JsonException failure)
        {
            // The serializer appends its own path to the message; it is cut off because the place
            // names the path already.
            at.Fault(failure.Message.Split(" Path: ")[0]);
        }
    }
}
