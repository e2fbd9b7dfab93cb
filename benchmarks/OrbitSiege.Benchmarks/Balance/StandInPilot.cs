/*
 * Takes a Sight of the field on every frame and turns the one from twelve frames earlier into a
 * small pointer drag. Board spawns a Hand, whose OnFrame then does the work: Sight.Take fills a
 * queue, Choose scores a grid of places through Danger and Wish, and Drag sends the pointer
 * events. Each Sight gets its velocities by comparing positions with the Sight just before it, so
 * one is taken even on frames that do not steer.
 */
namespace OrbitSiege.Benchmarks;

/// <summary>
/// Steers by drags, as a hand does, towards the place of least danger along the bottom of the screen: shots and enemy
/// bodies where they will be over the next half second, seen a fifth of a second late. Among safe places it stays under
/// the lowest enemy, and it goes for items that fall.
/// </summary>
internal sealed class StandInPilot : IPilot
{
    public Action Board(TestGame game, int seed)
    {
        game.Spawn(new Hand(new Random(seed)));
        // Nothing is left for the caller to do per frame, since the spawned Hand steers from its
        // own OnFrame.
        return () => { };
    }

    private sealed class Hand(Random random) : Component
    {
        private const int ReactionFrames = 12;
        private const float HandSpeed = 14;
        private const float Lookahead = 0.5f;
        private const float Step = 0.1f;
        private const float Radius = 0.55f;
        private const float BodyRadius = 1f;
        private const float BeamMargin = 0.7f;

        private static readonly float[] Rows = [-5.5f, -4.5f, -3.5f];

        private readonly Queue<Sight> _seen = [];
        private Sight? _last;
        /// <summary>
        /// Where the simulated finger is held down, or null before the first press.
        /// </summary>
        private Vector2? _pointer;

        protected override void OnFrame()
        {
            var now = Sight.Take(_last);
            _last = now;
            _seen.Enqueue(now);
            // The first 12 frames only fill the queue. On the 13th the oldest Sight comes out, 12
            // frames old, and 12 stay behind, which keeps the delay constant.
            if (_seen.Count <= ReactionFrames)
                return;
            var seen = _seen.Dequeue();
            // Only the threats are seen late; the aircraft's own position is the current one.
            var aircraft = StaticGameConfigs.Player.Object.Position.XY;
            var goal = Choose(seen, aircraft);
            var step = goal - aircraft;
            // At 1/60 s a frame this allows about 0.23 world units. A shorter step passes
            // unchanged, so a zero vector is never normalized.
            var most = HandSpeed * (float)Run.Clock.Delta;
            if (step.Length() > most)
                step = Vector2.Normalize(step) * most;
            Drag(step);
        }

        private Vector2 Choose(Sight seen, Vector2 aircraft)
        {
            // The Sight is this old, so threats are moved on by it before they are compared with
            // the aircraft.
            var lag = ReactionFrames / 60f;
            var (best, bestScore) = (aircraft, float.PositiveInfinity);
            // Tries 17 columns in 3 rows, each shifted right by less than 0.1 at random; on a tie
            // the earlier place stays.
            for (var x = -4f; x <= 4f; x += 0.5f)
                foreach (var y in Rows)
                {
                    var place = new Vector2(x + (float)random.NextDouble() * 0.1f, y);
                    // The weight of 100 puts safety first: a danger of 0.1 costs 10, more than
                    // being 8 units to the side of the lowest enemy.
                    var score =
                        Danger(seen, aircraft, place, lag) * 100
                        + Wish(seen, place)
                        + Vector2.Distance(place, aircraft) * 0.3f;
                    if (score < bestScore)
                        (best, bestScore) = (place, score);
                }
            return best;
        }

        /// <summary>How close the threats come to the aircraft on its way from where it is to there.</summary>
        private static float Danger(Sight seen, Vector2 from, Vector2 to, float lag)
        {
            var danger = 0f;
            var travel = Vector2.Distance(from, to) / HandSpeed;
            for (var t = Step; t <= Lookahead; t += Step)
            {
                // The part of the way flown by time t. A place 7 units off takes 0.5 s, so at 0.1
                // s the aircraft is a fifth of the way; one already reached counts as 1, which
                // avoids dividing by zero.
                var share = travel <= 0 ? 1 : Math.Min(1, t / travel);
                var at = Vector2.Lerp(from, to, share);
                foreach (var (place, velocity) in seen.Shots)
                    danger += Near(place + velocity * (t + lag), at, Radius);
                foreach (var (place, velocity) in seen.Bodies)
                    danger += Near(place + velocity * (t + lag), at, BodyRadius);
                // Beams carry no velocity and are tested where they were seen. Each sample within
                // reach adds a flat 2, twice the most that one shot can add.
                foreach (var beam in seen.Beams)
                    danger += beam.Distance(at) < beam.Width / 2 + BeamMargin ? 2 : 0;
            }
            return danger;
        }

        private static float Near(Vector2 threat, Vector2 at, float radius)
        {
            var distance = Vector2.Distance(threat, at);
            // Falls evenly from 1 at contact to 0 at 1.6 radii: a shot with radius 0.55 counts
            // within 0.88, and at 0.44 gives 0.5.
            return distance >= radius * 1.6f ? 0 : 1 - distance / (radius * 1.6f);
        }

