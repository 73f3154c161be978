/*
 * Checks minimap icons against what they stand for: the edge arrow of a far target, the picture of
 * each kind and the width of the drive-to ring. Each test creates icons through the session and
 * steps the game twice before it looks, as icons and arrows follow their targets during steps.
 */
namespace Quayside.Tests;

public class MapIconTests
{
    [Fact]
    public void A_far_target_gets_an_arrow_that_points_at_it_and_goes_with_it()
    {
        using var game = TestLevel.Playing();
        game.Run(1);
        var (target, centre) = (game.World.CreateNode("target"), game.Session.script_minimap.Node.Position);
        var icon = game.Session.CreateMMIcon(EnumMMIcon.arrow_green, target)!;
        var arrow = icon.mm_arrow!;

        // 99 and 101 metres enclose the switch: the arrow is off at the first distance and on at
        // the second.
        target.Position = centre + Vector3.Right * 99;
        game.Step(2);
        Assert.False(arrow.IsActive);
        target.Position = centre + Vector3.Right * 101;
        game.Step(2);
        Assert.True(arrow.IsActive);
        // A target straight to the right of the centre lies at a yaw of 90 degrees.
        Assert.Equal(90, (arrow.Children[0].Position - centre).Yaw, 1f);

        target.Destroy();
        game.Step(2);
        Assert.False(Exists(icon) || Exists(arrow));
    }

    [Fact]
    public void Every_kind_of_icon_shows_one_picture()
    {
        using var game = TestLevel.Playing();
        // Negative values of the enum are left out, as they have no picture to check.
        var kinds = Enum.GetValues<EnumMMIcon>().Where(kind => kind >= 0).ToArray();
        var icons = kinds.Select(kind => game.Session.CreateMMIcon(kind, game.Man.Node)!).ToArray();
        game.Step(2);

        Assert.Equal(kinds.Select(kind => $"icon_{kind}"), icons.Select(icon => icon.Node.Name));
        Assert.All(icons, icon => Assert.Single(icon.icon, picture => picture is { IsActive: true }));
    }

    [Fact]
    public void The_ring_of_a_spot_to_drive_to_is_as_wide_on_the_minimap_as_in_the_street()
    {
        using var game = TestLevel.Playing();
        var icon = game.Session.CreateMMIcon(EnumMMIcon.big_circle, game.World.CreateNode("spot"))!;
        game.Step(2);
        var picture = icon.icon[sc_mp_icon.Usual]!;
        var texture = picture.Get<Renderer>()!.Texture!;

        // From the middle outwards along a row, to where the ring's line begins.
        int middle = texture.Width / 2, edge = middle;
        while (edge < texture.Width && texture.PixelAt(edge, middle).A < 0.5f) edge++;
        // A picture 32 metres wide with 64 pixels has 0.5 metres a pixel, so a hole of 20 pixels
        // measures 10 metres.
        float metresAPixel = picture.Scale.X / texture.Width, hole = (edge - middle) * metresAPixel;

        Assert.InRange(hole, Goals.Ring - 2 * metresAPixel, Goals.Ring);
    }
}
