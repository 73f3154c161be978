namespace Quayside.Game;

/// <summary>The settings of every mode, and the groups of the player list.</summary>
public sealed class ClassGame
{
    public ClassGameMod[] game_mod = [];

    /// <summary>One group for each row of the gang table.</summary>
    public List<ClassTeam> team = [];
    public List<sc_player_network> spector_player = [];
}

public sealed class ClassGameMod
{
    public ClassGameTeam[] team = [];

    /// <summary>By team: played when the buy phase ends.</summary>
    public SoundClip[] go_sound = [];
}

public sealed class ClassGameTeam
{
    public string team_name = "";

    /// <summary>Groups of weapon kinds. Group 0 holds the sidearms, the default pistol first.</summary>
    public List<ClassInt> weapon = [];

    /// <summary>The same for its bots, who draw one of group 0 and mostly one of another group too.</summary>
    public List<ClassInt> bot_weapon = [];

    /// <summary>Where its members start; without one, at the current house.</summary>
    public sc_area? spawn_area;
    public ClassVehicleSpawn[] vehicle = [];
    public Node[] buy_point = [];
    public SoundClip[] win_sound = [];
}

public sealed class ClassVehicleSpawn
{
    public Template vehicle = null!;
    public Node point = null!;
}

/// <summary>A group of the player list.</summary>
public sealed class ClassTeam
{
    /// <summary>How many of its members are alive.</summary>
    public int leave_count;
    public List<sc_player_network> player_info = [];
}

/// <summary>A level that can be chosen or voted for.</summary>
public sealed class ClassMapMenu
{
    /// <summary>Its scene name.</summary>
    public string name = "";
    public Texture? image;
    public int vote_count;
}

public sealed class ClassVoteMap
{
    public int map;
    public string player_id = "";

    /// <summary>The voter's number in the room, which is all that is known of him once he has left.</summary>
    public int actor;
}
