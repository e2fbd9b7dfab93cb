namespace OrbitSiege;

/// <summary>Spreads the children along a line: centred on the object, or running from it.</summary>
public sealed class PositionDistributor : Component
{
    public DistributionType DistributionType;
    public float Distance = 0.5f;

    public void Distribute()
    {
        var children = Object.Children;
        foreach (var (i, child) in children.Index())
        {
            var centred = (i - (children.Count - 1) * 0.5f) * Distance;
            child.Position = DistributionType switch
            {
                DistributionType.Horizonal => new Vector3(centred, child.Position.Y, 0),
                DistributionType.Vertical => new Vector3(child.Position.X, centred, 0),
                _ => GetWorldPos(i),
            };
        }
    }

    public Vector3 GetWorldPos(int index) => Object.Position + GetLocalPos(index);

    /// <summary>The offset of a child from the object along a running line; zero for the centred kinds.</summary>
    public Vector3 GetLocalPos(int index) =>
        index
        * DistributionType switch
        {
            DistributionType.Up => new Vector3(0, Distance, 0),
            DistributionType.Down => new Vector3(0, -Distance, 0),
            DistributionType.Right => new Vector3(Distance, 0, 0),
            DistributionType.Left => new Vector3(-Distance, 0, 0),
            _ => Vector3.Zero,
        };
}

public enum DistributionType
{
    Horizonal = 0,
    Vertical = 1,
    Up = 2,
    Down = 3,
    Right = 4,
    Left = 5,
}

/// <summary>A dot of the editor's grid.</summary>
public sealed class PositionDot : ResetVelbo
{
    public SpriteView Sprite = null!;

    public override void ResetMono() { }
}
