/*
 * Slides a phone up and down and shows one page at a time. Open sets the target depth, Update
 * moves the body towards it with SlideTo, and the window closes only once a stowed phone is out of
 * sight. OpenWindow switches pages and records them in history. Buttons on the home page go
 * through PressButton to a page, a function or both; functions that need another window stow the
 * phone through SwitchTo.
 */
namespace Quayside.Game;

/// <summary>The phone, which slides up from below the screen and has pages of its own.</summary>
public sealed partial class win_phone : win_window
{
    /// <summary>How far below its place the closed phone lies, in canvas units.</summary>
    const float Stowed = 600;
    /// <summary>
    /// A little less than Stowed, so closing need not wait for the full 600 units.
    /// </summary>
    const float OutOfSight = 590;
    const float SlideSpeed = 800;

    static readonly float StageHeightsPerUnit = UiElement.UnitOf(new(Ui.StageWidth, Ui.StageHeight)) / Ui.StageHeight;

    public win_map script_map = null!;
    public gui_button2 but_close = null!, but_back = null!, but_home = null!;
    public gui_label lab_money = null!;

    /// <summary>The body, which carries everything on the canvas.</summary>
    public UiElement phone = null!;

    /// <summary>By page.</summary>
    public ClassPhoneWindow[] window = [];
    public ClassPhoneButton[] menu_buttons = [];

    /// <summary>It is open or opening, and it has shown its first page.</summary>
    public bool open, opened;
    /// <summary>
    /// The depth that Update slides towards; 0 is fully up.
    /// </summary>
    public float phone_pos = Stowed;
    /// <summary>
    /// Pages opened since the last clearing. The back button returns to the first of them.
    /// </summary>
    public List<EnumPhonePage> history = [];
    public EnumPhonePage window_index;

    /// <summary>Widgets do not follow a parent, so each is moved from the place where it rests.</summary>
    (Node Node, Vector3 Place)[] widgets = [];

    float Depth => -phone.Node.LocalPosition.Y;

    public override void Activate()
    {
        Open(true);
        OpenWindow(EnumPhonePage.none);
    }

    public void Open(bool _open)
    {
        (open, opened) = (_open, false);
        phone_pos = _open ? 0 : Stowed;
        // Starts from the bottom even if the phone was partly up. At 800 units a second the 600
        // units take 0.75 seconds.
        if (_open) SlideTo(Stowed);
        else OpenWindow(EnumPhonePage.none);
    }

    public void OpenWindow(EnumPhonePage _window)
    {
        if (_window == EnumPhonePage.none) history.Clear();
        else history.Add(_window);
        window_index = _window;
        for (int page = 0; page < window.Length; page++) window[page].window?.SetActive(page == (int)_window);
        // The none page is looked up here too, so the array needs an entry for it, though that
        // entry may lack a node.
        window[(int)_window].Localise(script_network.script_language);
    }

    public void PressButton(int _button)
    {
        var app = menu_buttons[_button];
        // The page opens before the function runs, because CheckLicenses writes to the page at
        // window_index.
        if (app.window != EnumPhonePage.none) OpenWindow(app.window);
        Function(app.function);
    }

    public void Function(EnumPhoneFunction _index)
    {
        switch (_index)
        {
            case EnumPhoneFunction.map:
                SwitchTo(EnumWindowIndex.map_window);
                break;
            case EnumPhoneFunction.app:
                SwitchTo(EnumWindowIndex.phone_app_window);
                break;
            case EnumPhoneFunction.taxi:
                // The order is placed before the map opens, since the map looks in script_windows
                // for a taxi order that is still unconfirmed.
                script_windows.Challenge(EnumWinType.taxi);
                SwitchTo(EnumWindowIndex.map_window);
                break;
            case EnumPhoneFunction.ambulance:
                script_windows.Challenge(EnumWinType.ambulance);
                Open(false);
                break;
            case EnumPhoneFunction.licenses:
                CheckLicenses();
                break;
        }
    }

    protected override void Update()
    {
        SlideTo(Maths.MoveTowards(Depth, phone_pos, SlideSpeed * Time.Delta));
        // Runs once for each opening, as ShowFirstPage sets opened.
        if (open && !opened) ShowFirstPage();
        else if (!open && Depth > OutOfSight) Close();

        ShowMoney(lab_money);
        if (but_close.TakePress()) Open(false);
        if (but_home.TakePress() && open) OpenWindow(EnumPhonePage.home);
        if (but_back.TakePress() && history.Count > 0) OpenWindow(history[0]);
        for (int i = 0; i < menu_buttons.Length; i++)
            if (menu_buttons[i].button.TakePress() && window_index == EnumPhonePage.home) PressButton(i);
        if (window_index == EnumPhonePage.chat) ShowChat();
    }

    void SlideTo(float _depth)
    {
        // Resting places are read once, before the first move. Reading them from a lowered phone
        // would count the depth twice.
        if (widgets.Length == 0) widgets = RestingWidgets();
        phone.Node.LocalPosition = Vector3.Down * _depth;
        // The widgets add the depth to Y where the body subtracts it, and need it converted to
        // their own scale.
        foreach (var (node, rest) in widgets) node.LocalPosition = rest + Vector3.UnitY * _depth * StageHeightsPerUnit;
    }

    (Node, Vector3)[] RestingWidgets() =>
        [.. phone.Node.GetAllInChildren<gui_widget>().Select(widget => (widget.Node, widget.Node.LocalPosition))];

    void ShowFirstPage()
    {
        if (script_windows.call.activate) Call(script_windows.call);
        else OpenWindow(EnumPhonePage.home);
        opened = true;
    }

    void SwitchTo(EnumWindowIndex _window)
    {
        Open(false);
        script_windows.OpenWindow(_window);
    }
}
