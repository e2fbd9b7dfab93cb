/*
 * Builds the announcements for a new wave, a boss, a win and a loss. Each public method makes one
 * clip, and that same clip then passes through Band, which adds the opening of the dark strip to
 * it, and on to Banner, which pairs it with a fade and a sound. The length given to Banner has to
 * match the last key of the clip, since the fade is timed from it. Hud.Build places the finished
 * objects in its tree and hands their RxAnimators to PlayScene.
 */
namespace OrbitSiege.Scenes;

/// <summary>The announcements of a battle. Each has an <see cref="RxAnimator"/>, and plays its clip when that shows it.</summary>
internal static class Banners
{
    /// <summary>Above the middle of the screen, which keeps a banner clear of the aircraft.</summary>
    private const float Lift = 150;

    /// <summary>
    /// Serves for the fade in and the fade out alike, so a banner needs more than 0.36 seconds or
    /// its hold time in Banner turns negative.
    /// </summary>
    private const float FadeSeconds = 0.18f;

    public static SceneObject WaveIntro()
    {
        // CurrentWave counts from zero, so add: 1 announces wave 0 as "WAVE 1".
        var words = Text(TextStyles.Logo, "", Digits(WaveSessionDataEnum.CurrentWave, "WAVE {0}", add: 1));
        // The words rush in for 0.25 s, drift only 24 units over the next 0.7 s so that they can
        // be read, then rush out by 1.2 s, the length given to Banner below.
        var clip = new MotionClip("Show").Move(
            words.At(Anchor.Center),
            (0, new Vector2(-420, 0)),
            (0.25f, new Vector2(-12, 0), Ease.OutCubic),
            (0.95f, new Vector2(12, 0)),
            (1.2f, new Vector2(420, 0), Ease.InCubic)
        );
        return Banner("WaveIntro", seconds: 1.2f, SoundEnum.GameStart, clip, Band(clip, Palette.Accent, 92, words));
    }

    public static SceneObject BossWarning()
    {
        const float seconds = 3.5f;
        // Five beats in 3.5 s make one swell and fall every 0.7 s.
        const int beats = 5;
        var clip = new MotionClip("Show");
        var rim = Decoration("Rim", "hud/vignette").Tinted(Palette.Alert).Expose(out Image light);
        var words = Column(
                Row(Icon("effects/warning", 52), Text(TextStyles.Alarm, "WARNING"), Icon("effects/warning", 52))
                    .Spaced(Metrics.Margin),
                Text(TextStyles.Section, "ENEMY FLAGSHIP APPROACHING").Tinted(Palette.Text)
            )
            .At(Anchor.Center);
        // Both tracks take their key times from Pulses, so the red rim is brightest just when the
        // words are largest.
        clip.Fade(light, Pulses(0.15f, 0.7f)).Scale(words, Pulses(1, 1.06f));
        var band = Band(clip, Palette.Alert, 170, Stripes(Anchor.Top, 1), Stripes(Anchor.Bottom, -1), words);
        return Banner("BossWarning", seconds, SoundEnum.warning_sfx, clip, rim, band);

        // The direction flips both the inset and the drift: with 1 the stripes sit 10 below the
        // top edge and move from -90 to 90, with -1 they sit 10 above the bottom edge and move
        // from 90 to -90.
        SceneObject Stripes(Vector2 edge, int direction)
        {
            var stripes = Decoration("Stripes", "hud/hazard")
                .Tinted(Palette.Alert)
                .Sized(720, 16)
                .At(edge, y: -10 * direction);
            clip.Move(stripes, (0, new Vector2(-90 * direction, 0)), (seconds, new Vector2(90 * direction, 0)));
            return stripes;
        }

        // Gives two keys a beat and one to close: 11 keys, 0.35 s apart, with even ones low and
        // odd ones high. Key 0 is low at 0 s, key 1 high at 0.35 s and key 10 low at 3.5 s, so the
        // pulse starts and ends at rest.
        static ClipKey<float>[] Pulses(float low, float high) =>
            [
                .. Enumerable
                    .Range(0, 2 * beats + 1)
                    .Select(i => new ClipKey<float>(
                        i * seconds / (2 * beats),
                        i % 2 == 0 ? low : high,
                        Ease.InOutSine
                    )),
            ];
    }

