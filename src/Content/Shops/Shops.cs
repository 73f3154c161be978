/*
 * Places the shops and stations in the level and ties each to the window it opens. Install builds
 * the windows and marks the buy points of one game mode; OpenInCity then adds the city's own
 * places. Install has to run first, because delivery points and station bays are written into
 * windows that must already exist. Most shops go through Open, and the vehicle dealers also call
 * DeliverTo to say where vehicles are handed over. Stations go through OpenStation, which extends
 * the arrays of a shared window by one bay.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Content;

/// <summary>The windows of the shops and stations, and the places that open them.</summary>
public static class Shops
{
    const float BayWidth = 7, BayLength = 10, PadSide = 14;
    const int HoverHeight = 2;

    /// <summary>How far a vehicle may roll out of its bay before the window closes.</summary>
    const float Leeway = 2;

    public static void Install(Level level)
    {
        DealerScreens.Install(level);
        CounterScreens.Install(level);
        HouseShopScreen.Install(level);
        StationScreens.Install(level);

        // Distinct keeps a buy point that several teams name from getting a marker for each of
        // them.
        foreach (var point in level.Session.game.game_mod[(int)EnumMod.WarStandart].team.SelectMany(team => team.buy_point).Distinct())
        {
            var place = ShopKinds.Guns.Add(level, new Spot(point.Position), weapon_shop_window);
            place.Node.Add(new sc_buy_point { place = place });
        }
    }

    public static void OpenInCity(Level level)
    {
        // The last argument tells the food shops apart inside the one market window. The diner and
        // the pizzeria pass the same number, so the window treats them alike.
        Open(level, ShopKinds.Food, Places.Supermarket, market_window, CounterScreens.Supermarket);
        Open(level, ShopKinds.Food, Places.Grocer, market_window, CounterScreens.Grocer);
        Open(level, ShopKinds.Food, Places.Diner, market_window, CounterScreens.Diner);
        Open(level, ShopKinds.Food, Places.Pizzeria, market_window, CounterScreens.Diner);
        Open(level, ShopKinds.Food, Places.Beach, market_window, CounterScreens.Kiosk);
        Open(level, ShopKinds.Guns, Places.WeaponShop, weapon_shop_window);
        Open(level, ShopKinds.Guns, Places.EastWeaponShop, weapon_shop_window);
        Open(level, ShopKinds.Characters, Places.CharacterShop, personage_window);
        Open(level, ShopKinds.Houses, Places.HouseShop, house_shop_window);

        // The three car dealers share car_shop_window; their EnumTypeCarShop value picks the slot
        // that holds each one's delivery points.
        OpenNewCarDealer(level, Places.CarShop);
        OpenCarLot(level, ShopKinds.UsedCars, Places.UsedCarShop, EnumTypeCarShop.old_car_shop);
        OpenCarLot(level, ShopKinds.Rental, Places.CarRental, EnumTypeCarShop.car_rental);
        OpenHelicopterDealer(level, Places.HelicopterShop);

        // The bays are numbered in this order. If the window's arrays start out empty, these
        // stations get the indexes 0, 1 and 2.
        foreach (var station in (Place[])[Places.WestGasStation, Places.NorthGasStation, Places.PortGasStation])
            OpenGasStation(level, station.Bays[0]);
        OpenGarage(level, Places.ServiceStation.Bays[0]);
        OpenGarage(level, Places.WestRepairShop.Bays[0]);
        OpenHelicopterService(level, Places.HelicopterService.Bays[0]);
    }

    public static void OpenGasStation(Level level, Spot bay) =>
        OpenStation(level, ShopKinds.Fuel, gas_station_window, new(bay, BayWidth, BayLength), bay.Offset(3.6f, 9.5f, 2.8f));

    public static void OpenGarage(Level level, Spot bay) =>
        OpenStation(level, ShopKinds.Repair, car_repair_window, new(bay, BayWidth, BayLength), bay.Offset(6, 6.5f, 2.8f));

    public static void OpenHelicopterService(Level level, Spot pad)
    {
        // The vehicle type and height are set on the place that OpenStation returns; the car
        // stations leave both as they are.
        var place = OpenStation(
            level, ShopKinds.HelicopterService, helicopter_repair_window, new(pad, PadSide, PadSide), pad.Offset(12, 12, 5));
        (place.vehicle_type, place.check_height) = (EnumBPTypeVehicle.helicopter, HoverHeight);
    }

    static sc_build_place Open(Level level, Entrance kind, Place site, EnumWindowIndex window, int type = 0)
    {
        var place = kind.Add(level, site.Marker, window, type);
        GuideScreen.List(level, kind, place.Node);
        return place;
    }

    static void OpenNewCarDealer(Level level, Place site)
    {
        // This dealer uses sc_car_shop instead of the sc_build_place that Open would make, so its
        // marker, button and guide entry are added here one by one.
        var node = level.Point("car dealer", site.Marker);
        node.Add(new sc_car_shop
        {
            script_network = level.Session,
            script_windows = level.Windows.Manager,
            icon = ShopKinds.NewCars.AddMarker(level, site.Marker, node),
            but_continue = ShopKinds.NewCars.AddButton(level),
        });
        GuideScreen.List(level, ShopKinds.NewCars, node);
        DeliverTo(level, car_shop_window, EnumTypeCarShop.new_car_shop, site.Parking);
    }

    static void OpenCarLot(Level level, Entrance kind, Place site, EnumTypeCarShop type)
    {
        Open(level, kind, site, car_shop_window).car_shop_type = type;
        DeliverTo(level, car_shop_window, type, site.Parking);
    }

    static void OpenHelicopterDealer(Level level, Place site)
    {
        Open(level, ShopKinds.Helicopters, site, helicopter_shop_window);
        // The helicopter window is a win_carshop as well. It uses the new_car_shop slot, but in
        // its own window, so the car dealer's points are left alone.
        DeliverTo(level, helicopter_shop_window, EnumTypeCarShop.new_car_shop, site.Helipads);
    }

    /// <summary>
    /// The enum's number is the index into vehicle_point, which must already have an entry there,
    /// since this sets just the transform_ of that entry.
    /// </summary>
    static void DeliverTo(Level level, EnumWindowIndex window, EnumTypeCarShop type, Spot[] spots) =>
        level.Windows.Get<win_carshop>(window).vehicle_point[(int)type].transform_ = level.Points("delivery", spots);

    static sc_build_place OpenStation(Level level, Entrance kind, EnumWindowIndex index, Zone bay, Vector3 eye)
    {
        // Several bays share one window. Its place_point, camera_transform and, in workshops,
        // particle arrays grow by one on each call, so that one index can stand for the same bay
        // in all of them.
        var window = level.Windows.Get<win_station>(index);
        // The length before the append is the index the new bay will get: with two bays present,
        // type is 2 and the area lands in place_point[2]. Read after the next line, it would be
        // one too high.
        var place = kind.AddDriveIn(level, bay, index, type: window.place_point.Length);
        // The drive-in above uses the bare bay, while this area is wider, so a vehicle that rolls
        // a little is still inside it.
        window.place_point = [.. window.place_point, level.Area("service area", bay.Grown(Leeway), place.Node)];
        window.camera_transform = [.. window.camera_transform, AddCamera(level, window.Node, eye, bay.Centre)];
        if (window is win_workshop workshop) workshop.particle = [.. workshop.particle, AddSpray(level, window.Node, bay.Centre)];
        GuideScreen.List(level, kind, place.Node);
        return place;
    }

    // It looks a little to the right of the vehicle, where the window's card lies.
    static Node AddCamera(Level level, Node window, Vector3 eye, Vector3 bay)
    {
        var node = level.Point("camera", new(eye), window);
        node.LookAt(bay + Vector3.Up * 0.9f);
        // LookAt sets the angles outright, so this turn has to follow it or it would be lost.
        node.Angles += new Vector3(0, 12, 0);
        node.Add(new sc_stage_camera { main_camera = node.Add<Camera>(), field_of_view = 46 });
        return node;
    }

    static Particles AddSpray(Level level, Node window, Spot bay)
    {
        var node = level.Point("spray", bay.Offset(0, 0, 3.2f), window);
        // A quarter turn about the X axis points the spray down at the vehicle.
        node.Turn(90, 0, 0);
        return node.Add(new Particles
        {
            Emitting = false, Duration = 1.4f, Rate = 260, MaxCount = 260, Lifetime = 0.7f, Speed = 5, Spread = 16, Drag = 1,
            StartSize = 0.06f, EndSize = 0.45f, ShapeScale = new(2.4f, 4.5f, 0.2f),
        });
    }
}
