/*
 * Fails a test with a message, then its details line by line.
 */
namespace OrbitSiege.Testing;

/// <summary>
/// Details are read during construction; with none, the message stands alone.
/// </summary>
public sealed class TestFailure(string message, params IEnumerable<string> details)
    : Exception(string.Join('\n', details.Prepend(message)));
