/*
 * Builds three windows, for storage, the weapon picker and the player's own house, and stores
 * their controls in the window scripts that WindowTable.Add returns. Install needs only
 * level.Windows. Storage and weapons share one look: a round dial as a backdrop with a wheel of
 * slots centred on it. The house window is a plain panel with a button for the inventory and a
 * switch for the door.
 */
namespace Quayside.Content;

/// <summary>The windows for what the player already has: his stores, his weapons and his house.</summary>
static class BelongingsScreens
{
    /// <summary>
    /// Painted at 800 and shown at 570 in both wheel windows.
    /// </summary>
    static readonly Texture Dial = new("dial", 800, 800, painter =>
    {
        painter.Circle(400, 400, 398, Skin.Night.WithAlpha(0.92f));
        painter.Circle(400, 400, 397, Brush.Stroke(Color.White.WithAlpha(0.12f), 2));
    });

    // Light, because most guns are dark.
    static readonly Texture Slot =
        Skin.Disc(painter => painter.Circle(50, 50, 49, Brush.Radial(new(50), 50, Color.Hex(0xC4D2E4), Color.Hex(0x6E84A3))));

    public static void Install(Level level)
    {
        AddStorage(level.Windows);
        AddWeaponPicker(level.Windows);
        AddOwnHouse(level.Windows);
    }

    static void AddStorage(WindowTable windows)
    {
        var (screen, window) = windows.Add<win_objects>(EnumWindowIndex.storage_window);
        screen.Backdrop(0.35f);
        window.lab_store = screen.Heading(Words.Inventory, Icons.Backpack);
        (window.image_house, window.image_vehicle, window.image_pockets) = (Icons.House, Icons.Car, Icons.Backpack);
        // Centred at 310, above the middle of the stage, so that it ends at 595 and clears the
        // name below, which starts at 598. The wheel on the next line has to keep the same centre.
        screen.Picture(Rect.Around(new(640, 310), new(570)), Dial);
        var wheel = window.inventory_objects = screen.ObjectWheel(new(640, 310), windows.Manager);
        wheel.texture = Slot;

        var bottom = screen.At(Align.Bottom);
        window.lab_name = bottom.Label(new(440, 598, 400, 38), style: Skin.Hud);
        Area row = new(424, 644, 432, Screen.RowHeight);
        // The arrows only turn the wheel, by one step back or forward. They are cut off the row
        // first, which leaves the take button the space between them.
        bottom.ActionButton(row.Left(64), () => wheel.Step(-1), icon: Icons.Left, key: Key.Left);
        bottom.ActionButton(row.Right(64), () => wheel.Step(1), icon: Icons.Right, key: Key.Right);
        window.but_take = bottom.Button(row, Words.Take, Icons.Take, Key.Enter, Skin.Primary);
        window.but_back = screen.BackButton();
    }

    static void AddWeaponPicker(WindowTable windows)
    {
        var (screen, window) = windows.Add<win_weapon>(EnumWindowIndex.weapon_select_window);
        screen.Backdrop(0.35f);
        screen.Heading(Words.Weapons, Icons.Pistol);
        screen.Picture(Area.Centred(570, 570), Dial);
        // Same centre as the dial, which Area.Centred puts in the middle of the stage.
        window.inventory_weapon = screen.WeaponWheel(new(640, 360), windows.Manager);
        (window.inventory_weapon.texture, window.inventory_weapon.slot_size) = (Slot, 7.4f);
        window.but_back = screen.BackButton();
        // Tab also opens this window from the weapon card in PlayerHud, so the same key opens and
        // closes it.
        window.but_back.second_key = Key.Tab;
    }

    static void AddOwnHouse(WindowTable windows)
    {
        var (screen, window) = windows.Add<win_house>(EnumWindowIndex.house_window);
        screen.Backdrop(0.35f);
        var panel = screen.Panel(Area.Centred(460, 280));
        // Cut off before the rows are made, so that the two rows share only the height below the
        // picture.
        screen.Picture(panel.Top(72, gap: 16), Icons.House, Skin.Accent.Shaded(1.25f));
        var rows = panel.Rows(2);
        window.but_inventory = screen.Button(rows[0], Words.Inventory, Icons.Crate, Key.Enter, Skin.Primary);
        // Has no caption here; the window gets the switch and its two lock pictures.
        var door = window.tum_open_home = screen.Toggle(rows[1], icon: Icons.Door);
        (door.texture_lock, door.texture_unlock, door.lock_offset) = (Icons.Lock, Icons.Unlock, 0.22f);
        window.but_back = screen.BackButton();
    }
}
