namespace OrbitSiege;

public enum CustomToggleEnum
{
    /// <summary>No tutorial step is running.</summary>
    FinishTut = 0,
}

/// <summary>Shows its object as its source says, unless the tutorial has something against it.</summary>
public sealed class CustomToggleBindingSetActive : ToggleBindingSetActive
{
    /// <summary>All of these must hold for the object to show.</summary>
    public IReadOnlyList<CustomToggleEnum> IntersectEnums { get; init; } = [];

    /// <summary>Any of these shows the object whatever the source says.</summary>
    public IReadOnlyList<CustomToggleEnum> UnionEnums { get; init; } = [];

    public bool GetIsOn(bool isOn) => IntersectEnums.All(Valid) && (UnionEnums.Any(Valid) || isOn);

    public static bool Valid(CustomToggleEnum condition) =>
        condition switch
        {
            CustomToggleEnum.FinishTut => PlayerDataController.PlayerData.CurrentTutorial.Value == TutorialAction.Done,
            _ => throw new ArgumentOutOfRangeException(nameof(condition)),
        };

    protected override void Trigger(bool isOn) => base.Trigger(GetIsOn(isOn));
}
