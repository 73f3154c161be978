/*
 * Builds the two interfaces of a race and stores their parts in sc_racing and win_racing.
 * AddOverlay makes the strip with position, round and time, and the ring at the next checkpoint.
 * AddWindow makes the entry window: a card with stakes, slots and countdown, and behind it one
 * view for each of Races.Layouts, with its own camera and track card. PaintPlan draws the map of
 * the lap on that card from the route's checkpoints. Races.Install calls both Add methods once its
 * sc_racing exists.
 */
namespace Quayside.Content;

/// <summary>The window in which a race is entered, and the read-outs while it runs.</summary>
static class RaceScreens
{
    const int WithdrawText = 37, StartsInText = 46, EnterText = 47;

    static readonly Rect EntryCard = new(916, 92, 340, 604), TrackCard = new(Screen.Margin, 92, 250, 372);
    static readonly Shared<RaceRoute, Texture> Plans =
        new(route => new("race plan", 256, 256, painter => PaintPlan(painter, route)));

    public static void AddOverlay(Level level, sc_racing racing)
    {
        var screen = level.Windows.Overlay(EnumHelper.race_helper).At(Align.Top);
        var panel = screen.Panel(new(430, 78, 420, 64), Skin.Glass, padding: 10);
        racing.text_pos =
            screen.Text(panel.Left(104), style: Skin.Title with { FontSize = 40, Align = Align.Centre, Color = Skin.Gold });
        // The time is cut off the right edge first, so the clock picture of the next line lands to
        // its left, and the round gets the space between.
        racing.text_time = screen.Text(panel.Right(66, gap: 2), style: Skin.Heading with { FontSize = 24 });
        screen.Image(panel.Right(44).Inset(9), Icons.Clock, Skin.Faint);
        racing.text_raund = screen.Text(panel, style: Skin.Heading with { FontSize = 24, Align = Align.Centre });

        // Under the overlay, the ring is shown and hidden with it.
        racing.round_point = screen.Root.AddChild("next checkpoint");
        StreetMarker.BigRing.AddTo(racing.round_point, Skin.Good);
    }

    public static void AddWindow(Level level, sc_racing racing)
    {
        var (screen, window) = level.Windows.Add<win_racing>(EnumWindowIndex.racing_window);
        window.script_racing = racing;
        // One hidden view for each layout, in the same order. Races gives each race type its index
        // in Layouts as camera_index, so reordering one without the other would show the wrong
        // track.
        window.cameras = [.. Races.Layouts.Select(layout => AddView(level, screen.Group("track", shown: false), layout))];
        screen.Heading(ShopKinds.Races.Caption, ShopKinds.Races.Icon);
        window.lab_money = screen.Wallet();
        window.but_back = screen.BackButton();

        var side = screen.At(Align.Right);
        var card = side.Panel(EntryCard, padding: 22);
        window.lab_profit = side.Label(card.Top(36, gap: 4), style: Skin.Heading with { Color = Skin.Gold }, icon: Icons.Trophy);
        window.lab_price = side.Label(card.Top(36, gap: 16), style: Skin.Text, icon: Icons.Money);

        // From here the card is filled from the bottom up: button, clock, and at last the slots in
        // whatever height is left.
        var action = card.Bottom(Screen.RowHeight);
        window.but_use = side.Button(action, EnterText, Icons.Race, Key.Enter, Skin.Primary);
        // Lies exactly over the enter button, with another key and colour, so the window has to
        // show just one of the two.
        window.but_undo = side.Button(action, WithdrawText, Icons.Close, Key.Escape, Skin.Danger);
        var clock = card.Bottom(36);
        window.lab_time = side.Label(clock.Right(64), style: Skin.Value);
        side.Label(clock, StartsInText, Skin.Note);

        var slot = Skin.Text with { Background = Skin.Well, Padding = new(10, 0) };
        // As many buttons as sc_racing has places in its driver arrays, since both are sized by
        // Races.Slots.
        window.but_racer = [.. card.Rows(Races.Slots, gap: 8).Select(row => side.Button(row, icon: Icons.Person, style: slot))];
    }

    /// <summary>The grid seen from above the line, and a card with the lap and its car.</summary>
    static Node AddView(Level level, Screen view, RaceLayout layout)
    {
        var line = layout.Route.Finish;
        // Stands 42 behind the finish, a little to the side and 9 up. It is a child of the view,
        // so the camera goes on and off with it.
        var eye = level.Point("camera", line.Offset(-4, -42, 9), view.Root);
        // Aims at a point just above the line, not along the track, so moving the eye keeps the
        // grid in the picture.
        eye.Rotation = Quaternion.LookingAlong(line.Offset(2, 0, 3).Position - eye.Position);
        eye.Add(new sc_stage_camera { main_camera = eye.Add<Camera>(), field_of_view = 50 });

        var side = view.At(Align.Left);
        var card = side.Panel(TrackCard, padding: 18);
        // Shows the laps and the length of one lap in whole metres, not the full distance.
        side.Label(card.Bottom(28, gap: 0), $"{layout.Laps} × {layout.Route.Length:0} m",
            Skin.Heading with { Align = Align.Centre });
        side.Picture(card.Bottom(110, gap: 0), Vehicles.Picture(layout.Car));
        // A square as high as what is left of the card: 372 less 36 of padding, 28 and 110 leaves
        // 198, which fits the inner width of 214.
        side.Picture(Rect.Around(card.Rect.Centre, new(card.Rect.Height)), Plans[layout.Route]);
        return view.Root;
    }

    static void PaintPlan(Painter painter, RaceRoute route)
    {
        // Leaves a border of 20 on each side of the 256 wide picture, room for the thick line and
        // the arrow.
        const float Room = 216;
        // Z is negated because the painter's y grows downwards; otherwise the map would come out
        // mirrored.
        Vector2[] lap = [.. route.Checkpoints.Select(spot => new Vector2(spot.Position.X, -spot.Position.Z))];
        Vector2 least = lap.Aggregate(Vector2.Min), most = lap.Aggregate(Vector2.Max);
        // The longer side decides, so the shape is kept: a lap of 400 x 300 is scaled by 0.54 to
        // 216 x 162. The checkpoints must not all lie on one spot, or this divides by zero.
        float scale = Room / MathF.Max(most.X - least.X, most.Y - least.Y);
        lap = [.. lap.Select(point => (point - (least + most) / 2) * scale + new Vector2(painter.Width / 2))];
        painter.Polygon(lap, Brush.Stroke(Skin.Ink, 9));

        // Puts the arrow at the last checkpoint, which is taken to be the finish. The move comes
        // before the turn, so the arrow turns about its own place.
        painter.Translate(lap[^1].X, lap[^1].Y);
        painter.Rotate(route.Finish.Yaw);
        // Points up until turned, with its tip at -22, and is painted after the lap so that it
        // lies over the line.
        painter.Polygon([new(0, -22), new(16, 12), new(-16, 12)], Skin.Gold);
    }
}
