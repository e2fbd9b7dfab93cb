namespace OrbitSiege.Testing;

/// <summary>
/// Chooses where the aircraft should be from two pictures of the past: among places within a short reach, the one in
/// which the aircraft, flying there at the hand's speed, comes least near what it has seen coming over the next half
/// second; and among safe places, the one under an item to collect, or else under the enemy to shoot.
/// </summary>
internal sealed class Decision(int seed)
{
    /// <summary>Seconds ahead over which a place is weighed, and the steps in which they are.</summary>
    private const float Foresight = 0.5f;
    private const int Steps = 10;

    /// <summary>A player knows that only the middle of the aircraft is hit, but leaves it some room.</summary>
    private const float AircraftRadius = 0.2f;

    /// <summary>Below this clearance a place is uneasy, and more so the nearer it comes.</summary>
    private const float Comfort = 0.5f;

    /// <summary>Pictures are drawn larger than what hits, with their glow and their limbs.</summary>
    private const float ShotShare = 0.6f;
    private const float BodyShare = 0.75f;
    private const float BeamShare = 0.35f;

    /// <summary>A warning is thin, and the beam that follows it as wide as the widest.</summary>
    private const float WarnedHalfWidth = 0.9f;
    private const float EntryRadius = 1.4f;

    /// <summary>A spiked shell bursts into shards where it stops, and its shards fly this far before one can react.</summary>
    private const float ShellBurst = 1.6f;

    /// <summary>Of the head-up display at the top, under which an enemy is out of sight.</summary>
    private const float HudHeight = 1.2f;

    private static readonly float[] Reaches = [0.35f, 0.8f, 1.4f, 2.2f, 3.2f];
    private const int Directions = 16;

    private readonly Random _random = new(seed);
    private readonly Motion _motion = new();
    private readonly List<Threat> _threats = [];
    private readonly List<Threat> _near = [];
    private readonly List<Vector2> _candidates = [];
    private Sighting? _quarry;

    /// <summary>How fast the hand moves the aircraft, in world units a second.</summary>
    public required float HandSpeed { get; init; }

    /// <summary>Where it steers to.</summary>
    /// <param name="lag">Seconds from the later picture until now.</param>
    /// <param name="aircraft">Where the aircraft is now, as the hand feels what it has done since the picture.</param>
    public Vector2 Choose(Snapshot before, Snapshot seen, float lag, Vector2 aircraft)
    {
        var area = PlayArea(seen.Screen);
        aircraft = Clamp(aircraft, area);
        _motion.Index(before, (float)(seen.Time - before.Time));
        GatherThreats(seen, lag, aircraft);
        var quarry = _quarry = ChooseQuarry(seen, aircraft);
        var item = NearestItem(seen, aircraft, area);
        var itemVelocity = item is { } falling ? _motion.VelocityOf(falling) : Vector2.Zero;
        Vector2? collect = item is { } seenItem ? seenItem.Centre + itemVelocity * (lag + 0.3f) : null;
        float? aim = quarry?.Centre.X;
        var height = PreferredHeight(area, quarry);

        _candidates.Clear();
        _candidates.Add(aircraft);
        for (var ring = 0; ring < Reaches.Length; ring++)
        for (var i = 0; i < Directions; i++)
        {
            // Alternate rings are turned by half a step, so that together they leave no wide gap.
            var angle = MathF.Tau * (i + 0.5f * (ring % 2)) / Directions;
            _candidates.Add(Clamp(aircraft + Reaches[ring] * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), area));
        }
        if (aim is { } under)
            _candidates.Add(Clamp(new Vector2(under, height), area));
        if (collect is { } at)
            _candidates.Add(Clamp(at, area));

