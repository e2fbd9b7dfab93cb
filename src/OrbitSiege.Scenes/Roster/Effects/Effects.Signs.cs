/*
 * Makes the signs drawn over the battle: edge warnings, names of picked-up items and gold gains. A
 * warning is a blinking plate with pulses and, if asked for, a lane of chevrons, all timed from
 * BlinkSeconds and Blinks. The pick-up effect builds one hidden child for each item kind and lets
 * the effect's index show the matching one. Both kinds of text go through Rising, which pops the
 * words in, lifts them and fades them out in the time after which their owner is destroyed.
 */
using static OrbitSiege.Scenes.Particles;

namespace OrbitSiege.Scenes;

internal static partial class Effects
{
    /// <summary>
    /// One blink, and also the period and life of a pulse, so the plate and its pulses stay in
    /// step. Four of them make the warning last 1.4 s.
    /// </summary>
    private const float BlinkSeconds = 0.35f;
    private const int Blinks = 4;

    /// <summary>How far from the top and the bottom a warning stays, to be clear of the head-up display.</summary>
    private const float HudHeight = 1.7f;

    /// <summary>Marks the edge by which an enemy is about to enter.</summary>
    /// <param name="showsLane">Also shows which way it will fly: downwards, until the effect is turned.</param>
    private static Template<EffectEntityView> Warning(bool showsLane) =>
        Effect(
            Blinks * BlinkSeconds,
            SoundEnum.TimeWarn,
            () =>
            {
                var plate = new SpriteView("effects/warning") { SortingLayer = Layers.Markers, Size = new(0.95f) };
                // The lane is not a child of this object, so the blink's scaling leaves it alone.
                var sign = new SceneObject(
                    "Sign",
                    plate,
                    Pulse("effects/glow", 2.2f),
                    Pulse("effects/ring", 2),
                    new Legible(new(0.5f, HudHeight))
                );
                // Opacity and scale end at the values they start from, 0.45 and 0.9, so the loop
                // has no jump.
                var blink = new MotionClip("Blink")
                    .Fade(plate, (0, 0.45f), (0.04f, 1), (0.22f, 1), (BlinkSeconds, 0.45f))
                    .Scale(sign, (0, 0.9f), (0.06f, 1.08f), (BlinkSeconds, 0.9f));
                return new Nodes(
                    sign,
                    showsLane ? Lane() : null,
                    new ClipPlayer { Default = blink.Looping() },
                    new AnchorToScreenCorner { Size = new(1.3f) }
                );
            }
        );

    /// <summary>
    /// Each particle lives exactly one period, so one is seen at a time, growing from half to full
    /// size as it fades. The emitter loops without end and stops only when the effect is removed.
    /// </summary>
    private static ParticleEmitter Pulse(string sprite, float size) =>
        new ParticleEmitter(sprite)
        {
            Duration = BlinkSeconds,
            Loops = true,
            Bursts = [new(1)],
            Life = BlinkSeconds,
            Size = size,
            SizeOverLife = Curve.Straight((0, 0.5f), (1, 1)),
            AlphaOverLife = Curve.Straight((0, 0.9f), (1, 0)),
            Color = Palette.Alert,
        }.AsLight(order: 7);

    private static SceneObject Lane()
    {
        // Hung from its top edge, so it reaches downwards. With the lane raised by 0.6, the strip
        // runs from 0.6 to -6.4.
        var strip = new SpriteView("effects/lane")
        {
            Pivot = Anchor.Top,
            Size = new(1, 7),
            Color = Palette.Alert,
        };
        var end = Blinks * BlinkSeconds;
        // Seven chevrons start 0.13 s apart, the last at 0.78 s, and each covers 7 * 0.7 = 4.9
        // units. They are invisible for the first fifth of their life. The strip fades in by 0.15
        // s, holds until 1.1 s and is gone at 1.4 s, as the warning ends.
        return new SceneObject(
            "Lane",
            strip.AsLight(order: 0),
            new ParticleEmitter("effects/chevron")
            {
                Duration = end,
                Bursts = [.. Enumerable.Range(0, 7).Select(chevron => new Burst(1, 0.13f * chevron))],
                Shape = EmitterShape.Box(0, 0),
                Life = 0.7f,
                Speed = -7,
                Size = 0.72f,
                AlphaOverLife = Curve.Straight((0.2f, 0), (0.5f, 1), (1, 0)),
                ColorOverLife = [Palette.AmberLight, Palette.Alert],
            }.AsMatter(order: 1),
            new ClipPlayer
            {
                Default = new MotionClip("Show").Fade(strip, (0, 0), (0.15f, 0.6f), (end - 0.3f, 0.6f), (end, 0)),
            }
        )
        {
            LocalPosition = new(0, 0.6f, 0),
        };
    }

