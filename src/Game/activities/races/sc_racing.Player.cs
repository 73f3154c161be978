/*
 * Takes the local player through one race. SpawnMe seats him in a car on the grid and sets
 * in_race; while that holds, FollowPlayer moves round_point along the checkpoints and copies his
 * lap, checkpoint and distance to his man. CheckPos ranks him by comparing these values with those
 * of the others in driver_in_race. Passing the last checkpoint of the last lap leads to Finish,
 * and ReSpawnMe later clears in_race and returns him to the race area.
 */
namespace Quayside.Game;

// The local player's own race.
public sealed partial class sc_racing
{
    // The suffix of place 1 is the next text, and so on.
    const int BeforeOrdinalsText = 47;
    const int LapText = 58;
    const int OwnCharacter = -1;

    /// <summary>Where the racers are put back.</summary>
    public sc_area script_area = null!;
    public gui_button2 button_use = null!;

    /// <summary>Stands on the player's next checkpoint.</summary>
    public Node round_point = null!;
    public UiText text_pos = null!, text_raund = null!, text_time = null!;

    public sc_vehicle? current_vehicle;
    public sc_mp_icon? point_icon;
    public bool in_race;

    /// <summary>He has finished, and waits for the others.</summary>
    public bool end_round;
    public int pos = 1, round = 1;

    /// <summary>His next checkpoint.</summary>
    public int point;

    ShownNumber shown_time, shown_pos, shown_round;

    /// <summary>Puts the player on the grid, if he has entered.</summary>
    [Remote(From.Master)]
    public void SpawnMe()
    {
        // The streamed ids may be newer than the slots, which are otherwise refreshed only every
        // two seconds.
        if (!script_network.InCharge) FindDrivers();
        if (script_network.script_man is not { IsDestroyed: false, death: false } man) return;
        // Begin clears driver only after sending this call, so his entry is still there.
        int slot = Array.IndexOf(driver, man);
        if (slot < 0 || race == EnumRaceType.none) return;

        man.script_home?.Leave();
        current_vehicle = SpawnCar(slot);
        man.SitVehicle(current_vehicle, sc_vehicle.driver_place);
        man.work = EnumManWork.racer;
        script_windows.OpenHelper(EnumHelper.race_helper);
        script_windows.OpenWindow(EnumWindowIndex.play_screen);
        point_icon = script_network.CreateMMIcon(EnumMMIcon.arrow_big_green, round_point, _dir_arrow: false);
        (round, point, in_race, end_round) = (1, 0, true, false);
        shown_pos = shown_round = default;
        button_use.Node.SetActive(false);
    }

    /// <summary>Takes the player out of the race, whatever has become of him.</summary>
    [Remote(From.Master)]
    public void ReSpawnMe()
    {
        // The call goes to all players, also to those who are not racing.
        if (!in_race) return;
        (round, point, in_race) = (1, 0, false);
        var man = script_network.script_man;
        if (Exists(man))
        {
            man.OutVehicle(false);
            man.work = EnumManWork.none;
        }
        if (Exists(current_vehicle)) current_vehicle.DestroyVehicle();
        script_windows.OpenHelper(EnumHelper.helper_none);
        point_icon?.target = null;
        // Undoes EndRound, which took the controls from him at the finish.
        script_network.script_player.controll_local = true;
        button_use.Node.SetActive(true);
        if (Exists(man) && !man.death) BringBack(man);
    }

    /// <summary>
    /// The place is one more than the number of racers ahead, so equals share a place.
    /// </summary>
    public void CheckPos()
    {
        if (script_network.script_man is not { IsDestroyed: false } me) return;
        pos = 1;
        foreach (var other in driver_in_race)
            if (Exists(other) && other != me && IsAhead(other, me)) pos++;
    }

    public void Winner()
    {
        script_network.AddMoney(Layout.profit);
        script_windows.OpenBaner(EnumBaner.race_won_baner);
    }

    public void Loser() => script_windows.OpenBaner(EnumBaner.race_lost_baner);

    public void EndRound()
    {
        script_network.script_player.controll_local = false;
        point_icon?.target = null;
        end_round = true;
    }

    /// <summary>
    /// Lap counts before checkpoint, and checkpoint before distance: lap 2, checkpoint 0 beats lap
    /// 1, checkpoint 5.
    /// </summary>
    bool IsAhead(sc_man _other, sc_man _me)
    {
        if (HasFinished(_other)) return true;
        if (_other.race_round != _me.race_round) return _other.race_round > _me.race_round;
        if (_other.race_point != _me.race_point) return _other.race_point > _me.race_point;
        return _other.race_distance < _me.race_distance;
    }

    void BringBack(sc_man _man)
    {
        _man.script_home?.Leave();
        _man.Node.Position = script_area.RandomSpot();
        // AddDriver gave the single player a racer's character, so he gets his own back.
        if (!script_game.multiplayer) script_network.SpawnMe(true, OwnCharacter);
        // The place thinks him far away, and would not look for him for a long while.
        script_area.Node.Get<sc_build_place>()?.Look();
    }

    void FollowPlayer()
    {
        // The clock comes before the end_round check, so it runs on for a player who has finished.
        if (shown_time.Changes(Seconds)) text_time.Text = ClockText(Seconds);
        round_point.SetActive(!end_round);
        if (end_round) return;
        ShowStanding();
        round_point.Position = Layout.points[point % Layout.points.Length].Position;
        if (!Exists(current_vehicle) || script_network.script_man is not { IsDestroyed: false } man) return;

        float distance = current_vehicle.Node.DistanceTo(round_point);
        if (distance < sc_driver.CheckpointReach) PassCheckpoint();
        (man.race_round, man.race_point, man.race_distance) = (round, point, (int)distance);
    }

    /// <summary>
    /// With 8 checkpoints, passing index 7 sets point to 0 and raises round; with 3 laps, round 4
    /// is the finish.
    /// </summary>
    void PassCheckpoint()
    {
        point++;
        if (point < Layout.points.Length) return;
        point = 0;
        round++;
        if (round > Layout.round) Finish();
    }

    void Finish()
    {
        // The place may be up to two seconds old, and it decides between prize and defeat.
        CheckPos();
        ShowStanding();
        if (pos == 1) Winner();
        else Loser();
        EndRound();
    }

    void ShowStanding()
    {
        if (shown_pos.Changes(pos)) text_pos.Text = $"{pos}{script_language.Text(BeforeOrdinalsText + pos)}";
        // At the finish round is one past the last lap, so with 3 laps the text stays at 3/3.
        if (round <= Layout.round && shown_round.Changes(round))
            text_raund.Text = $"{script_language.Text(LapText)} {round}/{Layout.round}";
    }
}
