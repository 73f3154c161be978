namespace Quayside.Game;

/// <summary>A spinning marker that turns the player into another character when he walks into it.</summary>
public sealed class sc_clothes : Behaviour
{
    const float SpinSpeed = 100;
    const float Reach = 1;

    public int clothes_num;
    public Node? icon;
    public sc_net_work script_network = null!;

    protected override void FirstFrame() => script_network ??= sc_game.Find(World).script_network;

    protected override void Update()
    {
        icon?.Turn(0, SpinSpeed * Time.Delta, 0);
        if (!Exists(script_network.script_man) || Node.DistanceTo(script_network.script_man.Node) >= Reach) return;
        script_network.SpawnMe(true, clothes_num);
        Node.Destroy();
    }
}
