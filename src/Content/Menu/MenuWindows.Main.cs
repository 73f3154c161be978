/*
 * Builds the main window from three groups, logo, buttons and profile card, and stores the widgets
 * in windows. Each group gets a slide of its own, so they can differ in direction and step. Rects
 * are cut from an Area one after another, so the order of the calls is the layout. Build must have
 * sized lab_title before Main runs, for the button array takes its length from it.
 */
namespace Quayside.Content;

// The main window: the name, the buttons and the player's card.
sealed partial class MenuWindows
{
    Node Main()
    {
        var window = screen.Group("Main");
        var logo = window.At(Align.Left).Group("Logo");
        logo.Picture(new Rect(52, 56, 600, 140), MenuArt.Logo);
        Sliding(logo, EnumBA.left);
        MainButtons(window.At(Align.Left).Group("Buttons"));
        ProfileCard(window.At(Align.BottomRight).Group("Profile"));
        return window.Root;
    }

    void MainButtons(Screen buttons)
    {
        var dark = Skin.Button with { Background = Skin.Rounded(Skin.Night.WithAlpha(0.9f), Color.White.WithAlpha(0.14f)) };
        var large = dark with { FontSize = 26, Align = Align.Left, Padding = new(20, 2) };
        var small = large with { FontSize = 22 };
        var primary = Skin.Primary with { FontSize = 28, Align = Align.Left, Padding = large.Padding };
        // The rows and gaps below use 72 + 10 + 62 + 10 + 62 + 26 + 50 + 8 + 50 + 8 + 50 = 408 of
        // the 430.
        Area column = new(64, 236, 380, 430);

        // Indexed by EnumMenuWindow, like lab_title; a window that gets no button below leaves its
        // place null.
        windows.button = new gui_button2?[windows.lab_title.Length];
        void Add(EnumMenuWindow opens, Rect rect, Texture icon, UiStyle style) =>
            windows.button[(int)opens] = buttons.Button(rect, icon: icon, style: style);

        Add(EnumMenuWindow.missions, column.Top(72, gap: 10), Icons.Play, primary);
        Add(EnumMenuWindow.game_settings, column.Top(62, gap: 10), Icons.Person, large);
        Add(EnumMenuWindow.multiplayer, column.Top(62, gap: 26), Icons.Globe, large);
        Add(EnumMenuWindow.options, column.Top(50, gap: 8), Icons.Settings, small);
        Add(EnumMenuWindow.language, column.Top(50, gap: 8), Icons.Chat, small);
        var last = column.Top(50);
        // Cut from the last row before the exit button is made, which then gets what is left of
        // that row.
        var news = last.Right(58, gap: 8);
        Add(EnumMenuWindow.exit, last, Icons.Power, small);
        windows.button_wats_new = buttons.Button(news, icon: Icons.Info, style: dark);

        var more = buttons.Group("More games", shown: false);
        windows.more_games = more.Root;
        // Null and an empty page both fail this pattern; more_games is then a group without a
        // button.
        if (root.World.Settings.MoreGamesPage is { Length: > 0 } page)
        {
            // 66 is the news button's width of 58 and a gap of 8, so the gift stands just to the
            // right of it.
            var gift = more.Button(news.Rect.Moved(new(66, 0)), icon: Icons.Gift, style: dark);
            more.Root.Add(new sc_link { button = [gift], link = [page] });
        }
        // Comes after the gift button, for Sliding gathers the widgets that exist when it is
        // called.
        Sliding(buttons, EnumBA.left, together: false, step: 0.6f);
    }

    void ProfileCard(Screen card)
    {
        const float ListRow = 40;
        var inside = card.Panel(new Rect(896, 408, 352, 280), padding: 22);
        var name = inside.Top(48);
        card.Picture(name.Left(48, gap: 6).Inset(8), Icons.Person, Skin.Accent.Shaded(1.25f));
        windows.lab_name = card.Field(name, NameLength);

        // The first two names follow the language.
        string[] slots = ["", "", .. Enumerable.Range(1, RoomProperties.LastOfficialServer).Select(number => $"Server({number})")];
        var slot = windows.drop_info_servers = card.DropDown(inside.Top(ListRow, gap: 4), 4, slots);
        // Lists all modes, unlike the one in GameSettings, so its entries match mod_name and the
        // mod array of each profile slot one to one.
        var mode = windows.drop_info_mod = card.DropDown(inside.Top(ListRow), 3, menu.mod_name);

        // One group, so that a single node stands for all four figures in the deactivate_elements
        // of both lists.
        var figures = card.Group("Figures");
        var style = Skin.Heading with { FontSize = 22, Padding = new(6, 0) };
        var money = style with { Color = Skin.Gold, FontSize = 26 };
        windows.lab_info_money = figures.Label(inside.Top(40, gap: 4), style: money, icon: Icons.Bank);
        var counts = inside.Columns(3);
        windows.lab_info_houses = figures.Label(counts[0], style: style, icon: Icons.House);
        windows.lab_info_cars = figures.Label(counts[1], style: style, icon: Icons.Car);
        windows.lab_info_weapon = figures.Label(counts[2], style: style, icon: Icons.Pistol);
        slot.deactivate_elements = [mode.Node, figures.Root];
        mode.deactivate_elements = [slot.Node, figures.Root];
        Sliding(card, EnumBA.right, step: 0.5f);
    }
}