    /// <summary>Its index is the <see cref="ItemType"/> that was picked up.</summary>
    private static Template<EffectEntityView> PickUp() =>
        new(() =>
        {
            // Stored as an array because it is used twice: the objects in the tree and the
            // bindings in Actions have to be the same ones. A lazy Select would build a second
            // set.
            SceneObject[] kinds = [.. Items.Kinds.Select(PickUp)];
            return new SceneObject(
                "PickUp",
                new Nodes(kinds),
                new EffectEntityView
                {
                    DestroyAfter = 1,
                    Actions = [.. kinds.Select(kind => kind.Get<IndexBindingSetActive>())],
                }
            );
        });

    /// <summary>
    /// One item kind's look. The binding compares the effect's index with the number of the kind's
    /// type, and its text rises for 1 s to match DestroyAfter in the effect.
    /// </summary>
    private static SceneObject PickUp(ItemKind kind) =>
        new(
            kind.Name,
            new IndexBindingSetActive(MyEnumCondition.Equal, (int)kind.Type),
            Glow(kind.Hue, 3.2f, 0.4f),
            Ring(kind.Hue, 3.2f, 0.45f),
            Twinkles(kind.Hue, 1.5f, 0.65f, 10),
            Rising(
                new WorldText(TextStyles.PickUp, kind.Name) { Color = kind.Hue.Light },
                from: new(0, 1.1f),
                halfWidth: 1.2f,
                seconds: 1
            )
        )
        {
            // Starts hidden, so nothing is seen until the index has picked a kind.
            Active = false,
        };

    /// <summary>
    /// The out variable hands the same text object to the rising words and to HUDTextFx, which
    /// needs it to show an amount. The 0.6 s appears twice and has to stay equal.
    /// </summary>
    private static Template<HUDTextFx> GoldText() =>
        new(() =>
            new SceneObject(
                "GoldText",
                Twinkles(Hue.Gold, 0.9f, 0.35f, 3),
                Rising(
                    new WorldText(TextStyles.Gain).As(out var text),
                    from: new(1, 0.1f),
                    halfWidth: 0.4f,
                    seconds: 0.6f
                ),
                new HUDTextFx { Text = text, DestroyAfter = 0.6f }
            )
        );

    /// <param name="from">Relative to the aircraft. Gold starts beside it, to keep out of the names above it.</param>
    private static SceneObject Rising(WorldText text, Vector2 from, float halfWidth, float seconds)
    {
        text.SortingLayer = Layers.Markers;
        var words = new SceneObject("Words", text, new Legible(new(halfWidth, 0.3f)));
        // Two nested objects share the work: the clip moves this outer one, while scaling and
        // Legible act on the inner one.
        var riser = new SceneObject("Riser", words);
        // The climb is 1.4 units a second, so 1 s lifts a name from 1.1 to 2.5. The pop takes a
        // fixed 0.16 s, so seconds should be longer than that. Fading starts at 65 percent of the
        // time, 0.39 s for gold.
        var rise = new MotionClip("Rise")
            .Move(riser, (0, from), (seconds, from + new Vector2(0, 1.4f * seconds), Ease.OutSine))
            .Scale(words, (0, 0), (0.16f, 1, Ease.OutBack))
            .Fade(text, (0, 1), (0.65f * seconds, 1), (seconds, 0));
        return riser.With(new ClipPlayer { Default = rise });
    }
}
