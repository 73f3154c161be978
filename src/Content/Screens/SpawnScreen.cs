/*
 * Lays out a map seen by a camera of its own, with a hint and three buttons over it. Install gives
 * the win_spawn component what it needs to work on that map: the marker template, the camera, the
 * node that carries the halo and the continue button. The other two buttons act by themselves, one
 * leaving to the menu and one opening the personage window.
 */
namespace Quayside.Content;

/// <summary>The window in which the player chooses where to start.</summary>
static class SpawnScreen
{
    const int ContinueText = 11, MarkTheMapText = 30, MenuText = 96;

    // The whole island fits above the strip of buttons. The camera stays below the rooms, which a click must not hit.
    static readonly Vector3 Eye = new(300, 200, 232);
    const float HalfView = 730;
    const float MarkerSize = 74;

    static readonly Texture MarkerPicture = MapPictures.Badge(Icons.House, Color.White.Shaded(0.85f), Skin.Night);
    static readonly Texture Halo = Skin.Disc(painter =>
    {
        painter.Circle(50, 50, 46, Color.White.WithAlpha(0.3f));
        painter.Circle(50, 50, 45, Brush.Stroke(Color.White, 6));
    });

    static readonly Template Marker =
        new("spawn_marker", root => MapPictures.Add(root, "mesh", MarkerPicture, MarkerSize, lift: 110));

    public static void Install(Level level)
    {
        var (screen, window) = level.Windows.Add<win_spawn>(EnumWindowIndex.spawn_window);
        window.icon_ob = Marker;
        window.main_camera = MapPictures.AddCamera(screen.Root.AddChild("camera", Eye), HalfView);
        window.spawn_point = screen.Root.AddChild("spawn_point");
        // The halo's size is 74 * 1.7 = 125.8, so it rims a marker, and its lift of 100 keeps it
        // under the markers at 110.
        MapPictures.Add(window.spawn_point, "halo", Halo, MarkerSize * 1.7f, lift: 100);

        var side = screen.At(Align.TopLeft);
        var hint = side.Panel(new(Screen.Margin, Screen.Margin, 270, 130), Skin.Glass, padding: 16);
        // Cutting 40 off the left first leaves the label only the rest of the panel to wrap in.
        side.Picture(hint.Left(40), Icons.Pin, Skin.Good);
        side.Label(hint, MarkTheMapText, Skin.Text with { FontSize = 19, Wrap = true });

        Rect button = new(Screen.Margin, 648, 200, Screen.RowHeight);
        var left = screen.At(Align.BottomLeft);
        left.ActionButton(button, () => level.Session.LeaveToMenu(), MenuText, Icons.Exit);
        left.ActionButton(
            button with { X = 236, Width = 110 }, () => level.Windows.Manager.OpenWindow(EnumWindowIndex.personage_window),
            icon: Icons.Shirt);
        window.but_continue = screen.At(Align.BottomRight)
            .Button(button with { X = 976, Width = 280 }, ContinueText, Icons.Play, Key.Enter, Skin.Primary);
    }
}
