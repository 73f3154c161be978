namespace Quayside.Game;

/// <summary>A weapon lying in the world. Every client has its own, for its own player.</summary>
public sealed partial class sc_icon_weapon : Behaviour
{
    public int weapon;
    public Node? icon;
    public sc_net_work script_network = null!;

    const float Reach = 1f;
    const float SpinSpeed = 100f;

    protected override void FirstFrame() => script_network ??= sc_game.Find(World).script_network;

    protected override void Update()
    {
        icon?.Turn(0, Time.Delta * SpinSpeed, 0);
        var man = script_network.script_man;
        if (!Exists(man) || man.death || Node.DistanceTo(man.Node) >= Reach) return;
        man.script_weapon.AddWeapon(weapon, -1, -1);
        man.script_weapon.SelectWeapon(0, false, weapon);
        Node.Destroy();
    }
}
