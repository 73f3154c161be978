/*
 * Works the workbench scene by mouse and keys and checks what the dummy, the cameras, the gun and
 * the screenshot requests do in answer. Each test builds the scene anew and finds its objects by
 * component or node name.
 */
namespace Quayside.Tests;

public sealed class WorkbenchTests
{
    [Fact]
    public void A_click_sends_the_dummy_round_the_wall_and_both_small_cameras_go_with_him()
    {
        using var game = TestGame.With(Workbench.Scene.Build);
        var sender = game.World.Find<sc_navmesh_test>()!;
        var dummy = sender.agent.Node;
        Vector3 goal = new(7, 0, 5);
        game.Step(2);

        var onScreen = sender.cam!.ToScreen(goal);
        // ToScreen counts Y from the bottom and the click from the top, so Y is turned over: 100
        // in a height of 768 becomes 668.
        game.ClickAt(new(onScreen.X, game.World.ScreenSize.Y - onScreen.Y));
        Assert.True(sender.path_points.Count > 2);
        game.RunUntil(() => dummy.DistanceTo(goal) < 0.7f);

        Assert.InRange(game.World.Find<sc_camera>()!.Node.DistanceTo(dummy), 0, 0.2f);
        // The camera belongs at eye height, 1.65 above the dummy's position.
        Assert.InRange(game.World.Find<sc_fps_camera>()!.Node.DistanceTo(dummy.Position + Vector3.Up * 1.65f), 0, 0.4f);
    }

    [Fact]
    public void The_keys_reload_the_gun_assemble_the_raw_man_and_number_the_pictures()
    {
        using var game = TestGame.With(Workbench.Scene.Build);
        var magazine = game.World.Find<WeaponAnimation>()!.Node.FindBelow("magazine")!;
        game.Tap(Key.Digit3);
        // The magazine must first leave its place and then return. Waiting for the return alone
        // could succeed before the reload had begun.
        game.RunUntil(() => magazine.LocalPosition.Length() > 0.3f, 2);
        game.RunUntil(() => magazine.LocalPosition.Length() < 0.01f, 2);

        game.Tap(Key.U);
        Assert.NotNull(game.World.Find("raw man")!.Require<sc_man>().cam_point);

        game.Tap(Key.Q);
        game.Tap(Key.Q);
        // Both pictures are asked for before either is taken, so the requests must queue and come
        // out in the order of the keys.
        Assert.EndsWith("Screenshot_0.png", game.World.Graphics.TakeScreenshotRequest()?.Path);
        Assert.EndsWith("Screenshot_1.png", game.World.Graphics.TakeScreenshotRequest()?.Path);
    }
}
