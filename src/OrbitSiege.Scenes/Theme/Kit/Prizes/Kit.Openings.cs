namespace OrbitSiege.Scenes;

// The show that a box makes: it gathers light, shakes and bursts, and leaves prizes or cards.
public static partial class Kit
{
    /// <summary>From the start of an opening to its burst.</summary>
    public const float ChargeSeconds = 1.35f;

    private const string OpenTrigger = "Open";
    private const float BoxSize = 220;

    private static readonly Vector2 CardSize = new(152, 216);

    /// <summary>An in-screen popup with no window, which has the whole screen for its show.</summary>
    public static Template<T> Spectacle<T>(Func<Node?[]> contents)
        where T : InScreenPopup =>
        new(() =>
        {
            var night = Dimmer(Glow(Palette.DeepGlow, StageSize)).Tinted(Palette.SpaceDark);
            var root = Group(typeof(T).Name, night).With(contents());
            root.Get<T>().Close = root.Add(CloseButton()).Get<Button>();
            return root.With(new CanvasGroup(), Fade());
        });

    /// <summary>A box that drops in, shakes ever harder and is gone with the burst.</summary>
    public static SceneObject ShakingBox(Sprite picture)
    {
        const int shakes = 16;
        const float landed = 0.3f;
        var box = Icon(picture, BoxSize).At(Anchor.Center).Expose(out Image skin);
        ClipKey<float> Shake(int i) =>
            (float.Lerp(landed, ChargeSeconds, MathF.Pow((float)i / shakes, 0.7f)), i % 2 == 0 ? i : -i);
        var clip = new MotionClip(OpenTrigger)
            .Scale(box, (0, 0.2f), (landed, 1, Ease.OutBack), (ChargeSeconds - 0.1f, 1.2f), (ChargeSeconds, 0.85f))
            .Turn(box, [.. Enumerable.Range(0, shakes + 1).Select(Shake)])
            .Fade(skin, (ChargeSeconds, 1), (ChargeSeconds + 0.05f, 0));
        return Triggered(box.Named("Box"), clip);
    }

    /// <summary>The light that streams into a box, and the flash, wave and sparks with which it bursts.</summary>
    /// <param name="hue">To be told the kind of box.</param>
    public static SceneObject BoxBlast(IReadOnlyList<Color> hues, out BaseIndexBindingAction hue)
    {
        const float burst = ChargeSeconds;
        const int motes = 18;
        var blast = Group("Blast");
        var aura = Dark("Aura", "ui/glow", BoxSize * 2.6f);
        var wave = Dark("Wave", "prizes/shock_wave", StageSize);
        var flash = Dark("Flash", "ui/glow", StageSize * 1.5f);
        var clip = new MotionClip(OpenTrigger)
            .At(0, () => RxAudioManager.Play(SoundEnum.box_wind_effect))
            .At(burst, () => RxAudioManager.Play(SoundEnum.box_explosion))
            .Scale(aura.Object, (0, 0.4f), (burst, 1.2f, Ease.InQuad))
            .Fade(aura, (0, 0), (burst, 1), (burst + 0.6f, 0))
            .Scale(wave.Object, (0, 0), (burst, 0), (burst + 0.7f, 1, Ease.OutCubic))
            .Fade(wave, (burst - 0.01f, 0), (burst, 1), (burst + 0.7f, 0))
            .Fade(flash, (burst - 0.08f, 0), (burst, 1), (burst + 0.45f, 0, Ease.OutQuad));
        for (var i = 0; i < motes; i++)
        {
            // Each is drawn in by itself, and all are thrown out together.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var (mote, start) = (Dark("Mote", "backgrounds/sparkle", 36 + i % 3 * 14), 0.85f * i / motes);
            var far = new Vector2(cos, sin) * (240 + i % 4 * 50);
            var (arrival, end) = (start + 0.45f, burst + 0.9f);
            clip.Move(
                    mote.Object,
                    (start, far),
                    (arrival, default, Ease.InQuad),
                    (burst, default),
                    (end, far, Ease.OutCubic)
                )
                .Fade(
                    mote,
                    (start, 0),
                    (start + 0.2f, 1),
                    (arrival, 0),
                    (burst, 0),
                    (burst + 0.05f, 1),
                    (end, 0, Ease.InQuad)
                );
        }
        hue = blast.Add(
            new IndexBindingColorChange
            {
                Colors = [.. hues.Select(color => color.WithAlpha(0))],
                Targets = [aura, wave],
            }
        );
        return Triggered(blast, clip);

        Image Dark(string name, Sprite sprite, float size) =>
            blast.Add(Light(name, sprite, Color.White.WithAlpha(0)).Sized(size, size).At(Anchor.Center)).Get<Image>();
    }

