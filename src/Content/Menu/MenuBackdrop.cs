namespace Quayside.Content;

/// <summary>
/// The city itself, seen over the harbour. Making its meshes and pictures takes a second or two, so the menu opens before a
/// curtain while another thread does that; they are then ready for the level as well.
/// </summary>
public sealed class MenuBackdrop(sc_menu menu) : Behaviour
{
    const float FadeSeconds = 0.8f;

    static readonly Texture Curtain = new("curtain", 4, 256, painter =>
        painter.Fill(Brush.Vertical(0, 256, Sky.Day.Zenith, Sky.Day.Horizon, Palette.Sea)));

    Camera camera = null!;
    Task? awaited;
    bool showsCity;
    float curtainOpacity = 1;

    /// <summary>For a picture of the menu, which cannot wait for the curtain.</summary>
    public static void Prepare() => HeadStart.Scenery.Wait();

    protected override void OnCreate()
    {
        camera = Node.Add(new Camera { Near = 0.5f, Background = Background.Color });
        Graphics.WhenFirstDrawn(() =>
        {
            awaited = HeadStart.Scenery;
            menu.script_menu.waits_for_scenery = true;
        });
        if (!HeadStart.HasScenery) return;
        ShowCity();
        curtainOpacity = 0;
    }

    protected override void Update()
    {
        if (!showsCity && awaited is { IsCompleted: true }) ShowCity();
        if (!showsCity) return;
        curtainOpacity = Maths.MoveTowards(curtainOpacity, 0, Time.UnscaledDelta / FadeSeconds);
        menu.script_menu.waits_for_scenery = curtainOpacity > 0;
    }

    protected override void DrawUi()
    {
        Ui.Depth = int.MaxValue;
        Ui.Picture(Ui.Stage(null), Curtain, Color.White.WithAlpha(curtainOpacity));
    }

    void ShowCity()
    {
        showsCity = true;
        camera.Background = Background.Sky;
        var street = Viewpoints.Streets.First(view => view.Name == "downtown").Spot;
        var scenery = CityScenery.Show(World, menu.dir_light!);
        scenery.AddMap();
        World.CreateNode("Tuning street").Add(new TuningStreet(menu, street, Node));
        Node.Add(new sc_menu_view
        {
            script_menu = menu,
            camera = camera,
            fog = Node.Add<Fog>(),
            trees = scenery.Trees,
            postcard = new(new(350, 18, -160), new(318, 12, -178), new(135, 24, 100), seconds: 45),
            postcard_distance = 800,
            postcard_field_of_view = 42,
            street = new(street.Offset(0, -20, 2.4f), street.Offset(0, 20, 2.4f), street.Offset(0, 200, 12), seconds: 20),
            street_field_of_view = 60,
        });
    }
}
