namespace Quayside.Game;

// Bots, spectators and the strength of the two teams.
public sealed partial class sc_net_work
{
    public const int SpectatorTeam = -1;
    public const int TeamCount = 2;
    const float TeamChangeWait = 5;

    /// <summary>Removes a dead computer-driven person. A bot's record stays, and gets a new man with the next round.</summary>
    public void ReSpawnBot(sc_man _man)
    {
        script_game.bot.Remove(_man);
        DestroyAllObject(_man.Node);
    }

    /// <summary>Groups the records by gang for the player list.</summary>
    public void SortList()
    {
        game.spector_player.Clear();
        foreach (var group in game.team)
        {
            group.player_info.Clear();
            group.leave_count = 0;
        }
        foreach (var record in Records)
        {
            if (record.team < 0)
            {
                game.spector_player.Add(record);
                continue;
            }
            var group = game.team[record.team_band];
            group.player_info.Add(record);
            if (!record.death) group.leave_count++;
        }
    }

    /// <summary>Switches the local player between team 0 and watching.</summary>
    public void Spectator()
    {
        if (!Exists(my_player_info)) return;
        if (my_player_info.team == 0)
        {
            if (Exists(script_man) && !script_man.death) script_man.Damage(sc_game.FatalDamage, Vector3.Zero, Vector3.Zero, 0);
            DeathPlayer();
            my_player_info.team = SpectatorTeam;
        }
        else
        {
            my_player_info.team = 0;
        }
        timer = TeamChangeWait;
        SortList();
    }

    /// <summary>Moves all but one of the larger team's surplus across, the latest arrivals first.</summary>
    public void AutoBalance()
    {
        int surplus = TeamSize(0) - TeamSize(1);
        int larger = surplus > 0 ? 0 : 1;
        foreach (var record in Records.Where(record => record.team == larger).TakeLast(Math.Abs(surplus) - 1).ToArray())
            record.team = 1 - larger;
        SortList();
    }

    void StartBalance()
    {
        if (Exists(my_player_info) && TeamSize(1) + 1 < TeamSize(0)) my_player_info.team = 1;
    }

    int TeamSize(int _team) => Records.Count(record => record.team == _team);

    void AddBot()
    {
        if (bot_name.Count == 0) return;
        string name = Random.Pick(bot_name);
        bot_name.Remove(name);
        AddPlayerNew(name, bot_info.Count.ToString(), bot_team, _player: false, _admin: false);
        bot_team = (bot_team + 1) % TeamCount;
    }
}
