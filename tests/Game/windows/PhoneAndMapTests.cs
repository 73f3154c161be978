/*
 * Drives the phone, the call dialog and the map through keys, clicks and drags, and reads back
 * what is shown and what the session holds. Calls are started by assigning one to the windows
 * object, after which the game needs a few steps to react. The map tests compare world points with
 * their place on the screen through the map's own camera, so they hold whatever its scale. Where
 * something must survive, a second level is started on the first one's store.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Tests;

public sealed class PhoneAndMapTests
{
    /// <summary>
    /// Makes a new call each time because answering or declining alters it, for example by clearing
    /// activate.
    /// </summary>
    static ClassPhoneCall Call() => new()
    {
        activate = true, phone = true, name = "Varek",
        massage = [new() { text = 2 }, new() { text = 3, friend = true }, new() { text = 4, player = true, friend = true }],
    };

    /// <summary>
    /// Single also guards the lookup: two buttons with the same icon would throw instead of one
    /// being picked at random.
    /// </summary>
    static UiButton ButtonOf(win_phone phone, Texture icon) =>
        phone.Node.GetAllInChildren<UiButton>().Single(button => button.Icon == icon);

    [Fact]
    public void An_answered_call_is_read_line_by_line_and_can_be_closed_after_a_dialog_that_could_not()
    {
        using var game = TestLevel.Playing();
        // The locked dialog comes first on purpose. The same window then serves the call, so a
        // hide_button left over from here would show up when the call is closed below.
        game.Windows.dialog = new() { hide_button = true };
        var dialog = game.Open<win_dialog>(dialog_window);
        game.TapEach(Key.Escape, Key.Enter);
        Assert.Equal(dialog_window, game.Windows.window_index);
        game.Windows.CloseDialog();

        var call = game.Windows.call = Call();
        game.Step(2);
        Assert.True(game.Shows("Varek"));
        game.TapEach(Key.B, Key.Enter);
        // Answering clears activate and shows one line at once.
        Assert.Equal((dialog_window, false, 1), (game.Windows.window_index, call.activate, dialog.inventory.objects.Count));
        game.Run(3.1f);
        game.TapEach(Key.Enter);
        // One more Enter after the pause brings the list to three, so the lines do not need a key
        // press each.
        Assert.Equal(["Pelko", "Tovan", "Varek"], dialog.inventory.objects.Select(line => line.text_0));
        Assert.True(game.Shows(game.Session.script_language.dialog[0].text[4]));
        game.Click(dialog.but_next);
        game.Step();
        Assert.Equal(play_screen, game.Windows.window_index);
    }

    [Fact]
    public void A_declined_call_stops_ringing_and_cannot_be_gone_back_to()
    {
        using var game = TestLevel.Playing();
        var call = game.Windows.call = Call();
        // Opens the phone, declines, then tries to go back. It must land on the home page, not on
        // the dead call.
        game.TapEach(Key.B, Key.X, Key.Backspace);
        Assert.Equal((EnumPhonePage.home, false, false), (game.Window<win_phone>(phone_window).window_index, call.activate, call.answer));
    }

    [Fact]
    public void The_phone_sells_a_licence_once_chats_and_can_be_muted()
    {
        using var game = TestLevel.Playing().WithWallet(1000);
        var phone = game.Open<win_phone>(phone_window);
        game.Click(phone.menu_buttons.Single(app => app.window == EnumPhonePage.licenses).button);
        var controls = phone.window[(int)EnumPhonePage.licenses].transforms[0]._transform;
        game.Click(controls[Licences.Driving].Require<UiButton>());
        game.Click(controls[Licences.Firearms].Require<UiButton>());
        // The driving licence costs 300 and its control disappears. The firearms click takes no
        // money, and the second game below confirms that only driving is held.
        Assert.Equal((700, false), (game.Session.Wallet, controls[Licences.Driving].IsActive));

        game.TapEach(Key.Backspace, Key.Digit7);
        game.TypeInto(phone.lab_message, "bob 12");
        game.Step(2);
        Assert.Equal(("<color=blue>Ada : </color>bob 12", ""), (phone.chat.Text, phone.lab_message.Text));

        // Muted before the call comes in, so the silence a second later is due to the setting and
        // not to an answered call.
        game.Click(ButtonOf(phone, Icons.Sound));
        game.Windows.call = Call();
        game.Run(1);
        Assert.False(phone.audio_source.IsPlaying);

        using var later = TestLevel.Start(new() { Store = game.Store });
        Assert.Equal([Licences.Driving], later.Game.license.Index().Where(licence => licence.Item.have).Select(licence => licence.Index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_follows_a_drag_zooms_within_limits_and_keeps_still_while_a_flag_is_planted(bool touch)
    {
        using var game = TestLevel.Playing(new() { Settings = new() { Touch = touch } });
        var map = game.Open<win_map>(map_window);
        var eye = map.main_camera.Node;
        var start = eye.Position;
        Assert.Equal(game.Man.Node.Position.Flat, start.Flat, (a, b) => Vector3.Distance(a, b) < 0.1f);
        // A drag begun 40 pixels from the top edge lies outside the part that moves the map, so
        // the camera stays exactly where it was.
        Drag(game, from: new(600, 40));
        Assert.Equal(start, eye.Position);
        Drag(game, from: new(600, 300));
        // The pointer goes right and down by 100 pixels, and the camera moves the opposite way, so
        // the ground follows the finger.
        Assert.True(eye.Position.X < start.X - 40 && eye.Position.Z < start.Z - 20, $"{start} to {eye.Position}");

        // Held long enough to run into the limit, where the size must stop exactly.
        game.Hold(Key.PageUp, 3);
        Assert.Equal(map.zoom_max.X, map.main_camera.Size);

        game.Click(map.button_flag!);
        // The button only arms planting; no flag exists until the map itself is pressed.
        Assert.Null(map.icon_flag);
        var still = eye.Position;
        // While armed, a drag plants the flag at the point where it began and does not pan the
        // map.
        Drag(game, from: new(400, 500));
        Assert.Equal(still, eye.Position);
        Assert.True(Vector2.Distance(new(400, 500), map.main_camera.ToScreen(map.icon_flag!.Node.Position).AsVector2()) < 1);

        var flag = map.icon_flag;
        game.Click(map.button_flag_close!);
        game.Step(3);
        Assert.False(Exists(flag));
    }

    /// <summary>
    /// At 60 units ahead the ring fits with the camera centred on the player. At 230 and 650 the
    /// camera has to shift to keep both in the clear area.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(230, false)]
    [InlineData(650, false)]
    public void The_map_opens_with_the_missions_ring_and_the_player_clear_of_the_help_line_and_the_buttons(float ahead, bool stays)
    {
        using var game = TestLevel.Playing();
        var map = game.Window<win_map>(map_window);
        // The camera's up axis laid flat on the ground is the direction that points to the top of
        // the screen, where the ring would slip under the help line.
        var up = map.main_camera.Node.Rotation * Vector3.UnitY;
        var ring = game.World.CreateNode("goal");
        ring.Position = game.Man.Node.Position + up.Flat.Normalized * ahead;
        game.Session.CreateMMIcon(EnumMMIcon.big_circle, ring);
        game.Windows.OpenHelper(EnumHelper.mission_text_helper);

        game.Open<win_map>(map_window);

        Vector2 Seen(Vector3 point)
        {
            var on = map.main_camera.View.Project(point);
            // Projection runs from -1 to 1 with Y upwards, while clear_view uses 0 to 1 with Y
            // downwards. The centre (0, 0) becomes (0.5, 0.5) and the top left (-1, 1) becomes (0,
            // 0).
            return new((on.X + 1) / 2, (1 - on.Y) / 2);
        }
        Assert.True(map.clear_view.Contains(Seen(ring.Position)), $"The ring is at {Seen(ring.Position)}.");
        Assert.True(map.clear_view.Contains(Seen(game.Man.Node.Position)), $"The man is at {Seen(game.Man.Node.Position)}.");
        Assert.Equal(stays, Vector3.Distance(map.main_camera.Node.Position.Flat, game.Man.Node.Position.Flat) < 0.1f);
    }

    // Opened beside a far objective, the map shows both; zooming keeps the player where he is on the screen. Once the map
    // has been dragged, it zooms about the middle of the screen.
    [Fact]
    public void The_map_zooms_about_the_player_until_it_is_dragged_and_then_about_its_middle()
    {
        using var game = TestLevel.Playing();
        var map = game.Window<win_map>(map_window);
        var eye = map.main_camera;
        var ring = game.World.CreateNode("goal");
        ring.Position = game.Man.Node.Position + (eye.Node.Rotation * Vector3.UnitY).Flat.Normalized * 230;
        game.Session.CreateMMIcon(EnumMMIcon.big_circle, ring);
        game.Windows.OpenHelper(EnumHelper.mission_text_helper);
        game.Open<win_map>(map_window);
        Vector2 Seen(Vector3 point) => eye.ToScreen(point).AsVector2();

        var man = Seen(game.Man.Node.Position);
        // If the man were at the middle, zooming about him and zooming about the middle would look
        // the same and the test would prove nothing.
        Assert.True(Vector2.Distance(man, game.World.ScreenSize / 2) > 50, $"The map opened over the man, at {man}.");
        foreach (var key in (Key[])[Key.PageUp, Key.PageDown])
        {
            game.Hold(key, 0.5f);
            Assert.True(Vector2.Distance(man, Seen(game.Man.Node.Position)) < 1, $"{key} moved the man from {man} to {Seen(game.Man.Node.Position)}.");
        }

        Drag(game, from: new(600, 300));
        // The ground point under the middle of the screen. Setting the height to zero keeps it
        // there because the map camera looks straight down.
        var middle = eye.ScreenRay(game.World.ScreenSize / 2).Origin with { Y = 0 };
        game.Hold(Key.PageUp, 0.5f);
        Assert.True(Vector2.Distance(game.World.ScreenSize / 2, Seen(middle)) < 1, $"The middle went to {Seen(middle)}.");
    }

    [Fact]
    public void A_taxi_is_ordered_to_a_fresh_flag()
    {
        using var game = TestLevel.Playing();
        var map = game.Window<win_map>(map_window);
        // An old flag is already there, so the order has to use the one planted later and not this
        // one.
        map.CreateFlagTarget(new(9, 0, 9), false);
        game.TapEach(Key.B, Key.Digit5, Key.Enter);
        Assert.True(game.Shows("Where do you want to go"));

        game.TapEach(Key.F);
        game.ClickAt(new(500, 200));
        game.Click(map.button_0!);
        game.Step();
        Assert.Equal((play_screen, 1, EnumWinType.taxi), (game.Windows.window_index, game.Windows.condition, game.Man.challenge));
        Assert.Equal(map.icon_flag!.Node.Position, game.Man.taxi_position);

        // Opened again in the ordinary way, the map must have dropped the taxi prompts.
        game.Open<win_map>(map_window);
        Assert.False(game.Shows("Where do you want to go") || game.Shows("Call a taxi"));
    }

    /// <summary>
    /// Pulls 20 steps of 5 pixels, 100 in all, feeding both the pointer position and the relative
    /// motion so that it works with touch and with a mouse. From a start above 90 the height is
    /// held, as 40 + 100 = 140 would carry the pointer out of the top strip.
    /// </summary>
    static void Drag(TestLevel game, Vector2 from)
    {
        Vector2 step = new(5, 5);
        game.Hands.PointerPosition = from;
        game.Hands.Press(Key.MouseLeft);
        for (int i = 0; i < 20; i++)
        {
            game.Step();
            game.Hands.PointerPosition += step with { Y = from.Y < 90 ? 0 : step.Y };
            game.Hands.MoveMouse(step);
        }
        // One more step with the button down lets the last movement count before the release.
        game.Step();
        game.Hands.Release(Key.MouseLeft);
        game.Step(3);
    }
}
