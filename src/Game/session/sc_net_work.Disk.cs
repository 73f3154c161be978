namespace Quayside.Game;

// A game that cannot be written to the disk is lost when it ends, so the player hears of it while he can still help it.
public sealed partial class sc_net_work
{
    float save_problem_timer;

    void WatchSaving()
    {
        if (Store.SaveProblem is not { } problem)
        {
            save_problem_timer = 0;
            return;
        }
        if ((save_problem_timer -= Time.Delta) > 0) return;
        save_problem_timer = SavedGameNotices.RepeatSeconds;
        string line = SavedGameNotices.CannotSaveLine(script_language, problem);
        script_windows.OpenWindowHelp(EnumWindowHelp.help_message, 0, line);
        AddLog(new() { text = line, type = EnumLogType.left });
    }
}