    /// <summary>A hidden <see cref="Prize"/> that springs up.</summary>
    public static SceneObject OnePrize() =>
        Prize().Wide(Metrics.PopupWidth).At(Anchor.Center).With(Pop(from: 0.4f)).Hidden();

    /// <summary>Ten hidden prizes in rows of three, four and three, which spring up one after another.</summary>
    /// <param name="cell">Makes a cell of a fixed size.</param>
    public static SceneObject TenPrizes(Func<SceneObject> cell, out IReadOnlyList<RewardView> views)
    {
        var rows = Column(Line(3), Line(4), Line(3));
        views = [.. rows.FindAllInTree<RewardView>(includeInactive: true)];
        var springs = rows.FindAllInTree<BaseRxAnimator>(includeInactive: true);
        return rows.Wide(Metrics.PopupWidth)
            .At(Anchor.Center)
            .With(new ListActionScriptInvoker { InitAnimator = [.. springs], Gap = 0.08f })
            .Named("Prizes")
            .Hidden();

        SceneObject Line(int count) => Row(new Nodes(Enumerable.Range(0, count).Select(_ => Place())));

        // The place keeps its room in the row while its cell is still hidden.
        SceneObject Place()
        {
            var (prize, spring) = (cell(), Pop());
            var size = prize.Rect!.SizeOffset;
            spring.AnimInSound = SoundEnum.icon_reward;
            return Group("Place", prize.At(Anchor.Center).With(spring)).Sized(size.X, size.Y);
        }
    }

    /// <summary>A card that flies face down from the middle of its parent to its place, when its animator says so.</summary>
    /// <param name="place">Its distance from the middle, in cards.</param>
    public static SceneObject Card(int place, float delay)
    {
        var deal = Slide(from: Vector2.Zero);
        (deal.DelayBeforeIn, deal.AnimInSound) = (delay, SoundEnum.pull_card);
        (deal.ScaleIn, deal.ScaleInTime, deal.MoveInTime) = (true, 0.3f, 0.3f);

        var back = Pressable(new SceneObject("Back", new Image("prizes/card_back"))).Filling();
        var face = Group(
                "Face",
                Rays(CardSize.Y * 2.4f),
                Glow(Palette.WarmGlow, CardSize.Y * 2),
                Decoration("Plate", "prizes/card_face").Filling(),
                RewardIcon(96, TextStyles.Figure with { Size = 30 }).Spaced(Metrics.Margin).Filling(Metrics.Margin),
                Burst("backgrounds/sparkle", 34, CardSize.Y * 1.1f),
                new PlaySoundScript { PlayWhenEnable = SoundEnum.AudioGetReward2 }
            )
            .Filling()
            .Hidden()
            .Expose(out RewardView view);
        var turning = Group("Turning", back, face).Filling();
        var card = Group($"Card{place + 1}", turning, new CanvasGroup(), deal);
        return card.Sized(CardSize.X, CardSize.Y)
            .At(Anchor.Center, x: place * (CardSize.X + Metrics.Margin))
            .With(
                new FlipCardView
                {
                    RewardView = view,
                    RotateTransform = turning,
                    FlipButton = back.Get<Button>(),
                    FlipTime = 0.22f,
                    FaceDownBindings =
                    [
                        back.Add(new ToggleBindingSetActive()),
                        face.Add(new ToggleBindingSetActive { Reverse = true }),
                    ],
                }
            );
    }

    /// <summary>Lets its piece fade in when it is told to, and keeps the pointer from it until then.</summary>
    public static Nodes Later(out RxAnimator fade, float delay = 0)
    {
        fade = Fade(delay);
        fade.TurnOffRaycast = true;
        return new([new CanvasGroup(), fade]);
    }

    private static SceneObject Triggered(SceneObject piece, MotionClip clip) =>
        piece.With(
            new ClipPlayer { Clips = [clip.Holding()] }.As(out var player),
            new PlayAnimationActionScript { Controller = player, TriggerName = clip.Name }
        );
}
