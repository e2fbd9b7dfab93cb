/*
 * Holds an emitter's live particles and carries them from birth through motion to the screen.
 * Advance first moves and culls the old ones, then emits new ones, which Emit itself brings up to
 * date, so none is moved twice in a step. InWorldSpace decides whether positions and velocities
 * are kept in the world or in the emitter's plane, and whatever touches them must follow that
 * choice. Drawing only reads the list.
 */
using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

public sealed partial class ParticleEmitter
{
    // Oldest first, so that the order in which they are drawn never changes.
    private readonly List<Particle> _particles = [];

    public int ParticleCount => _particles.Count;

    /// <summary>From the plane in which the settings are measured to the world.</summary>
    private Matrix3x2 EmitterToWorld =>
        Scaling == ParticleScaling.Hierarchy
            ? Object.PlaneToWorld
            : Matrix3x2.CreateScale(Scaling == ParticleScaling.Local ? Object.LocalScale.XY : Vector2.One)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Angle))
                * Matrix3x2.CreateTranslation(Object.Position.XY);

    /// <summary>Gravity in the space that the particles are kept in.</summary>
    private Vector2 Acceleration =>
        Gravity == Vector2.Zero ? Vector2.Zero
        : InWorldSpace ? Gravity * ScaleOf(EmitterToWorld)
        : Quaternion.Conjugate(Object.Rotation).Apply(Gravity.WithZ()).XY;

    private protected override void Draw(DrawList list, Sprite sprite, in Matrix3x2 worldToScreen)
    {
        if (_particles.Count == 0)
            return;
        // Canvases stand still when the camera shakes, and so must the particles among them.
        var view = Object.FindInParents<AnchoredRect>() is null ? worldToScreen : Run.Display.WorldToScreen;
        // World particles took on the emitter's transform at birth; the others get its place, turn
        // and scale only here.
        var toScreen = InWorldSpace ? view : EmitterToWorld * view;
        var proportions = sprite.Size / sprite.Size.X;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Stays below 1, because particles whose age has reached their life are never left in
            // the list.
            var progress = particle.Age / particle.Life;
            var size = proportions * particle.Size * (SizeOverLife?.Evaluate(progress) ?? 1);
            var speed = particle.Velocity.Length();
            var up = Stretch > 0 && speed > 0 ? particle.Velocity / speed : Vector2.FromAngle(particle.Angle + 90);
            size.Y += speed * Stretch;
            // The rows are the images of the sprite's x and y axes. An angle of 0 gives an up of
            // (0, 1) and so no turn.
            var pose = new Matrix3x2(up.Y, -up.X, up.X, up.Y, particle.Position.X, particle.Position.Y);
            var place = Rect.Around(Vector2.Zero, size);
            list.AddQuad(sprite.Texture, sprite.Region, place, pose * toScreen, ColorAt(progress).Pack(Blend));
        }
    }

    /// <summary>Puts each particle where <paramref name="worldAt"/> gives for the share of its life that has passed.</summary>
    public void PlaceAlong(Func<float, Vector3> worldAt)
    {
        Matrix3x2.Invert(EmitterToWorld, out var worldToEmitter);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Only the position is replaced; velocity keeps acting, so the next move starts from
            // here.
            var world = worldAt(particle.Age / particle.Life).XY;
            particle.Position = InWorldSpace ? world : Vector2.Transform(world, worldToEmitter);
        }
    }

    /// <summary>
    /// The determinant is the factor for areas, so its root suits a single size: scales of 2 and 8
    /// give 4. A mirrored transform makes it negative, hence the absolute value.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private Color ColorAt(float progress)
    {
        var color = Color.WithAlpha(Color.A * (AlphaOverLife?.Evaluate(progress) ?? 1));
        if (ColorOverLife.Count == 0)
            return color;
        var last = ColorOverLife.Count - 1;
        // With three colours and a progress of 0.75, last is 2 and stop is 1, so the second and
        // third colours mix half and half. A single colour blends with itself.
        var stop = (int)(progress * last);
        return color * Color.Lerp(ColorOverLife[stop], ColorOverLife[Math.Min(stop + 1, last)], progress * last - stop);
    }

    private void Emit(float age)
    {
        var random = Run.VisualRandom;
        var (position, direction) = Shape.Pick(random);
        // Under Shape scaling EmitterToWorld has no scale, so the start position takes the
        // hierarchy's here.
        var particle = new Particle
        {
            Position = Scaling == ParticleScaling.Shape ? position * Object.WorldScale.XY : position,
            Velocity = direction * Speed.Pick(random),
            Size = Size.Pick(random),
            Angle = Angle.Pick(random),
            Spin = Spin.Pick(random),
            Life = Life.Pick(random),
        };
        if (InWorldSpace)
        {
            var toWorld = EmitterToWorld;
            particle.Position = Vector2.Transform(particle.Position, toWorld);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= ScaleOf(toWorld);
            particle.Angle += Object.Angle;
        }
        particle.Move(age, Acceleration, MathF.Exp(-Drag * age));
        // A particle that fell due long ago may have outlived its life already.
        if (!particle.IsDead)
            _particles.Add(particle);
    }

    private void MoveParticles(float seconds)
    {
        if (_particles.Count == 0)
            return;
        // The exponential makes drag independent of the frame rate: two steps of 0.1 s damp as
        // much as one of 0.2 s.
        var (acceleration, damping) = (Acceleration, MathF.Exp(-Drag * seconds));
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Move(seconds, acceleration, damping);
        // Keeps the survivors in order, and waits until the span over the list is done with.
        _particles.RemoveAll(static particle => particle.IsDead);
    }

    /// <summary>
    /// A mutable struct, so loops must take it by reference for changes to reach the list.
    /// </summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Life;

        public readonly bool IsDead => Age >= Life;

        public void Move(float seconds, Vector2 acceleration, float damping)
        {
            var before = Velocity;
            Velocity = Velocity * damping + acceleration * seconds;
            // The mean of old and new velocity is exact under constant acceleration without drag:
            // from rest, 10 for 0.1 s gives 0.05.
            Position += (before + Velocity) / 2 * seconds;
            Angle += Spin * seconds;
            Age += seconds;
        }
    }
}
