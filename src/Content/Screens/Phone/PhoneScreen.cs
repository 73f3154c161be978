/*
 * Builds the phone window: the case with its status line and foot buttons, and a hidden group of
 * widgets for each page. Install runs the steps once. The constructor has to come first, as it
 * makes the page records that AddPage fills, and AddBody next, so that the case is drawn beneath
 * the pages. The pages share PageArea, from which each method cuts strips until the rest goes to
 * the last widget. Much of the wiring is by position, with arrays in the window matching Apps,
 * Jobs or the game's licences.
 */
using static Quayside.Game.EnumPhoneFunction;

namespace Quayside.Content;

/// <summary>The phone and its pages.</summary>
sealed class PhoneScreen
{
    const float NavigationHeight = 44;

    /// <summary>
    /// Has the size of PhoneArt.Upright. The inset of Display matches the edge of the wallpaper
    /// painted there.
    /// </summary>
    static readonly Rect Body = new(880, 36, 360, 664);
    static readonly Rect Display = Body.Inset(12);
    static readonly UiStyle Row = Skin.Button with { FontSize = 17, Align = Align.Left, Padding = new(12, 0) };

    /// <summary>
    /// The order decides both the cell and the key on the home page: the first six fill the grid,
    /// the seventh takes the strip below it, and an eighth would have no cell.
    /// </summary>
    static readonly (Texture Icon, int Caption, Color Color, EnumPhonePage Page, EnumPhoneFunction Function)[] Apps =
    [
        (Icons.Map, Words.Map, Color.Hex(0x2E9E57), default, map),
        (Icons.Cart, Words.Guide, Color.Hex(0x9256C8), default, app),
        (Icons.Briefcase, Words.Work, Color.Hex(0x1F9C94), EnumPhonePage.jobs, none),
        (Icons.Licence, Words.Licences, Color.Hex(0xE07B1A), EnumPhonePage.licenses, licenses),
        (Icons.Taxi, Words.CallTaxi, Color.Hex(0xC99A12), default, taxi),
        (Icons.Ambulance, Words.CallAmbulance, Color.Hex(0xC8433A), default, ambulance),
        (Icons.Chat, Words.Chat, Color.Hex(0x1E88C8), EnumPhonePage.chat, none),
    ];

    /// <summary>
    /// Runs parallel to Apps and has to stay below it, as static fields are initialised in order.
    /// </summary>
    static readonly UiStyle[] AppStyles = [.. Apps.Select(entry => Skin.Coloured(entry.Color))];
    static readonly UiStyle Answer = Skin.Coloured(Skin.Good.Shaded(0.8f));

    /// <summary>Those who ask for the fewest licences come first. Nobody applies to the prison.</summary>
    static readonly Employer[] Jobs =
        [.. Employers.All.Where(employer => employer.Place != Places.Prison).OrderBy(employer => employer.Jobs[0].Licences.Length)];

    readonly Level level;
    readonly win_phone phone;
    readonly Screen body;

    PhoneScreen(Level level)
    {
        this.level = level;
        (var screen, phone) = level.Windows.Add<win_phone>(EnumWindowIndex.phone_window, WindowFlags.Camera | WindowFlags.Minimap);
        body = screen.At(Align.BottomRight).MovingGroup("phone");
        phone.phone = body.Root.Require<UiElement>();
        phone.script_map = level.Windows.Get<win_map>(EnumWindowIndex.map_window);
        // AddPage uses the page's number as the index here, so the values of EnumPhonePage have to
        // count up from 0 without gaps.
        phone.window = [.. Enum.GetValues<EnumPhonePage>().Select(_ => new ClassPhoneWindow())];
    }

    /// <summary>The room between the status line and the three buttons at the foot.</summary>
    static Area PageArea => Rect.FromEdges(Display.X + 12, Display.Y + 52, Display.XMax - 12, Display.YMax - NavigationHeight - 28);

    public static void Install(Level level)
    {
        PhoneScreen screen = new(level);
        screen.AddBody();
        screen.AddHome();
        screen.AddChat();
        screen.AddLicences();
        screen.AddJobs();
        screen.AddCall();
    }

    void AddBody()
    {
        body.Place(Body, new gui_label_image { texture = PhoneArt.Upright });

        // The speaker button and the money are cut from opposite ends of this strip, which leaves
        // the middle free for the camera dot.
        var status = new Area(Display.X + 20, Display.Y + 10, Display.Width - 36, 32);
        var speaker = status.Right(44);
        body.ActionButton(speaker, phone.Volume, icon: Icons.Sound, style: Skin.HudButton);
        phone.img_volume = body.Image(Rect.Around(speaker.Rect.Centre, new(30)), Icons.Ban, Skin.Bad);
        // The ban sign over the speaker starts hidden to agree with volume, which is set to true
        // below.
        phone.img_volume.Enabled = false;
        phone.audio_source = level.Windows.Manager.audio_source_phone;
        phone.volume = true;
        phone.lab_money = body.Label(status.Left(130), style: Skin.Price with { FontSize = 19, Align = Align.Left });

        // The keys span 628 to 672 on the stage. PageArea ends at 616, which leaves 12 between
        // them; both depend on NavigationHeight.
        var keys = new Area(Display.X + 12, Display.YMax - NavigationHeight - 16, Display.Width - 24, NavigationHeight).Columns(3);
        phone.but_back = body.Button(keys[0], icon: Icons.Back, style: Skin.HudButton);
        phone.but_home = body.Button(keys[1], icon: Icons.House, style: Skin.HudButton);
        phone.but_close = body.Button(keys[2], icon: Icons.Close, key: Key.Escape, style: Skin.HudButton);
        phone.but_back.second_key = Key.Backspace;
        phone.but_close.second_key = Key.B;
    }

