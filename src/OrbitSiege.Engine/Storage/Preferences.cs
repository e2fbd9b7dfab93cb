using System.Text.Json.Nodes;

namespace OrbitSiege.Engine;

/// <summary>Small named values that outlive the run. A value of another type than the one asked for reads as absent.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const double RetrySeconds = 3;

    private Dictionary<string, JsonNode?>? _values;
    private double? _saveAt;
    private Action? _savedWith;

    // The game keeps values from its first frame on, so a file of none is not one that it wrote.
    private Dictionary<string, JsonNode?> Values =>
        _values ??= Run.Files.Read<Dictionary<string, JsonNode?>>(FileName, values => values.Count > 0) ?? [];

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (Values.Remove(key))
            _saveAt ??= 0;
    }

    /// <summary>
    /// Adds writes that go into one commit with the preferences, for records whose meaning depends on them. They are
    /// made before the preferences are written, each time that they are.
    /// </summary>
    public void SaveWith(Action write) => _savedWith += write;

    /// <summary>Saves, with what goes with the preferences, at the end of this frame, whether a value changed or not.</summary>
    public void SaveAtEndOfFrame() => _saveAt = 0;

    /// <summary>Saves now, with what goes with the preferences.</summary>
    public void Save()
    {
        _saveAt = 0;
        SaveChanges();
    }

    /// <summary>Puts a frame's changes in one commit, and repeats a commit that failed after a while.</summary>
    internal void SaveChanges(bool lastChance = false)
    {
        if (_saveAt is not { } due || due > Run.Clock.RealTime && !lastChance)
            return;
        _saveAt = null;
        using var commit = Run.Files.Together();
        _savedWith?.Invoke();
        Run.Files.Write(
            FileName,
            Values,
            written =>
            {
                if (!written)
                    _saveAt ??= Run.Clock.RealTime + RetrySeconds;
            }
        );
    }

    private T Get<T>(string key, T fallback) =>
        Values.GetValueOrDefault(key) is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set<T>(string key, T value)
    {
        // Through text, so that a value reads the same now as it will after a restart.
        Values[key] = JsonNode.Parse(Json.Write(value));
        _saveAt ??= 0;
    }
}
