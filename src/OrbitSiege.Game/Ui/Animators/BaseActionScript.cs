namespace OrbitSiege;

/// <summary>Something that others can put into its start state and start, without knowing what it does.</summary>
public abstract class BaseActionScript : QuillComponent
{
    public abstract void StartAction();

    public abstract void Prepare();
}

public static class BaseActionScriptListExtensions
{
    public static void Prepare(this IEnumerable<BaseActionScript> scripts)
    {
        foreach (var script in scripts)
            script.Prepare();
    }

    public static void StartAction(this IEnumerable<BaseActionScript> scripts)
    {
        foreach (var script in scripts)
            script.StartAction();
    }
}
