namespace OrbitSiege;

/// <summary>Edits the campaign's levels, or with <see cref="IsEndless"/> the endless levels.</summary>
public sealed class LevelAdder : ListSelectorWithDescriptor
{
    public bool IsEndless { get; init; }
}

/// <summary>Edits the campaign's stages, or with <see cref="IsChallenge"/> the challenges.</summary>
public sealed class StageAdder : ListSelectorWithDescriptor
{
    public bool IsChallenge { get; init; }
}

/// <summary>Edits the level replacements of the current profile.</summary>
public sealed class ReplaceLevelAdder : ListSelectorWithDescriptor;
