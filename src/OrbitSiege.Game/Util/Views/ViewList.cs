namespace OrbitSiege;

/// <summary>What the view containers share: a list of views to index, search and walk.</summary>
public abstract class ViewList<T> : IReadOnlyList<T>
    where T : ResetVelbo
{
    public int Count => Views.Count;

    protected abstract List<T> Views { get; }

    public T this[int index]
    {
        get => Views[index];
        set => Views[index] = value;
    }

    public T? Find(Predicate<T> func) => Views.Find(func);

    public void Foreach(Action<T, int> func)
    {
        for (var i = 0; i < Views.Count; i++)
            func(Views[i], i);
    }

    public IEnumerator<T> GetEnumerator() => Views.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
