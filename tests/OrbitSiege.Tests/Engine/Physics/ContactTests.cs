/*
 * Pins down, with small circles and boxes, when contacts are reported and in which order, and what
 * casts find. Each test gets a fresh run, in which the constructor enables the two layers against
 * each other before any object is added. Enemies write their names into the shared list as they
 * hear a contact, so the list shows both who was touched and in what order.
 */
namespace OrbitSiege.Tests;

public sealed class ContactTests : IDisposable
{
    private const int Shots = 1;
    private const int Enemies = 2;

    private readonly TestRun _run = new();
    private readonly List<string> _hits = [];

    public ContactTests() => Run.Physics.EnableContacts(Shots, Enemies);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void BothSidesHearOfATouchOnceAndAgainAfterParting()
    {
        Enemy("wasp", 0);
        List<Vector2> points = [];
        var shot = Shot(-1.04f, speed: 6).With(new Feeler(contact => points.Add(contact.Point)));

        _run.Seconds(1);
        Assert.Equal(["wasp"], _hits);
        Assert.Equal(-0.1f, Assert.Single(points).Y, 1e-4f);
        Assert.Equal(4.96f, shot.Position.Y, 1e-3f);

        shot.Get<Body>().Enabled = false;
        // Resting on the wasp for five frames counts as one new touch, since the two had parted in
        // between.
        shot.Position = Vector3.Zero;
        _run.Frames(5);
        Assert.Equal(["wasp", "wasp"], _hits);
    }

    [Theory]
    [InlineData(false, "near far")]
    [InlineData(true, "near")]
    public void AFastShotMeetsTheNearestFirstAndNothingOnceItIsSpent(bool isSpent, string hits)
    {
        Enemy("far", 7);
        Enemy("near", 3);
        var shot = Shot(0, speed: 6000);
        shot.Add(new Feeler(_ => shot.Active = !isSpent));

        _run.Frames(2);

        Assert.Equal(hits, string.Join(' ', _hits));
    }

    [Fact]
    public void AJumpTouchesNothingOnItsWay()
    {
        Enemy("wasp", 0);
        var shot = Shot(-5, speed: 1);
        _run.Frame();

        // The way from about -5 to 5 crosses the wasp, but only a body's own travel is swept, not
        // a position set from outside.
        shot.Position = new(0, 5, 0);
        _run.Frame();

        Assert.Empty(_hits);
    }

    [Fact]
    public void AShotRentedAgainInsideAHandlerIsANewShot()
    {
        var shot = Shot(0, speed: 600);
        Enemy("behind", 5);
        Enemy("first", 0.1f)
            .Add(
                new Feeler(_ =>
                {
                    // Putting the shot away and taking it out again ends the rest of its sweep, so
                    // the enemy behind stays untouched; the next frame starts from 0 and meets the
                    // first one anew.
                    shot.Active = false;
                    shot.Position = Vector3.Zero;
                    shot.Active = true;
                })
            );

        _run.Frames(2);

        Assert.Equal(["first", "first"], _hits);
    }

    [Fact]
    public void APartIsSweptByTheBodyThatCarriesItInTheWorldsOwnUnits()
    {
        var part = new SceneObject("Part", new BoxCollider(0.1f, 0.1f)) { Layer = Shots, LocalPosition = new(0, 1, 0) };
        var carrier = new SceneObject("Carrier", new Body { Velocity = new(0, 600) }, part);
        // Turned by 90 degrees and doubled, the part's (0, 1) lands at (-2, 0). The velocity is
        // neither turned nor scaled: 600 a second over a step of 1/60 second raises the part by
        // 10, past the wasp at y = 5.
        _run.Add(new SceneObject("Pool", carrier) { LocalAngle = 90, LocalScale = new(2, 2, 0) });
        Enemy("wasp", 5).Position = new(-2, 5, 0);

        _run.Frame();

        Assert.Equal(["wasp"], _hits);
        Assert.Equal(10, part.Position.Y, 1e-3f);
    }

    [Fact]
    public void HandlersMayFailDestroyDisableAndSpawn()
    {
        var shot = Shot(0, speed: 600);
        var (destroyed, disabled) = (Enemy("destroyed", 2), Enemy("disabled", 3));
        Enemy("last", 4).With(new Feeler(_ => _hits.Add("deaf")) { Enabled = false });
        // The failing handler must not keep the next one on the same object from running, and what
        // that one destroys or disables must not be reported, though the shot's way leads through
        // both.
        Enemy("first", 1)
            .With(
                new Feeler(_ => throw new InvalidOperationException("broken")),
                new Feeler(_ =>
                {
                    destroyed.DestroyNow();
                    disabled.Get<Collider>().Enabled = false;
                    Enemy("spawned", shot.Position.Y + 1);
                })
            );

        _run.Frames(2);

        Assert.Equal(["first", "last", "spawned"], _hits);
        Assert.Equal(1, _run.Log.ExpectError("broken"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.MaxValue)]
    [InlineData(-1e12f)]
    public void WildNumbersDisturbNobodyElse(float wild)
    {
        Enemy("lost", wild).Position = new(wild, wild, 0);
        Shot(50, speed: wild).Position = new(50, 50, 0);
        Enemy("wasp", 0);
        Shot(0, speed: 0);

        _run.Frames(2);

        Assert.Equal(["wasp"], _hits);
        Assert.Equal(2, Run.Physics.CollidersAt(Vector2.Zero).Length);
    }

    [Fact]
    public void CastsSeeCurrentPosesAndOnlyTheirLayersNearestFirst()
    {
        var (far, near) = (Enemy("far", 9), Enemy("near", 20));
        Shot(1, speed: 0);
        // No frame follows the move, so the casts have to read the pose of this moment.
        near.Position = new(0.3f, 4, 0);

        var boxed = Run.Physics.CastBox(default, new(1), 0, new(0, 5), 20, LayerSet.Of(Enemies)).ToArray();

        Assert.Equal([near, far], boxed.Select(hit => hit.Collider.Object));
        // The enemy's lower edge at 3.9 less the box's upper edge at 0.5; the length 5 of the
        // direction does not count.
        Assert.Equal(3.4f, boxed[0].Distance, 1e-4f);
        Assert.Equal(3.9f, boxed[0].Point.Y, 1e-4f);
        // The far enemy begins at 8.9, just beyond the ray, and the near one's edge is 0.2 to its
        // side.
        Assert.Equal(0, Run.Physics.CastRay(default, Vector2.UnitY, 8.8f, LayerSet.Of(Enemies)).Length);
        Assert.Equal(2, Run.Physics.CastRay(default, Vector2.UnitY, float.PositiveInfinity, LayerSet.All).Length);
        Assert.Equal(near, Assert.Single(Run.Physics.CollidersAt(new(0.35f, 4))).Object);
    }

    private SceneObject Enemy(string name, float y) =>
        _run.Add(
            new SceneObject(name, new CircleCollider(0.1f), new Feeler(_ => _hits.Add(name)))
            {
                Layer = Enemies,
                LocalPosition = new(0, y, 0),
            }
        );

    private SceneObject Shot(float y, float speed) =>
        _run.Add(
            new SceneObject("Shot", new CircleCollider(0.05f), new Body { Velocity = new(0, speed) })
            {
                Layer = Shots,
                LocalPosition = new(0, y, 0),
            }
        );
}
