using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>A <see cref="Template{T}"/> of <typeparamref name="T"/> or of any subclass, for fields and lists.</summary>
// Its text is its key; the attribute keeps the serialiser from looking inside, where a scene object lies.
[JsonConverter(typeof(TemplateConverter))]
public interface ITemplate<out T>
    where T : Component
{
    /// <summary>One inert copy a run, whose fields may be read and written. Other copies do not inherit the writes.</summary>
    T Prototype { get; }

    /// <summary>Runs the recipe. The copy is inert until its object is given a parent in a scene.</summary>
    T Build();

    /// <summary>Runs the recipe and puts the copy under <paramref name="parent"/>, or in the current scene.</summary>
    T Create(SceneObject? parent = null);

    /// <summary>Whether the copies' component is of exactly this class.</summary>
    bool Makes(Type componentClass);
}

/// <summary>A recipe for a tree of objects with a <typeparamref name="T"/> on its root.</summary>
public sealed class Template<T>(Func<SceneObject> recipe) : ITemplate<T>
    where T : Component
{
    // Templates are shared between runs; prototypes, which can be written to, are not.
    public T Prototype =>
        Run.Local<ConditionalWeakTable<Template<T>, T>>().GetValue(this, static template => template.Build());

    public T Build() => recipe().Get<T>();

    public T Create(SceneObject? parent = null)
    {
        var copy = Build();
        copy.Object.SetParent(parent ?? Run.Scenes.Current.Root);
        return copy;
    }

    public bool Makes(Type componentClass) =>
        componentClass.IsAssignableTo(typeof(T)) && Prototype.GetType() == componentClass;
}
