namespace OrbitSiege;

/// <summary>A grid in a form that can be stored.</summary>
public sealed class GenericArray2D<T>
{
    public int Col { get; set; }

    /// <summary>Row by row.</summary>
    public T[] Values { get; set; } = [];

    public T[,] Map() => Values.To2DArray(Col);
}
