/*
 * Lets the robot take vehicles over courses on open ground, and judges it by where the vehicle,
 * the obstacles and the man end up. Each test sets a vehicle on the clearing and the man a few
 * metres beside it, because the robot has to walk up and get in before it can steer. Obstacles and
 * way points are offsets from the clearing, so a course keeps its shape if that point is moved.
 */
namespace Quayside.Tests;

public sealed class RobotDrivingTests
{
    static readonly Vector3 Clearing = new(-400, 0.1f, -400);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_robot_takes_a_vehicle_round_a_block_past_a_parked_car_and_gets_out(bool bike, bool touch)
    {
        using var game = TestLevel.Playing(new() { Settings = new() { Touch = touch } });
        var vehicle = VehicleTests.Spawn(game, bike ? TestVehicles.Bike : TestVehicles.Car, Clearing);
        // Stands on the straight line to the first way point, 100 m ahead, so the robot has to
        // steer round it.
        var parked = VehicleTests.Spawn(game, TestVehicles.Car, Clearing + new Vector3(0, 0, 40));
        game.PutManAt(Clearing + new Vector3(9, 0, 1));
        Robot robot = new(game);
        robot.GetIn(vehicle);
        robot.DriveThrough([Clearing + new Vector3(0, 0, 100), Clearing + new Vector3(80, 0, 100), Clearing + new Vector3(80, 0, 30)]);
        Assert.InRange(parked.Node.DistanceTo(Clearing + new Vector3(0, 0, 40)), 0, 0.3f);

        // Fixed in world space before the vehicle moves again: 4 m to its side, where it cannot
        // simply roll.
        var beside = vehicle.Node.ToWorldPoint(new(4, 0, -1));
        robot.DriveStraightTo(beside, within: 1.5f);
        robot.GetOut();
        Assert.InRange(game.Man.Node.DistanceTo(beside), 0, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_rampage_the_robot_backs_out_from_what_blocks_the_street_and_goes_round_it(bool shoved)
    {
        using var game = TestLevel.Playing();
        var car = VehicleTests.Spawn(game, TestVehicles.Car, Clearing);
        var block = game.World.CreateNode("Block");
        block.Position = Clearing + new Vector3(0, 1, 40);
        // Reaches 2.5 m to either side of the first leg, from 39 to 41 m along it.
        block.Add(new BoxCollider { Size = new(5, 2, 2) });
        // Or something heavy that gives way a little when he shoves it, as a braked car does.
        if (shoved) block.Add(new Body { Mass = 4_000, Drag = 3, FrozenRotation = Axes.All });
        game.PutManAt(Clearing + new Vector3(3, 0, 1));
        Robot robot = new(game);
        robot.GetIn(car);
        Vector3[] lap =
            [.. new Vector3[] { new(0, 0, 150), new(150, 0, 150), new(150, 0, 0), new(0, 0, 0) }.Select(at => Clearing + at)];
        float end = game.World.Time.Now + 40;
        // Progress is measured from where the block is now, so pushing it along in front does not
        // count. The 40 s limit also ends the rampage, and the check below then tells the two
        // endings apart.
        robot.Rampage(lap, until: () => car.Node.Position.Z > block.Position.Z + 30 || game.World.Time.Now > end);
        Assert.True(car.Node.Position.Z > block.Position.Z + 30, $"The car is stuck at {car.Node.Position:0.0}.");
    }

    [Fact]
    public void The_robot_flies_to_a_roof_and_lands_on_it()
    {
        using var game = TestLevel.Playing();
        var helicopter = VehicleTests.Spawn(game, TestVehicles.Helicopter, Clearing);
        var tower = game.World.CreateNode("Tower");
        tower.Position = Clearing + new Vector3(200, 30, -150);
        // The box is 30 m high and centred 15 m below its node, so the node's own position is the
        // middle of the roof.
        tower.Add(new BoxCollider { Size = new(14, 30, 14), Centre = new(0, -15, 0) });
        game.PutManAt(Clearing + new Vector3(-9, 0, 1));
        Robot robot = new(game);
        robot.GetIn(helicopter);
        robot.FlyTo(tower.Position);
        Assert.InRange(helicopter.Node.DistanceTo(tower), 0, 3);
        Assert.Equal(helicopter.health_max, helicopter.health);
    }
}
