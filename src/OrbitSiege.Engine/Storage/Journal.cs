using System.Security.Cryptography;
using System.Text;

namespace OrbitSiege.Engine;

/// <summary>
/// The new texts of every file of one commit, on the disk while they are put in place. Its first line is the SHA-256
/// of the rest, so that one cut short by a crash is known and passed over.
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

    private static string HashOf(string body) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
}

/// <summary>A file's name within the data folder, and its new text.</summary>
/// <param name="StartsAfresh">The earlier versions are void, so the text is its own backup.</param>
internal sealed record JournalEntry(string Name, string Text, bool StartsAfresh);
