/*
 * Builds the gun shop and food market windows and hands their widgets to win_weapon_shop and
 * win_market. Both begin with the Counter panel, cut a head row for the tabs and a foot row for
 * the buying controls, and leave the rest to AddStrip. A cut such as Top or Right shrinks the area
 * it is taken from, so the order of the calls decides the layout. The gun shop switches between
 * three groups, while the market is a single screen with one list of goods for each type of place.
 */
namespace Quayside.Content;

/// <summary>The shops that lay their goods out on a gliding strip: the gun shop and the markets.</summary>
static class CounterScreens
{
    /// <summary>The types of the places that sell food.</summary>
    public const int Supermarket = 0, Grocer = 1, Diner = 2, Kiosk = 3;

    static readonly Rect Counter = new(130, 92, 1020, 536);

    static readonly Texture Spotlight = new("spotlight", 256, 256, painter =>
        painter.Fill(Brush.Radial(new(128, 120), 170, Color.Hex(0x62799A), Color.Hex(0x33445C), Color.Hex(0x202C3D))));

    /// <summary>
    /// Must stay below Spotlight: static fields are set in written order, and this painter reads
    /// that one.
    /// </summary>
    static readonly Texture Slot = new("lit slot", 320, 280, painter =>
    {
        painter.Clip(new Rect(0, 0, 320, 280), 12);
        painter.Picture(Spotlight, new(0, 0, 320, 280));
    });

    /// <summary>
    /// Indexed by the type constants above, so the rows must keep their order: Menus[Diner] is row
    /// 2, the one that starts with burgers. A new type needs a row here.
    /// </summary>
    static readonly int[][] Menus =
    [
        Items.Groceries,
        [Items.Apple, Items.Doughnut, Items.Soda, Items.EnergyDrink, Items.Beer, Items.Whisky, Items.Pills],
        [Items.Burger, Items.HotDog, Items.Doughnut, Items.Coffee, Items.Soda, Items.Beer],
        [Items.Soda, Items.HotDog, Items.Apple, Items.EnergyDrink, Items.Beer, Items.Horn],
    ];

    public static void Install(Level level)
    {
        AddGunShop(level);
        AddMarket(level);
    }

    static void AddGunShop(Level level)
    {
        var (screen, shop) = level.Windows.Add<win_weapon_shop>(EnumWindowIndex.weapon_shop_window);
        screen.Backdrop();
        screen.Heading(Words.Weapons, Icons.Pistol);
        shop.lab_money = screen.Wallet();
        shop.but_back = screen.BackButton();
        (shop.bullets_type, shop.bullets_price) = (Weapons.AmmunitionPictures, Weapons.AmmunitionPrices);

        Screen menu = screen.Group("menu"), weapons = screen.Group("weapons", shown: false);
        var equipment = screen.Group("equipment", shown: false);
        // Index 0 is the menu, 1 the weapons and 2 the equipment. Only the menu is shown at first,
        // and but_menu lists the two departments in the same order.
        shop.window = [menu.Root, weapons.Root, equipment.Root];
        var doors = menu.Panel(Area.Centred(820, 400)).Columns(2, gap: 24);
        // The equipment picture comes from the last armor entry but one, so the game's armor list
        // must be filled, with at least two entries, before this runs.
        shop.but_menu =
        [
            AddDepartment(menu, doors[0], Words.Weapons, Weapons.Picture(Weapons.Rifle), Key.Digit1),
            AddDepartment(menu, doors[1], Words.Equipment, level.Game.armor[^2].image, Key.Digit2),
        ];
        AddWeapons(weapons, shop);
        AddEquipment(equipment, shop);
    }

    static gui_button2 AddDepartment(Screen screen, Area area, Caption title, Texture? picture, Key key)
    {
        var button = screen.Button(area, key: key);
        // Inset gives a new area, so the button keeps the full size. The title's 48 is cut off
        // next, and both pictures then share what remains above it.
        area = area.Inset(16);
        screen.Label(area.Bottom(48), title, Skin.Title with { Align = Align.Centre });
        screen.Picture(area, Slot);
        screen.Picture(area.Inset(16), picture);
        return button;
    }

