namespace Quayside.Game;

// What the jobs that move things share. The player takes, stows and fetches with his usual controls; the job only watches.
public sealed partial class sc_factory
{
    const float PickupReach = 1, DeliveryReach = 2;

    /// <summary>
    /// Clears the present loads away and, with <paramref name="_create"/>, sets out those of a kind drawn anew.
    /// </summary>
    /// <param name="_all">On every spot instead of on one.</param>
    /// <param name="_point">Only icons, which hand the load to whoever touches them.</param>
    /// <param name="_count">Above 0: so many random spots instead of every spot.</param>
    public void CreateObject(bool _create, bool _all, bool _point, int _count)
    {
        if (!_create && current_worker is { destroy_current_ob: true } && current_class_obj is { } old)
            TakeBack(old.object_index);
        ClearLoads();
        if (!_create) return;

        var load = current_class_obj = Random.Pick(Job.objects);
        load.count1 = 0;
        if (_all) current_icons.AddRange(SpotsOf(load, _count).Select(spot => SetOut(load, spot, _point)));
        else current_icon = SetOut(load, Random.Pick(load.point), _point);
        if (load.target_points.Length > 0) load.target_point = Random.Pick(load.target_points);
    }

    /// <summary>Whether the vehicle's first places all hold this kind of load.</summary>
    static bool Holds(sc_vehicle _vehicle, ClassFactoryObject _load, int _places)
    {
        for (int i = 0; i < _places; i++)
            if (_vehicle.baggage_place[i].object_index != _load.object_index) return false;
        return true;
    }

    static bool IsFull(sc_vehicle _vehicle, ClassFactoryObject _load) => Holds(_vehicle, _load, _vehicle.baggage_place.Length);

    IEnumerable<Node> SpotsOf(ClassFactoryObject _load, int _count) =>
        _count > 0 ? Enumerable.Range(0, _count).Select(_ => Random.Pick(_load.point)) : _load.point;

    void CreateLoad() => CreateObject(_create: true, _all: false, _point: false, 0);

    sc_mp_icon? SetOut(ClassFactoryObject _load, Node _spot, bool _only_icon)
    {
        if (_only_icon) return script_network.CreateMMIcon(_load.icon, _spot);
        current_object = script_network.CreateObject(_load.object_index, _spot.Position, _spot.Angles, _network_false: true);
        current_objects.Add(current_object);
        return script_network.CreateMMIcon(EnumMMIcon.arrow_green, current_object.Node);
    }

    void TakeBack(int _kind)
    {
        if (script_network.script_man is not { IsDestroyed: false } player) return;
        if (player.current_object == _kind) player.DropObject(false);
        if (Exists(player.object_temp) && player.object_temp.type == _kind) script_network.DestroyObject(player.object_temp);
    }

    void ClearLoads()
    {
        foreach (var thing in current_objects)
            if (Exists(thing)) script_network.DestroyObject(thing);
        foreach (var marker in current_icons) marker?.target = null;
        Unbind(ref current_icon);
        current_objects.Clear();
        current_icons.Clear();
        (current_class_obj, current_object) = (null, null);
    }

    bool Carries(ClassFactoryObject _load) => Player.current_object == _load.object_index;

    bool Touches(sc_mp_icon? _marker) => _marker?.target is { } spot && Player.Node.DistanceTo(spot) < PickupReach;

    /// <summary>Takes the load out of his hands, if he has brought one to where it is wanted.</summary>
    bool HandsIn(ClassFactoryObject _load, float _reach = DeliveryReach)
    {
        if (!Carries(_load) || Player.Node.DistanceTo(_load.target_point!) >= _reach) return false;
        Player.DropObject(false);
        return true;
    }

    void SendToDestination(ClassFactoryObject _load, EnumMMIcon _icon)
    {
        current_point = _load.target_point;
        MarkTarget(_icon, current_point);
    }

    /// <summary>Counts what he hands in, and pays once it is everything.</summary>
    void Receive(ClassFactoryObject _load, int _expected, float _reach = DeliveryReach)
    {
        if (!HandsIn(_load, _reach) || ++_load.count1 < _expected) return;
        AdMoney();
        (current_class_obj, current_point) = (null, null);
        Unbind(ref target_icon);
    }
}