        var (best, lowest) = (aircraft, float.PositiveInfinity);
        foreach (var candidate in _candidates)
        {
            var cost = 0.3f * Vector2.Distance(aircraft, candidate) + 0.6f * MathF.Abs(candidate.Y - height);
            if (collect is { } place)
                cost += 3 * Vector2.Distance(candidate, place);
            else if (aim is { } x)
                cost += 2 * MathF.Min(MathF.Abs(candidate.X - x), 6);
            cost += 0.05f * (float)_random.NextDouble();
            if (cost < lowest && (cost += Danger(aircraft, candidate, lag, lowest - cost)) < lowest)
                (best, lowest) = (candidate, cost);
        }
        return best;
    }

    /// <summary>The screen, less a margin at the sides and the bottom, and the upper part, where enemies come.</summary>
    private static Rect PlayArea(Rect screen) => screen.Inset(new Edges(0.7f, 0.45f * screen.Height, 0.7f, 1.1f));

    private static Vector2 Clamp(Vector2 point, Rect area) => Vector2.Clamp(point, area.Min, area.Max);

    /// <summary>Low on the screen, which leaves time to see fire coming, but well under the enemy that it hunts.</summary>
    private static float PreferredHeight(Rect area, Sighting? quarry)
    {
        var height = area.Min.Y + 2.2f;
        if (quarry is { } target)
            height = MathF.Min(height, target.Centre.Y - target.HalfSize.Y - 2.5f);
        return Math.Clamp(height, area.Min.Y, area.Max.Y);
    }

    /// <param name="enough">Beyond this, the place has lost already, and counting stops.</param>
    private float Danger(Vector2 from, Vector2 to, float lag, float enough)
    {
        var (path, length) = ((to - from).Normalized, Vector2.Distance(from, to));
        // A way straight across or none at all has no area, and would overlap nothing.
        var way = new Rect(Vector2.Min(from, to) - new Vector2(0.01f), Vector2.Max(from, to) + new Vector2(0.01f));
        _near.Clear();
        foreach (var threat in _threats)
            if (threat.Bounds.Overlaps(way))
                _near.Add(threat);

        var danger = 0f;
        for (var step = 1; step <= Steps && danger <= enough; step++)
        {
            var ahead = Foresight * step / Steps;
            var place = from + path * MathF.Min(length, HandSpeed * ahead);
            foreach (var threat in _near)
            {
                var clearance = threat.Clearance(place, lag + ahead) - AircraftRadius;
                if (clearance < 0)
                    danger += 1000 - 300 * clearance;
                else if (clearance < Comfort)
                    danger += 40 * Square(1 - clearance / Comfort);
            }
        }
        return danger;
    }

    private static float Square(float value) => value * value;

    private void GatherThreats(Snapshot seen, float lag, Vector2 aircraft)
    {
        _threats.Clear();
        for (var i = 0; i < seen.Sightings.Count; i++)
        {
            var sighting = seen.Sightings[i];
            var threat = sighting.Kind switch
            {
                SightKind.EnemyShot or SightKind.Enemy => Threat.Box(
                    sighting.Centre,
                    _motion.VelocityOf(sighting),
                    HitHalf(sighting)
                ),
                SightKind.Beam => Threat.Line(sighting.Centre, sighting.End, BeamShare * sighting.Width),
                SightKind.BeamWarning => Threat.Line(sighting.Centre, sighting.End, WarnedHalfWidth),
                SightKind.Lane => Threat.Line(sighting.Centre, sighting.End, MathF.Max(sighting.Width, 1.8f) / 2),
                SightKind.EntrySign => Threat.Box(sighting.Centre, Vector2.Zero, new Vector2(EntryRadius)),
                _ => (Threat?)null,
            };
            if (threat is { } near && IsWithinReach(near, lag, aircraft))
                _threats.Add(near.Sweeping(lag, Foresight, AircraftRadius + Comfort));
        }
    }

    private static Vector2 HitHalf(Sighting sighting) =>
        sighting.Kind == SightKind.Enemy ? sighting.HalfSize * BodyShare
        : sighting.Key == "shots/enemy-shell" ? new Vector2(ShellBurst)
        : sighting.HalfSize * ShotShare;

    /// <summary>Whether the threat can come near any place that is weighed, while it is weighed.</summary>
    private static bool IsWithinReach(Threat threat, float lag, Vector2 aircraft)
    {
        var reach = Reaches[^1] + AircraftRadius + Comfort;
        if (threat.IsLine)
            return threat.Clearance(aircraft, 0) < reach;
        var (from, to) = (threat.PlaceAt(lag), threat.PlaceAt(lag + Foresight));
        var swept = Threat.Line(from, to, threat.Half.Length());
        return swept.Clearance(aircraft, 0) < reach;
    }

    /// <summary>The lowest and nearest enemy in sight above the aircraft; the one it hunted, for as long as it is there.</summary>
    private Sighting? ChooseQuarry(Snapshot seen, Vector2 aircraft)
    {
        var (best, lowest) = ((Sighting?)null, float.PositiveInfinity);
        var top = seen.Screen.Max.Y - HudHeight;
        for (var i = 0; i < seen.Sightings.Count; i++)
        {
            var sighting = seen.Sightings[i];
            if (sighting.Kind != SightKind.Enemy || sighting.Centre.Y > top || !seen.Screen.Contains(sighting.Centre))
                continue;
            if (sighting.Centre.Y < aircraft.Y + 1)
                continue;
            var score = sighting.Centre.Y - aircraft.Y + 0.7f * MathF.Abs(sighting.Centre.X - aircraft.X);
            if (
                _quarry is { } hunted
                && ReferenceEquals(hunted.Key, sighting.Key)
                && Vector2.Distance(hunted.Centre, sighting.Centre) < 1
            )
                score -= 2;
            if (score < lowest)
                (best, lowest) = (sighting, score);
        }
        return best;
    }

    private static Sighting? NearestItem(Snapshot seen, Vector2 aircraft, Rect area)
    {
        var (best, nearest) = ((Sighting?)null, float.PositiveInfinity);
        for (var i = 0; i < seen.Sightings.Count; i++)
        {
            var sighting = seen.Sightings[i];
            // What falls comes down by itself, so the aircraft waits for it low on the screen.
            if (sighting.Kind != SightKind.Item || sighting.Centre.Y > area.Center.Y)
                continue;
            var distance = Vector2.Distance(sighting.Centre, aircraft);
            if (distance < nearest)
                (best, nearest) = (sighting, distance);
        }
        return best;
    }
}
