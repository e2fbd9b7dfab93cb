using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OrbitSiege.Testing;

/// <summary>A web server on this machine, which keeps each request waiting until the test says what to answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> _connections = [];

    public LoopbackServer() => _listener.Start();

    public string Address => $"http://{_listener.LocalEndpoint}/";

    public bool HasRequest => _listener.Pending();

    public void Answer(string body, int status = 200) =>
        Send($"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    /// <summary>Waits for the next request and sends this, whatever it is. The connection stays open.</summary>
    public void Send(string response)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var connection = _listener.AcceptTcpClientAsync(patience.Token).AsTask().GetAwaiter().GetResult();
        _connections.Add(connection);
        // Not awaited: a client is free to stop reading.
        _ = connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response)).AsTask();
    }

    public void Dispose()
    {
        _connections.ForEach(connection => connection.Dispose());
        _listener.Dispose();
    }
}
