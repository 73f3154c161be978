/*
 * Lets the player browse characters, cars and helicopters, and carries his picks into the session.
 * Activate works out his side, builds the lists and stands from it, and ends on the character tab.
 * Update handles tabs, browsing, buying and changing sides, then moves the camera. Two sorts of
 * number run side by side: current_man, current_car and current_helicopter are positions in the
 * lists, while current_man_save and current_car_save hold kinds. Leave copies the picks to the
 * session, and to the store only when he plays without a gang.
 */
namespace Quayside.Game;

/// <summary>What one mode offers in the character window. Both lists go by gang, and 0 is no gang.</summary>
public sealed class ClassPerMod
{
    public ClassInt[] man = [];
    public ClassInt[] vehicle = [];
}

/// <summary>Where the player chooses his character, car and helicopter, buys characters, and sides with his gang.</summary>
public sealed partial class win_personage : win_showroom
{
    /// <summary>A tab is also the number of its layout and of its camera point.</summary>
    public enum EnumSelectType { man, vehicle, helicopter }

    const int PlayInGangText = 111;

    /// <summary>The gangs' own houses follow this one.</summary>
    const int HouseOfNoGang = 131;

    public gui_button2 but_type_man = null!, but_type_vehicle = null!, but_type_helicopter = null!;
    public gui_tumbler tumbler_band = null!;
    public gui_label lab_power = null!, lab_max_height = null!, lab_band_icon = null!;
    public Node[] windows = [];
    public Node buy_gui = null!, car_gui = null!, hel_gui = null!, arrow_gui = null!, band_gui = null!;

    /// <summary>By mode.</summary>
    public ClassPerMod[] mod = [];

    public EnumSelectType select_type;

    /// <summary>The gang that he plays for.</summary>
    public int type;

    /// <summary>Positions in the three lists.</summary>
    public int current_man, current_car, current_helicopter;

    /// <summary>The kinds that he takes when he leaves.</summary>
    public int current_man_save, current_car_save;

    /// <summary>
    /// Kinds of car on offer. Without a gang its positions match those in save_vehicle, which
    /// CreateCar needs to find the colour.
    /// </summary>
    int[] cars = [];

    /// <summary>
    /// Follows type at once, whereas cars changes only when Activate rebuilds it.
    /// </summary>
    int[] Characters => mod[(int)script_network.type_mod].man[type].value;
    List<ClassSaveCar> Helicopters => script_network.save_helicopter;
    /// <summary>
    /// The gang on record, which stays the same while he plays without it; type tells which side he
    /// is on now.
    /// </summary>
    int JoinedGang => Store.GetInt(script_network.Keys.Band);

    int TabLength => select_type switch
    {
        EnumSelectType.man => Characters.Length,
        EnumSelectType.vehicle => cars.Length,
        _ => Helicopters.Count,
    };

    public override void Activate()
    {
        // Comes first, since the lists of characters and cars depend on type.
        ShowGang();
        cars = type == 0
            ? [.. script_network.save_vehicle.Select(car => car.index)]
            : mod[(int)script_network.type_mod].vehicle[type].value;
        (current_man_save, current_car_save) = (script_network.current_man, script_network.current_car);
        // A kind that is not in the list gives -1, which becomes position 0. CreateMan then makes
        // the character shown there the choice if it is owned.
        current_man = Math.Max(0, Array.IndexOf(Characters, current_man_save));
        current_car = Math.Max(0, Array.IndexOf(cars, current_car_save));
        current_helicopter = Helicopters.HasIndex(script_network.current_helicopter) ? script_network.current_helicopter : 0;

        car_gui.SetActive(script_network.save_vehicle.Count > 0);
        hel_gui.SetActive(Helicopters.Count > 0);
        CreateMan();
        CreateCar();
        CreateHelicopter();
        // Comes after the stands are filled, because ResetParams reads the price from script_man.
        SetType(EnumSelectType.man);
    }

    protected override void Update()
    {
        ShowMoney(lad_money);
        tumbler_band.text = Text(PlayInGangText);
        if (but_type_man.TakePress()) SetType(EnumSelectType.man);
        else if (but_type_vehicle.TakePress()) SetType(EnumSelectType.vehicle);
        else if (but_type_helicopter.TakePress()) SetType(EnumSelectType.helicopter);

        BrowseTab();
        // CheckMans does more than test: it also refreshes the labels and takes an owned character
        // as the choice.
        if (but_buy.TakePress() && !CheckMans()) BuyMan();
        if (tumbler_band.TakePress()) ChangeSides();
        if (but_back.TakePress()) Leave();
        MoveCamera();
        Turn(vehicle_point);
        Turn(helicopter_point);
    }

    // He may have joined or quit a gang since the last visit.
    void ShowGang()
    {
        // Without a gang on record, or without player info, the side is 0.
        type = JoinedGang > 0 ? script_network.my_player_info?.team_band ?? 0 : 0;
        tumbler_band.locked = type > 0;
        band_gui.SetActive(JoinedGang > 0);
        lab_band_icon.texture = script_network.script_game.band[JoinedGang].image;
    }

    void SetType(EnumSelectType _type)
    {
        select_type = _type;
        arrow_gui.SetActive(TabLength > 1);
        foreach (var layout in windows) layout.SetActive(layout == windows[(int)_type]);
        lab_power.Enabled = _type == EnumSelectType.vehicle;
        lab_max_height.Enabled = _type == EnumSelectType.helicopter;
        but_type_man.Lit = _type == EnumSelectType.man;
        but_type_vehicle.Lit = _type == EnumSelectType.vehicle;
        but_type_helicopter.Lit = _type == EnumSelectType.helicopter;
        ResetParams();
    }

    void BrowseTab()
    {
        if (select_type == EnumSelectType.man && Browse(ref current_man, TabLength)) CreateMan();
        else if (select_type == EnumSelectType.vehicle && Browse(ref current_car, TabLength)) CreateCar();
        else if (select_type == EnumSelectType.helicopter && Browse(ref current_helicopter, TabLength)) CreateHelicopter();
        else return;
        ResetParams();
    }

    void BuyMan()
    {
        // After a sale ResetParams runs CheckMans again, which now finds the kind in save_man and
        // makes it the choice.
        if (Sell(script_man!.price, () => script_network.save_man.Add(Characters[current_man]))) ResetParams();
    }

    void ChangeSides()
    {
        type = tumbler_band.locked ? JoinedGang : 0;
        // Gang 2 gets house 133; playing for no gang gives 0.
        script_network.current_house = tumbler_band.locked ? HouseOfNoGang + type : 0;
        script_network.my_player_info?.team_band = type;
        // Lists, stands and picks belong to a side, so all are rebuilt. The saved kinds are read
        // from the session again, which drops picks made since the window opened.
        Activate();
    }

    void Leave()
    {
        // Picks made while playing for a gang reach only the session, so the stored ones stay as
        // they were.
        if (type == 0)
        {
            script_network.current_helicopter = current_helicopter;
            Store.SetInt(script_network.Keys.CurrentMan, current_man_save);
            Store.SetInt(script_network.Keys.CurrentCar, current_car_save);
            Store.SetInt(script_network.Keys.CurrentHelicopter, current_helicopter);
        }
        (script_network.current_man, script_network.current_car) = (current_man_save, current_car_save);
        script_windows.OpenWindow(EnumWindowIndex.personage_return_window);
        script_network.script_bands?.StartBandsMoney(type != 0);
        // Drops a waiting call, so the phone next opens on its home page unless another call comes
        // in.
        if (type > 0) script_windows.call.activate = false;
    }
}
