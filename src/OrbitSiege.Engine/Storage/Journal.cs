using System.Globalization;

namespace OrbitSiege.Engine;

/// <summary>
/// The new texts of every file of one commit, on the disk while they are put in place. Its first line is a checksum of
/// the rest, so that one cut short or spoilt is known and passed over. The checksum is our own: a cryptographic hash
/// would map the system's cryptography library into every battle, some 6 MiB, to guard against no adversary.
/// </summary>
internal static class Journal
{
    public const string FileName = "commit.journal";

    public static string Write(IReadOnlyList<JournalEntry> entries)
    {
        var body = Json.Write(entries);
        return $"{HashOf(body)}\n{body}";
    }

    /// <summary>The entries, or null when the text is not a whole journal.</summary>
    public static IReadOnlyList<JournalEntry>? Read(string text)
    {
        var split = text.IndexOf('\n', StringComparison.Ordinal);
        if (split < 0 || text[..split] != HashOf(text[(split + 1)..]))
            return null;
        try
        {
            return Json.Read<List<JournalEntry>>(text[(split + 1)..]);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    // 64-bit FNV-1a over the text's UTF-16 code units.
    private static string HashOf(string body)
    {
        var hash = 14695981039346656037UL;
        foreach (var unit in body)
            hash = (hash ^ unit) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}

/// <summary>A file's name within the data folder, and its new text.</summary>
/// <param name="StartsAfresh">The earlier versions are void, so the text is its own backup.</param>
internal sealed record JournalEntry(string Name, string Text, bool StartsAfresh);
