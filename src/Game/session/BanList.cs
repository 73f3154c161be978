using Quayside.Rooms;

namespace Quayside.Game;

/// <summary>The players whom a host has banned, kept in numbered slots of his own store.</summary>
public readonly struct BanList(Store _store)
{
    public const int Slots = 1000;

    public IEnumerable<int> UsedSlots => Enumerable.Range(0, Slots).Where(IsUsed);

    /// <summary>Older hosts listed a player by his secret, which now stands for his public identity.</summary>
    public string IdIn(int _slot) => IdentityKey.FromStored(_store.GetString(IdKey(_slot)));

    public string NameIn(int _slot) => _store.GetString(NameKey(_slot));

    public bool IsPardoned(int _slot) => _store.Has(PardonKey(_slot));

    /// <summary>Marks a player to be let off when he next comes to this host.</summary>
    public void Pardon(int _slot) => _store.SetInt(PardonKey(_slot), 1);

    public int? SlotOf(string _id)
    {
        if (_id == "") return null;
        foreach (int slot in UsedSlots)
            if (IdIn(slot) == _id) return slot;
        return null;
    }

    public void Add(string _id, string _name)
    {
        if (_id == "" || SlotOf(_id) is not null) return;
        for (int slot = 0; slot < Slots; slot++)
        {
            if (IsUsed(slot)) continue;
            _store.SetString(IdKey(slot), _id);
            _store.SetString(NameKey(slot), _name);
            _store.Delete(PardonKey(slot));
            return;
        }
    }

    public void Remove(string _id)
    {
        while (SlotOf(_id) is { } slot) Clear(slot);
    }

    public void Clear(int _slot)
    {
        _store.Delete(IdKey(_slot));
        _store.Delete(NameKey(_slot));
        _store.Delete(PardonKey(_slot));
    }

    static string IdKey(int _slot) => $"pinok_list{_slot}";

    static string NameKey(int _slot) => $"pinok_list_name{_slot}";

    static string PardonKey(int _slot) => $"pinok_list_not{_slot}";

    bool IsUsed(int _slot) => _store.Has(IdKey(_slot));
}
