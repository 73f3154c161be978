namespace Quayside.Tests;

// Things to put on the bare ground.
public partial class TestLevel
{
    public sc_camera_new Camera => Game.script_camera;

    /// <summary>A game whose man stands at the origin and looks north, with nothing around him.</summary>
    public static TestLevel InTheOpen(LevelSetup? setup = null)
    {
        var game = Playing(setup);
        game.PutManAt(Vector3.Zero);
        game.Camera.Node.Rotation = Quaternion.Identity;
        game.Run(1.5f);
        return game;
    }

    /// <summary>A man without a brain, who stays where he is put.</summary>
    public sc_man AddDummy(Vector3 position)
    {
        var man = World.Net.Spawn(Session.ManTemplate(0), position, Quaternion.Identity).Require<sc_man>();
        Step(2);
        return man;
    }

    /// <summary>A solid block that stands on <paramref name="foot"/>.</summary>
    public Node AddBlock(Vector3 foot, Vector3 size) =>
        World.CreateNode("Block").Add(new BoxCollider { Centre = foot + Vector3.Up * size.Y / 2, Size = size }).Node;

    /// <summary>Puts a loaded weapon in the player's hands.</summary>
    public ClassWeapon Arm(int weapon)
    {
        Man.script_weapon.AddWeapon(weapon, -1, -1);
        Man.script_weapon.SelectWeapon(0, true, weapon);
        Step(2);
        return Man.script_weapon.current_weapon;
    }
}
