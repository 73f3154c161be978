namespace Quayside.Content;

static class MenuBackdrop
{
    public static void Build(World world, sc_menu menu)
    {
        var sun = world.CreateNode("Sun");
        sun.Angles = new(48, 205, 0);
        menu.dir_light = sun.Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay });
        world.CreateNode("Camera").Add<Camera>();
    }
}
