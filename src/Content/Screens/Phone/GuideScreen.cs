/*
 * Fills the guide window with one button for each kind of shop and keeps the shops that belong to
 * it. Tiles, but_place and place all follow the order of ShopKinds.All, and Install has to run
 * before List, which adds to the lists made there.
 */
namespace Quayside.Content;

/// <summary>The phone's guide to the shops, which is also the key to their icons.</summary>
static class GuideScreen
{
    static readonly UiStyle[] Tiles = [.. ShopKinds.All.Select(kind => Skin.Coloured(kind.Color.Shaded(0.9f)))];

    public static void Install(Level level)
    {
        var (screen, guide) = level.Windows.Add<win_guide>(EnumWindowIndex.phone_app_window);
        screen.Backdrop();
        var cells = screen.TitledPanel(new(230, 70, 820, 540), Words.Guide, Icons.Cart).Grid(4, 3);
        guide.script_map = level.Windows.Get<win_map>(EnumWindowIndex.map_window);
        guide.but_place = [.. ShopKinds.All.Select((kind, i) => screen.Button(cells[i], kind.Caption, kind.Icon, style: Tiles[i]))];
        guide.place = [.. ShopKinds.All.Select(_ => new ClassTransform())];
        guide.but_back = screen.BackButton();
    }

    /// <summary>
    /// Swaps the kind's list for one that is longer by this shop. A kind outside ShopKinds.All
    /// gives index -1 and throws.
    /// </summary>
    public static void List(Level level, Entrance kind, Node shop)
    {
        var shops = level.Windows.Get<win_guide>(EnumWindowIndex.phone_app_window).place[Array.IndexOf(ShopKinds.All, kind)];
        shops.transform_ = [.. shops.transform_, shop];
    }
}
