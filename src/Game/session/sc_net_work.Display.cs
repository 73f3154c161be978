/*
 * Refreshes the session's labels, buy button, control point panel and overlay state from the
 * current game values. The Show methods compare each value with the one last shown, through
 * Changes, and build a new text only when it differs. OpenWindow is where the overlay changes, and
 * it keeps the touch controls in step, so the team and buy code go through it instead of setting
 * the window field.
 */
using Quayside.Rooms;

namespace Quayside.Game;

// The labels and panels that the session keeps up to date.
public sealed partial class sc_net_work
{
    const float FpsEasing = 10;
    const float ShowConnectionFor = 3;
    const float BuyRadius = 8;
    const float MoneyPopupTime = 3;

    // What the labels show now, so that their texts are built only on a change.
    int? shown_tenths, shown_wallet, shown_fps, shown_change;
    /// <summary>
    /// Null until the first showing, so even a value of 0 or the first enum member is written once.
    /// </summary>
    ConnectionState? shown_state;

    public void OpenWindow(EnumOverlay _window)
    {
        window = _window;
        // Sorted as the list opens, so that it starts in the current order.
        if (_window == EnumOverlay.player_list) SortList();
        input.SetActive(_window == EnumOverlay.none);
    }

    public void OpenMenu()
    {
        SortList();
        script_windows.OpenWindow(EnumWindowIndex.player_list_window);
    }

    /// <summary>
    /// The limits are whole numbers, so the colour can change only when the printed number does:
    /// 19.9 prints 19 in red, 20.0 prints 20 in yellow. A limit such as 20.5 would leave a stale
    /// colour.
    /// </summary>
    public string SelectColor() => fps switch
    {
        < 20 => "red",
        < 50 => "yellow",
        _ => "lime",
    };

    /// <summary>
    /// Stores the new value as it reports the change, so ask once per value and write the label
    /// whenever it says true.
    /// </summary>
    static bool Changes<T>(ref T? _shown, T _value) where T : struct
    {
        if (_shown.HasValue && EqualityComparer<T>.Default.Equals(_shown.Value, _value)) return false;
        _shown = _value;
        return true;
    }

    void ShowStatus()
    {
        // A guest in a team round shows guest_round_clock, or 0 while that is null, which hides
        // the label. Everyone else shows the local timer.
        float clock = type_mod == EnumMod.WarStandart && !InCharge ? guest_round_clock ?? 0 : timer;
        lab_timer.Enabled = clock > 0;
        // Compared in tenths because one decimal is printed: 12.34 and 12.31 both give 123, and
        // the text is left alone.
        if (Changes(ref shown_tenths, Maths.RoundToInt(clock * 10))) lab_timer.text = clock.ToString("F1");
        if (Changes(ref shown_wallet, Wallet)) lab_money.Text = lab_money_shadow.Text = $"{Wallet} $";
        if (draw_fps) ShowFrameRate();
        ShowConnection();
    }

    void ShowFrameRate()
    {
        // Moves by at most 10 a second, so a climb from 0 to a steady 60 takes six seconds and the
        // number does not flicker.
        fps = Maths.MoveTowards(fps, Time.DrawnRate, FpsEasing * Time.Delta);
        lab_fps.Enabled = true;
        if (Changes(ref shown_fps, (int)fps)) lab_fps.Text = $"FPS: <color={SelectColor()}>{(int)fps}</color>";
    }

    void ShowConnection()
    {
        bool settled = Net.State == ConnectionState.Connected && connected_timer > ShowConnectionFor;
        lab_network.Enabled = script_game.multiplayer && !settled;
        if (!lab_network.Enabled) return;

        // Counts the time the label is on, in any connection state. Once it passes three seconds,
        // being connected is enough to hide the label.
        connected_timer += Time.Delta;
        if (Changes(ref shown_state, Net.State))
            Write(lab_network, Net.State.ToString(), Net.State == ConnectionState.Disconnected ? Tints.Red : Tints.Green);
    }

    void OfferBuying(sc_man _man, int _team)
    {
        // Standart sells anywhere. WarStandart needs a buy point of the man's team nearer than 8,
        // and the points are looked at only in that mode.
        but_buy.Enabled = type_mod == EnumMod.Standart || (type_mod == EnumMod.WarStandart && AtBuyPoint(_man, _team));
        // Walking out of range also closes a buy window that is still open.
        if (!but_buy.Enabled && window == EnumOverlay.buy) OpenWindow(EnumOverlay.none);
    }

    bool AtBuyPoint(sc_man _man, int _team)
    {
        foreach (var point in Mode.team[_team].buy_point)
            if (_man.Node.DistanceTo(point) < BuyRadius) return true;
        return false;
    }

    void ShowControllPoint(sc_man _man)
    {
        var point = near_controll_point;
        // Tested before any field of the point is read, as there may be none in reach.
        if (!Exists(point) || _man.death)
        {
            gui_controll_point.SetActive(false);
            return;
        }
        gui_controll_point.SetActive(true);
        // Teams below 1 have no band picture here, so the point's own icon is shown.
        lab_cp_flag.texture = point.current_team < 1 ? point.icon : script_game.band[point.current_team].image;
        lab_cp_bar.texture = point.HoldPicture;
        lab_cp_bar.color = point.OwnerColor;
        lab_cp_bar_back.color = point.AttackerColor;
    }

    void ToggleTeamChoice()
    {
        if (but_team.TakePress() || Input.Released(Key.T))
            OpenWindow(window == EnumOverlay.none ? EnumOverlay.team : EnumOverlay.none);
    }

    void ShowMoneyChange()
    {
        if (!add_money) return;
        lab_money_add.Enabled = true;
        // shown_change outlives the popup. The hidden label keeps its text, so the same sum earned
        // again needs only to be enabled.
        if (Changes(ref shown_change, add_money_count))
        {
            if (add_money_count > 0) Write(lab_money_add, $"+{add_money_count} $", Tints.Green);
            else Write(lab_money_add, $"{add_money_count} $", Tints.Red);
        }

        add_money_timer += Time.Delta;
        if (add_money_timer <= MoneyPopupTime) return;
        add_money = false;
        lab_money_add.Enabled = false;
        // Cleared with the popup, so that the next sum starts from zero.
        add_money_count = 0;
        add_money_timer = 0;
    }

    static void Write(gui_label _label, string _text, Color _color)
    {
        _label.text = _text;
        _label.SetTextColor(_color);
    }
}
