/*
 * Deserializes a JSON recipe and turns each JsonException into a RecipeException that says where
 * the fault is. The ranges declared on properties are enforced while reading, by setters that
 * EnforceRanges wraps, so a value out of range is reported like a syntax error.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Bake;

/// <summary>Reads strictly, because a misspelt or wild value would otherwise only be found by ear.</summary>
internal static class RecipeReader
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<Wave>(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EnforceRanges } },
    };

    public static T Read<T>(string path)
    {
        try
        {
            // The JSON literal null ends up here; a file without any text fails as a JsonException
            // instead.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
                ?? throw new RecipeException("line 1", "It is empty.");
        }
        catch (JsonException failure)
        {
            // The exception counts lines from 0. Its path starts with "$.", which is dropped.
            var place = $"line {failure.LineNumber + 1}, {failure.Path?.Replace("$.", "")}";
            throw new RecipeException(place, failure.Message.Split(" Path: ")[0]);
        }
    }

    private static void EnforceRanges(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var attributes = property.AttributeProvider?.GetCustomAttributes(typeof(RangeAttribute), inherit: false);
            // The old setter is kept in a local, because the new one replaces it and must still
            // call it.
            if (attributes is not [RangeAttribute range] || property.Set is not { } set)
                continue;
            // A null passes the range check, so optional properties may be null. Defaults are not
            // checked, as no setter runs for a property that the JSON leaves out.
            property.Set = (owner, value) =>
                set(
                    owner,
                    range.IsValid(value)
                        ? value
                        : throw new JsonException($"It must be from {range.Minimum} to {range.Maximum}.")
                );
        }
    }
}
