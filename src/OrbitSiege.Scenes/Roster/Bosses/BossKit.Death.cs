using static OrbitSiege.EffectEnum;

namespace OrbitSiege.Scenes;

// How bosses die: a long death of flashes, wreckage and a ring, or a short one of bursts at their parts.
internal static partial class BossKit
{
    private static readonly string[] Chunks = ["debris-1", "debris-2", "debris-3", "debris-4"];

    /// <summary>
    /// The death: the hull flashes, bursts run over it, the parts that were lost fly off spinning with chunks of hull,
    /// and a ring goes out before the great blast of the boss's own explosion.
    /// </summary>
    /// <param name="radius">About that of the hull, in world units.</param>
    /// <param name="flyOff">Parts that break away, each flung outward from the middle.</param>
    /// <param name="debris">Where the chunks are kept, inactive until the death.</param>
    public static MotionClip Death(
        CharacterAnimator animator,
        SceneObject centre,
        IReadOnlyList<SpriteView> hull,
        IReadOnlyList<SceneObject> flyOff,
        SceneObject debris,
        float radius
    )
    {
        var clip = new MotionClip(nameof(AnimationTriggerEnum.Dead))
            .At(0, animator.StartShake)
            .At(DeathSeconds - 0.4f, animator.ExplosionShake)
            .At(DeathSeconds, animator.FinishDeadAnimation)
            .Final();
        foreach (var picture in hull)
            clip.Tint(
                picture,
                (0, Color.White),
                (0.1f, Palette.AmberLight),
                (1.2f, Color.White),
                (2, Palette.AmberLight)
            );
        // Bursts run round the hull, one every fifth of a second.
        for (var i = 0; i < 9; i++)
        {
            var place = Vector2.FromAngle(137.5f * i) * radius * (0.3f + 0.07f * i);
            clip.At(0.15f + 0.2f * i, () => Burst(centre, place, i % 3 == 2 ? ExplosionEnemy4 : ExplosionEnemy2));
        }
        foreach (var (i, part) in flyOff.Index())
        {
            var away = part.LocalPosition.XY;
            away = away.LengthSquared() < 0.01f ? Vector2.FromAngle(90 + 60 * i) : Vector2.Normalize(away);
            var start = 0.3f + 0.25f * (i % 4);
            clip.Move(part, (start, Vector2.Zero), (start + 1.4f, away * (2.5f + radius), Ease.OutCubic));
            clip.Turn(part, (start, 0), (start + 1.4f, (i % 2 == 0 ? 1 : -1) * (200 + 40 * i), Ease.OutCubic));
            if (part.Find<SpriteView>() is { } picture)
                clip.Fade(picture, (start + 0.8f, 1), (start + 1.4f, 0));
        }
        Wreckage(clip, debris, radius);
        return clip;
    }

    /// <summary>Chunks for the long death: six of hull and, when given, two of the boss's own.</summary>
    public static SceneObject Debris(string? own = null)
    {
        var chunks = new SceneObject("Debris");
        for (var i = 0; i < 8; i++)
        {
            var sprite = i < 6 || own is null ? $"bosses/{Chunks[i % Chunks.Length]}" : $"bosses/{own}";
            chunks.Add(
                new SceneObject($"Chunk {i}", new SpriteView(Run.Sprites[sprite]) { SortingOrder = 40 })
                {
                    Active = false,
                }
            );
        }
        chunks.Add(
            new SceneObject(
                "Ring",
                new SpriteView(Run.Sprites["effects/ring"]) { Color = Palette.AmberLight, SortingOrder = 41 }
            )
            {
                Active = false,
            }
        );
        return chunks;
    }

    private static void Wreckage(MotionClip clip, SceneObject debris, float radius)
    {
        var chunks = debris.Children.Where(child => child.Name.StartsWith("Chunk", StringComparison.Ordinal)).ToArray();
        foreach (var (i, chunk) in chunks.Index())
        {
            var start = 1.1f + 0.08f * i;
            var way = Vector2.FromAngle(20 + 45 * i) * (radius + 2.5f + 0.3f * (i % 3));
            clip.Show(chunk, (0, false), (start, true));
            clip.Move(chunk, (start, way * 0.1f), (DeathSeconds + 0.1f, way, Ease.OutQuad));
            clip.Turn(chunk, (start, 0), (DeathSeconds + 0.1f, (i % 2 == 0 ? 1 : -1) * 300, Ease.OutQuad));
            clip.Fade(chunk.Get<SpriteView>(), (start, 1), (DeathSeconds - 0.2f, 1), (DeathSeconds + 0.1f, 0));
        }
        if (debris.FindChild("Ring") is not { } ring)
            return;
        clip.Show(ring, (0, false), (DeathSeconds - 0.5f, true));
        clip.Scale(ring, (DeathSeconds - 0.5f, 0.3f), (DeathSeconds, 2.4f * radius, Ease.OutQuad));
        clip.Fade(ring.Get<SpriteView>(), (DeathSeconds - 0.5f, 1), (DeathSeconds, 0));
    }

    private static void Burst(SceneObject centre, Vector2 place, EffectEnum effect) =>
        StaticGameConfigs.PoolManager.RentEffect(effect, centre.Position + place.WithZ());

    /// <summary>
    /// A death: bursts at the parts one after another, the debris thrown, and at last the hull's own burst; the view is
    /// returned at its end.
    /// </summary>
    public static MotionClip Death(
        BossRig rig,
        float seconds,
        IReadOnlyList<SceneObject> bursts,
        IReadOnlyList<SceneObject> debris
    )
    {
        var clip = new MotionClip("Dead");
        foreach (var (i, part) in bursts.Index())
            clip.At(seconds * 0.8f * i / Math.Max(1, bursts.Count), () => Blast(part, i));
        foreach (var (i, piece) in debris.Index())
            clip.At(seconds * 0.5f + 0.05f * i, () => Throw(piece));
        clip.At(seconds * 0.5f, rig.Animator.ExplosionShake);
        return clip.At(seconds, rig.Animator.FinishDeadAnimation).Final();
    }
}
