namespace Quayside.Game;

public sealed partial class sc_vehicle
{
    const float CargoReach = 10;

    /// <summary>Loads an object into the first empty slot, if there is one.</summary>
    public void TakeObject(int _object)
    {
        int slot = Array.FindIndex(baggage_place, slot => slot.object_index == 0);
        if (slot >= 0) Send(To.AllBuffered, TakeObjectRok, _object, slot);
    }

    public void DropObject(int _place) => Send(To.AllBuffered, DropObjectRok, _place);

    [Remote(From.Anyone)]
    void TakeObjectRok(int _object, int _place)
    {
        var kinds = script_game.script_network.objects;
        if (!baggage_place.HasIndex(_place) || !kinds.HasIndex(_object) || !IsCargoFromBeside()) return;
        DropObjectRok(_place);
        var slot = baggage_place[_place];
        slot.object_index = _object;
        if (_object > 0 && !slot.hide && kinds[_object] is { } kind) slot.obj = World.Spawn(kind, slot.point, KeepOnlyTheLook);
    }

    [Remote(From.Anyone)]
    void DropObjectRok(int _place)
    {
        if (!baggage_place.HasIndex(_place) || !IsCargoFromBeside()) return;
        var slot = baggage_place[_place];
        slot.obj?.Destroy();
        (slot.obj, slot.object_index) = (null, 0);
    }

    // The crew, or a man at the boot.
    bool IsCargoFromBeside() =>
        IsFromCrew() || script_game.ManOfSenderNear(Node.Position, size.Length() + CargoReach) is not null
        || !Net.Refuse("a load for a vehicle that he is not beside");

    // Every player makes his own copy of the load, and it must neither be picked up nor fall off.
    static void KeepOnlyTheLook(Node _load)
    {
        foreach (var component in _load.GetAllInChildren<Component>())
            if (component is NetView or sc_object_network or Body or Collider) component.Remove();
    }
}
