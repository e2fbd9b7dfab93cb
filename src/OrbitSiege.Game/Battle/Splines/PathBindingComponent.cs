using System.Reflection;

namespace OrbitSiege;

/// <summary>Moves an object along a line of markers as a fraction held by a view changes.</summary>
public sealed class PathBindingComponent : Component
{
    private ReparamaterizedPath? _reparamaterized;

    /// <summary>The markers of the line, in order.</summary>
    public IReadOnlyList<SceneObject> Points { get; init; } = [];

    public required SceneObject MoveTransform { get; init; }

    public QuillView? View { get; init; }

    /// <summary>The public member of the view that holds the fraction, a cell of a float.</summary>
    public string PropertyName { get; init; } = "";

    protected override void OnFirstFrame()
    {
        MoveTransform.Position = Points[0].Position;
        _reparamaterized = new();
        _reparamaterized.Init([.. Points.Select(point => point.Position)], Points.Count);
        Bind();
    }

    private void Bind()
    {
        if (View is null)
        {
            Run.Log.Error("Error : View is Null", Object);
            return;
        }
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = View.GetType();
        var (field, property) = (type.GetField(PropertyName, Public), type.GetProperty(PropertyName, Public));
        var declared = field?.FieldType ?? property?.PropertyType;
        if (declared is null)
        {
            Run.Log.Error($"Error : {View} doesn't contain  {PropertyName}", Object);
            return;
        }
        // A member loose enough to hold any cell says nothing of what it holds.
        if (declared.IsAssignableFrom(typeof(ReactiveProperty<>)))
        {
            Run.Log.Error($"Error : {PropertyName} is not a Property", Object);
            return;
        }
        if ((field?.GetValue(View) ?? property?.GetValue(View)) is not Observable<float> cell)
        {
            Run.Log.Error("Not Supported yet", Object);
            return;
        }
        // The cell belongs to the view, which outlives this component's use of it.
        cell.Subscribe(fraction => MoveTransform.Position = _reparamaterized!.GetPos(fraction));
    }
}
