/*
 * Builds the table of work places and their jobs, from which WorkPlaces makes the factories and
 * WorkScreens the window for choosing a job. Each field describes one employer; Fenced and
 * AtTheKerb return altered copies, and the load helpers turn zones and city blocks into pickup and
 * delivery spots. Static fields are initialised from top to bottom, so All must stay below the
 * employers it lists, or it would hold nulls. WorkPlaces looks places up by casting EnumFactory to
 * an index, so the position in All must equal the value of Type.
 */
using static Quayside.Content.Compass;
using static Quayside.Content.Licences;

namespace Quayside.Content;

/// <summary>
/// Who offers work, and what it pays. The jobs on foot ask for nothing and bring about 200 $ a minute; the dearer the
/// licences of the others, the better they pay.
/// </summary>
static class Employers
{
    /// <summary>A worker may step this far out of his grounds, which takes him across the street.</summary>
    const float Leeway = 30;

    /// <summary>From the fronts of the houses to the middle of the pavement.</summary>
    const float Pavement = -2.4f;

    /// <summary>
    /// It has no Loads, because the work comes from the fires that WorkPlaces.Install hands to this
    /// station.
    /// </summary>
    static readonly Employer FireStation = AtTheKerb(new(EnumFactory.FireDepartment, Icons.Flame, Places.FireStation, WorkCode: 2,
        new Job(Name: Words.Firefighter, Pay: 300, [People.Firefighter], Vehicles.FireEngine, Lorry, Firefighting)));

    static readonly Employer Police =
        AtTheKerb(new(EnumFactory.PoliceDepartment, Icons.Police, Places.PoliceStation, EnumManWork.police,
            new Job(Name: 98, Pay: 2000, People.Police, Vehicles.PoliceCar, Driving, Firearms) { Bonus = 500 }));

    /// <summary>
    /// WorkPlaces.KeepToTheQuay measures its circle from the spots of both jobs here, so a load
    /// placed farther out also widens that circle.
    /// </summary>
    static readonly Employer Port = Fenced(new(EnumFactory.Port, Icons.Anchor, Places.Port, WorkCode: 3,
        new Job(Name: 22, Pay: 90, [People.Docker])
        {
            CarryText = 16,
            Loads = Across(Places.Port.Pickup, Places.Port.DropOff, Items.Box, Items.Television, Items.Tyre),
        },
        new Job(Name: 23, Pay: 180, [People.ForkliftDriver], Vehicles.Forklift, Forklift)
        {
            Loads = Across(Places.Port.ForkliftPickup, Places.Port.ForkliftDropOff, Items.Pallet),
        }));

    static readonly Employer Cabs = AtTheKerb(new(EnumFactory.Taxi, Icons.Taxi, Places.TaxiDepot, EnumManWork.taxi_driver,
        new Job(Name: 29, Pay: 140, [People.TaxiDriver], Vehicles.Taxi, Driving, Taxi)));

    static readonly Employer Hospital = AtTheKerb(new(EnumFactory.Hospital, Icons.Hospital, Places.Hospital, WorkCode: 4,
        new Job(Name: 35, Pay: 700, People.Medics, Vehicles.Ambulance, Driving, Medical)));

    /// <summary>
    /// The sweeper is paid nothing here, because each lap in SweepingRoutes carries its own sum.
    /// The first garbage job brings its bags back to the hall's bays, while the second hauls heaps
    /// to the dump.
    /// </summary>
    static readonly Employer CityHall = new(EnumFactory.Administration, Icons.Broom, Places.CityHall, WorkCode: 6,
        new Job(Name: 42, Pay: 0, [People.Cleaner], Vehicles.Sweeper, Driving),
        new Job(Name: 59, Pay: 1100, [People.GarbageMan], Vehicles.GarbageTruck, Driving)
        {
            Loads = [BagsRound(4, 3), BagsRound(4, 4), BagsRound(2, 4), BagsRound(3, 5), BagsRound(3, 3)],
        },
        new Job(Name: 85, Pay: 1800, [People.GarbageMan], Vehicles.SmallGarbageTruck, Driving, Lorry)
        {
            Loads = [BagsAlong(4, 3, East), BagsAlong(5, 4, South), BagsAlong(5, 3, North), BagsAlong(4, 5, East)],
        })
    { Marker = Places.CityHall.Door.Offset(0, 7) };

    static readonly Employer Farm = Fenced(new(EnumFactory.Farmer, Icons.Wheat, Places.Farm, WorkCode: 9,
        new Job(Name: 67, Pay: 250, [People.Farmer]) { Loads = Crops },
        new Job(Name: 69, Pay: 1200, [People.Farmer], Vehicles.Tractor, Tractor) { Loads = Crops }));

    // With no job code of its own, a prisoner stays a prisoner.
    static readonly Employer Prison = new(EnumFactory.Prison, Icons.Prison, Places.Prison, EnumManWork.none,
        new Job(Name: 22, Pay: 30, []) { CarryText = 79, Loads = Across(Places.Prison.Pickup, Places.Prison.DropOff, Items.Box) })
    {
        // This becomes the factory's copy_type. The bounds are the bare grounds with no leeway,
        // unlike those that Fenced gives, and the empty Parking leaves the job without vehicle
        // points.
        WorksLike = EnumFactory.Port,
        Marker = Places.Prison.Workshop.Offset(0, 2),
        Bounds = Places.Prison.Grounds,
        Parking = [],
    };

