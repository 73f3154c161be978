/*
 * Builds the house shop window, with a list of houses and its buttons on the left and a map beside
 * it. The map is a win_map component of its own that borrows the shop's links and back button, so
 * the shop's fields must be set first.
 */
namespace Quayside.Content;

/// <summary>The estate agent's list, beside a map of its own.</summary>
static class HouseShopScreen
{
    const float RowHeight = 84;

    static readonly Rect ListPanel = new(Screen.Margin, 88, 400, 544);

    static readonly Texture Pin = MapPictures.Picture(painter =>
    {
        painter.Circle(50, 50, 48, Skin.Accent.WithAlpha(0.25f));
        painter.Circle(50, 50, 47, Brush.Stroke(Skin.Accent, 3));
        painter.Picture(MapPictures.Badge(Icons.House, Skin.Accent), new(24, 24, 52, 52));
    });

    public static void Install(Level level)
    {
        var (screen, shop) = level.Windows.Add<win_house_shop>(EnumWindowIndex.house_shop_window);
        shop.cross = screen.Root.AddChild("cross");
        MapPictures.Add(shop.cross, "pin", Pin, 30, lift: 150);
        screen.Heading(Words.Houses, Icons.Key);
        shop.lad_money = screen.Wallet();
        shop.but_back = screen.BackButton();

        var side = screen.At(Align.Left);
        var panel = side.Panel(ListPanel, padding: 16);
        // Cut first, so the list fills the rest of the panel.
        var foot = panel.Bottom(Screen.RowHeight);
        var list = shop.house_list = side.Rows(panel, RowHeight);
        list.text_pos2.X += 1.1f;
        list.color2 = Skin.Good;
        side.ActionButton(foot.Left(56, gap: 8), () => Sort(list, list.Sort2), icon: Icons.SortUp);
        side.ActionButton(foot.Left(56), () => Sort(list, list.Sort), icon: Icons.SortDown);
        shop.but_buy = side.Button(foot, Words.Buy, Icons.Money, Key.Enter, Skin.Primary);

        shop.script_map = screen.Root.AddChild("map").Add(
            new win_map { script_windows = shop.script_windows, script_network = shop.script_network, but_back = shop.but_back });
        MapScreen.AddView(screen, shop.script_map);
        // Moves the map's left limit to the list's right edge, as a fraction of the stage width.
        shop.script_map.limits_x.X = ListPanel.XMax / Ui.StageWidth;
    }

    /// <summary>
    /// Sorting moves the houses to other rows, so the old row number and scroll position would no
    /// longer fit. Both return to the top.
    /// </summary>
    static void Sort(gui_inventory_simple list, Action order)
    {
        order();
        (list.select_num, list.scrollPosition, list.selected) = (0, Vector2.Zero, true);
    }
}
