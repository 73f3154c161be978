namespace Quayside.Game;

/// <summary>A kind of inhabitant: who he may look like, what he may drive and carry.</summary>
public sealed class ClassManTraffic
{
    public EnumManRole type;
    public int[] man = [];
    public int[] car = [];
    public int[] weapon = [];

    /// <summary>For hired gang members of level 1, and of levels 2 and 3.</summary>
    public int[] weapon_easy = [], weapon_hard = [];

    /// <summary>Paint codes for its traffic cars; when empty each gets a random plain colour.</summary>
    public int[] car_color = [];
}

/// <summary>A gang. Row 0 stands for none.</summary>
public sealed class ClassBand
{
    public Texture? image;
    public Color color;

    /// <summary>Joining takes this weapon and the first of the gang's cars.</summary>
    public int weapon;
    public int[] man = [];
    public int[] car = [];
}

/// <summary>A point of the walking paths.</summary>
public sealed class ClassPointMan
{
    public bool use;
    public int index;
    public Vector3 _position;
    public Vector3 _rotation;

    /// <summary>Walkers aim at a random spot within this distance on x and z.</summary>
    public float distance;

    // Kept with the point for the walkers; the baked city sets none of them but `create`.
    public int doing;
    public bool door;
    public bool create;
    public bool car;

    public List<int> near_point = [];

    /// <summary>The territory points that this point belongs to.</summary>
    public List<int> controll_point = [];
}
