using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Content;

/// <summary>What stays on while a window is open.</summary>
[Flags]
public enum WindowFlags { None = 0, Minimap = 1, Camera = 2, Hud = 4, Control = 8, All = Minimap | Camera | Hud | Control }

/// <summary>Installs the level's window manager. Each window, and the head-up display, then adds its own layout.</summary>
public sealed partial class WindowTable
{
    static readonly EnumWindowIndex[] WithOwnCamera =
    [
        personage_window, car_shop_window, helicopter_shop_window, map_window, spawn_window, house_shop_window, projectile_camera,
        car_repair_window, gas_station_window, helicopter_repair_window, racing_window,
    ];

    readonly Node root;

    /// <summary>The level sets the manager's player, camera and minimap.</summary>
    public WindowTable(Node root, sc_game game, sc_net_work session, sc_language language)
    {
        this.root = root;
        Manager =
            root.Add(new sc_windows { script_game = game, script_network = session, script_language = language, version = 1 });
        Manager.window = [.. Enum.GetValues<EnumWindowIndex>().Select(index => SetFlags(new ClassWindow(), UsualFlags(index)))];
        Manager.helper = new Node?[Enum.GetValues<EnumHelper>().Length];
        Manager.help_icon = new gui_help_icon?[Enum.GetValues<EnumHelpIcon>().Length];

        Hud = new Screen(Manager.gui = root.AddChild("gui"), ScreenLayer.Hud);
        Controls = Hud.Under(Manager.input = root.AddChild("input"));
        Notices = new Screen(root.AddChild("notices"), ScreenLayer.Notice);
        AddPopup();
        AddBanners();
        AddCalls();
    }

    public sc_windows Manager { get; }

    /// <summary>The head-up display and the controls of the play screen, shown by <see cref="WindowFlags.Hud"/>.</summary>
    public Screen Hud { get; }
    public Screen Controls { get; }

    /// <summary>Shown over every window.</summary>
    public Screen Notices { get; }

    /// <summary>An empty, hidden screen for one window.</summary>
    public Screen Add(EnumWindowIndex index, WindowFlags? flags = null)
    {
        var entry = SetFlags(Manager.window[(int)index], flags ?? UsualFlags(index));
        entry.window = root.AddChild(index.ToString());
        entry.window.SetActive(index == play_screen);
        return new Screen(entry.window, captions: entry);
    }

    /// <summary>The same, with the window's behaviour on its root and linked to the manager and the session.</summary>
    public (Screen Screen, T Window) Add<T>(EnumWindowIndex index, WindowFlags? flags = null) where T : win_window, new()
    {
        var screen = Add(index, flags);
        return (screen, screen.Root.Add(new T { script_windows = Manager, script_network = Manager.script_network }));
    }

    /// <summary>The behaviour of a window that has been added.</summary>
    public T Get<T>(EnumWindowIndex index) where T : win_window => Manager.window[(int)index].window!.Require<T>();

    /// <summary>An empty, hidden screen for the read-outs of a job, a race or a mission.</summary>
    public Screen Overlay(EnumHelper index)
    {
        var overlay = (index == EnumHelper.mission_text_helper ? Notices : Hud).Group(index.ToString(), shown: false);
        Manager.helper[(int)index] = overlay.Root;
        return overlay;
    }

    static WindowFlags UsualFlags(EnumWindowIndex index) =>
        index == play_screen ? WindowFlags.All : WithOwnCamera.Contains(index) ? WindowFlags.None : WindowFlags.Camera;

    static ClassWindow SetFlags(ClassWindow entry, WindowFlags flags)
    {
        entry.minimap = flags.HasFlag(WindowFlags.Minimap);
        entry.camera = flags.HasFlag(WindowFlags.Camera);
        entry.input = flags.HasFlag(WindowFlags.Hud);
        entry.controll = flags.HasFlag(WindowFlags.Control);
        return entry;
    }
}