    /// <summary>
    /// Passes the page's own record as the collector of captions, so localised texts on the page
    /// are gathered there and not with those of the body. The page starts hidden.
    /// </summary>
    Screen AddPage(EnumPhonePage number)
    {
        var page = phone.window[(int)number];
        var screen = body.Group(number.ToString(), shown: false, page);
        page.window = screen.Root;
        return screen;
    }

    (Screen, Area) AddTitledPage(EnumPhonePage number, int title, Texture icon)
    {
        var (page, area) = (AddPage(number), PageArea);
        page.Label(area.Top(36, gap: 8), title, Skin.Heading, icon);
        return (page, area);
    }

    void AddHome()
    {
        var page = AddPage(EnumPhonePage.home);
        var area = PageArea;
        // Cut off before the grid is made, so that the grid divides just the height that is left.
        var foot = area.Bottom(64);
        Area[] cells = [.. area.Grid(2, 3), foot];
        phone.menu_buttons = [.. Apps.Select((entry, i) => new ClassPhoneButton
        {
            button = page.Button(cells[i], entry.Caption, entry.Icon, Key.Digit1 + i, AppStyles[i]),
            window = entry.Page,
            function = entry.Function,
        })];
    }

    void AddChat()
    {
        var (page, area) = AddTitledPage(EnumPhonePage.chat, Words.Chat, Icons.Chat);
        // The line is cut from the foot, then the send button from the line's right end, and the
        // text field takes the rest. The button and the field both send through phone.SendMessage.
        var line = area.Bottom(44, gap: 8);
        page.ActionButton(line.Right(48, gap: 6), phone.SendMessage, icon: Icons.Send, style: Skin.Primary);
        phone.lab_message = page.TextField(line, sc_net_work.ChatLineLength, phone.SendMessage);
        phone.lab_message.Style = Skin.Field with { FontSize = 18 };
        page.Image(area, Skin.Well);
        phone.chat = page.Text(area.Inset(10), style: Skin.Paragraph with { FontSize = 17, Align = Align.BottomLeft });
        phone.chat.ShowsEnd = true;
    }

    void AddLicences()
    {
        var (page, area) = AddTitledPage(EnumPhonePage.licenses, Words.Licences, Icons.Licence);
        // AddLicence places widgets as it runs, so ToArray is needed: the three queries below
        // would otherwise each build all the rows again.
        var rows = area.Rows(level.Game.license.Length, gap: 5).Select((row, licence) => AddLicence(page, row, licence)).ToArray();
        // The three arrays share one index, the licence's number in level.Game.license, and each
        // sits in the first entry of its list.
        var record = phone.window[(int)EnumPhonePage.licenses];
        record.UIText = [new() { text = [.. rows.Select(row => row.Price)] }];
        record.UIImage = [new() { image = [.. rows.Select(row => row.Owned)] }];
        record.transforms = [new() { _transform = [.. rows.Select(row => row.Buy)] }];
    }

    (UiText Price, UiImage Owned, Node Buy) AddLicence(Screen page, Area row, int licence)
    {
        page.Image(row, Skin.Well);
        row = row.Inset(5);
        page.Image(row.Left(66, gap: 4), level.Game.license[licence].image);
        // The check mark and the buy button share this spot, so they are returned separately, to
        // be shown one without the other.
        var control = row.Right(112, gap: 10);
        var style = Skin.Price with { FontSize = 20 };
        page.Text(row.Right(14, gap: 5), "$", style);
        return (
            page.Text(row, style: style),
            page.Image(control.Inset(5), Icons.Check, Skin.Good),
            page.ActionButton(control, () => phone.BuyLicense(licence), Words.Buy, style: Skin.Primary with { FontSize = 18 }).Node);
    }

    void AddJobs()
    {
        var (page, area) = AddTitledPage(EnumPhonePage.jobs, Words.MarkOnMap, Icons.Pin);
        // The markers, the rows and the number given to Mark all use the order of Jobs. Employers
        // with equally many licences keep their order from Employers.All, as OrderBy is stable.
        phone.job_point = level.Points("job_point", Jobs.Select(employer => employer.Marker));
        foreach (var (job, row) in area.Rows(Jobs.Length, gap: 4).Index())
            page.ActionButton(row, () => Mark(job), Jobs[job].Jobs[0].Name, Jobs[job].Icon, style: Row);
    }

    // The phone goes away, so that the player sees the arrow appear.
    void Mark(int job)
    {
        phone.MarkOnMap(job);
        phone.Open(false);
    }

    void AddCall()
    {
        var (page, area) = (AddPage(EnumPhonePage.call), PageArea);
        // The top 300 of the page span 100 to 400 on the stage, with the middle at 250. Moved down
        // by 30, the portrait covers 170 to 390 and its frame ends at 396, just above the name.
        var portrait = Rect.Around(area.Top(300).Rect.Centre + new Vector2(0, 30), new(220));
        page.Image(portrait.Inset(-6), Skin.Cell.Background);
        phone.call_photo = page.Image(portrait, null);
        phone.call_name = page.Text(area.Top(48), style: Skin.Title with { Align = Align.Centre });
        var buttons = area.Bottom(84).Inset(8).Columns(2, gap: 24);
        page.ActionButton(buttons[0], () => phone.CallAnswer(false), icon: Icons.HangUp, key: Key.X, style: Skin.Danger);
        page.ActionButton(buttons[1], () => phone.CallAnswer(true), icon: Icons.Call, key: Key.Enter, style: Answer);
    }
}