    static void AddWeapons(Screen screen, win_weapon_shop shop)
    {
        var counter = screen.Panel(Counter);
        var head = counter.Top(48);
        // Cut from the head before the tabs are laid, so that the four tabs divide only the width
        // that is left.
        shop.but_back_weapon = screen.Button(head.Left(64), icon: Icons.Menu, key: Key.Backspace);
        shop.but_weap_type = AddTabs(screen, head, 4,
            (Words.Sidearms, Icons.Pistol), (Words.Automatics, Icons.Rifle),
            (Words.Longarms, Icons.Aim), (Words.Explosives, Icons.Grenade));

        var foot = counter.Bottom(112);
        // The foot is 112 high, so two rows with a gap of 8 are 52 each: the bought mark above,
        // the buying button below.
        var till = foot.Right(300, gap: 28).Rows(2, gap: 8);
        // Takes the upper 80 of the foot and then the lowest strip of that, which keeps the gauges
        // clear of the panel's lower edge.
        var gauges = foot.Top(80).Bottom(Screen.GaugeHeight).Columns(3, gap: 20);
        shop.bar_damage = screen.Gauge(gauges[0], Words.Damage, Icons.Skull, Skin.Bad);
        shop.bar_accuracy = screen.Gauge(gauges[1], Words.Accuracy, Icons.Aim, Skin.Accent);
        shop.bar_firerate = screen.Gauge(gauges[2], Words.FireRate, Icons.Bullets, Palette.Orange);
        shop.inventory = AddStrip(screen, counter);

        shop.lab_owned = screen.BoughtMark(till[0]);
        shop.but_buy = screen.Button(till[1], Words.Buy, Icons.Money, Key.Enter, Skin.Primary);
        // These controls lie in the same cell as but_buy and answer to the same Enter key. Having
        // a group of their own lets the shop switch the picture and the button as one.
        var ammunition = screen.Group("bullets");
        shop.bullets = ammunition.Root;
        // Cut from the cell before the button is made, so the button gets the rest and does not
        // cover the picture.
        shop.lab_bullets = ammunition.Picture(till[1].Left(Screen.RowHeight), null);
        shop.but_buy_bullets = ammunition.Button(till[1], icon: Icons.Plus, key: Key.Enter, style: Skin.Primary);
    }

    static void AddEquipment(Screen screen, win_weapon_shop shop)
    {
        var counter = screen.Panel(Counter);
        var head = counter.Top(48);
        shop.but_back_equipment = screen.Button(head.Left(64), icon: Icons.Menu, key: Key.Backspace);
        // Three cells for two tabs: the last stays blank, and the tabs do not stretch over the
        // whole head.
        shop.but_equipment_type = AddTabs(screen, head, 3, (Words.Helmets, Icons.Helmet), (Words.Vests, Icons.Vest));

        var foot = counter.Bottom(Screen.RowHeight, gap: 16);
        var buy = foot.Right(300, gap: 28);
        shop.but_buy_equipment = screen.Button(buy, Words.Buy, Icons.Money, Key.Enter, Skin.Primary);
        // Lies exactly over the buy button's place, as the two stand for opposite states of the
        // same article.
        shop.lab_worn = screen.BoughtMark(buy, Words.Bought);
        shop.bar_defence = screen.Gauge(foot, default, Icons.Shield, Skin.Accent, out shop.lab_defence);
        shop.inventory_equipment = AddStrip(screen, counter);
    }

