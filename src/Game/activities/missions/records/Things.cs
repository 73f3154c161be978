namespace Quayside.Game;

/// <summary>The fields that creating a vehicle and changing one have in common.</summary>
public abstract class ClassMissionCar
{
    public bool activate;
    public bool camera_target;
    public bool sirena;
    public bool health_bar;

    /// <summary>A scene object that is fixed to the vehicle.</summary>
    public Node? parent_point;
    public int[] baggage_objects = [];
    public EnumMMIcon icon;
}

public sealed class ClassMissionCarCreate : ClassMissionCar
{
    /// <summary>At the mission's end it is left to the city's traffic, not removed.</summary>
    public bool dont_destroy;
    public bool locked;

    /// <summary>Its vehicle kind.</summary>
    public int car;
    public int car_color;

    /// <summary>Its starting speed in metres a second.</summary>
    public int velocity;
    public int gas;
    public Node point = null!;
}

public sealed class ClassMissionCarEdit : ClassMissionCar
{
    public bool player_car;
    public int event_, car;
    public EnumTrueFalse enabled;

    /// <summary>The speed cap in the driver's unit; a hundredth of it is his throttle.</summary>
    public int speed;
    public int stop_distance;
    public bool racer;

    /// <summary>Drives on along the city's lanes.</summary>
    public bool traffic_ponts;
    public Node? point;
    public Node[] points = [];
}

/// <summary>A seat for a man and, when he drives, a route.</summary>
public sealed class ClassMissionSitCar
{
    public bool activate;

    /// <summary>He walks to the seat, rather than being put into it.</summary>
    public bool go_to_car;
    public bool sit_player_car;
    public int event_, car;
    public int place;
    public int speed;
    public int stop_distance;
    public bool racer;
    public Node[] points = [];
}

/// <summary>A prop, a thing to carry, a map marker, or a change to one of these.</summary>
public sealed class ClassMissionObject
{
    public bool activate;

    /// <summary>The prop is fixed to <see cref="point"/>.</summary>
    public bool parent;
    public int take_object;
    public ClassMissionTarget edit = new();
    public Template? obj;
    public Node? point;
    public EnumMMIcon icon = EnumMMIcon.none;
    public bool edit_dellete;
    public EnumMissionObject function;
}
