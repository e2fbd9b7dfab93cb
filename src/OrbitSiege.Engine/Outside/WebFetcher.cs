namespace OrbitSiege.Engine;

/// <summary>Fetches short texts on background threads, which hold up neither a frame nor the exit.</summary>
public sealed class WebFetcher : IWebClient
{
    public const int MaxBytes = 1 << 20;

    /// <summary>For the whole request, to the last byte of the answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public Task<string> Get(string address) => Task.Run(() => Fetch(address));

    private async Task<string> Fetch(string address)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
                return await Download(uri, deadline.Token);
            if (Path.IsPathFullyQualified(address))
                return await ReadText(File.OpenRead(address), deadline.Token);
            throw new UriFormatException("It is not an http or https address.");
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The answer did not come in time.");
        }
    }

    // A run makes a handful of requests, so no connection is worth keeping.
    private static async Task<string> Download(Uri address, CancellationToken deadline)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        return await ReadText(await client.GetStreamAsync(address, deadline), deadline);
    }

    private static async Task<string> ReadText(Stream source, CancellationToken deadline)
    {
        await using (source)
        {
            var bytes = new byte[MaxBytes + 1];
            var count = await source.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, deadline);
            if (count > MaxBytes)
                throw new InvalidDataException("The answer is too long.");
            using var reader = new StreamReader(new MemoryStream(bytes, 0, count));
            return reader.ReadToEnd();
        }
    }
}
