namespace OrbitSiege.CurveKit;

/// <summary>A point of a <see cref="BezierSpline"/>. Its position is that of its own object, in the spline's space.</summary>
public sealed class BezierPoint : Component
{
    /// <summary>A move to the next node stops here.</summary>
    public bool MainPoint { get; set; }

    /// <summary>The world position when last revalidated.</summary>
    public Vector3 m_position;

    /// <summary>The incoming control point, as an offset from the point in the point's own space.</summary>
    public Vector3 m_precedingControlPointLocalPosition;

    /// <summary>The incoming control point in the world, when last revalidated.</summary>
    public Vector3 m_precedingControlPointPosition;

    /// <summary>The outgoing control point, as an offset from the point in the point's own space.</summary>
    public Vector3 m_followingControlPointLocalPosition;

    /// <summary>The outgoing control point in the world, when last revalidated.</summary>
    public Vector3 m_followingControlPointPosition;

    public HandleMode m_handleMode;

    public Vector3 Position
    {
        get => Object.Position;
        set => Change(() => Object.Position = value);
    }

    public Vector3 LocalPosition
    {
        get => Object.LocalPosition;
        set => Change(() => Object.LocalPosition = value);
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Change(() => Object.Rotation = value);
    }

    public Quaternion LocalRotation
    {
        get => Object.LocalRotation;
        set => Change(() => Object.LocalRotation = value);
    }

    public Vector3 LocalScale
    {
        get => Object.LocalScale;
        set => Change(() => Object.LocalScale = value);
    }

    /// <summary>The incoming control point in the world; setting it moves the other one as the handle mode says.</summary>
    public Vector3 PrecedingControlPointPosition
    {
        get => Object.ToWorld(m_precedingControlPointLocalPosition);
        set => PrecedingControlPointLocalPosition = Object.ToLocal(value);
    }

    public Vector3 FollowingControlPointPosition
    {
        get => Object.ToWorld(m_followingControlPointLocalPosition);
        set => FollowingControlPointLocalPosition = Object.ToLocal(value);
    }

    public Vector3 PrecedingControlPointLocalPosition
    {
        get => m_precedingControlPointLocalPosition;
        set =>
            Change(() =>
            {
                m_precedingControlPointLocalPosition = value;
                m_followingControlPointLocalPosition = Opposite(value, m_followingControlPointLocalPosition);
            });
    }

    public Vector3 FollowingControlPointLocalPosition
    {
        get => m_followingControlPointLocalPosition;
        set =>
            Change(() =>
            {
                m_followingControlPointLocalPosition = value;
                m_precedingControlPointLocalPosition = Opposite(value, m_precedingControlPointLocalPosition);
            });
    }

    /// <summary>A point on its own object; with no handles given, the path runs straight through it.</summary>
    public static BezierPoint At(float x, float y, bool main = false, Vector2 handle = default)
    {
        var point = new BezierPoint
        {
            MainPoint = main,
            m_precedingControlPointLocalPosition = -handle.WithZ(),
            m_followingControlPointLocalPosition = handle.WithZ(),
            m_handleMode = HandleMode.Mirrored,
        };
        _ = new SceneObject($"Point ({x}, {y})", point) { LocalPosition = new(x, y, 0) };
        point.Revalidate();
        return point;
    }

    /// <summary>Brings the cached world positions up to date with the object.</summary>
    public void Revalidate()
    {
        m_position = Object.Position;
        m_precedingControlPointPosition = PrecedingControlPointPosition;
        m_followingControlPointPosition = FollowingControlPointPosition;
    }

    /// <summary>Mirrored handles a unit to either side.</summary>
    public void Reset()
    {
        m_handleMode = HandleMode.Mirrored;
        (m_precedingControlPointLocalPosition, m_followingControlPointLocalPosition) = (-Vector3.UnitX, Vector3.UnitX);
        Revalidate();
    }

    /// <summary>Gives <paramref name="other"/> this point's pose, handles and flag.</summary>
    public void CopyTo(BezierPoint other)
    {
        other.Object.LocalPosition = Object.LocalPosition;
        other.Object.LocalRotation = Object.LocalRotation;
        other.Object.LocalScale = Object.LocalScale;
        other.MainPoint = MainPoint;
        other.m_handleMode = m_handleMode;
        other.m_precedingControlPointLocalPosition = m_precedingControlPointLocalPosition;
        other.m_followingControlPointLocalPosition = m_followingControlPointLocalPosition;
        other.Revalidate();
    }

    /// <summary>The other handle once one has been set, as the handle mode keeps them.</summary>
    private Vector3 Opposite(Vector3 set, Vector3 other) =>
        m_handleMode switch
        {
            HandleMode.Mirrored => -set,
            HandleMode.Aligned when set != Vector3.Zero => -Vector3.Normalize(set) * other.Length(),
            _ => other,
        };

    private void Change(Action change)
    {
        change();
        Revalidate();
    }
}

/// <summary>How the two control points of a point are related when one is edited.</summary>
public enum HandleMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
