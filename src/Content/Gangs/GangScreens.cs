/*
 * Lays out two windows and stores their widgets in the fields of the window objects, which work
 * with them from then on. AddBase builds the base's window, whose three pages lie over the same
 * space: joining, hiring and the joined gang's portraits. AddMembers builds the window for healing
 * and for buying helmets and vests. Areas shrink as strips are cut from them, so the order of the
 * Top, Bottom, Left and Right calls decides the layout. Later widgets lie over earlier ones.
 */
namespace Quayside.Content;

/// <summary>The window of a gang's base, and the one in which hired members are healed and equipped.</summary>
static class GangScreens
{
    const int NeedsText = 108, HireText = 109, QuitText = 110, PlayText = 111;

    static readonly Rect Room = new(130, 92, 1020, 536);
    static readonly UiStyle Card = Skin.Heading with { FontSize = 22, Align = Align.Bottom };

    public static void Install(Level level)
    {
        AddBase(level);
        AddMembers(level);
    }

    static void AddBase(Level level)
    {
        var (screen, window) = level.Windows.Add<win_bands>(EnumWindowIndex.gangs_window);
        screen.Backdrop();
        window.lab_money = screen.Wallet();
        window.but_back = screen.BackButton();

        var room = screen.Panel(Room);
        // Head and foot are cut from the room first, and the pages share what is left. Within the
        // head, the name gets the space between the emblem and the member count.
        var head = room.Top(72, gap: 16);
        window.lab_emblem = screen.Picture(head.Left(72, gap: 18), null);
        window.lab_members = screen.Label(head.Right(130), style: Skin.Heading, icon: Icons.People);
        window.lab_mafia = screen.Label(head, style: Skin.Title with { FontSize = 40 });

        // Kept as a Rect and wrapped in a new Area for each cut, so that the left and the right
        // button are both measured from the whole strip.
        var foot = room.Bottom(Screen.RowHeight, gap: 16).Rect;
        Rect main = new Area(foot).Right(400);
        window.but_exit_band1 = screen.Button(new Area(foot).Left(320), QuitText, Icons.Exit, style: Skin.Danger);
        // Has the same place and key as but_continue on the joining page, so only one of the two
        // should show at a time.
        window.but_play_band = screen.Button(main, PlayText, Icons.Shirt, Key.Enter, Skin.Primary);

        Screen join = screen.Group("join"), playing = screen.Group("playing"), joined = screen.Group("joined");
        // The index is the page: 0 for joining, 1 for hiring, 2 for the joined gang.
        window.window = [join.Root, playing.Root, joined.Root];
        // The note takes the foot up to the main button, less one gap.
        join.Label(foot with { Width = foot.Width - main.Width - Area.Gap }, NeedsText, Skin.Note with { FontSize = 22 },
            Icons.Info);
        window.but_continue = join.Button(main, $"{win_bands.JoiningFee} $", Icons.Fist, Key.Enter, Skin.Primary);
        // Passing room.Rect gives the page an Area of its own. With room itself, the strips cut
        // for one page would be missing from the next.
        AddRequirements(join, window, room.Rect);
        // The number of columns comes from gang 1, so the other gangs are expected to have as many
        // portraits. Select is deferred: the shelves are made when the next statement spreads
        // them, behind the hiring pictures in lab_man.
        var portraits = room.Columns(People.Gang(1).Length).Select(cell => Shelf(joined, cell));
        window.lab_man = [.. AddHiring(playing, window, room.Rect, level.Game), .. portraits];
    }

    static void AddRequirements(Screen page, win_bands window, Area room)
    {
        var cards = room.Columns(2);
        (window.lab_car, window.lab_weapon) = (Shelf(page, cards[0]), Shelf(page, cards[1]));
        (window.lab_have_car, window.lab_have_weapon) = (Mark(page, cards[0], 48), Mark(page, cards[1], 48));
    }

