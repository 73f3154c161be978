namespace Quayside.Game;

/// <summary>What lies in a house's storage, a vehicle's boot or the player's pockets. He may take one thing into his hand.</summary>
public sealed class win_objects : win_window
{
    public gui_button2 but_back = null!, but_take = null!;
    public gui_objects inventory_objects = null!;
    public gui_label lab_name = null!;

    /// <summary>Shows whose store this is, by one of the three pictures.</summary>
    public gui_label lab_store = null!;
    public Texture image_house = null!, image_vehicle = null!, image_pockets = null!;

    sc_house? House => Exists(script_windows.script_house) ? script_windows.script_house.class_house : null;

    /// <summary>Even a vehicle that has meanwhile gone: its load must not be taken out of the pockets instead.</summary>
    sc_vehicle? Vehicle => script_windows.script_vehicle;

    int SelectedKind =>
        inventory_objects.objects.HasIndex(inventory_objects.select_num) ? inventory_objects.objects[inventory_objects.select_num] : 0;

    public override void Activate()
    {
        Activate2();
        inventory_objects.select_num = Math.Max(0, inventory_objects.objects.FindIndex(kind => kind != 0));
        lab_store.texture = House is not null ? image_house : Vehicle is not null ? image_vehicle : image_pockets;
    }

    protected override void Update()
    {
        // Another player may unload the same boot meanwhile.
        Activate2();
        lab_name.text = SelectedKind == 0 ? "" : script_network.script_game.take_object[SelectedKind].name;
        if (but_take.TakePress() && SelectedKind != 0 && LivingMan is { current_object: 0 } man) Take(man);
        if (but_back.TakePress()) Leave();
    }

    void Activate2()
    {
        var kinds = inventory_objects.objects;
        kinds.Clear();
        if (House is { } house) kinds.AddRange(house.inventory);
        else if (Vehicle is null) kinds.AddRange(script_network.inventory);
        else if (!Vehicle.IsDestroyed)
            foreach (var place in Vehicle.baggage_place) kinds.Add(place.object_index);
    }

    void Take(sc_man _man)
    {
        int place = inventory_objects.select_num;
        _man.take_object = SelectedKind;
        if (House is { } house) house.inventory[place] = 0;
        else if (Vehicle is { } vehicle) vehicle.DropObject(place);
        else script_network.inventory[place] = 0;
        Leave();
    }

    void Leave()
    {
        Close();
        script_windows.script_house = null;
    }
}
