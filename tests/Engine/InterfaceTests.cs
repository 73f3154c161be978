/*
 * Drives the user interface through a running test game. A test hands a draw callback to Drawing,
 * which hangs it on a node, then feeds pointer, wheel and key input through game.Hands and steps
 * the game so that the callback meets it. The callback writes its results into captured locals,
 * and these are what the asserts read once the steps are done. The last test builds its button
 * from element nodes instead and checks its place on screen.
 */
namespace Quayside.Tests;

public class InterfaceTests
{
    sealed class Drawer(Action<Ui> draw) : Behaviour
    {
        protected override void DrawUi() => draw(Ui);
    }

    static TestGame Drawing(Action<Ui> draw)
    {
        var game = TestGame.With(world => world.CreateNode("ui").Add(new Drawer(draw)));
        game.Step();
        return game;
    }

    /// <summary>
    /// Pointing comes before the press, so that the press lands on the start. Eleven moves follow,
    /// a tenth of the way apart from 0 to 1, and two more steps let the release be handled.
    /// </summary>
    static void Drag(TestGame game, Vector2 from, Vector2 to)
    {
        game.PointAt(from);
        game.Hands.Press(Key.MouseLeft);
        for (var i = 0; i <= 10; i++)
        {
            game.PointAt(Vector2.Lerp(from, to, i / 10f));
            game.Step();
        }
        game.Hands.Release(Key.MouseLeft);
        game.Step(2);
    }

    [Fact]
    public void Only_the_topmost_button_is_clicked_and_only_by_a_release_on_it()
    {
        List<string> clicks = [];
        using var game = Drawing(ui =>
        {
            // The lower depth wins: "top" is drawn first and still covers the left half of
            // "under". The click at x 50 goes to "top" and the one at 150 to "under", while the
            // drag from one to the other counts for neither.
            ui.Depth = -1;
            if (ui.Button(new(0, 0, 100, 100), "top")) clicks.Add("top");
            ui.Depth = 0;
            if (ui.Button(new(0, 0, 200, 100), "under")) clicks.Add("under");
        });
        game.ClickAt(new(50, 50));
        game.ClickAt(new(150, 50));
        Drag(game, new(50, 50), new(150, 50));
        Assert.Equal(["top", "under"], clicks);
        Assert.Equal("top", game.World.Ui.DrawList.Quads()[^1].Texture.Name);
    }

