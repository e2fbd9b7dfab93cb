namespace OrbitSiege;

/// <summary>A message for trying event-driven texts by hand.</summary>
public class TestA : IMessage
{
    public string stringA { get; set; } = "";
}

public sealed class TestB : TestA
{
    public string stringB = "";
}

/// <summary>Not used.</summary>
public sealed class PublishEventTest
{
    public string Message = "";
}
