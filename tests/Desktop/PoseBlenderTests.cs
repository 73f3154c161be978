/*
 * Asks PoseBlender where a node is shown between two steps. PoseOf stands for drawing the node,
 * Remember for the step that follows, and Share for how far the next frame lies between the old
 * pose and the new one.
 */
using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class PoseBlenderTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>A frame between two steps shows what the last frame drew part of the way from its last pose to its new one.</summary>
    [Theory]
    [InlineData("drawn before the step", true, 1f, 0.25f, 0.25f)]
    [InlineData("drawn before the step, shown at the step", true, 1f, 1f, 1f)]
    [InlineData("not drawn before the step", false, 1f, 0.25f, 1f)]
    [InlineData("put somewhere else", true, 10f, 0.5f, 10f)]
    public void A_frame_between_steps_blends_only_what_the_last_frame_drew_and_moved_a_little(
        string what, bool drawnBefore, float move, float share, float shownAt)
    {
        PoseBlender poses = new();
        var node = game.World.CreateNode("car");
        var other = game.World.CreateNode("bystander");
        if (drawnBefore) poses.PoseOf(node);
        poses.PoseOf(other);

        // The node moves only after Remember, so a blend starts from x = 0: a move of 1 at a share
        // of 0.25 shows 0.25, but a move of 10 shows 10 at once.
        poses.Remember();
        node.Position = new(move, 0, 0);
        poses.Share = share;

        Assert.True(MathF.Abs(poses.PoseOf(node).Position.X - shownAt) < 1e-5f, what);
    }

    [Fact]
    public void What_a_frame_left_out_is_forgotten_at_the_next_step()
    {
        PoseBlender poses = new();
        var node = game.World.CreateNode("car");
        poses.PoseOf(node);
        poses.Remember();
        // Nothing is drawn between the two calls. If the old pose outlived the second one, a share
        // of 0 would show x = 0.
        poses.Remember();
        node.Position = new(1, 0, 0);
        poses.Share = 0;

        Assert.Equal(new Vector3(1, 0, 0), poses.PoseOf(node).Position);
    }

    public void Dispose() => game.Dispose();
}
