namespace Quayside.Game;

public enum EnumFactory
{
    FireDepartment, PoliceDepartment, Port, Taxi, Hospital, Administration, Farmer, Prison, Building, TransportCompany, Dump,
}

/// <summary>The jobs of the administration, in the order in which it lists them.</summary>
public enum EnumStreetJob { cleaning, collection, removal }

/// <summary>One of the jobs that a work place offers.</summary>
public sealed class ClassWorker
{
    /// <summary>Ending the job also takes away the load that he carries or has put down.</summary>
    public bool destroy_current_ob;
    public int money;

    /// <summary>Paid on top. Calls and cleaning routes set it anew.</summary>
    public int money2;

    /// <summary>Lets a first job be one of the administration's later ones.</summary>
    public EnumStreetJob copy_type;

    /// <summary>The uniforms and the vehicles, of which one each is drawn. Either may be empty.</summary>
    public int[] man = [], vehicle = [];

    /// <summary>Entry 0 is the instruction while he carries a load by hand.</summary>
    public int[] text = [];
    public Node[] vehicle_point = [];
    public ClassFactoryObject[] objects = [];
}

/// <summary>A kind of load, where it is fetched and where it may be wanted.</summary>
public sealed class ClassFactoryObject
{
    public Node[] point = [], target_points = [];
    public int object_index;

    /// <summary>The icon of the pickup spots. On the farm it also tells the crop.</summary>
    public EnumMMIcon icon;

    /// <summary>The loads picked up so far, and later those delivered.</summary>
    public int count1;
    public Node? target_point;
}

/// <summary>A kind of fire, and the places where it may break out.</summary>
public sealed class ClassFactoryFire
{
    public Template[] objects = [];
    public Node[] point = [];
    public int fire_power = 100;
    public int delete_timer;
    public bool freez_x, freez_y, freez_z;
}

/// <summary>People who may call a taxi or an ambulance.</summary>
public sealed class ClassFactoryBand
{
    public int[] man = [];
}

/// <summary>A route to sweep, and the places where it may be laid.</summary>
public sealed class ClassClinerObject
{
    public Node[] point = [];

    /// <summary>Its children are the checkpoints, in order.</summary>
    public Template obj = null!;
    public int point_index;
    public int money;
}
