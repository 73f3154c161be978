namespace Quayside.Game;

/// <summary>A house: who may use it, where its owner and his vehicles appear, and what is stored in it.</summary>
public sealed class sc_house : Behaviour
{
    public const int StorageSlots = 15;

    /// <summary>Its position in the house list, which names it in profiles and remote calls.</summary>
    public int index;

    /// <summary>Everybody may use it without buying it.</summary>
    public bool free;

    /// <summary>The position of its door switch.</summary>
    public bool open;

    /// <summary>Nobody can buy it or spawn at it.</summary>
    public bool locked;

    /// <summary>It belongs to a gang and is not for sale.</summary>
    public bool band;
    public int price;

    /// <summary>The host's play minute at which it was last bought.</summary>
    public int play_time;
    public Texture? image;
    public sc_area? spawn_area;
    public sc_interior? interior;
    public Node[] vehicle_point = [];
    public Node[] helicopter_point = [];
    public int[] inventory = new int[StorageSlots];
    public string owner_index = "";
    public string owner_name = "";

    /// <summary>A profile without an id owns nothing, although it would match every empty house.</summary>
    public bool IsOwnedBy(string _id) => _id != "" && owner_index == _id;
}
