/*
 * Messages without fields, so a subscriber learns from the class alone that something happened.
 */
namespace OrbitSiege;

/// <summary>The player record has been saved.</summary>
public sealed class PlayerDataChangedEvent : IMessage;

public sealed class PlayerDataUpdatedEvent : IMessage;

public sealed class SaveGameCommand : IMessage;

public sealed class RemoteConfigFetchCompleted : IMessage;

public sealed class RemoteConfigEventLoaded : IMessage;
