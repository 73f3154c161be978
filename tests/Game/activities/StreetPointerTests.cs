using static Quayside.Game.EnumMMIcon;

namespace Quayside.Tests;

public class StreetPointerTests
{
    const float FullHeight = 2.9f;

    // The man walks up to the car that he is told to get into: the pointer over it stays in sight below the help line,
    // and never sinks into the roof. From far off it stands at its full height.
    [Theory]
    [InlineData(Vehicles.Saloon, 2)]
    [InlineData(Vehicles.Van, 2)]
    [InlineData(Vehicles.Bus, 10)]
    [InlineData(Vehicles.Van, 40)]
    public void The_pointer_over_a_car_nearby_stays_below_the_help_line_and_above_the_roof(int kind, float ahead)
    {
        using var game = TestLevel.Playing();
        var man = game.Man;
        var spot = game.World.CreateNode("bay");
        spot.SetPose(man.Node.Position + man.Node.Forward * ahead + man.Node.Right * 1.5f, Quaternion.FromYaw(man.Node.Angles.Y + 90));
        var car = game.Session.SpawnVehicle(kind, null, spot, _traffic: false, _health: false);
        var icon = game.Session.CreateMMIcon(arrow_big_green, car.Node)!;
        game.Windows.OpenHelper(EnumHelper.mission_text_helper);
        game.Run(2);

        var shape = icon.visual_icon!.GetInChildren<MeshRenderer>()!;
        var eye = game.Camera.main_camera;
        float line = game.World.ScreenSize.Y - MissionScreens.HelpPlace.YMax;
        float roof = car.Node.GetAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y);
        float top = eye.ToScreen(shape.Bounds.Max with { X = shape.Node.Position.X, Z = shape.Node.Position.Z }).Y;

        Assert.True(top < line, $"The pointer's top is {game.World.ScreenSize.Y - top:0} px from the top of the screen.");
        Assert.True(shape.Bounds.Min.Y > roof, $"The pointer's tip is at {shape.Bounds.Min.Y:0.00} m, the roof at {roof:0.00} m.");
        if (ahead > 20) Assert.True(shape.Bounds.Min.Y >= car.Node.Position.Y + FullHeight - 0.01f);
    }
}
