namespace OrbitSiege;

/// <summary>A popup of the <see cref="UI_DialogController"/>, which knows it by its exact class.</summary>
public class UI_Dialog : UI_Popup
{
    public override void Close()
    {
        base.Close();
        Parent?.OnItemClose();
    }
}

public sealed class UI_Dialog_Shop : UI_Dialog
{
    public void ShowTab() => Show();

    public void ShowNotEnoughTab(Quantity quantity) => Show();
}

/// <summary>A dialog that names a modal popup.</summary>
public abstract class UI_DialogPopup_Base : UI_Dialog
{
    public abstract PopupEnum Popup { get; }
}

public sealed class UI_DialogPopup : UI_DialogPopup_Base
{
    public PopupEnum PopupEnum { get; init; }

    public override PopupEnum Popup => PopupEnum;
}
