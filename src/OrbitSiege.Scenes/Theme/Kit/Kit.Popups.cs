namespace OrbitSiege.Scenes;

// A window for each of the three layers, wired to spring in and to close. Of the contents, objects go into the window's
// column and components onto the root. A window without a close button needs a way out among its own buttons.
public static partial class Kit
{
    private const float StageSize = 1100;

    /// <summary>An in-screen popup. One of its components is the <typeparamref name="T"/>.</summary>
    public static Template<T> Popup<T>(
        string title,
        Func<Node?[]> contents,
        bool hasCloseButton = true,
        WindowLook? look = null
    )
        where T : InScreenPopup =>
        new(() =>
        {
            var root = FadingFrame(look ?? WindowLook.Plain, title, contents(), hasCloseButton, out var close);
            root.Get<T>().Close ??= close;
            return root.Named(typeof(T).Name);
        });

    /// <summary>An in-screen popup whose pages are windows, each with its own close button.</summary>
    /// <param name="popup">Makes its component, given the parent for the pages.</param>
    public static Template<T> PagedWindow<T>(Func<SceneObject, T> popup)
        where T : InScreenPopup =>
        new(() =>
            Group(typeof(T).Name, Dimmer(), Group("Pages").As(out var pages), popup(pages), new CanvasGroup(), Fade())
        );

    /// <summary>A popup of the modal layer. Its close button asks that layer, as its own would close the one below.</summary>
    public static Template<PopupItem> ModalPopup(
        PopupEnum key,
        string title,
        Func<Node?[]> contents,
        bool hasCloseButton = true,
        WindowLook? look = null
    ) =>
        new(() =>
        {
            Node?[] nodes = [new PopupItem { Popup = key }, .. contents()];
            var root = FadingFrame(look ?? WindowLook.Plain, title, nodes, hasCloseButton, out var close);
            close?.Clicked.Subscribe(_ => StaticGameConfigs.PopupManager?.ClosePopup());
            return root.Named(key.ToString());
        });

    /// <summary>A hidden dialog, for the kernel's layer to dim the scene for. One of its components is a <see cref="UI_Dialog"/>.</summary>
    public static SceneObject Dialog(
        string title,
        Node?[] contents,
        bool hasCloseButton = true,
        WindowLook? look = null
    )
    {
        look ??= WindowLook.Plain;
        var backdrop = look.HasRays ? Backdrop(look).With(new CanvasGroup(), Fade()) : null;
        var root = Frame(
            backdrop,
            look,
            title,
            contents,
            hasCloseButton,
            out var pop,
            out var close,
            ButtonAction.CloseDialog
        );
        var dialog = root.Get<UI_Dialog>();
        dialog.Anims = [pop, .. backdrop?.FindAll<RxAnimator>() ?? [], .. dialog.Anims];
        dialog.CloseButton = close;
        return root.Named(dialog.GetType().Name).Hidden();
    }

    private static SceneObject FadingFrame(
        WindowLook look,
        string title,
        Node?[] contents,
        bool hasCloseButton,
        out Button? close
    )
    {
        var root = Frame(Backdrop(look), look, title, contents, hasCloseButton, out var pop, out close);
        var popup = root.Get<AnimatedPopup>();
        popup.Anims = [pop, .. popup.Anims];
        return root.With(new CanvasGroup(), Fade());
    }

    private static SceneObject Frame(
        SceneObject? backdrop,
        WindowLook look,
        string title,
        Node?[] contents,
        bool hasCloseButton,
        out RxAnimator pop,
        out Button? close,
        ButtonAction closing = ButtonAction.ClosePopup
    )
    {
        var corner = hasCloseButton ? CloseButton(Guided(closing)) : null;
        close = corner?.Get<Button>();
        var body = new Nodes(contents.Where(node => node is not Component));
        return Group(
            "Frame",
            backdrop,
            Window(look, title, body, corner, Pop(look.PopFrom).As(out pop)),
            new Nodes(contents.OfType<Component>())
        );
    }

    private static SceneObject Backdrop(WindowLook look) =>
        look.HasRays
            ? Dimmer(
                Rays(StageSize).Tinted(Palette.Gold.WithAlpha(0.4f)),
                Glow(Palette.AmberDark.WithAlpha(0.45f), StageSize)
            )
            : Dimmer();
}