    [Fact]
    public void A_list_scrolls_by_drag_bar_and_wheel_and_hidden_rows_take_no_clicks()
    {
        var offset = Vector2.Zero;
        List<int> clicks = [];
        using var game = Drawing(ui =>
        {
            // The view shows y 100 to 300 of a content 1000 high, so the offset can reach 800. The
            // first click, at y 350, would be on row 2 if the rows outside the view took clicks.
            using var view = ui.ScrollView(new(0, 100, 200, 200), ref offset, new(100, 1000));
            for (var row = 0; row < 10; row++)
                if (ui.Button(new(0, row * 100, 100, 100))) clicks.Add(row);
        });
        game.ClickAt(new(50, 350));
        Drag(game, new(50, 290), new(50, 110));
        Assert.InRange(offset.Y, 150, 180);
        // This is 90 below the top of the view. With an offset of 150 to 180 it falls at 240 to
        // 270 in the content, which is row 2.
        game.ClickAt(new(50, 190));
        Assert.Equal([2], clicks);

        // A click low on the bar at the right edge goes to the end, 1000 - 200 = 800. One notch of
        // the wheel then takes 60 off.
        game.ClickAt(new(195, 295));
        Assert.Equal(800, offset.Y);
        game.Hands.Scroll(1);
        game.Step();
        Assert.Equal(740, offset.Y, 0.1f);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_to_itself_until_Escape()
    {
        var text = "ab";
        using var game = Drawing(ui => text = ui.TextField(new(0, 0, 200, 40), text, maxLength: 4));
        // Typed before the click gives the field the focus, so this letter must be lost. Later
        // "я<" fills the text to its four characters, and "cd" finds no room.
        game.Hands.Type("x");
        game.Step();
        game.ClickAt(new(50, 20));
        game.Hands.Type("я<cd");
        game.Hands.Press(Key.W);
        game.Step();
        Assert.Equal("abя<", text);
        Assert.False(game.World.Input.Held(Key.W));

        game.Tap(Key.Backspace);
        game.Tap(Key.Escape);
        Assert.Equal("abя", text);
        // W was pressed while the field had the focus and has not been let go since, so it shows
        // as held once Escape gives the keys back.
        Assert.True(game.World.Input.Held(Key.W));
    }

    /// <summary>
    /// The emoji takes two chars of the string but must count as one step of the caret. A click at
    /// 190 puts the caret at the end, one at 1 at the start. In the fifth case Left and Backspace
    /// do nothing at the start, Right passes the "a", and Delete takes the whole emoji.
    /// </summary>
    [Theory]
    [InlineData(190, "", "a😀c+")]
    [InlineData(1, "", "+a😀c")]
    [InlineData(190, "Left Left", "a+😀c")]
    [InlineData(190, "Left Backspace", "a+c")]
    [InlineData(190, "Home Left Backspace Right Delete", "a+c")]
    [InlineData(1, "End Right Delete", "a😀c+")]
    public void A_text_field_edits_at_its_caret_and_never_splits_a_character(float clickX, string keys, string expected)
    {
        var text = "a😀c";
        using var game = Drawing(ui => text = ui.TextField(new(0, 0, 200, 40), text, maxLength: 10));
        game.Step();
        game.ClickAt(new(clickX, 20));
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Tap(Enum.Parse<Key>(key));
        game.Hands.Type("+");
        game.Step();
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Automatic_layout_places_working_controls_inside_a_scroll_view()
    {
        var (offset, on, choice, joined) = (Vector2.Zero, false, 0, -1);
        using var game = Drawing(ui =>
        {
            using var area = ui.Layout.Area(new(100, 100, 600, 400));
            on = ui.Layout.Toggle(on, "toggle");
            choice = ui.Layout.SelectionGrid(choice, ["a", "b", "c", "d"], columns: 3);
            using var scroll = ui.Layout.Scroll(ref offset);
            for (var room = 0; room < 30; room++)
            {
                using var row = ui.Layout.Row(ui.Skin.Box);
                ui.Layout.Label("room");
                if (ui.Layout.Button($"Join {room}", 120, 40)) joined = room;
            }
        });
        game.ClickText("toggle");
        game.ClickText("d");
        // Thirty buttons 40 high need at least 1200, and the area has 400, so the last row starts
        // out of sight. The pointer must be over the list before the wheel can scroll it.
        Assert.False(game.Shows("Join 29"));
        game.PointAt(new(300, 400));
        game.Hands.Scroll(-100);
        game.ClickText("Join 29");
        Assert.Equal((true, 3, 29), (on, choice, joined));
    }

    [Fact]
    public void A_canvas_element_follows_its_parent_and_its_key_works_only_while_it_is_shown()
    {
        var clicks = 0;
        UiButton button = new() { Anchor = new(1, 1), Size = new(50), Key = Key.B, Clicked = () => clicks++ };
        using var game = TestGame.With(world => world.CreateNode("body").Add(new UiElement()).Node.AddChild("button").Add(button));
        game.World.ScreenSize = new(1000, 500);
        button.Node.Parent!.LocalPosition = new(0, 100, 0);
        // The middle of the screen is (500, 250), and raising the parent by 100 brings it to y
        // 150. The button's middle is at (550, 100), 50 to the right of that and 50 above.
        Assert.Equal(new Rect(525, 75, 50, 50), button.ScreenRect);

        game.Click(button);
        game.Tap(Key.B);
        button.Node.SetActive(false);
        game.Tap(Key.B);
        // One from the click and one from the first tap; the tap after the button is switched off
        // adds none.
        Assert.Equal(2, clicks);
    }
}
