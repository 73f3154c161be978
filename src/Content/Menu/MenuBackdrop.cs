namespace Quayside.Content;

/// <summary>The city itself, seen over the harbour. Its meshes are then ready when a level wants them.</summary>
static class MenuBackdrop
{
    public static void Build(World world, sc_menu menu)
    {
        var sun = menu.dir_light = world.CreateNode("Sun").Add<Light>();
        var city = CityScenery.Show(world, sun);
        var street = Viewpoints.Streets.First(view => view.Name == "downtown").Spot;
        var eye = world.CreateNode("Camera");
        eye.Add(new sc_menu_view
        {
            script_menu = menu,
            camera = eye.Add(new Camera { Near = 0.5f }),
            fog = eye.Add<Fog>(),
            trees = city.Trees,
            postcard = new(new(350, 18, -160), new(318, 12, -178), new(135, 24, 100), seconds: 45),
            postcard_distance = 800,
            postcard_field_of_view = 42,
            street = new(street.Offset(0, -20, 2.4f), street.Offset(0, 20, 2.4f), street.Offset(0, 200, 12), seconds: 20),
            street_field_of_view = 60,
        });
    }
}
