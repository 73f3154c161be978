/*
 * Fills the player list window with a bottom row of buttons, its icons and a column of map votes.
 * Install stores each control in the win_list component that it has just added, then calls
 * AddVotes. There each map of the session gets a tile whose click votes with that map's index, and
 * a tick mark appended in the same order.
 */
namespace Quayside.Content;

/// <summary>The buttons around the player list, which draws itself.</summary>
static class PlayerListScreen
{
    const int MenuText = 96;

    public static void Install(Level level)
    {
        var (screen, list) = level.Windows.Add<win_list>(EnumWindowIndex.player_list_window);
        (list.script_language, list.skin_0) = (level.Language, Skin.Tintable);
        list.textures = [Icons.Phone, Icons.Monitor, Icons.Ban];
        screen.Backdrop(0.4f);

        var bottom = screen.At(Align.Bottom);
        Area bar = new(128, 648, 1024, Screen.RowHeight);
        list.but_back = bottom.BackButton(bar.Left(200));
        list.but_menu = bottom.Button(bar.Right(240), MenuText, Icons.Exit, style: Skin.Danger);
        list.but_log = bottom.Button(bar.Left(64), icon: Icons.List);
        list.but_spectator = bottom.Button(bar.Left(240), icon: Icons.Eye);
        AddVotes(level, list, screen.At(Align.TopRight).Group("Vote"));
    }

    static void AddVotes(Level level, win_list list, Screen votes)
    {
        list.gui_vote = votes.Root;
        Area column = new(1160, 14, 112, 400);
        votes.Picture(column.Top(32, gap: 8), Icons.Map, Skin.Ink);
        foreach (var (row, map) in level.Session.map.Index())
        {
            // Every cut shortens the column, so the tiles stack: the heading takes 32 + 8, each
            // map 70 + 8, and 400 has room for four maps.
            var tile = column.Top(70, gap: 8);
            votes.ActionButton(tile, () => level.Session.VoteMap(row));
            bool running = map.name == level.World.SceneName;
            votes.Picture(tile.Inset(5), map.image, running ? Color.Grey : Color.White);
            if (running) votes.Picture(tile.Inset(20), Icons.Pin);
            list.vote_marks = [.. list.vote_marks, votes.Picture(tile.Inset(12), Icons.Check, Skin.Good)];
        }
    }
}
