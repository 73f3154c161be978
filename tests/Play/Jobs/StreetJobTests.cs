/*
 * Plays the rounds that take a vehicle from point to point through the streets: sweeping,
 * collecting a block's garbage and hauling full loads. The pay is expected in one sum at the very
 * end, so the tests also check that nothing has been earned on the way, partly through
 * Shift.UnloadAll. HaulageTests holds one round for four jobs, and its subclasses supply only the
 * place, the job's index and the two instructions.
 */
namespace Quayside.Tests;

public sealed class SweepingTests
{
    [Fact]
    public void A_lap_is_paid_at_its_last_checkpoint()
    {
        using Shift shift = new(EnumFactory.Administration);
        shift.Board();
        // Kept from the start, because the checkpoints are expected to be gone after the lap and
        // are still needed for the last check.
        var (route, checkpoints) = (shift.Place.current_cliner_object!, shift.Place.current_point!);
        shift.Reads($"Profit - {route.money}$");
        // Works on a copy, so that the loop does not depend on the children staying as they are
        // during the lap.
        foreach (var checkpoint in checkpoints.Children.ToArray())
        {
            Assert.Equal(0, shift.Earned);
            // The job's icon leads to the checkpoint that is due, and the drive ends when that
            // very checkpoint goes inactive. The icon and this loop must therefore follow the same
            // order.
            shift.Robot.HurryTo(shift.Target, within: 0, until: () => !checkpoint.IsActive);
            shift.Game.Step(2);
        }
        Assert.Equal(route.money, shift.Earned);
        Assert.False(Exists(checkpoints));
    }
}

public sealed class GarbageCollectionTests
{
    [Fact]
    public void The_bags_of_a_block_are_paid_once_the_last_is_in_the_container()
    {
        using Shift shift = new(EnumFactory.Administration, job: 1);
        shift.Board();
        shift.Reads("Load the garbage bags into the car");
        foreach (var bag in shift.Place.current_objects.ToArray())
        {
            shift.ParkNear(bag.Node.Position);
            shift.Robot.WalkAway(shift.Vehicle, bag.Node.Position);
            shift.Robot.Take(bag);
            shift.Robot.Stow(shift.Vehicle);
        }
        shift.Reads("Unloading garbage into the container");
        shift.Board();
        shift.ParkNear(shift.Target);
        shift.UnloadAll();
        Assert.Equal(shift.Job.money, shift.Earned);
    }
}

// A class for each, so that these long rounds are driven side by side.
public abstract class HaulageTests(EnumFactory type, int job, string stow, string deliver)
{
    [Fact]
    public void A_full_load_is_paid_once_it_is_unloaded()
    {
        using Shift shift = new(type, job);
        shift.Reads("Get in the car");
        shift.Board();
        shift.ParkNear(shift.Place.current_icon!.Node.Position);
        // One trip for each slot, so the vehicle is exactly full when the loop ends. The loading
        // icon is read afresh on each trip.
        foreach (var _ in shift.Vehicle.baggage_place)
        {
            shift.Robot.WalkAway(shift.Vehicle, shift.Place.current_icon!.Node.Position,
                until: () => shift.Game.Man.current_object != 0);
            shift.Reads(stow);
            shift.Robot.Stow(shift.Vehicle);
        }
        shift.Reads(deliver);
        // A full vehicle has no loading point left, and Shift.Target now leads to the place of
        // delivery.
        Assert.Null(shift.Place.current_icon);
        shift.ParkNear(shift.Target);
        shift.UnloadAll();
        Assert.Equal(shift.Job.money, shift.Earned);
    }
}

public sealed class GarbageRemovalTests()
    : HaulageTests(EnumFactory.Administration, 2, "Take the bag to the car", "Take the bags to the dump");

public sealed class DumpJobTests()
    : HaulageTests(EnumFactory.Dump, 0, "Take the bag to the car", "Take the bags to the dump");

public sealed class SmallFreightTests()
    : HaulageTests(EnumFactory.TransportCompany, 0, "Take the goods to the car", "Take the cargo to the place of destination");

public sealed class LargeFreightTests()
    : HaulageTests(EnumFactory.TransportCompany, 1, "Take the goods to the car", "Take the cargo to the place of destination");
