/*
 * Checks scene objects outside the frame loop: how a new parent affects a child's pose, how
 * searches walk the tree and treat hidden branches, and how a template's prototype differs from
 * the objects it creates. Only the template test needs a run; the others work on trees that never
 * join a scene.
 */
namespace OrbitSiege.Tests;

public class SceneObjectTests
{
    [Fact]
    public void ANewParentKeepsTheLocalOrTheWorldPose()
    {
        // The zero depth scale leaves the parent's full matrix without an inverse, yet keeping the
        // world pose must still work.
        var parent = new SceneObject("Parent")
        {
            LocalPosition = new(10, 0, 0),
            LocalAngle = 90,
            LocalScale = new(2, 2, 0),
        };
        var (local, world) = (Child(), Child());

        local.SetParent(parent);
        world.SetParent(parent, KeepPose.World);

        // The local (1, 0) is doubled, turned by 90 degrees to (0, 2) and moved by 10, giving (10,
        // 2); the angles add up to 120.
        AssertPose(local, new(10, 2), 120, 2);
        AssertPose(world, new(1, 0), 30, 1);
        parent.LocalPosition += Vector3.UnitY;
        AssertPose(world, new(1, 1), 30, 1);
        // An object cannot go under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(local));

        static SceneObject Child() => new("Child") { LocalPosition = Vector3.UnitX, LocalAngle = 30 };

        static void AssertPose(SceneObject actual, Vector2 position, float angle, float scale)
        {
            Assert.Equal(0, Vector2.Distance(position, actual.LocalToWorld.Translation.XY), 1e-4f);
            Assert.Equal(angle, actual.Angle, 1e-3f);
            Assert.Equal(scale, actual.WorldScale.X, 1e-4f);
        }
    }

    [Fact]
    public void LookUpsGoDepthFirstAndSkipHiddenBranchesUnlessAsked()
    {
        var tree = new SceneObject(
            "Root",
            new SceneObject("A", new QuillView(), new SceneObject("A1", new QuillView())) { Active = false },
            new SceneObject("B", new QuillView())
        );

        Assert.Equal(["B"], Names(tree.FindAllInTree<QuillView>()));
        Assert.Equal(["A", "A1", "B"], Names(tree.FindAllInTree<QuillView>(includeInactive: true)));
        // Changing the sibling index reorders the children, and the search follows that order.
        tree.FindChild("B")!.SiblingIndex = 0;
        Assert.Equal(["B", "A", "A1"], Names(tree.FindAllInTree<QuillView>(includeInactive: true)));
        // A path finds its object even inside a hidden branch, unlike the component search by
        // default.
        Assert.Equal("Root/A/A1", tree.FindChild("A/A1")?.Path);

        static IEnumerable<string> Names(IEnumerable<Component> found) => found.Select(view => view.Object.Name);
    }

    [Fact]
    public void APrototypeIsInertAndBelongsToItsRun()
    {
        var template = new Template<Body>(() => new SceneObject("Shot", new Body()));
        using var run = new TestRun();

        template.Prototype.Velocity = Vector2.One;

        Assert.False(template.Prototype.IsRunning);
        Assert.Equal(Vector2.One, template.Prototype.Velocity);
        // A created object comes from the factory, not from the changed prototype, so its velocity
        // is zero.
        Assert.True(template.Create() is { IsRunning: true, Velocity.X: 0 });
        // The template outlives the restart, but its prototype is built anew, so the velocity set
        // above is gone.
        run.Restart();
        Assert.Equal(Vector2.Zero, template.Prototype.Velocity);
    }
}
