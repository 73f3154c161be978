/*
 * Shows the widget sheet in a test game and works it as a user would. One test checks that what is
 * drawn fits the window and that input reaches each control tried; the other changes the language
 * of a running scene and looks for the captions.
 */
namespace Quayside.Tests;

public class ScreenKitTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_kits_controls_stay_on_the_screen_and_work_in_every_window_shape(int width, int height)
    {
        using TestGame game = new();
        var world = game.World;
        // Set before the scene starts, so that the controls are laid out for this size from the
        // first step.
        world.ScreenSize = new(width, height);
        world.Start(WidgetSheet.Scene);
        game.Step(2);
        // A negative inset grows the rectangle by a pixel on each side, to allow for rounding.
        // Clipped quads are let off below, since they may reach past the edge unseen.
        var screen = new Rect(0, 0, width, height).Inset(-1);
        foreach (var quad in world.Ui.DrawList.Quads())
            Assert.True(
                quad.Clip is not null || (screen.Contains(quad.TopLeft) && screen.Contains(quad.BottomRight)), quad.Texture.Name);

        var (slider, field, drop) = (world.Find<gui_slider>()!, world.Find<gui_mobile_label>()!, world.Find<gui_drop_down>()!);
        var (grid, list, toggle) = (world.Find<gui_inventory_simple>()!, world.Find<gui_list>()!, world.Find<gui_tumbler>()!);
        game.Slide(slider, 73);
        game.TypeInto(field, "Ая");
        game.Click(drop, 2);
        game.Click(grid, 6);
        game.Click(list, 9);
        game.Click(toggle);
        // The numbers all differ, so input that reached the wrong control would show.
        Assert.Equal(
            (73, "Ая", 2, 6, 9, false), (slider.value, field.text, drop.select_index, grid.select_num, list.select_num, toggle.locked));
    }

    [Fact]
    public void Captions_follow_the_language()
    {
        using TestGame game = new();
        game.World.Start(WidgetSheet.Scene);
        game.Step();
        // The English captions must be there first, or their absence after the change would prove
        // nothing.
        Assert.True(game.Shows("Back") && game.Shows("Buy") && game.Shows("Call an ambulance"));

        game.World.Find<sc_language>()!.language = (int)EnumLanguage.Japanese;
        game.Step();
        Assert.False(game.Shows("Back") || game.Shows("Buy") || game.Shows("Call an ambulance"));
        Assert.Equal(Lettering.Japanese, game.World.Ui.Lettering);
    }
}
