/*
 * Carries a vote from one player to the whole room and, once a level has a majority, moves
 * everybody there. VoteMap sends to all; each game announces the vote in VoteMapRok, and the
 * master passes it to TakeVote and CountVotes. ChangeMap then makes every game load the level
 * through ChangeMapRok.
 */
namespace Quayside.Game;

// The room's vote for the next level. Only the master counts.
public sealed partial class sc_net_work
{
    public void VoteMap(int _map)
    {
        if (_map == my_vote_map || map[_map].name == World.SceneName) return;
        my_vote_map = _map;
        Send(To.All, VoteMapRok, player_name, profile_index, _map);
    }

    public void ChangeMap(int _map)
    {
        // ChangeMapRok accepts only the master's call, and the room's properties below are
        // likewise his to set.
        Send(To.All, ChangeMapRok, _map);
        if (!Net.IsMaster) return;
        Net.SetRoomProperty(RoomLevel, map[_map].name);
        Net.SetRoomProperty(RoomMode, Store.GetInt("mod"));
        Net.PurgeBufferedCalls();
    }

    [Remote(From.Anyone)]
    void VoteMapRok(string _name, string _id, int _map)
    {
        if (map.ElementAtOrDefault(_map) is not { } level) return;
        if (!SenderIs(_id) && Net.Refuse("a vote in another player's name")) return;
        // A sender without a record yields null here, which does not match a real name.
        if (Net.Sender is { } sender && RecordOf(sender)?.name != _name && Net.Refuse("a vote under another name")) return;

        MessageSendRok($"{_name} voted for map change on {level.name}", (int)EnumLogType.map_vote, false);
        if (Net.IsMaster && Net.Sender is { } voter) TakeVote(voter, _id, _map);
    }

    [Remote(From.Master)]
    void ChangeMapRok(int _map)
    {
        if (map.ElementAtOrDefault(_map) is not { } level) return;
        if (Exists(ad_show)) ad_show.Show();
        OpenWindow(EnumOverlay.map_change);
        change_map_name = _map;
        World.LoadScene(level.name);
    }

    // A changed mind is noted, but counted only when the next new voter comes.
    void TakeVote(NetPlayer _voter, string _id, int _map)
    {
        // Matching on either identity or actor keeps one player from holding two entries.
        if (vote_map.Find(vote => vote.player_id == _id || vote.actor == _voter.Actor) is { } earlier)
        {
            earlier.map = _map;
            return;
        }
        vote_map.Add(new() { map = _map, player_id = _id, actor = _voter.Actor });
        CountVotes();
        // The "or" belongs to the pattern, so change_map is required in both modes.
        if (change_map && type_mod is EnumMod.Standart or EnumMod.EasyMod) ChangeMap(change_map_name);
    }

    void CountVotes()
    {
        foreach (var level in map) level.vote_count = 0;
        foreach (var vote in vote_map) map[vote.map].vote_count++;

        // Integer division makes this a strict majority: 4 players need 3 votes, 5 need 3, and one
        // alone needs 1.
        int winner = Array.FindIndex(map, level => level.vote_count > Net.Players.Count / 2);
        if (winner < 0) return;
        MessageSend($"Map will be changed to{map[winner].name}", EnumLogType.map_change, false);
        change_map_name = winner;
        change_map = true;
    }
}
