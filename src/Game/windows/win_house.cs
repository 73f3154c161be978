/*
 * Lets the player open or shut his house and reach its storage. The tumbler takes its state from
 * the house on opening; afterwards a press on it is written back to the house and passed to the
 * network script.
 */
namespace Quayside.Game;

/// <summary>The player's own house: its door, and the way to its storage.</summary>
public sealed class win_house : win_window
{
    const int OpenText = 76, CloseText = 77;

    public gui_button2 but_back = null!, but_inventory = null!;

    /// <summary>On while the house is shut.</summary>
    public gui_tumbler tum_open_home = null!;

    sc_interior? Home => LivingMan?.script_home;

    public override void Activate()
    {
        if (Home?.class_house is { } house) tum_open_home.locked = !house.open;
    }

    protected override void Update()
    {
        tum_open_home.text = Text(tum_open_home.locked ? OpenText : CloseText);
        if (but_back.TakePress()) Close();
        if (but_inventory.TakePress() && Home is { } home)
        {
            (script_windows.script_house, script_windows.script_vehicle) = (home, null);
            // The house is put in place and the vehicle cleared before the window opens, so the
            // storage starts with one owner.
            script_windows.OpenWindow(EnumWindowIndex.storage_window);
        }
        if (tum_open_home.TakePress() && Home?.class_house is { } house)
        {
            house.open = !tum_open_home.locked;
            script_network.OpenHouse(house.open, house.index);
        }
    }
}
