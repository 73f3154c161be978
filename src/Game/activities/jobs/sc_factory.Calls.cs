namespace Quayside.Game;

// What the jobs that answer calls share: waiting for one, its clock, and the person whom it is about.
public sealed partial class sc_factory
{
    const int WaitForCallText = 5;
    const int CallChance = 3;

    /// <summary>A call allows for this speed as the crow flies, and for some seconds more.</summary>
    const float ResponseSpeed = 10;
    const int SpareSeconds = 20;

    /// <summary>A caller who has just been made is looked for this soon.</summary>
    const float CallerDelay = 0.1f;
    const int DeveloperDamage = 150;

    bool IsTargetHuman => man is { player_info.player: true };

    /// <summary>Takes on somebody who has made this call or, with none, somebody who is wanted.</summary>
    public void FindMan(EnumWinType _type)
    {
        var candidates = Game.man.FindAll(other => Exists(other) && other != script_network.script_man && Matches(other, _type));
        if (!Exists(man) && candidates.Count > 0) TakeOn(Random.Pick(candidates), _type);
        if (!Exists(man) || !Exists(script_network.script_man)) return;

        if (type == EnumFactory.Hospital) SetTerms(man.Node, PatientPayPerMetre);
        if (type is EnumFactory.Taxi or EnumFactory.Hospital) BindToVehicle(man);
    }

    static bool Matches(sc_man _man, EnumWinType _call) =>
        _call == EnumWinType.none ? _man.band > 0 : _man.challenge == _call && !Exists(_man.script_vehicle_challenge);

    bool IsCallDue() => Time.IsDue(ref timer, timer_max);

    /// <summary>Looks about from time to time. True when nobody was found and the job should make somebody up.</summary>
    bool NeedsNewTarget(EnumWinType _type)
    {
        if (!IsCallDue()) return false;
        FindMan(_type);
        return !Exists(man) && Random.OneIn(CallChance);
    }

    void SetTerms(Node _scene, int _pay_per_metre)
    {
        float distance = Player.Node.DistanceTo(_scene);
        Job.money2 = (int)(_pay_per_metre * distance);
        time = (int)(distance / ResponseSpeed) + SpareSeconds;
    }

    /// <summary>Counts the call's time down. True in the one step in which it runs out.</summary>
    bool RunsOutOfTime()
    {
        if (time <= 0) return false;
        countdown = (int)time;
        time -= Time.Delta;
        return time <= 0;
    }

    void TakeOn(sc_man _target, EnumWinType _type)
    {
        man = _target;
        if (Exists(man_vehicle) && man_vehicle.IsOwned) ScrapTargetVehicle();
        RemoveTargetIcons();
        MarkPerson(_target, _type == EnumWinType.none ? EnumMMIcon.arrow_empty_red : EnumMMIcon.arrow_empty_green);
        if (Exists(_target.script_vehicle))
        {
            man_vehicle = _target.script_vehicle;
            target_icon2 = script_network.CreateMMIcon(EnumMMIcon.arrow_big_red, man_vehicle.Node, _dir_arrow: false);
        }
        RestartMeter(_target);
    }

    void MarkPerson(sc_man _target, EnumMMIcon _ring)
    {
        if (Exists(_target.script_icon) && Exists(_target.script_icon.mm_arrow))
        {
            _target.script_icon.direct_arrow = true;
            target_icon = script_network.CreateMMIcon(_ring, _target.Node, _dir_arrow: false);
        }
        else
        {
            target_icon = _target.script_icon = script_network.CreateMMIcon(EnumMMIcon.player_arrow, _target.Node);
        }
    }

    void BindToVehicle(sc_man _caller)
    {
        if (!Exists(current_vehicle)) return;
        _caller.script_vehicle_challenge = current_vehicle;
        if (Game.multiplayer && Exists(current_vehicle.vantor_view)) _caller.SetTaxi(current_vehicle.vantor_view.Id);
    }

    void ScrapTargetVehicle() => man_vehicle?.Schedule(man_vehicle.DestroyVehicle, LingerSeconds);

    ClassPointMan RandomPavement() => Random.Pick(Game.script_pathes.point_man);

    sc_man SpawnInStreet(int[] _characters, EnumManRole _role)
    {
        var spot = RandomPavement();
        return script_network.SpawnPlayerNew(Random.Pick(_characters), false, _role, null, spot._position, spot._rotation, false)
            .Require<sc_man>();
    }

    sc_man SpawnCaller(EnumWinType _call)
    {
        var caller = SpawnInStreet(Random.Pick(band).man, EnumManRole.none);
        caller.challenge = _call;
        timer = timer_max - CallerDelay;
        return caller;
    }

    /// <summary>The caller has been served, or given up on.</summary>
    void EndCall(sc_man _caller)
    {
        if (IsTargetHuman) _caller.UndoChallenge();
        else SendAway(_caller);
        audio_source.Clip = null;
        ReleaseTarget();
    }

    void DismissTarget()
    {
        if (!Exists(man) || IsTargetHuman) return;
        SendAway(man);
        man = null;
    }

    static void SendAway(sc_man _man)
    {
        _man.challenge = EnumWinType.none;
        _man.Schedule(_man.DestroyMan, LingerSeconds);
    }

    void ReleaseTarget()
    {
        RemoveTargetIcons();
        man?.script_icon?.direct_arrow = false;
        man = null;
    }

    void ReadDeveloperKey(sc_man _target)
    {
        if (Settings.Developer && Input.Pressed(Key.Y)) _target.Damage(DeveloperDamage, Vector3.Zero, Vector3.Zero, 0);
    }
}