    static void AddMarket(Level level)
    {
        var (screen, market) = level.Windows.Add<win_market>(EnumWindowIndex.market_window);
        // Keeps the order of Menus, so a place's type is also its index in stock.
        market.stock = [.. Menus.Select(kinds => new ClassInt { value = kinds })];
        screen.Backdrop();
        screen.Heading(Words.Food, Icons.Cart);
        market.lab_money = screen.Wallet();
        market.but_back = screen.BackButton();

        var counter = screen.Panel(Counter);
        var head = counter.Top(48);
        // The pockets are cut from the right end of the head before the tab takes its 220 from the
        // left. There are as many as the session's inventory has slots.
        AddPockets(screen, market, head, level.Session.inventory.Length);
        market.but_object_type = AddTabs(screen, head.Left(220), 1, (Words.Food, Icons.Food));

        var foot = counter.Bottom(Screen.RowHeight, gap: 16);
        market.but_buy = screen.Button(foot.Right(300, gap: 28), Words.Buy, Icons.Money, Key.Enter, Skin.Primary);
        var gains = foot.Columns(3);
        market.lab_satiety = Gain(gains[0], Icons.Food, Palette.Orange);
        market.lab_power = Gain(gains[1], Icons.Energy, Skin.Gold);
        market.lab_health = Gain(gains[2], Icons.Heart, Skin.Good);
        market.inventory = AddStrip(screen, counter);

        gui_label Gain(Rect rect, Texture icon, Color color) => screen.Label(
            rect, style: Skin.Heading with { FontSize = 20, Color = color, Background = Skin.Well, Padding = new(12, 0) }, icon: icon);
    }

    static void AddPockets(Screen screen, win_market market, Area row, int count)
    {
        const float Pitch = 54;
        // Each pocket takes 54, a cell of 48 and a gap of 6, and the last needs no gap. Eight
        // pockets take 8 * 54 - 6 = 426, which is 8 * 48 + 7 * 6. The cells come out square
        // because the row is 48 high.
        var pockets = row.Right(count * Pitch - 6).Columns(count, gap: 6);
        screen.Picture(row.Right(30), Icons.Backpack, Skin.Faint);
        foreach (var pocket in pockets) screen.Picture(pocket, Skin.Cell.Background);
        // Made after the cell backgrounds so as to lie over them, and without a picture until the
        // market sets one.
        market.lab_pocket = [.. pockets.Select(pocket => screen.Picture(pocket.Inset(4), null))];
    }

    /// <summary>
    /// Lays the tabs from the left in a row of equal cells. There may be more places than tabs, but
    /// fewer would run past the end of cells. The tab at index i answers to digit i + 1, so the
    /// third tab has key 3.
    /// </summary>
    static gui_button2[] AddTabs(Screen screen, Area row, int places, params (int Caption, Texture Icon)[] tabs)
    {
        var cells = row.Columns(places);
        var style = Skin.Button with { FontSize = 19 };
        return [.. tabs.Select((tab, i) => screen.Button(cells[i], tab.Caption, tab.Icon, Key.Digit1 + i, style))];
    }

    /// <summary>
    /// Call this after the head and foot have been cut, because it covers the whole of the area it
    /// is given.
    /// </summary>
    static gui_inventory AddStrip(Screen screen, Area shelf)
    {
        screen.Picture(shelf, Skin.Well);
        // Centred on the shelf, with 28 / 2 = 14 left free above and below.
        var strip = screen.Strip(Rect.Around(shelf.Rect.Centre, new(318, shelf.Rect.Height - 28)));
        strip.texture = Slot;
        strip.font_size = 11.5f;
        (strip.text_pos1, strip.price_pos, strip.image_area) = (new(0, -8.3f), new(0, -0.2f), new(0.05f, 0.17f, 0.9f, 0.66f));

        // The arrows are 80 high, so 40 is taken from the middle to centre them. The right one
        // starts 44, its own width, before the edge.
        var ends = shelf.Inset(8).Rect;
        screen.ActionButton(new(ends.X, ends.Centre.Y - 40, 44, 80), () => strip.Step(-1), icon: Icons.Left, key: Key.Left);
        screen.ActionButton(new(ends.XMax - 44, ends.Centre.Y - 40, 44, 80), () => strip.Step(1), icon: Icons.Right, key: Key.Right);
        return strip;
    }
}