    static gui_label[] AddHiring(Screen page, win_bands window, Area room, sc_game game)
    {
        page.Label(room.Top(32, gap: 8), HireText, Skin.Heading with { Color = Skin.Faint });
        var cards = room.Columns(Enum.GetValues<EnumBandHard>().Length);
        // The level's number picks both the card and the key, so 0 gives the first card and
        // Digit1. This relies on the enum counting up from 0 without gaps. Each call also cuts the
        // button's strip off its card, so the offers must be made before the cards are filled
        // below.
        gui_button2 Offer(EnumBandHard level) => page.Button(
            cards[(int)level].Bottom(Screen.RowHeight, gap: 8), $"{win_bands.HirePrice(level)} $", Icons.Plus,
            Key.Digit1 + (int)level);
        (window.but_create_band, window.but_create_band_easy) = (Offer(EnumBandHard.plain), Offer(EnumBandHard.easy));
        (window.but_create_band_hard, window.but_create_band_very_hard) =
            (Offer(EnumBandHard.hard), Offer(EnumBandHard.very_hard));

        // Indexed by level, so it needs an entry for each value of EnumBandHard.
        int[] guns = [Weapons.OldPistol, Weapons.Smg, Weapons.Carbine, Weapons.Rifle];
        return [.. cards.Select((card, level) =>
        {
            page.Picture(card, Skin.Cell.Background);
            var inside = card.Inset(10);
            var kit = inside.Right(86, gap: 0).Rows(3, gap: 4);
            page.Picture(kit[2], Weapons.Picture(guns[level]));
            // Level 0 has no helmet or vest; levels 1, 2 and 3 show pieces 2, 4 and 6 of the
            // game's lists.
            page.Picture(kit[0], level > 0 ? game.helmet[2 * level].image : null);
            page.Picture(kit[1], level > 0 ? game.armor[2 * level].image : null);
            return page.Picture(inside, null);
        })];
    }

    static void AddMembers(Level level)
    {
        const int Columns = 7;
        var (screen, window) = level.Windows.Add<win_band_controll>(EnumWindowIndex.gang_members_window);
        screen.Backdrop();
        screen.Heading(Words.Equipment, Icons.People);
        window.lab_money = screen.Wallet();
        window.but_back = screen.BackButton();

        var room = screen.Panel(Room);
        var head = room.Top(96, gap: 16);
        // The strip is as high as the head, so the button is centred in it at the normal row
        // height.
        var healing = Rect.Around(head.Right(240).Rect.Centre, new(240, Screen.RowHeight));
        window.but_health = screen.Button(
            healing, $"{win_band_controll.HealingPrice}$", Icons.Heart, Key.H, Skin.Coloured(Skin.Good.Shaded(0.75f)));
        window.band_list = screen.GangStrip(head.Left(96), level.Game);

        var rows = room.Rows(2);
        (window.but_helmet, window.lab_helmet) = AddShelf(rows[0], Words.Helmets, Icons.Helmet, level.Game.helmet);
        (window.but_armor, window.lab_armor) = AddShelf(rows[1], Words.Vests, Icons.Vest, level.Game.armor);

        (gui_button2[], gui_label[]) AddShelf(Area row, int caption, Texture icon, ClassArmor[] goods)
        {
            screen.Label(row.Top(28, gap: 6), caption, Skin.Text with { Color = Skin.Faint }, icon);
            // Piece 0 gets no cell, so button i stands for piece i + 1. Zip stops at the shorter
            // side: pieces after the seventh are left out, and a shorter list makes fewer buttons.
            var cells = row.Columns(Columns).Zip(goods.Skip(1)).ToArray();
            var buttons = Array.ConvertAll(cells, cell =>
                screen.Button(cell.First,
                    style: Skin.Button with { FontSize = 20, Align = Align.Bottom, Color = Skin.Gold, Padding = new(6, 8) }));
            // Drawn after the buttons, so that the pictures lie on top of them; the marks follow
            // for the same reason.
            foreach (var (cell, piece) in cells) screen.Picture(cell.Inset(8).Top(100), piece.image);
            return (buttons, Array.ConvertAll(cells, cell => Mark(screen, cell.First, 30)));
        }
    }

    /// <summary>A card for a picture with its name under it.</summary>
    static gui_label Shelf(Screen screen, Rect card)
    {
        screen.Picture(card, Skin.Cell.Background);
        return screen.Label(card.Inset(14), style: Card);
    }

    /// <summary>
    /// A tick in the upper right corner, 6 in from both edges: at size 48 it runs from XMax - 54 to
    /// XMax - 6.
    /// </summary>
    static gui_label Mark(Screen screen, Rect card, float size) =>
        screen.Picture(new(card.XMax - size - 6, card.Y + 6, size, size), Icons.Check, Skin.Good);
}
