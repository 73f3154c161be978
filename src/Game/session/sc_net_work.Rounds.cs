namespace Quayside.Game;

// Modes and rounds. Only team play has more than the one round that starts the game.
public sealed partial class sc_net_work
{
    const int EasyDifficulty = 10;
    const int WinnersPrize = 3000;
    const int LosersPrize = 1000;
    const float HelicopterPause = 0.1f;

    static readonly int[] houses_locked_in_story = [5, 6];

    float FirstSpawnWait => re_spawn_timer / 3;

    // The master does not send his round clock, so a guest keeps one of his own from the first round that he sees begin.
    float? guest_round_clock;
    EnumGameStep? streamed_step;

    /// <summary>Starts a round. Only the master, or a single player, does this.</summary>
    public void PlayGame()
    {
        if (change_map) ChangeMap(change_map_name);
        bool team_round = type_mod == EnumMod.WarStandart;
        game_step = team_round ? EnumGameStep.buy : EnumGameStep.play;
        timer = type_mod is EnumMod.Standart or EnumMod.EasyMod ? FirstSpawnWait : 0;
        if (team_round && auto_balance) AutoBalance();

        Send(To.All, Restart);
        RespawnBots();
        foreach (var vehicle in script_game.vehicle.ToArray())
            if (Exists(vehicle)) vehicle.ReSpawn();

        // Starting the gangs' business stores each point's owner, so the stored owners must be back by then.
        script_bands?.SetControllPoints();
        if (team_round) Send(To.All, SpawnMe, false, 0);
        else if (type_mod == EnumMod.Missions) StartStory();
        StartServices();
    }

    public void TeamGo() => Send(To.All, TeamGoRok);

    public void TeamWin(int _team) => Send(To.All, TeamWinRok, _team);

    [Remote(From.Master)]
    void Restart()
    {
        if (!Exists(my_player_info)) return;
        if (type_mod == EnumMod.WarStandart)
        {
            if (Exists(script_man)) RetireMan(script_man);
            // Passers-by and the police outlive the round, and would never join the list again.
            script_game.man.RemoveAll(static man => !Exists(man));
        }
        script_player.script_vehicle = null;
        script_game.DeathPlayer(true);

        if (Exists(helecopter))
        {
            helecopter.SetActive(false);
            Schedule(InvokeAH, HelicopterPause);
        }
        lab_win.Enabled = false;
        lab_win.text = "";
    }

    [Remote(From.Master)]
    void TeamGoRok()
    {
        if (!Exists(my_player_info)) return;
        if (IsPlaying) audio_source.Play(Mode.go_sound[my_player_info.team]);
        music?.Stop(false);
    }

    [Remote(From.Master)]
    void TeamWinRok(int _team)
    {
        if (!Exists(my_player_info) || Mode.team.ElementAtOrDefault(_team) is not { } winners) return;
        if (IsPlaying) AddMoney(my_player_info.team == _team ? WinnersPrize : LosersPrize);
        if (end_round_sound)
        {
            audio_source.Play(Random.Pick(winners.win_sound));
            music?.Stop(true);
        }
        lab_win.Enabled = true;
        lab_win.text = $"{winners.team_name} Wins";
    }

    [Streamed]
    void SessionStream(NetStream _stream)
    {
        var before = streamed_step;
        _stream.Sync(ref game_step);
        if (_stream.IsReading)
        {
            if (before is { } was && was != EnumGameStep.buy && game_step == EnumGameStep.buy) guest_round_clock = 0;
            streamed_step = game_step;
        }

        // The master's countdown travels, but every guest waits for his own respawn.
        if (type_mod == EnumMod.Missions) _stream.Carry(timer, out _);
    }

    void SetSaveIndex() => save_index = script_game.multiplayer ? Math.Max(OfficialServer, 0) + 1 : 0;

    void StartMod()
    {
        var mode = (EnumMod)(script_game.multiplayer ? Net.Room?.Get(RoomMode, 0) ?? 0 : Store.GetInt("mod"));
        type_mod = Enum.IsDefined(mode) ? mode : EnumMod.Missions;
        if (type_mod == EnumMod.WarStandart) return;

        game_step = EnumGameStep.play;
        if (type_mod == EnumMod.EasyMod) difficulty = EasyDifficulty;
        if (type_mod != EnumMod.Missions) timer = FirstSpawnWait;
        else foreach (int house in houses_locked_in_story) Houses[house].locked = true;
    }

    void RunRoundClock()
    {
        if (!InCharge)
        {
            if (guest_round_clock is { } clock && game_step != EnumGameStep.start) guest_round_clock = clock + Time.Delta;
            return;
        }
        if (game_step == EnumGameStep.start) return;
        timer += Time.Delta;
        if (timer > round_time) PlayGame();
        if (game_step != EnumGameStep.buy || timer <= buy_time) return;
        game_step = EnumGameStep.play;
        TeamGo();
    }

    void CountDownToSpawn()
    {
        if (timer <= 0 || script_windows.window_index != EnumWindowIndex.play_screen) return;
        timer -= Time.Delta;
        if (timer > 0) return;
        timer = 0;
        if (IsPlaying) script_windows.OpenWindow(EnumWindowIndex.spawn_window);
    }

    // A survivor takes the kinds of his weapons into the next round.
    void RetireMan(sc_man _man)
    {
        var weapons = _man.script_weapon.weapon;
        if (_man.death) Array.Clear(weapon_sale);
        else for (int i = 0; i < weapons.Count; i++) weapon_sale[i] = weapons[i].index;
        DestroyAllObject(_man.Node);
    }

    void RespawnBots()
    {
        foreach (var man in script_game.bot.ToArray())
            if (Exists(man)) DestroyAllObject(man.Node);
        script_game.bot.Clear();

        // Another game's record reads as a bot's until its first update arrives, so only our own count.
        foreach (var record in bot_info)
            if (Exists(record)) script_game.bot.Add(SpawnBot(0, record));
    }

    void StartStory()
    {
        if (Exists(script_missions) && script_missions.activate) script_missions.Node.SetActive(true);
        bool mission_takes_over = CurrentMission is { start_mission: true };
        script_windows.OpenWindow(mission_takes_over ? EnumWindowIndex.empty_screen : EnumWindowIndex.spawn_window);
        script_bands?.StartBandsMoney(false);
    }

    void StartServices()
    {
        if (script_game.multiplayer && bank is { Enabled: true }) bank.Create();
        if (script_game.multiplayer && prison is { Enabled: true }) prison.Create();
        foreach (var service in department)
            if (service.Enabled) service.Create();
    }

    void InvokeAH() => helecopter?.SetActive(true);
}
