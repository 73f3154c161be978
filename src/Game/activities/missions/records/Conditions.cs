namespace Quayside.Game;

/// <summary>What a step waits for, or what fails a mission.</summary>
public sealed class ClassMissionNextEvent
{
    public bool activate;

    /// <summary>The event track goes on at once.</summary>
    public bool next_event;
    public bool mission_complete;

    /// <summary>The current event's dialog has been answered.</summary>
    public bool dialog_next_event;

    /// <summary>Every term must hold; otherwise one is enough.</summary>
    public bool all_condition;

    /// <summary>The timer counts only while the terms hold.</summary>
    public bool after_timer;

    /// <summary>The other track has reached this step.</summary>
    public int current_event;
    public int take_object;
    public int replace_player;
    public int current_weapon;
    public float timer;
    public bool man_all_condition, car_all_condition, animal_all_condition, distance_all_condition;
    public ClassMissionNextEventMan[] man = [];
    public ClassMissionNextEventCar[] car = [];
    public ClassMissionNextEventAnimal[] animal = [];
    public ClassMissionDistance[] distance = [];

    /// <summary>Seconds counted so far.</summary>
    public float time;
}

public sealed class ClassMissionNextEventMan
{
    public bool activate;
    public bool player;
    public int event_, man;
    public int take_object;
    public bool death;

    /// <summary>The camera turns to him when his death fails the mission.</summary>
    public bool camera_target;
    public ClassMissionHaveCar have_car = new();
}

/// <summary>He sits in any vehicle, in none, or in the one named.</summary>
public sealed class ClassMissionHaveCar
{
    public bool activate;
    public bool have_not_car;
    public bool player_car;
    public ClassMissionTarget have_car_event = new();
}

public sealed class ClassMissionNextEventCar
{
    public bool activate;
    public bool player_car;
    public int event_, car;
    public bool death;

    /// <summary>Its health is at most this percentage.</summary>
    public int health;

    /// <summary>Every baggage place holds this kind.</summary>
    public int baggage_object;
    public float speed_greater, speed_less;
}

public sealed class ClassMissionNextEventAnimal
{
    public bool activate;
    public int event_, animal;
    public bool death;
}

public sealed class ClassMissionDistance
{
    public bool activate;
    public bool greather;
    public float distance;
    public ClassMissionTargetType from = new(), to = new();

    /// <summary>Takes the place of <see cref="to"/>.</summary>
    public Node? to_point;
}

public sealed class ClassMissionTargetType
{
    public EnumTargetType type;
    public int event_, target;
}
