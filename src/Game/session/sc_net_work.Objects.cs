namespace Quayside.Game;

// Making and removing animals, loose objects and map icons.
public sealed partial class sc_net_work
{
    /// <summary>Removes one of this player's objects for everybody.</summary>
    public void DestroyAllObject(Node _object) => Net.Destroy(_object);

    public sc_animal CreateAnimal(Template _animal, Node _point)
    {
        var animal = Net.Spawn(_animal, _point.Position, _point.Rotation).Require<sc_animal>();
        animal.script_game = script_game;
        return animal;
    }

    /// <summary>Lays a thing into the world; with <paramref name="_network_false"/> only this player has it.</summary>
    public sc_object_network CreateObject(int _object, Vector3 _position, Vector3 _rotation, bool _network_false)
    {
        var template = objects[_object] ?? throw new ArgumentException($"Object kind {_object} has no template.");
        var rotation = Quaternion.FromAngles(_rotation);
        var node = _network_false ? World.Spawn(template, _position, rotation) : Net.Spawn(template, _position, rotation);

        var thing = node.Require<sc_object_network>();
        thing.script_game = script_game;
        thing.net_work_false = _network_false;
        return thing;
    }

    public void DestroyObject(sc_object_network _object)
    {
        if (script_game.multiplayer && !_object.net_work_false) _object.Dellete();
        else _object.Node.Destroy();
    }

    /// <summary>Marks something on this player's maps. Without a target the caller places the icon himself.</summary>
    /// <param name="_dir_arrow">Also point the way at the edge of the minimap.</param>
    /// <param name="_auto_dellete">Remove the icon when its target is gone or dead.</param>
    /// <param name="_arrow_hide_effect">Let the arrow blink.</param>
    public sc_mp_icon? CreateMMIcon(
        EnumMMIcon _icon, Node? _target, bool _dir_arrow = true, bool _auto_dellete = true, bool _arrow_hide_effect = false)
    {
        if (_icon == EnumMMIcon.none) return null;

        var icon = World.Spawn(mini_map_icon[(int)_icon]).Require<sc_mp_icon>();
        icon.script_game = script_game;
        icon.target = _target;
        icon.auto_dellete = _auto_dellete;
        icon.direct_arrow_hide_effect = _arrow_hide_effect;
        if (Exists(_target)) Bind(icon, _target);
        if (_dir_arrow && icon.mm_arrow_ob is { } arrow) icon.mm_arrow = World.Spawn(arrow, script_minimap.Node);
        return icon;
    }

    static void Bind(sc_mp_icon _icon, Node _target)
    {
        if (_target.Get<sc_man>() is { } man)
        {
            _icon.target_man = man;
            if (!Exists(man.script_icon)) man.script_icon = _icon;
        }
        else if (_target.Get<sc_vehicle>() is { } vehicle)
        {
            _icon.target_vehicle = vehicle;
            vehicle.script_icon = _icon;
        }
        else
        {
            _icon.target_animal = _target.Get<sc_animal>();
        }
    }

    Template TemplateOf(ClassResourcesObject _entry) => _entry.transform ??=
        World.FindTemplate(_entry.name) ?? throw new InvalidOperationException($"There is no template named \"{_entry.name}\".");
}
