namespace OrbitSiege.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            PlaceAt(value);
            Rect?.FollowObject();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The local rotation as degrees about z, anticlockwise, from 0 up to 360.</summary>
    public float LocalAngle
    {
        get => LocalRotation.Angle;
        set => LocalRotation = Quaternion.FromAngle(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation as degrees about z, anticlockwise, from 0 up to 360.</summary>
    public float Angle
    {
        get => Rotation.Angle;
        set => Rotation = Quaternion.FromAngle(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The object's own y axis in the world: the way a shot flies.</summary>
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>The object's own x axis in the world: the way a beam extends.</summary>
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_poseIsStale)
                RefreshPose();
            return ref _localToWorld;
        }
    }

    /// <summary>From the object's own xy plane to the world's, as an orthographic camera sees it.</summary>
    public Matrix3x2 PlaneToWorld
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>How far the object's own <see cref="Body"/> moved it through the world in the last fixed step.</summary>
    internal Vector2 Travel { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing, as z often is, gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Maths.Divide(Quaternion.Conjugate(LocalRotation).Apply(offset), LocalScale);
    }

    internal void PlaceAt(Vector3 localPosition)
    {
        _localPosition = localPosition;
        InvalidatePose();
    }

    private void RefreshPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _poseIsStale = false;
    }

    // Below a stale pose every pose is stale already, because refreshing one refreshes its parents first.
    private void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
