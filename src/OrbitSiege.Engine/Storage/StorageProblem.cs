namespace OrbitSiege.Engine;

/// <summary>Something that went wrong with one of the player's files.</summary>
/// <param name="Message">What happened and what was done about it, in words for the player.</param>
public sealed record StorageProblem(string File, StorageProblemKind Kind, string Message);

public enum StorageProblemKind
{
    /// <summary>The file did not parse.</summary>
    Damaged,

    /// <summary>The file could not be read, so this run will not write it.</summary>
    Unreadable,

    /// <summary>The backup was loaded in the file's place.</summary>
    Restored,

    NotWritten,

    /// <summary>A file that the player writes did not load, and is left as it is for them to mend.</summary>
    PassedOver,
}
