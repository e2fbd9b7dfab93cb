namespace OrbitSiege.Engine;

/// <summary>A component that changes how its object, and everything below it, is drawn or pointed at.</summary>
internal interface IBranchRule
{
    void Apply(ref Branch branch);
}

/// <summary>What an object on a canvas inherits from the objects above it.</summary>
internal struct Branch
{
    public Matrix3x2 WorldToScreen { get; set; }
    public Rect Clip { get; set; }

    /// <summary>Multiplies premultiplied colours, so fading scales all four parts.</summary>
    public Vector4 Tint { get; set; }

    /// <summary>The share of its own light that each graphic adds to itself.</summary>
    public float Glow { get; set; }
    public bool TakesPointer { get; set; }

    public readonly bool IsShown => Tint.W > 0;

    /// <summary>The state with the object's own rules applied.</summary>
    public static Branch At(SceneObject place) => Above(place).Enter(place);

    public static Branch Above(SceneObject place) =>
        place.Parent is { } parent
            ? At(parent)
            : new Branch
            {
                WorldToScreen = Run.Display.WorldToScreen,
                Clip = Run.Display.Bounds,
                Tint = Vector4.One,
                TakesPointer = true,
            };

    public readonly Branch Enter(SceneObject place)
    {
        var branch = this;
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is IBranchRule rule and Component { IsRunning: true })
                rule.Apply(ref branch);
            else if (place.Components[i] is Canvas { IsRoot: true, Enabled: false })
                (branch.Tint, branch.TakesPointer) = (Vector4.Zero, false);
        }
        return branch;
    }
}
