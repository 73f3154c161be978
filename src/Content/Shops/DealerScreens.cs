/*
 * Builds the windows that show their goods on stands: the car and helicopter shops, the choice of
 * character, and a summary with three cards. AddCard, AddPrice, AddGauges and AddArrows fill the
 * fields that the win_showroom windows share, and AddShop and AddChoice call them in turn. The
 * pieces are cut from one card area that shrinks with each cut, so a piece cut earlier lies nearer
 * the card's edge. Moving a call therefore moves the widgets.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Content;

/// <summary>The windows with a showroom: the two vehicle shops and the choice of character.</summary>
static class DealerScreens
{
    const float VehicleStand = 2.9f, VehicleYaw = 215;

    static readonly Rect Card = new(916, 88, 340, 608);

    public static void Install(Level level)
    {
        AddShop(level, car_shop_window, Icons.Car,
            (Words.NewCars, Vehicles.NewForSale), (Words.UsedCars, Vehicles.UsedForSale), (Words.CarRental, Vehicles.ForRent));
        AddShop(level, helicopter_shop_window, Icons.Helicopter, (Words.Helicopter, Vehicles.HelicoptersForSale));
        AddChoice(level);
        AddSummary(level);
    }

    /// <summary>
    /// Serves both vehicle shops. The number of types passed in decides how many lists the window
    /// has: three for cars, one for helicopters.
    /// </summary>
    static void AddShop(Level level, EnumWindowIndex index, Texture icon, params (int Title, int[] Kinds)[] types)
    {
        var (screen, shop) = level.Windows.Add<win_carshop>(index);
        bool flies = index == helicopter_shop_window;
        shop.vehicle_type = flies ? EnumTypeShopVehicle.helicopter : EnumTypeShopVehicle.vehicle;
        // This array and the two below have one entry for each type in the order given, so one
        // index fits them all: for cars 0 is new, 1 used and 2 for rent.
        shop.title = [.. types.Select(type => type.Title)];
        shop.car_type = [.. types.Select(type => new ClassInt { value = type.Kinds })];
        shop.vehicle_point = [.. types.Select(_ => new ClassTransform())];

        Showroom room = new(screen);
        shop.circle = room.AddStand(0, VehicleStand, VehicleYaw);
        room.AddCamera(VehicleView(room, 0));

        // The caption is left empty and its label handed to the shop, since the title changes with
        // the type on show.
        screen.Heading(default, icon, out shop.lab_title);
        var side = screen.At(Align.Right);
        var card = AddCard(screen, side, shop, Card);
        // Cut from the bottom before the price, which therefore stands just above the button. The
        // bought mark takes the same rectangle as the button.
        var buy = card.Bottom(Screen.RowHeight, gap: 6);
        shop.but_buy = side.Button(buy, Words.Buy, Icons.Money, Key.Enter, Skin.Primary);
        shop.lad_buyed = side.BoughtMark(buy, Words.Bought);
        AddPrice(side, shop, card.Bottom(44));
        // The first gauge is bar_power in both shops; for helicopters it is captioned and drawn as
        // the greatest height instead.
        AddGauges(side, shop, card, flies ? Words.MaxHeight : Words.Power, flies ? Icons.Up : Icons.Engine);

        // Comes after the gauges and the price, because the colours fill whatever is left of the
        // card. As a group, the caption and colours can be hidden together.
        var paint = side.Group("paint");
        paint.Label(card.Top(30, gap: 0), Words.Paint, Skin.Note, Icons.Paint);
        (shop.paint, shop.list_color, shop.image_color) = (paint.Root, paint.Paints(card, columns: 6), Skin.Plate);
        AddArrows(screen.At(Align.Bottom), shop);
    }

    /// <summary>
    /// Shared by the shops, the choice and the summary, so that a vehicle is seen from the same
    /// distance and angle in each.
    /// </summary>
    static Node VehicleView(Showroom room, int place) => room.AddViewpoint(place, distance: 10.4f, height: 2.9f, pitch: 12);

    /// <summary>What every showroom has. Returns the room on the card under the name.</summary>
    static Area AddCard(Screen screen, Screen side, win_showroom window, Rect rect)
    {
        window.lad_money = screen.Wallet();
        window.but_back = screen.BackButton();
        var card = side.Panel(rect, padding: 22);
        window.lab_name = side.Label(card.Top(40, gap: 6), style: Skin.Heading with { FontSize = 27 });
        side.Picture(card.Top(2), Texture.White, Color.White.WithAlpha(0.1f));
        return card;
    }

    static void AddPrice(Screen screen, win_showroom window, Rect rect)
    {
        window.lad_price = screen.Label(rect, style: Skin.Price with { FontSize = 34, Align = Align.Centre });
        (window.color_price, window.color_too_dear) = (Skin.Gold, Skin.Bad);
    }

    /// <summary>Returns the caption of the first bar.</summary>
    static gui_label AddGauges(Screen screen, win_showroom window, Area card, Caption first, Texture icon)
    {
        // Cut from the top in turn, so the three gauges stand in this order downwards.
        window.bar_power = screen.Gauge(card.Top(Screen.GaugeHeight, gap: 6), first, icon, Palette.Orange, out var caption);
        window.bar_speed = screen.Gauge(card.Top(Screen.GaugeHeight, gap: 6), Words.Speed, Icons.Speed, Skin.Accent);
        window.bar_health = screen.Gauge(card.Top(Screen.GaugeHeight, gap: 6), Words.Health, Icons.Shield, Skin.Good.Shaded(0.85f));
        return caption;
    }

    /// <summary>
    /// The two buttons are cut from the ends of the row first, and the count gets the middle: 280 -
    /// 2 * 76 = 128, less any gaps.
    /// </summary>
    static void AddArrows(Screen screen, win_showroom window)
    {
        Area row = new(312, 644, 280, Screen.RowHeight);
        window.but_back_car = screen.Button(row.Left(76), icon: Icons.Left, key: Key.Left);
        window.but_next_car = screen.Button(row.Right(76), icon: Icons.Right, key: Key.Right);
        window.lab_count = screen.Label(row, style: Skin.Hud);
        (window.but_back_car.second_key, window.but_next_car.second_key) = (Key.A, Key.D);
    }

    static void AddChoice(Level level)
    {
        var (screen, window) = level.Windows.Add<win_personage>(personage_window);
        // Enum.GetValues returns the modes in ascending order, so mod[0] belongs to the lowest
        // value. The index equals the mode's number only while the values run from 0 without gaps.
        window.mod = [.. Enum.GetValues<EnumMod>().Select(Offer)];

        Showroom room = new(screen);
        window.man_point = room.AddStand(0, radius: 0.85f, yaw: 168);
        window.vehicle_point = room.AddStand(1, VehicleStand, VehicleYaw);
        window.helicopter_point = room.AddStand(2, VehicleStand, VehicleYaw);
        // Ordered as the stands are: 0 the character, 1 the car, 2 the helicopter. The windows
        // array below follows the same order.
        window.camera_point =
            [room.AddViewpoint(0, distance: 5.3f, height: 1.45f, pitch: 6.8f), VehicleView(room, 1), VehicleView(room, 2)];
        window.camera_transform = room.AddCamera(window.camera_point[0]);

        AddTabs(screen.At(Align.TopLeft), window);
        var side = screen.At(Align.Right);
        var card = AddCard(screen, side, window, Card with { Y = 124, Height = 412 });
        // The button row and the price are cut before the tabs are filled, because every tab keeps
        // them in the same place.
        var foot = card.Bottom(Screen.RowHeight, gap: 4);
        AddPrice(side, window, card.Bottom(44, gap: 6));
        Screen man = side.Group("man"), vehicle = side.Group("vehicle", shown: false);
        // The car and the helicopter share one panel, which is why its root appears twice.
        window.windows = [man.Root, vehicle.Root, vehicle.Root];
        // Inset(0) makes a second area of the same size, so the cuts made for one tab do not use
        // up the card for the other.
        AddManTab(man, window, card.Inset(0), foot);
        vehicle.BoughtMark(foot, Words.Bought);
        window.lab_power = AddGauges(vehicle, window, card.Inset(0), Words.Power, Icons.Engine);
        // The card itself is still uncut here, as the gauges worked on a copy. This label
        // therefore lands on the caption of the first gauge and borrows its style, so that either
        // caption can stand over the same bar.
        window.lab_max_height = vehicle.Label(
            card.Top(Screen.GaugeHeight - Screen.GaugeBar), Words.MaxHeight, window.lab_power.gui_style, Icons.Up);

        var arrows = screen.At(Align.Bottom).Group("arrows");
        window.arrow_gui = arrows.Root;
        AddArrows(arrows, window);
    }

    static ClassPerMod Offer(EnumMod mode)
    {
        // Union keeps the first of any duplicates and the order of arrival, so these people lead
        // the list and are not repeated among the citizens. With first = 7, 3, citizens 3, 5 and
        // soldier 9, the result is 7, 3, 5, 9.
        int[] first = mode == EnumMod.Missions ? [People.Hero] : [People.Hero, .. People.Starting];
        var gangs = Enumerable.Range(1, 5);
        // Index 0 is for no gang and 1 to 5 for the gangs, six entries in each array. The empty
        // first vehicle list holds the place, so that a gang's number is its index in both.
        return new()
        {
            man = [List(first.Union([.. People.Citizens, People.Soldier])), .. gangs.Select(People.Gang).Select(List)],
            vehicle = [new(), .. gangs.Select(Vehicles.GangCars).Select(List)],
        };

        static ClassInt List(IEnumerable<int> kinds) => new() { value = [.. kinds] };
    }

    static void AddTabs(Screen screen, win_personage window)
    {
        // The columns are fixed, so hiding the car or helicopter group leaves the other tabs where
        // they are. The character's button belongs to no group here.
        var tabs = new Area(Screen.Margin, Screen.Margin, 720, Screen.RowHeight).Columns(3);
        Screen car = screen.Group("car tab"), helicopter = screen.Group("helicopter tab");
        (window.car_gui, window.hel_gui) = (car.Root, helicopter.Root);
        window.but_type_man = screen.Button(tabs[0], Words.Character, Icons.Shirt, Key.Digit1);
        window.but_type_vehicle = car.Button(tabs[1], Words.Car, Icons.Car, Key.Digit2);
        window.but_type_helicopter = helicopter.Button(tabs[2], Words.Helicopter, Icons.Helicopter, Key.Digit3);
    }

    static void AddManTab(Screen screen, win_personage window, Area card, Rect row)
    {
        screen.Picture(card, Skin.Well);
        window.lab_portrait = screen.Picture(card, null);
        // Runs over the kinds from 0 to Count - 1, so a person's kind is the index of the
        // portrait.
        window.portraits = [.. Enumerable.Range(0, People.Count).Select(People.Portrait)];

        var buy = screen.Group("buy");
        window.buy_gui = buy.Root;
        window.but_buy = buy.Button(row, Words.Buy, Icons.Money, Key.Enter, Skin.Primary);
        // Stands outside the buy group although it shares the button's row, so it can be seen
        // while that group is hidden.
        window.lad_buyed = screen.BoughtMark(row, Words.Bought);

        var gang = screen.Group("gang");
        // The card above ends at 124 + 412 = 536, so a strip from 548 leaves a gap of 12 and ends
        // at 632.
        var strip = gang.Panel(Card with { Y = 548, Height = 84 }, padding: 14);
        window.band_gui = gang.Root;
        window.lab_band_icon = gang.Picture(strip.Left(56, gap: 8), null);
        window.tumbler_band = gang.Toggle(strip);
    }

    static void AddSummary(Level level)
    {
        var (screen, window) = level.Windows.Add<win_personage_return>(personage_return_window, WindowFlags.None);
        Showroom room = new(screen);
        room.AddCamera(VehicleView(room, 0));

        (int Title, Texture Icon)[] cards =
            [(Words.Character, Icons.Shirt), (Words.Car, Icons.Car), (Words.Helicopter, Icons.Helicopter)];
        foreach (var (i, place) in new Area(130, 130, 1020, 420).Columns(cards.Length, gap: 20).Index())
        {
            var card = screen.TitledPanel(place, cards[i].Title, cards[i].Icon);
            // Each turn makes a new array one longer, so the three arrays end with the character
            // at 0, the car at 1 and the helicopter at 2. They must start empty and not null,
            // because spreading null throws.
            window.lab_name = [.. window.lab_name, screen.Label(card.Bottom(34), style: Skin.Heading with { Align = Align.Centre })];
            // Made before the image, so that the faint icon lies behind it.
            window.lab_empty = [.. window.lab_empty, screen.Picture(card.Inset(50), cards[i].Icon, Color.White.WithAlpha(0.08f))];
            window.lab_image = [.. window.lab_image, screen.Picture(card, null)];
        }
        window.but_back = screen.BackButton();
        window.but_continue = screen.At(Align.BottomRight)
            .Button(new(976, 644, 280, Screen.RowHeight), Words.Continue, Icons.Play, Key.Enter, Skin.Primary);

        // Escape has led here from the character window, and must not lead back there for ever.
        (window.but_back.key, window.but_continue.second_key) = (Key.Left, Key.Escape);
    }
}
