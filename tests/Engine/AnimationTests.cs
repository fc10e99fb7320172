/*
 * Plays clips through an Animator inside a test game and looks at event counts, states and joint
 * positions after set times. The two shared clips, one that moves nothing and one that lifts an
 * arm by 10, both last one second, which the expected figures build on. The last test needs no
 * game and checks the meshes of solids by their signed volume.
 */
namespace Pinetrail.Tests;

public class AnimationTests
{
    static readonly Clip Still = Clip.Loop(1, (_, _) => { });
    static readonly Clip Raised = new(1, (pose, _) => pose["arm"].Move.Y = 10);

    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(1f, false, 1)]
    [InlineData(0f, true, 4)]
    [InlineData(0.4f, true, 4)]
    [InlineData(1f, true, 3)]
    public void An_event_is_raised_once_in_each_pass(float moment, bool loops, int times)
    {
        var raised = 0;
        var clip = (Still with { Loops = loops }).At<Animator>(moment, _ => raised++);
        using var game = TestGame.With(new Node().With(new Animator(new AnimatorGraph().Add("only", clip))));

        // Looping for 3.5 seconds, a clip of 1 second passes moment 0 at 0, 1, 2 and 3, moment 0.4
        // at 0.4 up to 3.4, and moment 1 only at 1, 2 and 3.
        game.Seconds(3.5f);

        Assert.Equal(times, raised);
    }

    [Fact]
    public void A_trigger_fades_to_its_state_and_the_joints_return_to_rest_after_it()
    {
        var graph = new AnimatorGraph()
            .Add("Idle", Still)
            .Add("up", Raised, group: "arms")
            .When("Idle", "up", a => a.Take("Raise"), fade: 0.2f)
            .Then("up", "Idle");
        var animator = new Animator(graph);
        var arm = new Node().With(animator).AddChild("arm", new(0, 1, 0));
        using var game = TestGame.With(animator.Node);

        animator.Trigger("Raise");
        game.Seconds(0.1f);
        Assert.True(animator.State.Is("arms.up") && animator.IsFading);
        // Halfway through the 0.2 second fade, half of the lift of 10 is added to the arm's
        // resting height of 1: 1 + 5 = 6.
        Assert.Equal(6, arm.LocalPosition.Y, 0.01);

        game.Seconds(1.5f);
        Assert.True(animator.State.Is("Idle"));
        Assert.Equal(1, arm.LocalPosition.Y);
    }

    [Fact]
    public void Every_solid_faces_outwards()
    {
        Shape[] solids =
        [
            Solids.Ball(1),
            Solids.Block(1, 2, 3),
            Solids.Cone(1, 0.5f, 2),
            Solids.Ring(2, 0.5f),
            Solids.Star(1, 0.5f),
            Solids.Lump(Vector3.One, 1),
            Solids.Limb(default, Vector3.One, 0.3f, 0.2f).Flipped(),
            Solids.Tube(0.3f, 0.1f, [default, Vector3.UnitY, Vector3.One]),
        ];

        Assert.All(
            solids,
            solid =>
            {
                var corners = solid.Mesh.Indices.ToArray().Select(index => solid.Mesh.Vertices[index].Position);
                // Each triangle's triple product is six times the signed volume of its tetrahedron
                // with the origin, so the sum is positive when the faces wind outwards.
                Assert.True(corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) > 0);
            }
        );
    }
}
