namespace Quayside.Game;

/// <summary>What the windows of the game share. Each sits on the root of its layout and runs only while that is shown.</summary>
public abstract partial class win_window : Behaviour
{
    const float ActionSoundDelay = 0.5f;

    public sc_windows script_windows = null!;
    public sc_net_work script_network = null!;

    int? shown_wallet;
    SoundSource? action_sound;

    /// <summary>The player's man, while he lives.</summary>
    protected sc_man? LivingMan => script_network.script_man is { IsDestroyed: false, death: false } man ? man : null;

    /// <summary>Rebuilds what the window shows. The window manager calls it at every opening.</summary>
    public abstract void Activate();

    /// <summary>Where the last touch that began in this frame lies.</summary>
    public Vector2? Touch()
    {
        Vector2? position = null;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began) position = touch.Position;
        return position;
    }

    /// <summary>Where the player has clicked or tapped in this frame.</summary>
    protected Vector2? PressedPoint() => Input.Pressed(Key.MouseLeft) ? Input.PointerPosition : Touch();

    internal static string PriceText(int _price) => $"{_price} $";

    /// <summary>Which of the buttons was pressed. Asking uses the press up.</summary>
    internal static int? PressedOf(gui_button2[] _buttons)
    {
        for (int i = 0; i < _buttons.Length; i++)
            if (_buttons[i].TakePress()) return i;
        return null;
    }

    /// <summary>Shows which of a row of tabs is open.</summary>
    protected static void LightOne(gui_button2[] _tabs, int _open)
    {
        for (int i = 0; i < _tabs.Length; i++) _tabs[i].Lit = i == _open;
    }

    /// <summary>Returns to the play screen, which saves the profile.</summary>
    protected void Close() => script_windows.OpenWindow(EnumWindowIndex.play_screen);

    protected string Text(int _index) => script_network.script_language.Text(_index);

    /// <summary>Tells the player why not, with one of the general texts.</summary>
    protected void Refuse(int _text) => script_windows.OpenWindowHelp(EnumWindowHelp.help_message, _text, null);

    protected void ShowMoney(gui_label _label)
    {
        if (shown_wallet == script_network.Wallet) return;
        shown_wallet = script_network.Wallet;
        _label.text = PriceText(script_network.Wallet);
    }

    protected static void ShowValue(gui_bar _bar, float _value, float _most)
    {
        _bar.count_0 = _most;
        _bar.count_1 = _value;
        _bar.text = $"{MathF.Round(_value)}";
    }

    /// <summary>Sells something if the player can pay. The goods come first, because paying saves the profile.</summary>
    protected bool Sell(int _price, Action _hand_over)
    {
        if (!script_network.CheckMoney(_price)) return false;
        _hand_over();
        script_network.AddMoney(-_price);
        return true;
    }

    /// <summary>Plays the window's own sound once the till has rung.</summary>
    protected void PlaySoundSoon(SoundSource _source)
    {
        action_sound = _source;
        Schedule(PlaySound, ActionSoundDelay);
    }

    protected bool PlayerIsIn(sc_area _area) =>
        Exists(script_network.script_man) && _area.Contains(script_network.script_man.Node.Position);

    /// <summary>One slot for each plain paint; a slot's position is its paint code.</summary>
    protected void FillPaints(gui_inventory_simple _grid, Texture _swatch)
    {
        _grid.Reset();
        _grid.objects.AddRange(script_network.script_game.vehicle_color.Select(
            (color, code) => new ClassISObject { index = code, image = _swatch, color = color.WithAlpha(1) }));
        _grid.FitRows();
    }

    /// <summary>Stands a vehicle on a stand. It neither moves nor acts, but it can be painted.</summary>
    protected sc_vehicle PreviewVehicle(int _kind, Node _stand)
    {
        var vehicle = Preview(script_network.VehicleTemplate(_kind), _stand).Require<sc_vehicle>();
        vehicle.script_game = script_network.script_game;
        return vehicle;
    }

    /// <summary>Stands a character on a stand, doing nothing.</summary>
    protected sc_man PreviewMan(int _kind, Node _stand) => Preview(script_network.ManTemplate(_kind), _stand).Require<sc_man>();

    Node Preview(Template _template, Node _stand) => World.Spawn(_template, _stand, copy =>
    {
        copy.SetLayerOfTree(_stand.Layer);
        foreach (var part in copy.GetAllInChildren<Component>())
        {
            if (part is NetView or sc_vehicle_network or sc_man_network) part.Remove();
            else if (part is Behaviour or Body or Collider or Joint or Wheel or NavAgent) part.Enabled = false;
        }
    });

    void PlaySound() => action_sound?.Play();
}
