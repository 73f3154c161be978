/*
 * Builds a scene that shows the screen kit's widgets in three columns, with sample values in place
 * of game data. The scene's callback makes the language node and the screen, splits the space into
 * columns and hands each panel to its own helper. Those helpers cut strips off the panel with Top
 * and Bottom, so the order of the calls is the order on the screen, and whatever is laid out last
 * gets the space that is left.
 */
namespace Quayside.Content;

/// <summary>The screen kit's widgets side by side, working, to try the skin and the languages on.</summary>
public static class WidgetSheet
{
    const int BuyText = 18, SpeedText = 14, InventoryText = 75, AmbulanceText = 41, TaxiHelpText = 30, NoEnergyText = 100;

    static readonly Texture[] Goods =
        [Icons.Food, Icons.Drink, Icons.Vest, Icons.Helmet, Icons.Pistol, Icons.Rifle, Icons.Wrench];

    public static Scene Scene { get; } = new("Widgets", world =>
    {
        var language = world.CreateNode("language").Add<sc_language>();
        var screen = new Screen(world.CreateNode("sheet"));
        screen.Cover(Texture.White, Skin.Slate);
        // With two gaps of 16, a width of 1232 leaves three columns of 400 each.
        var columns = new Area(Screen.Margin, Screen.Margin, 1232, 608).Columns(3, gap: 16);
        AddControls(screen, screen.TitledPanel(columns[0], InventoryText, Icons.Settings));
        AddLists(screen, screen.Panel(columns[1]));
        AddTexts(screen, screen.Panel(columns[2]), language);
        screen.At(Align.BottomLeft).ActionButton(
            new Rect(Screen.Margin, 644, 180, Screen.RowHeight), () => world.LoadScene(ProvingGround.Scene.Name),
            Screen.BackText, Icons.Back, Key.Escape);
    });

    static void AddControls(Screen screen, Area panel)
    {
        screen.Toggle(panel.Top(Screen.RowHeight), AmbulanceText, Icons.Ambulance).locked = true;
        screen.Slider(panel.Top(36), 0, 100).value = 40;
        screen.Field(panel.Top(Screen.RowHeight), maxLength: 20).text = "Player 1234";
        var drop = screen.DropDown(panel.Top(48), visibleRows: 3, "Car", "Boat", "Helicopter");
        drop.icons = [Icons.Car, Icons.Boat, Icons.Helicopter];
        screen.Figure(panel.Top(30), SpeedText, Icons.Speed).text = "180";
        screen.Bar(panel.Top(14)).count_1 = 60;

        // The bottom row is cut off before the tiles are laid out, so that Columns(3) divides only
        // the space between it and the bar above.
        var buttons = panel.Bottom(Screen.RowHeight).Columns(2);
        screen.Button(buttons[0], BuyText, Icons.Cart, Key.Enter, Skin.Primary);
        screen.Place(buttons[1], new gui_button { gui_style = Skin.Danger, gui_style_text = Skin.Danger, icon = Icons.Bin });
        var tiles = panel.Columns(3);
        screen.Button(tiles[0], AmbulanceText, Icons.Hospital);
        screen.Latch(tiles[1], SpeedText, Icons.Run, Key.LeftShift, Skin.Button);
        screen.Picture(tiles[2].Inset(24), Icons.Pointer, Skin.Faint);
        // Shares its cell with the picture before it, so the pointer picture marks a button that
        // has no looks of its own.
        screen.Place(tiles[2], new gui_button_empty { sound = Skin.Click });
    }

    static void AddLists(Screen screen, Area panel)
    {
        var grid = screen.Grid(panel.Top(190), columns: 3);
        var rows = screen.Rows(panel.Top(180));
        // Prices climb by 250, from 250 for the food to 1750 for the wrench. The scales set after
        // the loop are row counts: seven goods in three columns take three rows, and the plain
        // list takes seven. The grid's 3 is written out, so it holds for up to nine goods.
        foreach (var (i, picture) in Goods.Index())
        {
            grid.objects.Add(new() { image = picture, price = 250 * (i + 1) });
            rows.objects.Add(new() { image = picture, price = 250 * (i + 1), text_0 = picture.Name });
        }
        (grid.scale.Y, rows.scale.Y) = (3, Goods.Length);
        screen.List(panel, columns: 2).names.AddRange(Enum.GetNames<EnumLanguage>());
    }

    static void AddTexts(Screen screen, Area panel, sc_language language)
    {
        screen.TextBox(panel.Top(84), TaxiHelpText);
        screen.Box(panel.Top(70), NoEnergyText);

        // This widget is sized by its picture, and placed in half screens.
        var place = panel.Bottom(64).Rect;
        var crown = screen.Place(place, new gui_image { texture = Icons.Dot, texture2 = Skin.RoundButton(Icons.Crown) }).Node;
        // Doubling the share of the stage turns it into half screens: a centre at half the stage's
        // width gives 1.
        crown.LocalPosition = new Vector3(2 * place.Centre / new Vector2(Ui.StageWidth, Ui.StageHeight), 0);
        crown.LocalScale = new Vector3(place.Height / Icons.Dot.Width / 20);

        var news = screen.News(panel);
        news.language = language;
        news.text = [new() { text = [.. Enum.GetNames<EnumLanguage>().Select(name => $"News in {name}")] }];
        news.element = [new() { armor = Goods, text = [new() { text = "1.0" }, new() { type = 0 }] }];
    }
}
