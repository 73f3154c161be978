namespace Quayside.Game;

// Taking, dropping, stowing and using things.
public sealed partial class sc_player
{
    const int PocketSize = 1;
    const int UseText = 80;

    /// <summary>What the man holds, if it is something that can be put down or stowed.</summary>
    ClassTakeObject? Droppable => script_man is { current_object: > 0, CarriedKind: { drop: true } item } ? item : null;

    // The session stops looking while his hands are full, so its last find may lie far behind him.
    sc_object_network? Takeable =>
        script_man is { current_object: 0, take_object: 0 } && script_network.near_object is { IsDestroyed: false } near
            ? near
            : null;

    public void TakeObject()
    {
        if (Takeable is not { } near) return;
        script_man!.take_object = near.type;
        script_network.DestroyObject(near);
        // Online it lingers until its owner has removed it, and must not be taken twice.
        script_network.near_object = null;
    }

    public void ButDropObject()
    {
        if (Droppable is not null) script_man!.DropObject(true);
    }

    /// <summary>
    /// Stows the carried thing in the house or the near vehicle or, with empty hands, opens that vehicle's boot.
    /// </summary>
    public void ButBaggage()
    {
        var boot = script_network.near_baggage_vehicle;
        if (Droppable is { } item)
        {
            if (Stow(script_man!, item, boot)) script_man!.DropObject(false);
        }
        else if (Exists(boot))
        {
            script_windows.script_vehicle = boot;
            if (script_windows.window_index != EnumWindowIndex.storage_window)
                script_windows.OpenWindow(EnumWindowIndex.storage_window);
        }
    }

    /// <summary>Pockets the carried thing or, with empty hands, shows the pockets.</summary>
    public void ButInventory()
    {
        if (Droppable is not { } item)
        {
            script_windows.script_house = null;
            script_windows.script_vehicle = null;
            script_windows.OpenWindow(EnumWindowIndex.storage_window);
            return;
        }
        int pocket = Array.IndexOf(script_network.inventory, 0);
        if (item.scale > PocketSize || pocket < 0) return;
        script_network.inventory[pocket] = script_man!.current_object;
        script_man.DropObject(false);
    }

    static bool Stow(sc_man _man, ClassTakeObject _item, sc_vehicle? _boot)
    {
        if (Exists(_man.script_home)) return _man.script_home.TakeObject(_man.current_object);
        if (!Fits(_item, _boot) || !Array.Exists(_boot!.baggage_place, static _slot => _slot.object_index == 0)) return false;
        _boot.TakeObject(_man.current_object);
        return true;
    }

    static bool Fits(ClassTakeObject _item, sc_vehicle? _boot) =>
        Exists(_boot) && _boot.baggage_place.Length > 0 && _boot.baggage_scale >= _item.scale;

    static void ShowPicture(UiImage _image, ClassTakeObject? _item)
    {
        _image.Enabled = _item is not null;
        _image.Texture = _item?.sprite;
    }

    void HandleObjects(sc_man _man)
    {
        if (Input.Released(Key.E))
        {
            if (Takeable is not null) TakeObject();
            else ButBaggage();
            ButDropObject();
        }
        if (Input.Released(Key.I)) ButInventory();
        if (but_use_object.TakePress() && _man.CarriedKind.use > 0) UseObject();
    }

    void ShowObjectButtons(sc_man _man)
    {
        var near = Takeable is { } thing ? script_game.take_object[thing.type] : null;
        var held = Droppable;
        bool into_boot = held is not null && Fits(held, script_network.near_baggage_vehicle);
        bool into_house = held is not null && !into_boot && Exists(_man.script_home);

        but_take.SetActive(near is not null);
        but_drop.SetActive(held is not null);
        but_house_invent.SetActive(into_house);
        ShowPicture(lab_take_object, near ?? held);
        ShowPicture(lab_baggage_object, into_boot || into_house ? held : null);
        ShowPicture(lab_invent_object, held?.scale <= PocketSize ? held : null);

        but_use_object.Enabled = _man.CarriedKind.use > 0;
        but_use_object.text = script_language.Text(UseText);
    }
}