    static readonly Employer BuildingSite = Fenced(new(EnumFactory.Building, Icons.Crane, Places.BuildingSite, WorkCode: 10,
        new Job(Name: 93, Pay: 100, [People.Builder])
        {
            CarryText = 94,
            Loads = Across(Places.BuildingSite.Pickup, Places.BuildingSite.DropOff, Items.Bricks, Items.Cement, Items.Planks),
        })
    { WorksLike = EnumFactory.Port });

    /// <summary>
    /// The stand numbers run on from 0 to 2 for the small truck to 3 to 5 for the large one,
    /// because both jobs load at the same shed and two kinds with one number would stand inside
    /// each other.
    /// </summary>
    static readonly Employer Hauliers = new(EnumFactory.TransportCompany, Icons.Truck, Places.TruckYard, WorkCode: 11,
        new Job(Name: 90, Pay: 1300, [People.Trucker], Vehicles.SmallTruck, Driving)
        {
            Loads =
            [
                Freight(0, Items.Box, EnumMMIcon.boxes, Places.Warehouse.DropOff, Places.Supermarket.Yard),
                Freight(1, Items.Television, EnumMMIcon.stocks, Places.Warehouse.DropOff, Places.Supermarket.Yard),
                Freight(2, Items.Tyre, EnumMMIcon.wheels, Places.Warehouse.DropOff, Places.CarShop.Yard),
            ],
        },
        new Job(Name: 91, Pay: 3200, [People.Trucker], Vehicles.LargeTruck, Driving, Lorry)
        {
            Loads =
            [
                Freight(3, Items.Barrel, EnumMMIcon.barrel, Places.Warehouse.DropOff, Places.Port.ForkliftDropOff),
                Freight(4, Items.CableReel, EnumMMIcon.katushka, Places.Warehouse.DropOff, Places.BuildingSite.Yard),
                Freight(5, Items.Crate, EnumMMIcon.boxes, Places.Warehouse.DropOff, Places.Port.ForkliftDropOff),
            ],
        });

    static readonly Employer Dump = new(EnumFactory.Dump, Icons.Bin, Places.Dump, WorkCode: 12,
        new Job(Name: 85, Pay: 2200, [People.GarbageMan], Vehicles.GarbageTruck, Driving, Lorry)
        {
            DoneAs = EnumStreetJob.removal,
            Loads = [BagsAlong(9, 4, South), BagsAlong(9, 3, East), BagsAlong(8, 4, East), BagsAlong(8, 3, North)],
        })
    { WorksLike = EnumFactory.Administration };

    /// <summary>In the order of their kinds.</summary>
    public static readonly Employer[] All =
        [FireStation, Police, Port, Cabs, Hospital, CityHall, Farm, Prison, BuildingSite, Hauliers, Dump];

    /// <summary>
    /// A property and not a field: Farm above reads it during static initialisation, when a field
    /// declared down here would still be null. Each read builds new loads, so the farm's two jobs
    /// share no arrays.
    /// </summary>
    static Load[] Crops =>
    [
        new(Items.WheatSack, Places.Farm.WheatField.Grid(4, 4), [Places.Farm.DropOff.Centre], EnumMMIcon.arrow_psheno),
        new(Items.CornSack, Places.Farm.CornField.Grid(4, 4), [Places.Farm.DropOff.Centre], EnumMMIcon.arrow_kukuruza),
    ];

    static Employer Fenced(Employer employer) => employer with { Bounds = employer.Place.Lot.Bounds.Grown(Leeway) };

    // Ready to answer a call, and clear of the car park, which the place's own crews may fill.
    static Employer AtTheKerb(Employer employer) => employer with { Parking = [employer.Place.Kerb, .. employer.Place.Parking] };

    /// <summary>
    /// Makes one load per item, and the loads all use the same two grids. The port's box,
    /// television and tyre thus give three loads with the same spots.
    /// </summary>
    static Load[] Across(Zone from, Zone to, params int[] items) =>
        [.. items.Select(item => new Load(item, from.Grid(3, 2), to.Grid(2, 2)))];

    /// <summary>A bag on each side of a block, for the city hall's container.</summary>
    static Load BagsRound(int column, int row)
    {
        // One bag for each value of Compass, 8 along the front and 2.4 out from it. The load is
        // not stacked, so WorkPlaces.Cargo puts no stock beside the bags.
        Spot[] bags = [.. Enum.GetValues<Compass>().Select(side => Lot.Whole(column, row, side).At(8, Pavement))];
        return new(Items.GarbageBag, bags, Places.CityHall.Bays);
    }

    /// <summary>Heaps on one side of a block, for the dump.</summary>
    static Load BagsAlong(int column, int row, Compass side)
    {
        var front = Lot.Whole(column, row, side);
        // Three heaps, 9 apart. As the load is stacked, WorkPlaces.AddStack builds a pile of bags
        // at each.
        Spot[] heaps = [front.At(-9, Pavement), front.At(0, Pavement), front.At(9, Pavement)];
        return new(Items.GarbageBag, heaps, [Places.Dump.DropOff.Centre], EnumMMIcon.garbage) { IsStacked = true };
    }

    /// <summary>Each kind has its stand along the shed of the hauliers' yard.</summary>
    static Load Freight(int stand, int item, EnumMMIcon icon, params Zone[] customers)
    {
        const float StandWidth = 4.4f;
        // The added half puts the load in the middle of its stand: stand 0 lies 2.2 along from the
        // starting spot and stand 5 lies 24.2 along, so six stands take up 26.4.
        var spot = Places.TruckYard.Pickup.At(-1, 1).Offset((stand + 0.5f) * StandWidth, 0);
        return new(item, [spot], [.. customers.Select(customer => customer.Centre)], icon) { IsStacked = true };
    }
}
