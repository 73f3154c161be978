/*
 * Leads a simulated customer through the shops, the phone and the map, and shoots the screen at
 * each stop. Visits is the route; Tour walks it with one Customer from start to end, so a stop may
 * rely on the window, place or vehicle the previous one left. Single windows share one English
 * tour, while each language and extreme size gets its own. Stock leaves the route and leafs
 * through every dealer's vehicles. Customer wraps a running world and drives it by key presses and
 * direct calls, most of which return it for chaining.
 */
using Quayside.Desktop;
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Gallery;

/// <summary>The shops, the phone and the map: each alone, and all together for every language and for the extreme screens.</summary>
sealed class ShopScreens : ISubject
{
    static readonly Vector2 Usual = new(1280, 720);
    /// <summary>
    /// The widths name the pictures, size-1024 and size-2560, and 512 / width gives the factors 0.5
    /// and 0.2. That matches the language sheets, where 1280 at 0.4 is also 512.
    /// </summary>
    static readonly Vector2[] Extremes = [new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// The order is part of the data. "weapons" taps keys in the window that "gun-shop" opened,
    /// "equipment" first goes back with Backspace, "storage" needs "own-house", and "dialog"
    /// answers the call from "call". Inserting or moving a stop can change all the pictures after
    /// it.
    /// </summary>
    static readonly (string Name, Action<Customer> Visit)[] Visits =
    [
        ("entrance", customer => customer.StandAt(Places.WeaponShop)),
        ("cars", customer => customer.Open<win_carshop>(car_shop_window, before: shop => shop.current_car = 30)),
        ("helicopters", customer => customer.Open<win_carshop>(helicopter_shop_window, before: shop => shop.current_car = 2)),
        ("character", customer => customer.Open<win_personage>(personage_window).Tap(Key.Right, Key.Right)),
        ("own-car", customer => customer.Open<win_personage>(personage_window).Tap(Key.Digit2).Wait(1.5f)),
        ("choice", customer => customer.Open<win_personage_return>(personage_return_window)),
        ("gun-shop", customer => customer.Open<win_weapon_shop>(weapon_shop_window)),
        ("weapons", customer => customer.Tap(Key.Digit1, Key.Digit2, Key.Right)),
        ("equipment", customer => customer.Tap(Key.Backspace, Key.Digit2, Key.Right, Key.Right, Key.Right)),
        ("market", customer => customer.Open<win_market>(market_window).Tap(Key.Right, Key.Right, Key.Right)),
        ("houses", customer => customer.Open<win_house_shop>(house_shop_window).Tap(Key.Enter).Wait(2)),
        ("own-house", customer => customer.GoHome().Open<win_house>(house_window)),
        ("storage", customer => customer.Tap(Key.Enter)),
        ("picker", customer => customer.Tap(Key.Escape).GoOut().Open<win_weapon>(weapon_select_window)),
        ("phone", customer => customer.Open<win_phone>(phone_window).Wait(1)),
        ("licences", customer => customer.Tap(Key.Digit4)),
        ("work", customer => customer.Tap(Key.Backspace, Key.Digit3)),
        ("chat", customer => customer.Tap(Key.Backspace, Key.Digit7)),
        ("call", customer => customer.Ring().Open<win_phone>(phone_window).Wait(1)),
        ("dialog", customer => customer.Tap(Key.Enter).Wait(6.2f)),
        ("guide", customer => customer.Open<win_guide>(phone_app_window)),
        ("map", customer => customer.Open<win_phone>(phone_window).Wait(0.1f).Tap(Key.Digit5)),
        ("fuel", customer => customer.DriveIn(Vehicles.Saloon, Places.WestGasStation, gas_station_window).Tap(Key.Digit2)),
        ("garage", customer => customer.DriveIn(Vehicles.Coupe, Places.ServiceStation, car_repair_window).Tap(Key.P)),
        ("helicopter-service", customer => customer.DriveIn(Vehicles.Helicopter, Places.HelicopterService, helicopter_repair_window)),
    ];

    public IEnumerable<Picture> Pictures(Studio studio)
    {
        // Runs the tour at most once for all window pictures, and not at all if none of them is
        // taken. Taking a single one still walks the whole route. Index i fits because Tour
        // returns one entry for each visit, in the same order.
        Lazy<List<(string, Texture Picture)>> english = new(() => Tour(studio, EnumLanguage.English, Usual));
        return
        [
            .. Visits.Select((visit, i) => new Picture($"shops/window-{visit.Name}", () => english.Value[i].Picture)),
            new("shops/stock", () => Stock(studio)),
            .. Enum.GetValues<EnumLanguage>().Select(language =>
                new Picture($"shops/language-{language}", () => ContactSheet.Of(Tour(studio, language, Usual), 5, 0.4f))),
            .. Extremes.Select(size =>
                new Picture($"shops/size-{size.X}", () => ContactSheet.Of(Tour(studio, EnumLanguage.German, size), 5, 512 / size.X))),
        ];
    }

    static List<(string, Texture)> Tour(Studio studio, EnumLanguage language, Vector2 size)
    {
        Customer customer = new(language, size);
        return [.. Visits.Select(stop =>
        {
            stop.Visit(customer);
            // The extra 0.8 seconds come after the stop's own waits and also pass for the next
            // stop, since the world is shared.
            return (stop.Name, studio.Screen(customer.World.Run(0.8f)));
        })];
    }

    static Texture Stock(Studio studio)
    {
        Customer customer = new(EnumLanguage.English, Usual);
        List<(string, Texture)> pictures = [];
        (EnumWindowIndex Window, EnumTypeCarShop Dealer)[] dealers =
        [
            (car_shop_window, EnumTypeCarShop.new_car_shop), (car_shop_window, EnumTypeCarShop.old_car_shop),
            (car_shop_window, EnumTypeCarShop.car_rental), (helicopter_shop_window, EnumTypeCarShop.new_car_shop),
        ];
        foreach (var (window, dealer) in dealers)
        {
            int[] kinds = [];
            // Open calls the lambda at once, before the window opens, so kinds is filled by the
            // time the loop below reads it. Resetting current_car to 0 makes the window start at
            // the first entry of the same list.
            customer.Open<win_carshop>(window, dealer, shop => (kinds, shop.current_car) = (shop.car_type[(int)dealer].value, 0));
            foreach (int kind in kinds)
            {
                // The shot comes before the tap, so caption and window stay in step only while one
                // press of Right moves on by exactly one vehicle.
                pictures.Add((Catalogue.All[kind].Name, studio.Screen(customer.World)));
                customer.Tap(Key.Right);
            }
        }
        return ContactSheet.Of(pictures, 7, 0.25f);
    }

    /// <summary>A player who already owns a little of everything.</summary>
    sealed class Customer
    {
        readonly sc_net_work session;

        public Customer(EnumLanguage language, Vector2 size)
        {
            // Start does not step the world, so the screen size set below already holds in the
            // first step. The session is looked up after a short run, and the belongings come last
            // because they need the spawned player.
            World = Stage.Start(new(Levels.Day.Name, world =>
            {
                world.Store.SetString("profile_index", "gallery");
                // The same name signs the player's own chat message in GiveBelongings.
                world.Store.SetString("profile_name", "Ada");
                world.Store.SetInt("mod", (int)EnumMod.Standart);
                world.Store.SetInt("trees", 1);
                world.Store.SetInt("language", (int)language);
                Levels.Day.Build(world);
            }));
            World.ScreenSize = size;
            session = World.Run(0.1f).Find<sc_net_work>()!;
            session.current_house = 5;
            session.SpawnMe(false, 0);
            session.timer = 0;
            World.Run(0.5f);
            GiveBelongings();
        }

        public World World { get; }

        sc_windows Windows => session.script_windows;
        sc_man Man => session.script_man!;

        public Customer Wait(float seconds)
        {
            World.Run(seconds);
            return this;
        }

        /// <summary>
        /// Lets before adjust the window's component ahead of OpenWindow, so the window opens with
        /// those values. Without before, T is not looked up at all and only the index counts.
        /// </summary>
        public Customer Open<T>(EnumWindowIndex index, Action<T>? before = null) where T : win_window
        {
            before?.Invoke(Windows.window[(int)index].window!.Require<T>());
            Windows.OpenWindow(index);
            return Wait(0.1f);
        }

        /// <summary>Opens a vehicle shop as the marker of that dealer does.</summary>
        public Customer Open<T>(EnumWindowIndex index, EnumTypeCarShop dealer, Action<T> before) where T : win_window
        {
            Windows.DefaultWindow();
            // Has to be set before the window opens, and after DefaultWindow has put the windows
            // back.
            Windows.car_shop_type = dealer;
            return Open(index, before);
        }

        /// <summary>
        /// Presses and releases each key with steps in between, so that a repeated key counts as
        /// separate presses. Every key takes 0.1 seconds of game time: three taps of Right take
        /// 0.3.
        /// </summary>
        public Customer Tap(params Key[] keys)
        {
            foreach (var key in keys)
            {
                World.Input.Device.Press(key);
                Wait(0.05f);
                World.Input.Device.Release(key);
                Wait(0.05f);
            }
            return this;
        }

        public void StandAt(Place place)
        {
            var spot = place.Marker.Offset(1.2f, 1.6f).Turned(180);
            Man.Node.SetPose(spot, spot.Rotation);
            // The camera is turned along with the player, so the shot looks the way he faces.
            session.script_game.script_camera.Node.Rotation = spot.Rotation;
            Wait(4);
        }

        public Customer GoHome()
        {
            var house = session.script_houses.house[session.current_house];
            // Fills eleven slots with consecutive item numbers, from Items.Whisky to Items.Whisky
            // + 10, which gives the "storage" stop something to show.
            for (int slot = 0; slot < 11; slot++) house.inventory[slot] = Items.Whisky + slot;
            // The interior is activated before the player is moved to its spawn area.
            house.interior!.ActivateInterior(true);
            Man.Node.Position = house.interior.spawn_area!.Node.Position;
            Windows.DefaultWindow();
            return Wait(1);
        }

        public Customer GoOut()
        {
            // Works only while the player is in a home, so the route must pass GoHome first.
            Man.script_home!.Leave();
            return Wait(1);
        }

        /// <summary>
        /// Prepares an incoming call of three lines; the phone must be opened afterwards to show
        /// it. The texts are indexes into the dialog of the current language, and the last is that
        /// language's longest line, the hardest to fit.
        /// </summary>
        public Customer Ring()
        {
            Windows.call = new()
            {
                activate = true, phone = true, name = "Tovan", photo = People.Portrait(People.Tovan),
                massage = [new() { text = 0 }, new() { text = 1, player = true }, new() { text = LongestLine() }],
            };
            return this;
        }

        /// <summary>
        /// Gets the player out of the vehicle from the previous stop, spawns a new one in the
        /// station's first bay and seats him in it. Health, fuel and nitro are lowered after the
        /// first wait, so the station has something to sell: a maximum of 900 leaves 600.
        /// </summary>
        public Customer DriveIn(int kind, Place station, EnumWindowIndex window)
        {
            Windows.UndoChallenge();
            Windows.DefaultWindow();
            if (Man.script_vehicle is not null) Man.OutVehicle(false);
            var bay = World.CreateNode("bay");
            bay.SetPose(station.Bays[0], station.Bays[0].Rotation);
            var vehicle = session.SpawnVehicle(kind, null, bay, false, false);
            Wait(0.5f);
            (vehicle.health, vehicle.gas, vehicle.nitro) = (vehicle.health_max * 2 / 3, 300, 40);
            Man.SitVehicle(vehicle, 0);
            Wait(1);
            // Resets the selection, which an earlier stop may have moved, before the window opens.
            Windows.type_index = 0;
            return Open<win_station>(window);
        }

        /// <summary>
        /// Returns the position of the longest text, the first one if several tie. An empty dialog
        /// would throw.
        /// </summary>
        int LongestLine() =>
            session.script_language.dialog[session.script_language.language].text.Index().MaxBy(line => line.Item.Length).Index;

        void GiveBelongings()
        {
            session.AddMoney(250_000);
            // The inner assignment also makes the coupe the current car, so the saved car and the
            // selected one agree.
            session.save_vehicle.Add(new() { index = session.current_car = Vehicles.Coupe, color = 7 });
            session.save_helicopter.Add(new() { index = Vehicles.LightHelicopter, color = 5 });
            (session.inventory[0], session.inventory[1], session.inventory[3]) = (Items.Burger, Items.Soda, Items.FirstAidKit);
            session.script_game.license[Licences.Driving].have = true;
            // Adds every weapon of the three groups, so the weapon windows and the picker are well
            // filled.
            foreach (int weapon in Weapons.Sidearms.Concat(Weapons.Automatics).Concat(Weapons.Explosives))
                Man.script_weapon.AddWeapon(weapon, -1, -1);
            session.MessageSend("<color=blue>Bo : </color>Meet me at the port, and bring the fast car", EnumLogType.chat, true);
            session.MessageSend("<color=blue>Ada : </color>On my way", EnumLogType.chat, true);
        }
    }
}
