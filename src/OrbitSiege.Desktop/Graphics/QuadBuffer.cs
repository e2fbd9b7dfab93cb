namespace OrbitSiege.Desktop;

/// <summary>One frame's quads on the device, in buffers that grow to the largest frame so far.</summary>
internal sealed class QuadBuffer(Gpu.GraphicsDevice device) : IDisposable
{
    private const int QuadsPerDraw = 16;
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly Gpu.VertexDeclaration _layout = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0),
        new Gpu.VertexElement(16, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0)
    );

    private Vertex[] _staged = [];
    private Gpu.DynamicVertexBuffer? _vertices;
    private Gpu.IndexBuffer? _indices;

    public void Load(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        if (_vertices is null || vertices.Length > _staged.Length)
            _vertices = Allocate(vertexCount: vertices.Length * 2);
        vertices.CopyTo(_staged);
        _vertices.SetData(_staged, 0, vertices.Length, Gpu.SetDataOptions.Discard);
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
    }

    /// <remarks>
    /// A software renderer fills a quad that keeps to the window's axes by a much faster path, if it sees the quad's two
    /// triangles side by side. It cuts a longer draw into runs of about a hundred corners, though, which need not end
    /// between quads, and then fills every triangle of the run the slow way; so no draw holds more than a run.
    /// </remarks>
    public void Draw(int firstQuad, int quadCount)
    {
        for (var quad = firstQuad; quad < firstQuad + quadCount; quad += QuadsPerDraw)
        {
            var count = Math.Min(QuadsPerDraw, firstQuad + quadCount - quad);
            device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, 0, quad * 6, count * 2);
        }
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        _indices?.Dispose();
    }

    private Gpu.DynamicVertexBuffer Allocate(int vertexCount)
    {
        Dispose();
        int[] indices = [.. Enumerable.Range(0, vertexCount / 4 * 6).Select(i => i / 6 * 4 + CornerOrder[i % 6])];
        _indices = new(device, Gpu.IndexElementSize.ThirtyTwoBits, indices.Length, Gpu.BufferUsage.WriteOnly);
        _indices.SetData(indices);
        _staged = new Vertex[vertexCount];
        return new Gpu.DynamicVertexBuffer(device, _layout, vertexCount, Gpu.BufferUsage.WriteOnly);
    }
}
