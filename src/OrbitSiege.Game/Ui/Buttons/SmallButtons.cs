namespace OrbitSiege;

/// <summary>Takes the button on its object out of use at its first click.</summary>
public sealed class MiscButton : Component
{
    public OnMiscButtonClick OnClick { get; init; }

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Subscribe(_ => Retire());

    private void Retire()
    {
        if (OnClick == OnMiscButtonClick.Deactive)
        {
            Object.Active = false;
        }
        else if (OnClick == OnMiscButtonClick.Uninteractable)
        {
            // Any graphic below a button works it, its caption too.
            foreach (var graphic in Object.FindAllInTree<Graphic>(includeInactive: true))
                graphic.TakesPointer = false;
        }
    }
}

public enum OnMiscButtonClick
{
    Deactive = 0,
    Uninteractable = 1,

    /// <summary>Does nothing.</summary>
    AnimOut = 2,
}

/// <summary>Answers a click on the button of its object with a sound and then an action.</summary>
public abstract class UI_OnClickButton : Component
{
    protected virtual void ClickSound() => RxAudioManager.AudioClickButton();

    protected abstract void OnClick();

    protected override void OnFirstFrame() =>
        Object.Get<Button>().Clicked.Do(_ => ClickSound()).Subscribe(_ => OnClick());
}

/// <summary>Publishes its category when the button on its object is clicked.</summary>
public sealed class CategorySelectButton : QuillComponent
{
    public int CategoryGroupId { get; init; }

    public int CategoryId { get; init; }

    protected override void Register() =>
        Object
            .Get<Button>()
            .Clicked.Subscribe(_ =>
                Publish(new CategorySelectEvent { CategoryGroupId = CategoryGroupId, CategoryId = CategoryId })
            );
}
