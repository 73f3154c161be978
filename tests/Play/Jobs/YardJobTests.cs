/*
 * Plays the jobs that stay within a yard or a field: carrying loads on foot, the forklift, and
 * harvesting with and without a tractor. On foot and with the forklift, every delivery is paid by
 * itself, whereas a tractor load is paid once it is all unloaded. The farm tests share FillSack,
 * which gathers plants until the man holds a sack.
 */
namespace Quayside.Tests;

public sealed class YardJobTests
{
    /// <summary>
    /// A null uniform means that the man keeps his own clothes for the job.
    /// </summary>
    [Theory]
    [InlineData(EnumFactory.Port, People.Docker, "Take the goods to the ship")]
    [InlineData(EnumFactory.Building, People.Builder, "Take the load")]
    [InlineData(EnumFactory.Prison, null, "Take the goods to the warehouse")]
    public void A_load_carried_across_the_yard_is_paid(EnumFactory type, int? uniform, string instruction)
    {
        using Shift shift = new(type);
        int ownClothes = shift.Game.Session.current_man;
        Assert.Equal(uniform ?? ownClothes, shift.Game.Man.index_res);
        for (int loads = 1; loads <= 2; loads++)
        {
            shift.Reads($"Profit - {shift.Job.money}$");
            shift.Robot.Take(shift.Place.current_object!);
            shift.Reads(instruction);
            shift.Robot.WalkTo(shift.Target, until: () => shift.Game.Man.current_object == 0);
            // Earned counts from the start of the shift, so the second load must bring it to twice
            // Job.money.
            Assert.Equal(loads * shift.Job.money, shift.Earned);
        }

        // Held on to before the job ends, so that the load left waiting can be seen to vanish with
        // it.
        var next = shift.Place.current_object;
        shift.Robot.FinishJob(shift.Place);
        Assert.Equal((ownClothes, EnumManWork.none), (shift.Game.Man.index_res, shift.Game.Man.work));
        Assert.False(Exists(next) || shift.Game.Shows("Profit"));
    }

    [Fact]
    public void The_forklift_gets_its_next_pallet_on_delivery()
    {
        using Shift shift = new(EnumFactory.Port, job: 1);
        shift.Reads("Get in the forklift");
        shift.Board();
        var pallet = shift.Place.current_object!;
        // Driving into the pallet is what picks it up, so the drive ends when the pallet ceases to
        // exist.
        shift.Robot.DriveOffTheStreetTo(pallet.Node.Position, within: 0, until: () => !Exists(pallet));
        shift.Reads("Deliver the goods to the appointed place");
        Assert.False(Exists(shift.Place.current_object));

        shift.Robot.DriveStraightTo(shift.Target, within: 0, until: () => shift.Earned > 0, speed: 7);
        Assert.Equal(shift.Job.money, shift.Earned);
        Assert.True(Exists(shift.Place.current_object));
    }
}

public sealed class FarmJobTests
{
    [Fact]
    public void Three_plants_make_a_sack_for_the_barn()
    {
        using Shift shift = new(EnumFactory.Farmer);
        FillSack(shift);
        shift.Reads("Unload the bags in the warehouse");
        shift.Robot.WalkTo(shift.Target, until: () => shift.Earned > 0);
        Assert.Equal(shift.Job.money, shift.Earned);
    }

    [Fact]
    public void A_tractor_load_is_paid_once_it_is_all_in_the_barn()
    {
        using Shift shift = new(EnumFactory.Farmer, job: 1);
        shift.Reads("Sit in the tractor");
        shift.Board();
        var field = shift.Place.current_class_obj!.point;
        // Parks between two plants of the field, which keeps the walks with the sacks short.
        shift.Robot.DriveStraightTo((field[5].Position + field[10].Position) / 2, speed: 8);
        shift.Robot.GetOut();
        foreach (var _ in shift.Vehicle.baggage_place)
        {
            FillSack(shift);
            shift.Reads("Take the bag to the tractor");
            shift.Robot.Stow(shift.Vehicle);
        }
        shift.Reads("Unload the bags in the warehouse");
        shift.Board();
        // Stops 8 short of the icon, since UnloadAll carries the sacks the rest of the way on
        // foot.
        shift.Robot.DriveStraightTo(shift.Target, within: 8, speed: 8);
        shift.Robot.GetOut();
        shift.UnloadAll();
        Assert.Equal(shift.Job.money, shift.Earned);
    }

    /// <summary>
    /// Goes to the nearest marker that still has a target until something is in the man's hands,
    /// and does nothing if he already holds an object. The vehicle is passed as it is, because a
    /// job may have none.
    /// </summary>
    static void FillSack(Shift shift)
    {
        while (shift.Game.Man.current_object == 0)
        {
            var marker = shift.Place.current_icons.Where(icon => icon!.target is not null)
                .MinBy(icon => icon!.Node.DistanceTo(shift.Game.Man.Node))!;
            shift.Robot.WalkAway(shift.Place.current_vehicle, marker.Node.Position, until: () => marker.target is null);
            shift.Game.Step(2);
        }
    }
}