        /// <summary>Lower is better: under the lowest enemy, or at an item.</summary>
        private static float Wish(Sight seen, Vector2 place)
        {
            var wish = 0f;
            if (seen.Quarry is { } quarry)
                wish += Math.Abs(quarry.X - place.X);
            // An item lowers the score only within 2 units of the place, by 2 when right on it.
            foreach (var item in seen.Items)
                wish -= Math.Max(0, 2 - Vector2.Distance(item, place));
            return wish + Math.Abs(place.Y - Rows[1]) * 0.2f;
        }

        /// <summary>
        /// Moves the pointer by the step wanted, wherever the aircraft is. When the pointer is
        /// missing or has left the middle band of the screen, this frame only lifts it and presses
        /// again inside the band, without moving.
        /// </summary>
        private void Drag(Vector2 step)
        {
            var screen = Run.Display.Size;
            if (
                _pointer is not { } pointer
                || pointer.X < 0.1f * screen.X
                || pointer.X > 0.9f * screen.X
                || pointer.Y < 0.1f * screen.Y
                || pointer.Y > 0.6f * screen.Y
            )
            {
                if (_pointer is { } old)
                    Run.Input.Send(new InputEvent.PointerReleased(old));
                var middle = screen * new Vector2(0.5f, 0.3f);
                Run.Input.Send(new InputEvent.PointerPressed(middle));
                _pointer = middle;
                return;
            }
            _pointer = pointer + step * Display.UnitsPerWorldUnit;
            Run.Input.Send(new InputEvent.PointerMoved(_pointer.Value));
        }
    }

    /// <summary>A line that hurts, or soon will: from where it starts, along its direction.</summary>
    private readonly record struct Beam(Vector2 From, Vector2 Direction, float Length, float Width)
    {
        public float Distance(Vector2 point)
        {
            // Clamping keeps the nearest point on the segment, which relies on Direction having
            // length 1. With a length of 5, a point 7 along the line measures 2 from its end.
            var along = Math.Clamp(Vector2.Dot(point - From, Direction), 0, Length);
            return Vector2.Distance(point, From + Direction * along);
        }

        public static Beam Along(SceneObject line, float length, float width) =>
            new(line.Position.XY, Vector2.Normalize(line.Right.XY), length, width);
    }

    /// <summary>What is on the field at one moment, with velocities from the moment before.</summary>
    private sealed record Sight(
        Dictionary<object, Vector2> Places,
        List<(Vector2 Place, Vector2 Velocity)> Shots,
        List<(Vector2 Place, Vector2 Velocity)> Bodies,
        List<Beam> Beams,
        List<Vector2> Items,
        Vector2? Quarry
    )
    {
        private const float MostSpeed = 40;

        public static Sight Take(Sight? before)
        {
            var pools = StaticGameConfigs.PoolManager;
            var screen = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen];
            // The floor keeps the division in Track from running on a zero delta.
            var delta = Math.Max((float)Run.Clock.Delta, 1 / 60f);
            Dictionary<object, Vector2> places = [];
            List<(Vector2, Vector2)> shots = [];
            List<(Vector2, Vector2)> bodies = [];
            List<Beam> beams = [];
            foreach (var shot in pools.ProjectilePools.Values.SelectMany(pool => pool.ActiveItems))
            {
                if (!shot.IsEnemy || !shot.Object.ActiveInHierarchy)
                    continue;
                if (shot is EnergyBeamProjectileView beam)
                    beams.Add(Beam.Along(beam.LineDrawScript.Object, beam.MaxLength, beam.BoxSize));
                else if (shot is EnergyBeamProjectileEntityView fan)
                    beams.AddRange(
                        fan.Lasers.Where(laser => laser.Object.ActiveInHierarchy)
                            .Select(laser => Beam.Along(laser.Object, laser.MaxLength, laser.BoxCollider.Size.Y))
                    );
                else
                    shots.Add(Track(shot, shot.Object.Position.XY));
            }
            Vector2? quarry = null;
            foreach (var enemy in StaticGameConfigs.WaveController.ActiveEnemyViews)
            {
                var place = enemy.Object.Position.XY;
                if (!enemy.Display || !screen.Contains(place))
                    continue;
                bodies.Add(Track(enemy, place));
                // Keeps the lowest visible enemy, which Wish then lines up with.
                if (quarry is not { } lowest || place.Y < lowest.Y)
                    quarry = place;
            }
            List<Vector2> items =
            [
                .. pools
                    .ItemPools.Values.SelectMany(pool => pool.ActiveItems)
                    .Select(item => item.Object.Position.XY)
                    .Where(screen.Contains),
            ];
            return new(places, shots, bodies, beams, items, quarry);

            (Vector2, Vector2) Track(object thing, Vector2 place)
            {
                // Stored for the next Take to subtract from; a thing absent from the previous
                // Sight starts with zero velocity.
                places[thing] = place;
                var velocity =
                    before?.Places.TryGetValue(thing, out var was) == true ? (place - was) / delta : Vector2.Zero;
                // A pooled view that has been taken anew jumps.
                return (place, velocity.Length() > MostSpeed ? Vector2.Zero : velocity);
            }
        }
    }
}
