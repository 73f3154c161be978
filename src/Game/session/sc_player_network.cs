namespace Quayside.Game;

/// <summary>What every game in the room knows about one player or bot.</summary>
public sealed partial class sc_player_network : Behaviour
{
    public sc_game script_game = null!;
    public NetView? vantor_view;
    public string name = "";

    /// <summary>A player's profile id; a bot's number.</summary>
    public string index = "";
    public bool player;
    public bool admin;
    public bool death;
    public bool pinok;
    public int ustroistvo;

    /// <summary>-1 for a spectator.</summary>
    public int team;
    public int team_band;
    public int kills;
    public int deaths;
    public int play_time;
    public int money;
}
