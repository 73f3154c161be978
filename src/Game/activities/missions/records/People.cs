namespace Quayside.Game;

public sealed class ClassMissionManCreate
{
    public bool activate;
    public bool camera_target;

    /// <summary>A police officer looks for offenders by himself.</summary>
    public bool find_enemy;
    public bool gravity_false;
    public bool walk;

    /// <summary>He follows the player.</summary>
    public bool player_boss;

    /// <summary>A follower hunts enemies on foot.</summary>
    public bool go_to_enemy;

    /// <summary>His character kind.</summary>
    public int man;
    public EnumManRole type;
    public int health;
    public int take_object;
    public EnumTeam team, band_team;
    public EnumWantedStars band;
    public EnumMMIcon icon;
    public int[] weapon = [];
    public Node point = null!;
    public ClassTargetManPoint target_point = new();
    public ClassMissionSitCar sit_car = new();
    public ClassMissionTarget enemy = new();
}

public sealed class ClassTargetManPoint
{
    public Node? target_point;
    public bool target_navmesh_false;
    public bool target_walk;
}

public sealed class ClassMissionManEdit
{
    public bool activate;
    public bool player;
    public int event_, man;
    public bool camera_target;
    public EnumTrueFalse player_boss, go_to_enemy, enabled, target_walk;
    public int work;
    public int health;

    /// <summary>The character kind that the player becomes.</summary>
    public int replace_player;
    public int take_object;
    public EnumTeam team, band_team;
    public EnumWantedStars band;
    public EnumMMIcon icon;

    /// <summary>Where he is put.</summary>
    public Node? point;

    /// <summary>Where he goes.</summary>
    public Node? target_point;

    /// <summary>What he fires at; every edit sets it, so null ends his firing.</summary>
    public Node? fire_target;
    public bool target_navmesh_false;

    /// <summary>The kinds that his brain chooses from; the player gets the first.</summary>
    public int[] weapon = [];
    public bool fire_pos, fire_pos_false;
    public bool out_car;
    public bool drop_object, drop_object_floor;
    public ClassMissionSitCar sit_car = new();

    /// <summary>The man he keeps turning to while the event is current.</summary>
    public ClassMissionTarget rotate_target = new();
}

public sealed class ClassMissionAnimalCreate
{
    public bool activate;

    /// <summary>Changes an animal created earlier, in place of creating one.</summary>
    public ClassMissionTarget edit = new();
    public Template? animal;
    public Node? point;
    public bool camera_target;
    public int health;

    /// <summary>A negative value leaves it.</summary>
    public int angry;
    public EnumAnimalDoing doing;
    public EnumMMIcon icon;
    public ClassMissionTarget enemy = new();
}
