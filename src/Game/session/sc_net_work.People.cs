namespace Quayside.Game;

// Putting people into the world, the local player above all.
public sealed partial class sc_net_work
{
    const int EmptyHands = 0;
    const int HiddenStartMoney = 500_000;
    const int PrisonFeePerDebt = 20;
    const int PrisonSecondsPerDebt = 60;

    /// <summary>A debt of this much sends a player to prison when he next appears.</summary>
    const int PrisonDebtDue = 2;

    // The test for a free spot looks down from above a man's head to just short of the ground.
    const int FreeSpotTries = 10;
    const float FreeSpotHeight = 2.5f;
    const float FreeSpotRay = 2.3f;

    sc_house Home => Houses[current_house];

    /// <summary>
    /// Brings the local player's man back at his home or, with <paramref name="_replace"/>, changes him on the spot into another
    /// character. A negative character is his own; so is 0 for a full respawn.
    /// </summary>
    [Remote(From.Master)]
    public void SpawnMe(bool _replace, int _replace_man)
    {
        if (!IsPlaying || _replace_man >= man_res.Length) return;
        if (!_replace && Exists(script_man) && !script_man.death) return;

        my_player_info.death = false;
        if (auto_balance && type_mod == EnumMod.WarStandart) StartBalance();

        if (_replace) ReplaceMe(_replace_man < 0 ? current_man : _replace_man);
        else RespawnMe(_replace_man <= 0 ? current_man : _replace_man, my_player_info);

        if (Exists(script_man)) Equip(script_man);
        if (!_replace) BringVehiclesHome();
        if (start_money && Wallet < HiddenStartMoney) AddMoney(HiddenStartMoney);
        if (my_player_info.team_band > 0 && script_game.friend_band.Count == 0) RestoreGangMembers();
    }

    /// <summary>Creates the local player's man, or a bot's, at the current house.</summary>
    public Node SpawnPlayer(int _man, bool _player, sc_player_network _player_info) =>
        (_player ? SpawnLocalPlayer(_man, _player_info) : SpawnBot(_man, _player_info)).Node;

    /// <summary>Creates a man at a place. The caller does the rest: seat, weapons, post, icon.</summary>
    public Node SpawnPlayerNew(
        int _man, bool _player, EnumManRole _type, sc_player_network? _player_info,
        Vector3 _position, Vector3 _rotation, bool _traffic)
    {
        var man = CreateMan(_man, _position, Quaternion.FromAngles(_rotation));
        man.traffic = _traffic;
        if (_player)
        {
            script_player.SetPlayer(man);
        }
        else
        {
            man.Node.Add<sc_bot_new>();
            if (RoleBehaviour(_type) is { } role) man.Node.Add(role);
        }
        if (Exists(_player_info)) man.SetPlayerInfo(_player_info, 0);
        return man.Node;
    }

    /// <summary>Creates one of a gang's men, who draws the weapons of his level.</summary>
    public sc_man SpawnGangMember(int _band, Vector3 _position, Vector3 _rotation, EnumBandHard _hard)
    {
        int character = Random.Pick(script_game.band[_band].man);
        var man = SpawnPlayerNew(character, false, EnumManRole.band_new, null, _position, _rotation, false).Require<sc_man>();
        var (kind, brain) = (script_game.script_traffic.man_type[man.man_type], man.Node.Require<sc_bot_new>());
        man.speed = man.speed_run;
        brain.weapon_band_save = _hard;
        brain.weapon = _hard switch
        {
            EnumBandHard.plain => kind.weapon,
            EnumBandHard.easy => kind.weapon_easy,
            EnumBandHard.hard or EnumBandHard.very_hard => kind.weapon_hard,
            _ => null,
        };
        return man;
    }

    /// <summary>The session's share of the local player's death.</summary>
    public void DeathPlayer()
    {
        // A team round brings everybody back at its start, and a running mission has its own restart.
        bool in_mission = type_mod == EnumMod.Missions && CurrentMission is { mission_activate: true };
        if (type_mod != EnumMod.WarStandart && !in_mission)
        {
            timer = re_spawn_timer;
            Array.Clear(weapon_sale);
        }
        AddPrisonDebt();
    }

    /// <summary>Lets the player out of prison, in his own clothes.</summary>
    public void ResetPrisoner()
    {
        Store.SetInt(Keys.Prisoner, 0);
        if (!Exists(script_man) || !Exists(prison)) return;
        script_man.Node.SetPose(prison.spawn_area2.RandomSpot(), prison.spawn_area2.Node.Rotation);
        SpawnMe(true, current_man);
    }

    public Template ManTemplate(int _man) => TemplateOf(man_res[_man]);

    static Behaviour? RoleBehaviour(EnumManRole _type) => _type switch
    {
        EnumManRole.security => new sc_security(),
        EnumManRole.band => new sc_band(),
        EnumManRole.cop => new sc_cop(),
        EnumManRole.taxi_driver => new sc_taxi_driver(),
        EnumManRole.doctor => new sc_doctor(),
        EnumManRole.driver => new sc_driver(),
        EnumManRole.pilot_cop => new sc_pilot_cop(),
        EnumManRole.band_new => new sc_band_new(),
        _ => null,
    };

