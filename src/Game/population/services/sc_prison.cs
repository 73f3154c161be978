namespace Quayside.Game;

/// <summary>
/// The prison: counts the local player's sentence down, and raises the alarm at intruders, escapes and dead guards.
/// </summary>
public sealed class sc_prison : sc_guarded_place
{
    const int SentenceText = 78;
    const float PlayerCheckInterval = 3, GuardCheckInterval = 11;

    public int man_prisoner;

    /// <summary>The job code that marks a prisoner.</summary>
    public int work_type;

    /// <summary>What is left of the local player's sentence, and its whole length.</summary>
    public float prison_timer, prison_timer_max;

    /// <summary>The grounds: a rectangle, or else a few round zones.</summary>
    public sc_area? area;
    public sc_point_radius[] point_area = [];

    /// <summary>Where prisoners appear, and where they are let out.</summary>
    public sc_area spawn_area = null!, spawn_area2 = null!;

    /// <summary>By guard: the kinds that he may carry.</summary>
    public ClassInt[] weapon = [];
    public float check_timer, check_timer2;

    /// <summary>A prisoner has no weapon for the doors. His way out is the van that stands here, and the gate.</summary>
    public Node van_point = null!;
    public int van_index;

    sc_vehicle_collider? van_spawner;

    /// <summary>Puts the prison back as it was, for the story.</summary>
    public void Restore()
    {
        RestoreDoor();
        Sirena(false);
    }

    protected override void Update()
    {
        TimeAlarm();
        if (script_network.InCharge && Time.IsDue(ref check_timer2, GuardCheckInterval)) Check2();
        if (Time.IsDue(ref check_timer, PlayerCheckInterval)) Check();

        if (script_network.script_man is { IsDestroyed: false } player && player.work == work_type) ServeTime(player);
        else HideHelp(EnumHelpType.prison);
    }

    protected override void RunCycle()
    {
        if (sirena) return;
        PostGuards();
        RestoreDoor();
        ParkVan();
    }

    protected override void Equip(sc_man _guard, int _slot)
    {
        _guard.Node.Require<sc_security>().go_to_enemy = false;
        if (weapon.Length > 0) ServiceWeapon.Issue(_guard, weapon[_slot].value);
    }

    // Once a wrecked or abandoned van has been cleared away, the spawner parks the next.
    void ParkVan()
    {
        van_spawner ??= script_network.SpawnVehicleOnEmpty(van_index, null, [van_point], _traffic: false, _random_point: false);
        van_spawner.dont_destroy = van_spawner.open_for_player = van_spawner.brake = true;
        if (van_spawner.vehicle is { IsDestroyed: false } van && (van.death || !IsInside(van.Node.Position)))
            van.DestroyVehicle();
    }

    bool IsInside(Vector3 _position) => area?.Contains(_position) ?? CheckAreaPoints(_position);

    void ServeTime(sc_man _prisoner)
    {
        ShowHelp(EnumHelpType.prison, SentenceText, prison_timer, prison_timer_max);
        prison_timer -= Time.Delta;
        if (prison_timer <= 0 || (Settings.Developer && Input.Pressed(Key.P)))
        {
            _prisoner.work = EnumManWork.none;
            script_network.ResetPrisoner();
        }
        else if (_prisoner.script_weapon.weapon_index > 0)
        {
            _prisoner.script_weapon.SelectWeapon(0, false, 0);
        }
    }

    void Check()
    {
        if (script_network.script_man is not { IsDestroyed: false } player) return;
        var position = player.Node.Position;
        bool on_duty = player.work == (script_network.police_department?.work_type ?? EnumManWork.police);

        if (IsInside(position) && !on_duty && IsThreat(player))
        {
            if (player.band == 0) player.AddWanted(1);
            Sirena(true);
        }
        if (player.work == work_type && (area?.Excludes(position) ?? !CheckAreaPoints(position)))
        {
            player.work = EnumManWork.none;
            player.AddWanted(1);
            Sirena(true);
        }
    }

    void Check2()
    {
        if (man.Any(_guard => Exists(_guard) && _guard.death)) Sirena(true);
    }

    bool CheckAreaPoints(Vector3 _position) => point_area.Any(_zone => _zone.Contains(_position));
}
