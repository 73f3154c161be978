/*
 * Tests the vehicles from the lists of the shops to the models as drawn. The first two tests read
 * static tables alone, while the others start a game, look at its nodes or prototypes and dispose
 * of it. Checks that run over the whole catalogue mostly pass the kind's name to the assertion, so
 * that a failure tells which vehicle is at fault.
 */
namespace Quayside.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void The_shops_sell_what_a_profile_can_hold_and_every_gangs_own_car()
    {
        // Distinct names must number one more than PoliceHelicopter, so a repeated name, or a new
        // kind that leaves that number behind, fails here.
        Assert.Equal(Vehicles.PoliceHelicopter + 1, Catalogue.All.DistinctBy(kind => kind.Name).Count());
        Assert.InRange(Vehicles.ForSale.Length, 1, 50);
        Assert.DoesNotContain(0, Vehicles.ForSale);
        Assert.All([.. Vehicles.UsedForSale, .. Vehicles.ForRent, .. Enumerable.Range(1, 5).Select(gang => Vehicles.GangCars(gang)[0])],
            (int kind) => Assert.Contains(kind, Vehicles.ForSale));
    }

    [Fact]
    public void Every_model_is_sound_within_its_budget_and_keeps_heads_under_its_roof() => Assert.All(Catalogue.All, kind =>
    {
        var model = kind.Model.Value;
        // Parts that a model lacks are null and dropped by OfType. Wheels are added one by one, so
        // a mesh shared by four of them counts four times towards the triangles.
        Mesh[] near = [.. new[] { model.Painted, model.Trim, model.Interior, model.Glass, model.BrakeLights, model.Plates }.OfType<Mesh>(),
            .. model.Wheels.Select(wheel => wheel.Mesh)];
        Assert.True(near.SelectMany(mesh => mesh.Vertices).All(vertex => vertex.Position.AllFinite && vertex.Normal.AllFinite),
            kind.Name);
        Assert.InRange(near.Sum(mesh => mesh.TriangleCount), 200, 2400);
        if (model.Far is var (painted, trim)) Assert.InRange(painted.TriangleCount + trim.TriangleCount, 50, 320);
        // The "or" belongs to the pattern, so cars and helicopters alike are tested only when they
        // have more than one solid.
        if (kind.Chassis is Chassis.Car or Chassis.Helicopter && model.Solids.Length > 1)
            Assert.All(model.Seats, seat => Assert.True(seat.Point.Y + Seating.Headroom < model.Size.Y, kind.Name));
    });

    [Fact]
    public void The_citys_vehicles_carry_plates_of_many_numbers_and_the_same_seed_deals_the_same_ones()
    {
        // Each call plays a fresh city with the same settings and returns the picks in the order
        // found, so the comparison of two calls below covers order as well as values.
        int[] Plates()
        {
            using var game = TestLevel.Playing(new() { City = true });
            game.Run(3);
            var plates = game.World.FindAll<NumberPlate>().ToArray();
            Assert.All(plates, plate => Assert.Equal(Decals.PlateShift(plate.Pick), plate.plates!.TextureOffset));
            return [.. plates.Select(plate => plate.Pick)];
        }

        int[] first = Plates();
        Assert.InRange(first.Length, 10, 1000);
        // Different picks can share a shift, so the variety is counted on the shifts, which are
        // what shows on the plates.
        Assert.InRange(first.Select(Decals.PlateShift).Distinct().Count(), 6, 16);
        Assert.Equal(first, Plates());
        Assert.Equal(16, Enumerable.Range(0, 16).Select(Decals.PlateNumber).Distinct().Count());
    }

    [Fact]
    public void The_paint_that_the_rules_watch_is_in_sight_from_every_cockpit()
    {
        using var game = TestGame.With(_ => { });
        foreach (var kind in Catalogue.All)
        {
            var vehicle = game.World.Prototype(Vehicles.TemplateOf(kind));
            Node copy = game.World.CreateNode("body"), eyes = vehicle.FindBelow("eyes")!;
            // The body gets the painted mesh alone, with a camera where the prototype has its
            // eyes, so no other part of the vehicle can hide the paint or pass for it.
            var paint = copy.AddMesh(kind.Model.Value.Painted);
            copy.AddChild("camera", eyes.Position, eyes.Angles).Add(new Camera { FieldOfView = 68, Near = 0.15f });
            game.Step();
            Assert.True(paint.IsVisible, kind.Name);
            // Removed before the next kind, or its paint and camera would still be in the world.
            copy.Destroy();
        }
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(150, false)]
    public void A_car_is_drawn_whole_in_one_version_only(float distance, bool near)
    {
        using var game = TestGame.With(_ => { });
        var parts = game.World.Prototype(Vehicles.Template(Vehicles.Saloon)).GetAllInChildren<MeshRenderer>();
        // A part with DrawFrom 0 belongs to the near version. At 8 those must be in range and the
        // rest not; at 150 it is the reverse, so the two versions never show together at either
        // distance.
        Assert.All(parts, part => Assert.Equal(near == (part.DrawFrom == 0), part.IsInRange(new(distance, 0, 0))));
    }
}
