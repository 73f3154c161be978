namespace Quayside.Game;

// A record names a thing by the event that created it (event_, negative for the current one) and by its position among
// the things of that kind which the event created. In all mission records, 0, null and none leave a value as it is.

/// <summary>One step of a mission's event track.</summary>
public sealed class ClassMissionEvent
{
    public SoundClip? sound;

    /// <summary>A line of the mission texts; 0 hides the help.</summary>
    public int text_help;

    /// <summary>The step that the camera track jumps to.</summary>
    public int camera;
    public EnumTrueFalse input;
    public EnumTrueFalse traffic;
    public bool clear_event, clear_events;
    public bool close_dialog;
    public ClassMissionInput inputs = new();
    public ClassEventFunctions functions = new();
    public ClassMissionCarCreate[] car = [];
    public ClassMissionManCreate[] man = [];
    public ClassMissionManEdit[] edit_man = [];
    public ClassMissionCarEdit[] edit_car = [];
    public ClassMissionObject[] obj = [];
    public ClassMissionAnimalCreate[] animal = [];
    public sc_interior? interior;
    public ClassPhoneCall dialog = new();
    public ClassMissionNextEvent next_event = new();
    public ClassMissionNextEvent mission_faled_event = new();

    // What the event has created in this attempt.
    public readonly List<sc_vehicle> cars = [];
    public readonly List<sc_man> mans = [];
    public readonly List<Node> objects = [];
    public readonly List<sc_animal> animals = [];
}

/// <summary>Shows or hides the get-in-car button.</summary>
public sealed class ClassMissionInput
{
    public bool activate;
    public bool sit_car;
}

public sealed class ClassEventFunctions
{
    public bool restore_prison;

    /// <summary>A vehicle kind that the player is given.</summary>
    public int buy_car;
    public int buy_car_color;
}

/// <summary>Names the player's man, or a thing that an event created.</summary>
public sealed class ClassMissionTarget
{
    public bool activate;
    public bool player;
    public int event_;
    public int target;
}

/// <summary>The place at which a mission starts.</summary>
public sealed class ClassMissionStartPoint
{
    public bool activate;

    /// <summary>The player may also arrive in a vehicle.</summary>
    public bool sit_car;
    public EnumMMIcon icon;
    public Node? point;
    public float distance;
}

/// <summary>What fails a mission in any of its events, and what the camera then does.</summary>
public sealed class ClassMissionFaled
{
    public ClassMissionNextEvent mission_faled_event = new();
    public ClassMissionCameraEvent mission_faled_camera = new();
}
