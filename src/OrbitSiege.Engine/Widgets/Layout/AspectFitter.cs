namespace OrbitSiege.Engine;

/// <summary>Keeps its rectangle in proportion by working one side out from the other.</summary>
public sealed class AspectFitter : Layout
{
    /// <summary>Width over height.</summary>
    public required float Ratio
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>The axis whose size is given: by default the width decides the height.</summary>
    public Axis Leading
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    internal override void Apply()
    {
        if (Leading == Axis.Horizontal)
            Rect.Height = Maths.Divide(Rect.Width, Ratio);
        else
            Rect.Width = Rect.Height * Ratio;
    }
}
