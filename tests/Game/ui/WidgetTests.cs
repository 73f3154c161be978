/*
 * Checks the on-screen widgets one at a time: their layout, their reaction to touches, keys and
 * clicks, and what they draw. Put hangs a widget on a node and steps the game so that it is laid
 * out before it is used. Touch and Lift then move numbered fingers, while Drawn and ShownTexts
 * read back what reached the screen. The expected numbers assume a screen of 1280 by 720, with
 * node positions and scales given as fractions of it. Steps are counted with care, because some
 * flags last for a single one.
 */
namespace Quayside.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Twice as wide as high, which decides the heights and margins expected wherever a picture is
    /// fitted.
    /// </summary>
    static readonly Texture Picture = new("picture", 64, 32, painter => painter.Clear(Color.White));

    readonly TestGame game = TestGame.With(_ => { });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The default place, a quarter of the way across and down, is the point (320, 180), which the
    /// touches below aim at.
    /// </summary>
    T Put<T>(T widget, float x = 0.25f, float y = 0.25f, float width = 0.25f, float height = 0.25f) where T : Component
    {
        var node = game.World.CreateNode("widget");
        (node.LocalPosition, node.LocalScale) = (new(x, y, 0), new(width, height, 1));
        node.Add(widget);
        game.Step(2);
        return widget;
    }

    void Touch(int finger, float x, float y)
    {
        // The tests count y downwards from the top, the hands upwards from the bottom, so (320,
        // 180) is sent as (320, 540).
        game.Hands.Touch(finger, new(x, 720 - y));
        game.Step();
    }

    void Lift(int finger)
    {
        game.Hands.Lift(finger);
        game.Step(2);
    }

    /// <summary>
    /// Keeps the drawing order, so tests can tell items apart by their index in the list.
    /// </summary>
    List<Rect> Drawn(Texture texture) =>
        [.. game.World.Ui.DrawList.Items.Where(item => item.Texture == texture).Select(item => item.Rect)];

    [Fact]
    public void Each_widget_measures_itself_in_its_own_unit()
    {
        (gui_rect_widget Widget, float Unit)[] cases =
        [
            (new gui_button2(), 666), (new gui_button2 { size_x = true, size_y = true }, 853), (new gui_box { size_y = true }, 480),
            (new gui_label { axis = EnumGuiAxis.x }, 1280 / 1.5f), (new gui_button_active { one_axis = true }, 720),
            (new gui_label_image(), 144), (new gui_label_image { size_x = true }, 256),
        ];
        // The scale is 0.25, so each widget must be a square with a quarter of its unit as side,
        // centred on (320, 180): for 666 that is 166.5. The flags are set before Put, which
        // already lays the widget out.
        foreach (var (widget, unit) in cases)
        {
            (widget.proporce, widget.center) = (true, true);
            Assert.Equal(Rect.Around(new(320, 180), new(unit / 4)), Put(widget).rect);
        }
        Put(new gui_image { texture = Picture }, 1, 1, 1, 1);
        // At the full width of 1280 a two-to-one picture is 640 high, which leaves 40 above and 40
        // below.
        Assert.Equal([new Rect(0, 40, 1280, 640)], Drawn(Picture));
    }

    [Fact]
    public void A_press_is_a_touch_that_begins_on_the_button_and_only_the_first_finger_counts()
    {
        var button = Put(new gui_button2());
        // The finger comes down beside the button and then slides onto it: that holds the button
        // but does not count as a press.
        Touch(1, 640, 200);
        Assert.False(button.pressed);
        Touch(1, 320, 180);
        Assert.Equal((true, false), (button.pressed, button.down_pressed));
        // A second finger lands on the button while the first still holds it, so no new press may
        // be reported.
        Touch(2, 400, 200);
        Assert.False(button.down_pressed);

        Lift(1);
        Lift(2);
        // With both fingers up, the same spot now gives a press. down_pressed lasts one step,
        // while pressed stays as long as the finger does.
        Touch(1, 400, 200);
        Assert.True(button.down_pressed);
        game.Step();
        Assert.Equal((true, false), (button.pressed, button.down_pressed));
    }

    [Fact]
    public void A_key_presses_its_button_only_while_that_is_shown_and_is_displayed_on_it()
    {
        var toggle = Put(new gui_tumbler { key = Key.Tab });
        Assert.True(game.Shows("Tab"));
        // The key is held for a whole second yet the tumbler flips once, so it reacts to the key
        // going down and not to its being held.
        game.Hold(Key.Tab, 1);
        Assert.True(toggle.locked);

        // While disabled the tumbler must ignore the key and keep its state. The later click then
        // flips it from on to off.
        toggle.Enabled = false;
        game.Tap(Key.Tab);
        Assert.True(toggle.locked);
        toggle.Enabled = true;
        game.Click(toggle);
        Assert.False(toggle.locked);
    }

    [Fact]
    public void A_canvas_button_is_hit_where_its_picture_is_and_can_be_blinded_for_a_moment()
    {
        var image = Put(new UiImage { Anchor = new(0.9f, 0.1f), Size = new(150) }, 0, 0, 1, 1);
        var pedal = image.Node.Add<gui_convas_button>();
        // Each accepted click flips pressing. Clicking the image itself shows that the pedal's hit
        // area lies where the picture is drawn.
        game.Click(image);
        Assert.True(pedal.pressing);
        Assert.Equal(199.8f, pedal.rect.Width, 0.01f);

        // The click right after this is swallowed, so pressing stays on; after 0.2 seconds clicks
        // count again and turn it off.
        pedal.DontPressed(true);
        game.Click(pedal);
        Assert.True(pedal.pressing);
        game.Run(0.2f);
        game.Click(pedal);
        Assert.False(pedal.pressing);
    }

    /// <summary>
    /// An offset of 150 gives 0.75, so 200 is full deflection and 300 is cut to 1. The dead zone
    /// goes by the combined distance: 100 along one axis gives nothing, but 100 along both, about
    /// 141 away, gives 0.5 each. A touch that begins 601 away is out of reach.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 0.75f, 0)]
    [InlineData(100, 0, 0, 0)]
    [InlineData(0, -300, 0, 1)]
    [InlineData(100, -100, 0.5f, 0.5f)]
    [InlineData(601, 0, 0, 0)]
    public void The_stick_has_a_dead_zone_a_limit_and_a_reach(float right, float down, float x, float z)
    {
        var stick = Put(new in_joystick(), 0.25f, 0.5f);
        // The stick's centre is at (320, 360). Screen y grows downwards, so a negative offset
        // pushes the stick up and gives a positive z.
        Touch(1, 320 + right, 360 + down);
        Assert.Equal(new Vector3(x, 0, z), stick.GetDirection());
    }

    [Fact]
    public void The_fire_button_holds_the_view_still_for_a_moment()
    {
        var fire = Put(new gui_button_fire());
        Touch(1, 320, 180);
        Assert.Equal((true, false), (fire.pressed, fire.can_rotate));
        // The finger slides far off the button, which must stay pressed; the view may turn once
        // the short hold is over.
        Touch(1, 900, 180);
        game.Run(0.25f);
        Assert.Equal((true, true), (fire.pressed, fire.can_rotate));
    }

    /// <summary>
    /// A gap of 0.1 seconds fires and one of 0.3 does not, nor does a quick tap 50 pixels away. The
    /// real gap is slightly longer, as Lift adds two steps.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.3f, 0, false)]
    [InlineData(0.1f, 50, false)]
    public void With_the_double_tap_option_only_a_quick_second_tap_in_the_same_place_fires(float pause, float apart, bool fires)
    {
        // The option is stored before the button exists, so the button finds it whenever it reads
        // it.
        game.Store.SetInt("double_click", 1);
        var fire = Put(new gui_button_fire());
        Touch(1, 320, 180);
        Assert.False(fire.pressed);
        Lift(1);
        game.Run(pause);
        Touch(1, 320 + apart, 180);
        // A full second with the finger down shows that the second tap keeps firing until it is
        // lifted.
        game.Run(1);
        Assert.Equal(fires, fire.pressed);
        Lift(1);
        Assert.False(fire.pressed);
    }

    /// <summary>
    /// The bar is 200 by 40 pixels and bar_scale is a border in percent: 5 percent of 200 is 10 and
    /// 10 percent of 40 is 4. That leaves 180 by 32 inside, so 50 fills 90, while 150 and -5 are
    /// cut to the full and the empty bar.
    /// </summary>
    [Theory]
    [InlineData(50, 90)]
    [InlineData(150, 180)]
    [InlineData(-5, 0)]
    public void A_bar_fills_within_its_border(float value, float width)
    {
        var bar = Put(new gui_bar { bar_scale = new(5, 10), count_1 = value }, width: 200 / 1280f, height: 40 / 720f);
        Assert.Equal(new Rect(330, 184, width, 32), bar.rect1);
    }

    [Fact]
    public void A_group_of_buttons_glides_in_and_leaves_more_slowly()
    {
        // The button is put in its resting place first, because the group takes that as the end of
        // the glide and moves it aside as soon as it is added, before any step.
        var button = Put(new gui_button2()).Node;
        var group = game.World.CreateNode("group").Add(new gui_button_animation { type = EnumBA.left, button = [button] });
        Assert.Equal(-0.25f, button.Position.X);
        game.Run(1);
        Assert.Equal(0.25f, button.Position.X, 0.001f);
        group.Animate(false);
        game.Run(0.3f);
        // Of the way back from 0.25 to -0.25, 60 to 70 percent is covered after 0.3 seconds, so it
        // is still moving.
        Assert.InRange(button.Position.X, -0.1f, -0.05f);
    }

    [Fact]
    public void A_drop_down_without_columns_or_choice_still_opens_and_reports_a_choice_for_one_step()
    {
        var covered = game.World.CreateNode("covered");
        var drop = Put(
            new gui_drop_down { names = ["a", "b", "c"], select_index = -1, gui_style_text = new(), deactivate_elements = [covered] });
        // An index of -1 means nothing is chosen, so the closed head shows no text.
        Assert.Empty(game.ShownTexts);
        game.ClickAt(drop.Head.Centre);
        Assert.Equal((true, false, -1), (drop.open, covered.ActiveSelf, drop.select_index));

        // This button lies under the opened list. The touch on a cell must be used up by the list
        // and not reach it.
        var beneath = Put(new gui_button2());
        var cell = drop.CellRect(1).Centre;
        Touch(1, cell.X, cell.Y);
        Assert.False(beneath.pressed);
        // The Lift helper is avoided here because it runs two steps, and down_pressed would be
        // gone before it could be checked.
        game.Hands.Lift(1);
        game.Step();
        Assert.Equal((false, true, 1, true), (drop.open, covered.ActiveSelf, drop.select_index, drop.down_pressed));
        game.Step();
        Assert.False(drop.down_pressed);
        Assert.Equal(["b"], game.ShownTexts);
    }

    [Fact]
    public void A_slider_keeps_whole_values_in_its_range()
    {
        var slider = Put(new gui_slider { value = 150, text = "m", gui_style_text = new() });
        // The 150 given at the start has already been cut to the upper limit of 100 by the steps
        // in Put.
        Assert.Equal(["100 m"], game.ShownTexts);
        // Two pixels right of the middle is slightly more than half, yet the slider must show a
        // plain 50.
        game.ClickAt(slider.rect.Centre + new Vector2(2, 0));
        Assert.Equal(["50 m"], game.ShownTexts);
    }

    [Fact]
    public void The_strip_centres_the_tapped_item_and_pictures_only_its_neighbours()
    {
        var strip = Put(new gui_inventory { slot_size = new(100 / 666f), select_num = 2 }, 0.5f, 0.5f);
        strip.objects.AddRange(Enumerable.Range(0, 6).Select(_ => new ClassISObject { image = Picture }));
        game.Click(strip, 4);
        game.Run(1);
        Assert.Equal((true, 4), (strip.selected, strip.select_num));
        // The chosen item is 100 wide, its neighbours 100 / 2 and the next ones 100 / 3, about 33.
        // The pictures are those of items 2 to 5; items 0 and 1 are too far away to be drawn.
        Assert.Equal([33, 50, 100, 50], Drawn(Picture).Select(rect => MathF.Round(rect.Width)));
        // The third picture drawn is item 4, which must have glided to the middle of the screen.
        Assert.Equal(640, Drawn(Picture)[2].Centre.X, 0.01f);
    }

    [Fact]
    public void A_grid_ignores_its_empty_cells_and_sorts_ties_in_their_order()
    {
        var grid =
            Put(new gui_inventory_simple { scale = new(3, 2), slot_size = new(0.05f), fon_size = new(0.05f), scroll_size = 0.01f });
        // Five objects go into six cells, so cell 5 is empty. index records the starting order and
        // reveals how equal prices were arranged.
        grid.objects.AddRange(new[] { 5, 9, 9, 0, 2 }.Select((price, i) => new ClassISObject { price = price, index = i }));
        game.Click(grid, 5);
        Assert.False(grid.selected);
        game.Click(grid, 4);
        Assert.Equal((true, 4), (grid.selected, grid.select_num));

        grid.Sort();
        // Sort puts the dearest first and Sort2 the cheapest. Objects 1 and 2 both cost 9 and stay
        // in that order each time, so both sorts must be stable, which List.Sort does not promise.
        Assert.Equal([1, 2, 0, 4, 3], grid.objects.Select(item => item.index));
        grid.Sort2();
        Assert.Equal([3, 4, 0, 1, 2], grid.objects.Select(item => item.index));
    }

    [Fact]
    public void The_weapon_ring_starts_below_its_centre_and_leaves_the_mans_list_alone()
    {
        List<ClassWeapon> own = [.. Enumerable.Range(0, 4).Select(i => new ClassWeapon { bullets = 30, clips = i })];
        var ring = Put(
            new gui_weapon { script_windows = new(), slot_size = 3, weapon = own, select_num = 9, gui_style_text = new() }, 0.5f,
            0.5f);
        // An index of 9 is past the end of four weapons and is brought back to the last, 3.
        Assert.Equal(3, ring.select_num);
        // This is the text of weapon 2 and not of the chosen one, so the ring labels other slots
        // too.
        Assert.True(game.Shows("30/2"));
        // Slot 0 lies straight below the centre and slot 1 to its right, so the ring runs
        // anticlockwise on the screen.
        game.ClickAt(new(640, 360 + 57));
        Assert.Equal(0, ring.select_num);
        game.ClickAt(new(640 + 57, 360));
        Assert.Equal(1, ring.select_num);

        ring.Reset();
        // The ring was handed the man's own list, so resetting the ring must not empty it.
        Assert.Equal(4, own.Count);
    }

    [Fact]
    public void The_gang_strip_shows_each_members_health_and_never_selects_outside_the_gang()
    {
        // Each texture carries its index as its name, so the drawn name tells which stage of the
        // bar was picked.
        Texture[] bars = [.. Enumerable.Range(0, 25).Select(i => new Texture($"{i}", 1, 1, _ => { }))];
        sc_game gang = new() { tex_controll_point_bar = bars };
        // The stage is the share of health times 24, rounded down: 66 gives 15.84 and so 15, 20
        // gives 4.8 and so 4. A health of 150 is cut to the last stage, 24.
        gang.friend_band.AddRange(new[] { 150, 66, 50, 20 }.Select(health => new sc_man { health = health, health_max = 100 }));
        var strip = Put(new gui_band_list { script_game = gang }, width: 0.1f, height: 0.1f);
        Assert.Equal(
            [("24", Tints.Green), ("15", Tints.Green), ("12", Color.Yellow), ("4", Tints.Red)],
            game.World.Ui.DrawList.Items.Select(item => (item.Texture!.Name, item.Tint)));

        game.ClickAt(strip.PlaceRect(3).Centre);
        Assert.Equal(3, strip.select_index);
        // The chosen member 3 no longer exists, so the index must fall back to 0 within a step.
        gang.friend_band.Clear();
        game.Step();
        Assert.Equal(0, strip.select_index);
    }
}