    void ReplaceMe(int _character)
    {
        if (script_man is not { IsDestroyed: false } old) return;
        var node = SpawnPlayerNew(_character, true, EnumManRole.none, my_player_info, old.Node.Position, old.Node.Angles, false);
        script_man = node.Require<sc_man>();
        script_man.band = old.band;
        script_man.work = old.work;
        script_man.script_home = old.script_home;
        script_man.replace_index = _character;
        DestroyAllObject(old.Node);
    }

    void RespawnMe(int _character, sc_player_network _record)
    {
        if (Exists(script_man)) DestroyAllObject(script_man.Node);
        script_man = SpawnLocalPlayer(_character, _record);
    }

    sc_man SpawnLocalPlayer(int _character, sc_player_network _record)
    {
        int debt = Store.GetInt(Keys.Prisoner);
        if (script_game.multiplayer && start_prison && debt >= PrisonDebtDue && Exists(prison))
            return SpawnPrisoner(prison, debt, _record);

        var camp = CampOf(_record);
        var interior = camp is null ? Home.interior : null;
        if (Exists(interior))
        {
            interior.Node.SetActive(true);
            interior.ActivateInterior(true);
        }
        var man = CreateManIn(camp ?? interior?.spawn_area ?? Home.spawn_area!, _character, _record);
        script_player.SetPlayer(man);
        // A debtor who is not taken to prison wakes up at home, but his home does not take him in as its own.
        man.script_home = debt < PrisonDebtDue ? interior : null;
        return man;
    }

    sc_man SpawnPrisoner(sc_prison _prison, int _debt, sc_player_network _record)
    {
        var man = CreateManIn(_prison.spawn_area, _prison.man_prisoner, _record);
        script_player.SetPlayer(man);
        man.work = _prison.work_type;
        AddMoney(-PrisonFeePerDebt * _debt);
        _prison.prison_timer = _prison.prison_timer_max = Math.Min(_debt, MaxPrisonDebt) * PrisonSecondsPerDebt;
        return man;
    }

    // A room exists only for the player who stands in it, so bots stay in the street.
    sc_man SpawnBot(int _character, sc_player_network _record)
    {
        var man = CreateManIn(CampOf(_record) ?? Home.spawn_area ?? Houses[0].spawn_area!, _character, _record);
        if (man.Node.Get<NavAgent>() is null) man.Node.Add<NavAgent>();
        man.Node.Add<sc_bot>();
        _record.death = false;
        return man;
    }

    sc_area? CampOf(sc_player_network _record) => Mode.team.ElementAtOrDefault(_record.team)?.spawn_area;

    sc_man CreateManIn(sc_area _area, int _character, sc_player_network _record)
    {
        var man = CreateMan(_character, FreeSpotIn(_area), _area.Node.Rotation);
        man.SetPlayerInfo(_record, 0);
        return man;
    }

    sc_man CreateMan(int _character, Vector3 _position, Quaternion _rotation)
    {
        var man = Net.Spawn(ManTemplate(_character), _position, _rotation).Require<sc_man>();
        man.index_res = _character;
        return man;
    }

    Vector3 FreeSpotIn(sc_area _area)
    {
        for (int i = 0; i < FreeSpotTries; i++)
        {
            var point = _area.RandomSpot();
            if (!Physics.Cast(point + Vector3.Up * FreeSpotHeight, Vector3.Down, FreeSpotRay, out _)) return point;
        }
        return _area.RandomSpot();
    }

    void Equip(sc_man _man)
    {
        _man.script_icon = CreateMMIcon(EnumMMIcon.player, _man.Node);
        _man.player_info = my_player_info;
        Arm(_man.script_weapon);
        _man.armor = armor;
        _man.helmet = helmet;
        _man.health_armor = health_armor;
        _man.health_helmet = health_helmet;
    }

    void Arm(sc_weapon _holder)
    {
        _holder.pistol_index = weapon_sale[0];
        _holder.rifle_index = weapon_sale[1];

        // A new story profile is stored before its hero has held anything.
        if (Store.GetInt(Keys.Flag) == 1 && player_weapon.Count > 0)
            foreach (var weapon in player_weapon) _holder.AddWeapon(weapon.index, weapon.bullets, weapon.clips);
        else
            _holder.AddWeapon(EmptyHands, -1, -1);

        player_weapon = _holder.weapon;
        _holder.SelectWeapon(0, false, 0);
        if (type_mod == EnumMod.WarStandart) _holder.AddPistol();
    }

    void RestoreGangMembers()
    {
        if (!Exists(script_bands)) return;
        for (int i = 0; i < script_game.max_bands; i++)
        {
            int band = Store.GetInt(Keys.MemberBand(i));
            if (band > 0) script_bands.CreateFriendBandSave(band, i);
        }
    }
}
