namespace Quayside.Game;

/// <summary>Sums up the choice made in the character window, and leads back into the game.</summary>
public sealed class win_personage_return : win_window
{
    public gui_button2 but_continue = null!, but_back = null!;

    /// <summary>For the character, the car and the helicopter.</summary>
    public gui_label[] lab_image = [], lab_name = [];

    /// <summary>Shown on the card of something that he does not have.</summary>
    public gui_label[] lab_empty = [];

    bool InMission => script_network.CurrentMission is { mission_activate: true };

    public override void Activate()
    {
        var session = script_network;
        var helicopter = session.save_helicopter.ElementAtOrDefault(session.current_helicopter);
        ClassResourcesObject?[] chosen =
        [
            session.man_res[session.current_man],
            session.save_vehicle.Count > 0 ? session.vehicle_res[session.current_car] : null,
            helicopter is null ? null : session.vehicle_res[helicopter.index],
        ];
        foreach (var (card, kind) in chosen.Index())
            (lab_image[card].texture, lab_name[card].text, lab_empty[card].Enabled) = (kind?.image, kind?.name ?? "", kind is null);
    }

    protected override void Update()
    {
        if (but_back.TakePress()) script_windows.OpenWindow(EnumWindowIndex.personage_window);
        else if (but_continue.TakePress()) Leave();
    }

    void Leave()
    {
        if (LivingMan is { } man) ChangeClothes(man);

        // A team round and a running mission bring the dead back by themselves.
        bool must_spawn = LivingMan is null && script_network.type_mod != EnumMod.WarStandart && !InMission;
        script_windows.OpenWindow(must_spawn ? EnumWindowIndex.spawn_window : EnumWindowIndex.play_screen);
    }

    // A uniform or a part in the story stays on; the choice then waits for the next spawn.
    void ChangeClothes(sc_man _man)
    {
        bool is_dressed = _man.Node.Template == script_network.ManTemplate(script_network.current_man);
        if (is_dressed || InMission || _man.work != EnumManWork.none || _man.current_object != 0 || Exists(_man.script_vehicle)) return;
        var health = _man.health;
        script_network.SpawnMe(true, script_network.current_man);
        script_network.script_man!.health = health;
    }
}
