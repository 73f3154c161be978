namespace Quayside.Game;

/// <summary>
/// The inside of a house. Its room is built when the local player steps through the front door and removed when he leaves.
/// While this object is switched off, the door is shut.
/// </summary>
public sealed class sc_interior : Behaviour
{
    const float StrayDistance = 50;
    const int IndoorViewDistance = 30;
    const int StorageFullText = 84;

    public sc_net_work script_network = null!;
    public sc_game script_game = null!;
    public sc_house? class_house;

    /// <summary>The front door, and where a leaving player stands in the street.</summary>
    public sc_trigger door_1 = null!;
    public Node point_0 = null!;

    /// <summary>The room's own door, where an entering player stands, and where he spawns. Each new room supplies them.</summary>
    public sc_trigger? door_0;
    public Node? point_1;
    public sc_area? spawn_area;

    /// <summary>Shown while the room is there.</summary>
    public Node? interior_ob;
    public string interior_name = "";
    public Template? interior;
    public Node interior_point = null!;
    public Node? current_interior;
    public bool activate_interior;

    public void ActivateInterior(bool _activate)
    {
        activate_interior = _activate;
        interior_ob?.SetActive(_activate);
        current_interior?.Destroy();
        if (_activate) Open();
        else Close();
    }

    /// <summary>Puts the player out into the street, if he is in here.</summary>
    public void Leave()
    {
        if (!activate_interior) return;
        var man = script_network.script_man;
        if (Exists(man) && IsNearRoom(man)) Put(man, point_0);
        ActivateInterior(false);
    }

    /// <summary>Stores a carried thing. Only its owner's game keeps a house's storage, so others would lose it.</summary>
    public bool TakeObject(int _object)
    {
        if (!Exists(class_house) || !class_house.IsOwnedBy(script_network.profile_index)) return false;

        int slot = Array.IndexOf(class_house.inventory, 0);
        if (slot < 0)
        {
            script_network.script_windows.OpenWindowHelp(EnumWindowHelp.help_message, StorageFullText, null);
            return false;
        }
        class_house.inventory[slot] = _object;
        script_network.Save();
        return true;
    }

    protected override void Update()
    {
        var man = script_network.script_man;
        if (!Exists(man)) return;

        if (!activate_interior)
        {
            if (WalksThrough(man, door_1)) Enter(man);
        }
        else if (WalksThrough(man, door_0) || !IsNearRoom(man))
        {
            Leave();
        }
    }

    static bool WalksThrough(sc_man _man, sc_trigger? _door)
    {
        if (!Exists(_door) || _door.hit_object != _man.Node) return false;
        _door.hit_object = null;
        return true;
    }

    // He walks where the camera looks, so it must turn with him, or he may walk straight back through the door.
    void Put(sc_man _man, Node _point)
    {
        _man.Node.SetPose(_point.Position, _point.Rotation);
        _man.rigidbody_.Velocity = Vector3.Zero;
        script_game.script_camera.Node.Rotation = _point.Rotation;
    }

    bool IsNearRoom(sc_man _man) => Exists(current_interior) && _man.Node.DistanceTo(current_interior) <= StrayDistance;

    void Enter(sc_man _man)
    {
        ActivateInterior(true);
        if (Exists(point_1)) Put(_man, point_1);
    }

    void Open()
    {
        interior ??= World.FindTemplate(interior_name)
            ?? throw new InvalidOperationException($"There is no room \"{interior_name}\".");
        current_interior = World.Spawn(interior, interior_point.Position, interior_point.Rotation);
        spawn_area = current_interior.Find("spawn_area")?.Get<sc_area>() ?? spawn_area;
        door_0 = current_interior.Find("door_1")?.Get<sc_trigger>() ?? door_0;
        point_1 = current_interior.Find("door_1/point_1") ?? point_1;

        if (Exists(script_network.script_man)) script_network.script_man.script_home = this;
        script_game.script_camera.SetCameraDistance(false, IndoorViewDistance);
    }

    void Close()
    {
        script_network.Save();
        var man = script_network.script_man;

        // A player who died here may have come back in another house, and is still indoors there.
        if (Exists(man) && Exists(man.script_home) && man.script_home != this) return;
        if (Exists(man)) man.script_home = null;
        script_game.script_camera.SetCameraDistance(true, 0);
    }
}
