namespace Quayside.Game;

// Who he is to the rest of the game: his player, his label and icon, his wanted level, his call, and his removal.
public sealed partial class sc_man
{
    const float LodDistance = 20f;
    const float ClearingReach = 20f;

    Renderer? lod_visible_0, lod_visible_1;

    sc_net_work Session => script_game.script_network;

    public void AddWanted(int _score)
    {
        if (band < MaxWanted) band = Math.Min(band + _score, MaxWanted);
    }

    public void SetPlayerInfo(sc_player_network? _player, int _team)
    {
        if (!Exists(_player))
        {
            if (_team > 0) team = _team;
            return;
        }
        team = _player.team;
        if (Exists(_player.vantor_view)) info_id = _player.vantor_view.Id;
        player_info = _player;
        if (_player.player) DrawName();
    }

    public void FindPlayerInfo()
    {
        foreach (var record in Session.player_info)
        {
            if (!Exists(record) || record.vantor_view?.Id != info_id) continue;
            SetPlayerInfo(record, 0);
            return;
        }
    }

    /// <summary>Shows another player's name over his head.</summary>
    public void DrawName()
    {
        if (player || death || !Exists(name_mesh) || !Exists(player_info)) return;
        name_mesh.Text = player_info.ShownName;
        name_mesh.Node.SetActive(true);
        if (team == 1) name_mesh.Color = Tints.Red;
    }

    public void DrawSkin(bool _active)
    {
        fps = !_active;
        foreach (var skin in scin) skin.Enabled = _active;
        mesh.SetActive(_active);
    }

    /// <summary>Tells every client which vehicle, by its view id, serves his call; 0 is none.</summary>
    public void SetTaxi(int _taxi) => Send(To.All, SetTaxiRok, _taxi);

    [Remote(From.Anyone)]
    public void SetTaxiRok(int _taxi)
    {
        var taxi = _taxi == 0 ? null : script_game.FindVehicleID(_taxi);
        // Only he withdraws his call, and only the driver of a vehicle answers it with that vehicle.
        bool fits = taxi is null ? script_game.IsFromOwnerOf(vantor_view) : script_game.IsFromOwnerOf(taxi.vantor_view);
        if (!fits && Net.Refuse("an answer to another man's call")) return;
        script_vehicle_challenge = _taxi == 0 ? null : taxi ?? script_vehicle_challenge;
    }

    public void UndoChallenge() => Send(To.Owner, UndoChallengeRok);

    [Remote(From.Anyone)]
    public void UndoChallengeRok()
    {
        bool answers = script_game.IsFromOwnerOf(vantor_view)
            || (Exists(script_vehicle_challenge) && script_game.IsFromOwnerOf(script_vehicle_challenge.vantor_view));
        if (!answers && Net.Refuse("the end of a call that he does not answer")) return;
        if (Session.script_man == this) Session.script_windows.UndoChallenge();
    }

    public void DestroyMan() => Send(To.Owner, DestroyManRok);

    [Remote(From.Anyone)]
    public void DestroyManRok()
    {
        if (!IsOwn) return;
        if (player && !death && Net.Refuse("the removal of a living player")) return;
        // Whoever made him clears him away; anybody beside his body may clear it from a seat.
        bool clears = script_game.IsFromMakerOf(vantor_view)
            || (death && script_game.ManOfSenderNear(Node.Position, ClearingReach) is not null);
        if (!clears && Net.Refuse("the removal of a man that is not his")) return;
        LeaveRegistries();
        script_game.bot.Remove(this);
        Net.Destroy(Node);
    }

    /// <summary>Clears away his corpse. Whoever spawned him decides about a successor.</summary>
    public void ReSpawn()
    {
        OutVehicle(false);
        if (player) DestroyMan();
        else Session.ReSpawnBot(this);
    }

    /// <summary>The level of detail by distance, for a man who has no renderers to ask.</summary>
    public void CheckLod()
    {
        if (player) return;
        Schedule(CheckLod, Random.Range(5f, 10f));
        lod = Node.DistanceTo(script_game.script_camera.Node) >= LodDistance;
    }

    void AddLODController()
    {
        if (mesh.Get<DetailLevels>() is not { Levels: var levels }) return;
        if (levels.Count > 0) lod_visible_0 = levels[0].Renderers[0];
        if (levels.Count > 1) lod_visible_1 = levels[1].Renderers[0];
    }

    void LeaveRegistries()
    {
        script_game.man.Remove(this);
        script_traffic?.man.Remove(this);
        if (out_traffic) script_traffic?.man_out.Remove(this);
    }

    void TurnNameLabel()
    {
        if (name_mesh is not { Node: { ActiveSelf: true } label }) return;
        bool seen_from_above = Session.script_windows.window_index == EnumWindowIndex.map_window;
        label.Rotation = seen_from_above ? Quaternion.FromAngles(90, 0, 0) : script_game.script_camera.main_camera.Node.Rotation;
    }

    void UpdateMapIcon()
    {
        if (!Exists(script_icon))
        {
            if (script_game.multiplayer) script_icon = Session.CreateMMIcon(EnumMMIcon.man, Node);
            return;
        }
        if (script_icon.set_color != EnumMMIColor.none) return;
        var color = IconColor();
        if (script_icon.color != color) script_icon.SetColor(color);
    }

    Color IconColor()
    {
        if (band > 0) return Tints.Red;
        if (team_band > 0) return script_game.band[team_band].color;
        return work == EnumManWork.police ? Tints.Blue : Tints.MapGreen;
    }
}