    public static SceneObject Victory() =>
        Verdict(
            "VictoryBanner",
            TextStyles.Triumph,
            "COMPLETE",
            Palette.Gold,
            SoundEnum.GameWin,
            Rays(760).At(Anchor.Center, y: Lift)
        );

    public static SceneObject Defeat() =>
        Verdict(
            "DefeatBanner",
            TextStyles.Alarm,
            "FAILED",
            Palette.Alert,
            SoundEnum.GameLose,
            Decoration("Gloom", "hud/vignette").Tinted(Palette.SpaceDark)
        );

    /// <summary>A word that slams into its band, with a flash.</summary>
    private static SceneObject Verdict(
        string name,
        TextStyle style,
        string word,
        Color color,
        SoundEnum sound,
        SceneObject behind
    )
    {
        // The CanvasGroup lies inside the column, so the clip can fade the words apart from the
        // band and from the banner's own group.
        var words = Column(
                Text(TextStyles.Title with { Size = 22, LetterSpacing = 0.4f }, "MISSION"),
                Text(style with { Size = 56 }, word),
                new CanvasGroup().As(out var opacity)
            )
            .Spaced(0)
            .At(Anchor.Center);
        var flash = Light("Flash", "hud/streak", color).Sized(900, 260).At(Anchor.Center);
        // The words stay unseen at 2.2 times their size until 0.1 s, are opaque by 0.25 s and land
        // at 0.3 s. The flash peaks at 0.32 s, just after the impact, so moving one of these times
        // means moving the others. The slow growth to 1.06 fills the rest of the 1.8 s.
        var clip = new MotionClip("Show")
            .Scale(words, (0, 2.2f), (0.1f, 2.2f), (0.3f, 1, Ease.InCubic), (1.8f, 1.06f))
            .Fade(opacity, (0, 0), (0.1f, 0), (0.25f, 1))
            .Fade(flash.Get<Image>(), (0, 0), (0.28f, 0), (0.32f, 1), (0.9f, 0, Ease.OutQuad));
        return Banner(name, seconds: 1.8f, sound, clip, behind, Band(clip, color, 140, flash, words));
    }

    /// <summary>A dark strip across the screen, which opens between two lines of light.</summary>
    private static SceneObject Band(MotionClip clip, Color color, float height, params ReadOnlySpan<Node?> contents)
    {
        var strip = new SceneObject(
            "Strip",
            new Image(Color.Lerp(Palette.SpaceDark, color, 0.1f).WithAlpha(0.78f)),
            Edge(Anchor.Top, 14),
            Edge(Anchor.Bottom, -14)
        );
        // Only the height grows, from a line to full size in 0.22 s. The contents are siblings of
        // the strip, not children, so this doesn't squash them.
        clip.Stretch(strip, (0, new Vector2(1, 0)), (0.22f, Vector2.One, Ease.OutCubic));
        return Group("Band", strip).With(contents).Sized(Display.PortraitSize.X, height).At(Anchor.Center, y: Lift);

        SceneObject Edge(Vector2 side, float y) => Light("Edge", "hud/streak", color).Sized(860, 28).At(side, y: y);
    }

    private static SceneObject Banner(
        string name,
        float seconds,
        SoundEnum sound,
        MotionClip clip,
        params ReadOnlySpan<Node?> contents
    )
    {
        // The hold is what remains after both fades: for 1.2 s it is 0.84 s, and 0.18 + 0.84 +
        // 0.18 gives 1.2 s again, so the fade and the clip end together.
        var fade = Fade();
        (fade.DeactiveAfterOut, fade.AnimInSound) = (true, sound);
        (fade.FadeInTime, fade.AfterFadeInDelay, fade.FadeOutTime) = (
            FadeSeconds,
            seconds - 2 * FadeSeconds,
            FadeSeconds
        );
        return Group(name, contents).With(new CanvasGroup(), fade, new ClipPlayer { Default = clip, Unscaled = true });
    }
}
