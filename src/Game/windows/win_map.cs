namespace Quayside.Game;

/// <summary>The city from above, to be dragged and zoomed. The player plants his flag here, and tells a taxi where to go.</summary>
public sealed partial class win_map : win_window
{
    const int MarkTheMapText = 30, CallTaxiText = 31;
    const float Reach = 5000;

    /// <summary>Rooms hang high over their houses; the flag is dropped from below them.</summary>
    const float DropHeight = 200;

    /// <summary>Strips at the bottom and on the right, one part in so many of the screen's height, belong to the buttons.</summary>
    const int BottomStrip = 8, RightStrip = 7;

    // Names lie under the window's buttons. They stand a share of the screen unit over their men.
    const int NameDepth = 25_000;
    const float NameLift = 0.05f;

    public Camera main_camera = null!;
    public gui_button2 but_back = null!;

    /// <summary>Confirms the taxi's destination.</summary>
    public gui_button2? button_0;
    public gui_button_active? button_flag;
    public gui_button2? button_flag_close;
    public gui_text_list? info;

    /// <summary>The names of the players; without a style there are none.</summary>
    public UiStyle? gui_style;
    public float font_size;

    /// <summary>A click or tap plants the flag.</summary>
    public bool flag;
    public sc_mp_icon? icon_flag;

    bool AsksForDestination => script_windows is { type: EnumWinType.taxi, condition: 0 };

    public override void Activate()
    {
        if (Exists(script_network.script_man))
            main_camera.Node.Position = script_network.script_man.Node.Position with { Y = main_camera.Node.Position.Y };
        ShowObjective();
        if (AsksForDestination) RemoveFlag();
        SetPosition(false, default, 0);
        zoom_about = script_network.script_man?.Node.Position;
        ShowTaxiOrder();
    }

    /// <summary>Plants the flag under a point of the screen.</summary>
    public void CreateFlag(Vector2 _position)
    {
        var (width, height) = (Ui.Width, Ui.Height);
        if (_position.Y <= height / BottomStrip || _position.X >= width - height / RightStrip) return;
        var ray = main_camera.ScreenRay(_position);
        if (!Physics.Cast(ray.Origin with { Y = DropHeight }, ray.Direction, Reach, out var hit)) return;

        CreateFlagTarget(hit.Point, _hide: false);
        script_network.script_man?.taxi_position = hit.Point;
    }

    /// <summary>Moves the flag. A hidden one still points the way, but has no picture on the map.</summary>
    public void CreateFlagTarget(Vector3 _position, bool _hide)
    {
        if (!Exists(icon_flag)) icon_flag = script_network.CreateMMIcon(EnumMMIcon.flag, null, _auto_dellete: false)!;
        icon_flag.Node.Position = _position;
        icon_flag.Node.Children[0].SetActive(!_hide);
    }

    protected override void Update()
    {
        ReadButtons();
        MoveView();
        if (flag && PressedPoint() is { } point) CreateFlag(point);
        ShowTaxiOrder();
    }

    protected override void DrawUi()
    {
        if (gui_style is null) return;
        int unit = (Ui.Width + Ui.Height) / 3;
        Ui.Depth = NameDepth;
        Ui.FontSize = (int)(unit / 100f * (font_size + 1));
        foreach (var man in script_network.script_game.man)
            if (Exists(man) && Exists(man.player_info)) DrawName(man, gui_style, unit);
    }

    void DrawName(sc_man _man, UiStyle _style, float _unit)
    {
        var point = main_camera.ToScreen(_man.Node.Position);
        string name = _man.player_info!.ShownName;
        Ui.Box(Rect.Around(new(point.X, Ui.Height - point.Y - _unit * NameLift), Ui.Measure(name, _style)), name, _style);
    }

    void ReadButtons()
    {
        if (but_back.TakePress())
        {
            Leave();
        }
        else if (button_flag?.TakePress() == true)
        {
            flag = button_flag.pressed;
        }
        else if (button_flag_close?.TakePress() == true)
        {
            StopFlagging();
            RemoveFlag();
        }
        if (button_0?.TakePress() == true && Exists(icon_flag)) ConfirmTaxi(icon_flag.Node.Position);
    }

    void ConfirmTaxi(Vector3 _destination)
    {
        if (script_network.script_man is { IsDestroyed: false } man)
            (man.challenge, man.taxi_position) = (EnumWinType.taxi, _destination);
        script_windows.condition = 1;
        Leave();
    }

    void ShowTaxiOrder()
    {
        info?.Enabled = AsksForDestination && !Exists(icon_flag);
        info?.text = Text(MarkTheMapText);
        button_0?.Enabled = AsksForDestination && Exists(icon_flag);
        button_0?.text = Text(CallTaxiText);
    }

    void Leave()
    {
        StopFlagging();
        Close();
    }

    void StopFlagging()
    {
        flag = false;
        button_flag?.pressed = false;
    }

    void RemoveFlag()
    {
        icon_flag?.auto_dellete = true;
        icon_flag = null;
    }
}
