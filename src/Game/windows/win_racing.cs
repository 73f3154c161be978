namespace Quayside.Game;

/// <summary>Shows the next race and who has entered, and takes the deposit.</summary>
public sealed class win_racing : win_window
{
    const int FinishWorkText = 2, DepositText = 44, PrizeText = 45;

    public sc_racing script_racing = null!;

    /// <summary>The views of the tracks.</summary>
    public Node[] cameras = [];
    public gui_button2 but_back = null!, but_use = null!, but_undo = null!;

    /// <summary>One for each slot, with its racer's name.</summary>
    public gui_button2[] but_racer = [];
    public gui_label lab_money = null!, lab_price = null!, lab_profit = null!, lab_time = null!;

    ShownNumber shown_race, shown_time;

    public override void Activate()
    {
        ShowEntered(false);
        ShowRace();
    }

    protected override void Update()
    {
        ShowMoney(lab_money);
        // A race may end while he looks, and the next is another.
        if (shown_race.Changes((int)script_racing.race)) ShowRace();
        if (shown_time.Changes(script_racing.Seconds)) lab_time.text = sc_racing.ClockText(script_racing.Seconds);
        for (int slot = 0; slot < but_racer.Length; slot++)
            but_racer[slot].text =
                script_racing.driver[slot] is { IsDestroyed: false, player_info: { } racer } ? racer.ShownName : "";

        if (but_back.TakePress()) Close();
        else if (but_use.TakePress()) Enter();
        else if (but_undo.TakePress()) Withdraw();
    }

    void ShowRace()
    {
        var layout = script_racing.Layout;
        for (int i = 0; i < cameras.Length; i++) cameras[i].SetActive(i == layout.camera_index);
        lab_price.text = $"{Text(DepositText)} - {PriceText(layout.price)}";
        lab_profit.text = $"{Text(PrizeText)} - {PriceText(layout.profit)}";
    }

    void ShowEntered(bool _entered) => (but_back.Enabled, but_use.Enabled, but_undo.Enabled) = (!_entered, !_entered, _entered);

    void Enter()
    {
        if (LivingMan is not { } man || script_racing.driver.All(Exists)) return;
        // The race would take his job's uniform and read-outs, and leave the job running.
        if (man.work != EnumManWork.none)
        {
            Refuse(FinishWorkText);
            return;
        }
        if (!Sell(script_racing.Layout.price, script_racing.AddDriver)) return;
        ShowEntered(true);
        if (!script_network.script_game.multiplayer) script_racing.StartRace(true);
    }

    void Withdraw()
    {
        ShowEntered(false);
        script_racing.DelDriver();
    }
}
