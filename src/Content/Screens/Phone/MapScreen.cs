namespace Quayside.Content;

/// <summary>The world map. Its buttons keep to the bottom and the right edge, where a click plants no flag.</summary>
static class MapScreen
{
    const float CameraHeight = 500;
    const float StartView = 300;
    const float ButtonRow = 644;

    public static void Install(Level level)
    {
        var (screen, map) = level.Windows.Add<win_map>(EnumWindowIndex.map_window);
        AddView(screen, map);
        map.but_back = screen.BackButton();
        map.but_back.second_key = Key.M;
        map.gui_style = Skin.Centred with { Font = Font.Bold, Background = Skin.Glass, Padding = new(8, 2) };
        map.font_size = 1.4f;

        var right = screen.At(Align.BottomRight);
        map.button_flag = right.Latch(new(904, ButtonRow, 276, Screen.RowHeight), Words.MarkOnMap, Icons.Flag, Key.F, Skin.Button);
        map.button_flag_close = right.Button(new(1192, ButtonRow, 64, Screen.RowHeight), icon: Icons.Bin, key: Key.X);

        var bottom = screen.At(Align.Bottom);
        map.button_0 = bottom.Button(new(490, ButtonRow, 300, Screen.RowHeight), icon: Icons.Taxi, key: Key.Enter, style: Skin.Primary);
        map.info = screen.At(Align.Top).TextBox(new(280, Screen.Margin, 720, Screen.RowHeight));
        map.info.gui_style = Skin.Centred with { Wrap = true, Padding = new(12, 11) };
        map.info.skin_0 = Skin.Default;
    }

    /// <summary>The camera and its zoom buttons.</summary>
    public static void AddView(Screen screen, win_map map)
    {
        map.main_camera = MapPictures.AddCamera(screen.Root.AddChild("camera", new(300, CameraHeight, 300)), StartView);
        map.main_camera.BackgroundColor = CityMap.Sea;
        map.size_max_x = map.size_max_y = new(-350, 950);
        map.zoom_max = new(70, 720);
        map.limits_x = new(0, 0.08f);
        map.limits_y = new(0.875f, 0.125f);
        // Below the mission's help line, above the bottom row of buttons and left of the zoom buttons.
        map.clear_view = new(0.05f, 0.23f, 0.87f, 0.64f);

        var side = screen.At(Align.Right);
        map.button_zoom_plus = side.Button(new(1200, 298, 56, 56), icon: Icons.Plus, key: Key.PageUp);
        map.button_zoom_minus = side.Button(new(1200, 374, 56, 56), icon: Icons.Minus, key: Key.PageDown);
    }
}
