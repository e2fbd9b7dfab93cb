/*
 * Builds the templates for what can be picked up, each under the key of its sprite. Kinds is the
 * table of framed items: Templates sends the plane switch to Switch and the other rows to Framed,
 * then adds the coin, which has no row. Framed and Switch both wrap their picture in Floating,
 * which gives it the glow and the idle motion, while the coin has only its spin. The view added
 * last tells the game which item it is and what sound it has.
 */
namespace OrbitSiege.Scenes;

/// <summary>A framed item, as the player knows it.</summary>
/// <param name="Name">Shown when it is picked up.</param>
internal sealed record ItemKind(ItemType Type, string Sprite, string Name, Hue Hue, SoundEnum Sound);

/// <summary>What enemies drop. Each template has the key of its sprite.</summary>
internal static class Items
{
    /// <summary>
    /// Sprite doubles as the template key, so two rows with the same sprite would make Templates
    /// throw.
    /// </summary>
    public static IReadOnlyList<ItemKind> Kinds { get; } =
    [
        new(ItemType.PowerUp, "items/power_up", "POWER UP", Hue.Green, SoundEnum.Eat_item),
        new(ItemType.Shield, "items/shield", "SHIELD", Hue.Cyan, SoundEnum.Skill0),
        new(ItemType.Magnetic, "items/magnet", "MAGNET", Hue.Teal, SoundEnum.Eat_item),
        new(ItemType.Rocket, "items/rocket", "ROCKETS", Hue.Fire, SoundEnum.Eat_item),
        new(ItemType.CricleBullet, "items/blades", "BLADES", Hue.Lime, SoundEnum.Eat_item),
        new(ItemType.Ultimate, "items/ultimate", "OVERDRIVE", Hue.Violet, SoundEnum.Skill1),
        new(ItemType.Medal, "items/medal", "MEDAL", Hue.Gold, SoundEnum.icon_reward),
        new(ItemType.SwitchPlane, "items/switch", "SWITCH", Hue.Ice, SoundEnum.Skill2),
    ];

    /// <summary>
    /// The lambda states its return type because the two branches yield templates of different
    /// views, which meet only as ITemplate of Component.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new(
            Kinds.ToDictionary(
                kind => kind.Sprite,
                ITemplate<Component> (kind) => kind.Type == ItemType.SwitchPlane ? Switch(kind) : Framed(kind)
            )
        )
        {
            ["items/coin"] = Coin(),
        };

    private static Template<ItemEntityView> Coin() =>
        new(() =>
        {
            var face = Picture("items/coin", 0.44f);
            // Narrows the face to a fifth of its width, 0.44 to 0.088, and opens it again, so that
            // a flat picture seems to turn on its edge.
            var spin = new MotionClip("Spin").Stretch(
                face,
                (0.35f, new Vector2(0.2f, 1), Ease.InSine),
                (0.7f, Vector2.One, Ease.OutSine)
            );
            return new SceneObject(
                "Coin",
                face,
                new ClipPlayer { Default = spin.Looping() },
                new ItemEntityView { ItemType = ItemType.Gold, SoundEnum = SoundEnum.Eat_gold }
            );
        });

    private static Template<ItemEntityView> Framed(ItemKind kind) =>
        new(() =>
            new SceneObject(
                kind.Name,
                Floating(kind.Hue, Picture(kind.Sprite, 0.92f)),
                new ItemEntityView
                {
                    ItemType = kind.Type,
                    SoundEnum = kind.Sound,
                    EffectOnDestroy = EffectEnum.ItemTextFx,
                }
            )
        );

    /// <summary>The aircraft on offer, between two circling arrows.</summary>
    private static Template<SwitchPlaneItemView> Switch(ItemKind kind) =>
        new(() =>
        {
            // Held in a variable because it is used twice: it sits on the inner picture, which has
            // no sprite of its own here, and the view refers to it through Bindings.
            var aircraft = new DataAssetsImageBinding { ViewItemType = ViewItemType.Plane };
            var arrows = Picture("items/switch_arrows", 1.3f, order: 2);
            arrows.Add(new ClipPlayer { Default = new MotionClip("Circle").Turn(arrows, (2.4f, -360)).Looping() });
            // The orders stack the badge at 1, the arrows at 2 and the aircraft at 3. The arrows
            // and the aircraft are siblings, so the circling does not turn the aircraft, though
            // both sway with the badge.
            var badge = Picture(kind.Sprite, 1.3f).With(arrows, Picture(null, 0.82f, order: 3).With(aircraft));
            return new SceneObject(
                kind.Name,
                Floating(kind.Hue, badge),
                new SwitchPlaneItemView
                {
                    ItemType = kind.Type,
                    SoundEnum = kind.Sound,
                    EffectOnDestroy = EffectEnum.ItemTextFx,
                    ClampCameraRect = 0.75f,
                    Bindings = aircraft,
                }
            );
        });

    /// <summary>Sways and breathes in a pool of its own light.</summary>
    private static Nodes Floating(Hue hue, SceneObject body)
    {
        // Kept beside the body and not inside it, so that the glow fades by itself without swaying
        // or swelling.
        var glow = new SpriteView("effects/glow")
        {
            SortingLayer = Layers.PickUps,
            Size = new(1.9f),
            Color = hue.Main,
            Blend = Blend.Additive,
        };
        // All three tracks end at 1.6 seconds on the values they began with, a turn of 0, a scale
        // of 1 and a fade of 0.5, so the loop shows no seam. A change to one end must be made to
        // the other.
        var idle = new MotionClip("Idle")
            .Turn(body, (0.4f, 7, Ease.OutSine), (1.2f, -7, Ease.InOutSine), (1.6f, 0, Ease.InSine))
            .Scale(body, (0.8f, 1.08f, Ease.InOutSine), (1.6f, 1, Ease.InOutSine))
            .Fade(glow, (0, 0.5f), (0.8f, 0.9f, Ease.InOutSine), (1.6f, 0.5f, Ease.InOutSine));
        return new Nodes(glow, body, new ClipPlayer { Default = idle.Looping() });
    }

    private static SceneObject Picture(Sprite? sprite, float size, int order = 1) =>
        new(
            "Picture",
            new SpriteView(sprite)
            {
                SortingLayer = Layers.PickUps,
                SortingOrder = order,
                Size = new(size),
            }
        );
}
