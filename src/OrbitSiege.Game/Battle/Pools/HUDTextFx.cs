namespace OrbitSiege;

/// <summary>A text that floats over the battle for a moment.</summary>
public sealed class HUDTextFx : BaseTimedEffect
{
    public required WorldText Text { get; init; }

    public void SetText(string mess) => Text.Text = mess;
}
