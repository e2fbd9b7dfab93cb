namespace OrbitSiege;

/// <summary>An explosion, a flash, a warning or the like.</summary>
public sealed class EffectEntityView : BaseTimedEffect
{
    private Vector3 _startScale;

    /// <summary>The parts that show one of several pictures.</summary>
    public IReadOnlyList<BaseIndexBindingAction> Actions { get; init; } = [];

    /// <summary>For an effect that hits.</summary>
    public Collider? Collider { get; init; }

    public void SetIndex(int index) => Actions.OnChanged(index);

    public void TurnOffCollider()
    {
        if (Collider is null)
            return;
        Collider.Enabled = false;
        UIDebugLog.Log("TurnOffCollider = false");
    }

    public override void Register() => _startScale = Object.LocalScale;

    public override void OnRent()
    {
        base.OnRent();
        (Object.LocalRotation, Object.LocalScale) = (Quaternion.Identity, _startScale);
        Collider?.Enabled = WaveController.Playing;
    }

    internal void RideOn(SceneObject part)
    {
        Object.LocalPosition = Vector3.Zero;
        Object.SetParent(part);
    }

    // Hidden with the part that it rides on, it would show again when that part is next used.
    protected override void OnDisable()
    {
        if (IsRented && Object.Active && !IsDestroyed)
            Return();
    }
}
