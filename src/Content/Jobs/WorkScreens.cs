/*
 * Builds the job window, the bonus window and the overlay shown during work. Install adds the two
 * windows, while WorkPlaces calls AddOverlay itself, because its factories need the returned text
 * lines. In each layout, strips are cut from the edges of a panel one after another and one
 * element takes what is left, so the order of the cuts decides the sizes.
 */
namespace Quayside.Content;

/// <summary>The window in which a job is chosen, the lines shown while it runs, and the window of the host's present.</summary>
static class WorkScreens
{
    const int TakeText = 21, PrizeText = 45;

    public sealed record Lines(UiText Help, UiText Profit, UiText Time);

    public static void Install(Level level)
    {
        AddWorkWindow(level);
        AddBonusWindow(level);
    }

    public static Lines AddOverlay(Level level)
    {
        var screen = level.Windows.Overlay(EnumHelper.work_helper).At(Align.Top);
        var panel = screen.Panel(new(380, 78, 520, 68), Skin.Glass, padding: 7);
        screen.Picture(panel.Left(54, gap: 6).Inset(8), Icons.Briefcase, Skin.Gold);
        var help = screen.Text(panel.Top(28, gap: 0), style: Skin.Heading with { FontSize = 21 });
        var time = screen.Text(panel.Right(180), style: Skin.Value with { FontSize = 19, Padding = new(10, 0) });
        // The icon, the help and the time have had their strips by now, so the profit line gets
        // the rest of the panel.
        return new(help, screen.Text(panel, style: Skin.Heading with { FontSize = 19, Color = Skin.Gold }), time);
    }

    // These lists are too short ever to scroll, so their rows take the bar's room as well.
    static Rect OverScrollBar(Rect list) => list with { Width = list.Width + Screen.ScrollBar };

    static void AddWorkWindow(Level level)
    {
        var (screen, window) = level.Windows.Add<win_work>(EnumWindowIndex.work_window);
        // One entry for each employer in the order of Employers.All, which is also the order of
        // the factories that WorkPlaces makes.
        window.work_type = [.. Employers.All.Select(employer => new ClassWorkTypes
        {
            type = [.. employer.Jobs.Select(job =>
                new ClassWorkType { name_index = job.Name, license = job.Licences, image = job.Picture })],
        })];

        screen.Backdrop();
        var panel = screen.TitledPanel(Area.Centred(820, 452), WorkPlaces.WorkText, Icons.Briefcase);
        window.lab_image = screen.Picture(screen.Panel(panel.Left(300, gap: 20), Skin.Well, padding: 14), null);
        window.but_work = screen.Button(panel.Bottom(Screen.RowHeight), WorkPlaces.WorkText, Icons.Play, Key.Enter, Skin.Primary);
        // Cut before the list takes the rest, although the drop-down that fills it is only made
        // after the list.
        var head = panel.Top(60);
        window.license_list = screen.Rows(OverScrollBar(panel), rowHeight: 92);
        window.license_list.texture_select = null;
        window.drop_down = screen.DropDown(head, visibleRows: 3);
        window.but_back = screen.BackButton();
    }

    static void AddBonusWindow(Level level)
    {
        // Indices into window.bonus, where three sums of money come before the licences. With a
        // fourth sum among them, FirstLicence would have to be 4.
        const int Pocket = 0, Purse = 1, Fortune = 2, FirstLicence = 3;
        var (screen, window) = level.Windows.Add<win_bonus>(EnumWindowIndex.bonus_window);
        var cash = Items.Picture(Items.MoneyBag);
        // Reads level.Game.license, so that table must be filled before this runs.
        window.bonus =
        [
            new() { image = cash, money = 500 }, new() { image = cash, money = 1500 }, new() { image = cash, money = 5000 },
            .. level.Game.license.Select((licence, index) => new ClassBonus { image = licence.image, license = index }),
        ];
        window.bonus_0 = [Pocket, .. Offer(Licences.Driving, Licences.Forklift, Licences.Tractor)];
        window.bonus_1 = [Purse, .. Offer(Licences.Lorry, Licences.Taxi, Licences.Medical, Licences.Firearms)];
        window.bonus_2 = [Fortune, .. Offer(Licences.Firefighting)];

        screen.Backdrop();
        var panel = screen.TitledPanel(Area.Centred(520, 580), PrizeText, Icons.Gift);
        window.but_aply = screen.Button(panel.Bottom(Screen.RowHeight), TakeText, Icons.Check, Key.Enter, Skin.Primary);
        window.bonus_list = screen.Rows(OverScrollBar(panel), rowHeight: 78);

        // Turns a licence's index in level.Game.license into its place in window.bonus: licence 2
        // becomes entry 5.
        static IEnumerable<int> Offer(params int[] licences) => licences.Select(licence => FirstLicence + licence);
    }
}
