namespace Quayside.Game;

/// <summary>
/// The bank. Whoever gets one of its bags far away, and then keeps clear of the police for a while, is paid for it.
/// </summary>
public sealed class sc_bank : sc_guarded_place
{
    public const int MoneyBag = 1;
    public const float RedZoneRadius = 300;

    const int Loot = 20_000;
    const int RobberWanted = 3;
    const float LieLowSeconds = 30;
    const float PoliceSight = 100, PoliceCheckInterval = 1;
    const float SoonestCheck = 3, LatestCheck = 5;
    const int GuardHealth = 300;
    const int CyclesToRestock = 30;
    const int LeaveZoneText = 73, ShakeOffPoliceText = 74;

    public sc_area area = null!;

    /// <summary>The middle of the red zone, shown while the local player carries a bag.</summary>
    public Node red_area = null!;

    /// <summary>The kinds that guards may carry.</summary>
    public int[] weapon = [];
    public sc_object_network?[] bag = [];
    public Node[] bag_point = [];

    /// <summary>How long the robber has kept clear of the police.</summary>
    public float wanted_timer;
    public float police_timer;

    /// <summary>The cycle has been started.</summary>
    public bool create;

    /// <summary>Cycles until the bags are put back.</summary>
    public int create_count;

    protected override void FirstFrame() => ScheduleCheck();

    protected override void Update()
    {
        TimeAlarm();
        var robber = script_network.script_man is { IsDestroyed: false, current_object: MoneyBag } carrier ? carrier : null;
        red_area.SetActive(robber is not null);
        if (robber is null)
        {
            HideHelp(EnumHelpType.bank);
            return;
        }

        Hunt(robber);

        // Measured as the map shows it: the height of a room above its house is no distance.
        if ((robber.Node.Position - red_area.Position).Flat.Length() >= RedZoneRadius)
        {
            LieLow(robber);
            return;
        }
        ShowHelp(EnumHelpType.bank, LeaveZoneText);
        wanted_timer = 0;
    }

    protected override void RunCycle()
    {
        create = true;
        if (sirena)
        {
            create_count = CyclesToRestock;
            return;
        }
        if (create_count > 0) create_count--;
        PostGuards();
        RestoreDoor();
        if (create_count == 0) Restock();
    }

    protected override void Equip(sc_man _guard, int _slot)
    {
        _guard.health = _guard.health_max = GuardHealth;
        ServiceWeapon.Issue(_guard, weapon);
    }

    static void Hunt(sc_man _robber)
    {
        if (_robber.band < RobberWanted) _robber.AddWanted(RobberWanted);
    }

    void ScheduleCheck() => Schedule(Check, Random.Range(SoonestCheck, LatestCheck));

    void Check()
    {
        ScheduleCheck();
        if (script_network.script_man is not { IsDestroyed: false } player) return;
        player.bank = area.Contains(player.Node.Position);
        if (!player.bank) return;

        // A single player's bank is staffed only once he comes to it.
        if (!script_game.multiplayer && !create) Create();
        if (!IsThreat(player) && !Exists(player.script_vehicle)) return;
        Hunt(player);
        Sirena(true);
    }

    void LieLow(sc_man _robber)
    {
        ShowHelp(EnumHelpType.bank, ShakeOffPoliceText, wanted_timer, LieLowSeconds);
        wanted_timer += Time.Delta;
        if (wanted_timer >= LieLowSeconds)
        {
            script_network.AddMoney(Loot);
            _robber.DropObject(false);
            wanted_timer = 0;
        }
        if (Time.IsDue(ref police_timer, PoliceCheckInterval)) FindPolice(_robber);
    }

    // A robber in a police uniform does not count as his own pursuer.
    void FindPolice(sc_man _robber)
    {
        foreach (var other in script_game.man)
        {
            if (!Exists(other) || other == _robber || other.death || other.work != EnumManWork.police) continue;
            if (other.Node.DistanceTo(_robber.Node) < PoliceSight) wanted_timer = 0;
        }
    }

    void Restock()
    {
        for (int i = 0; i < bag_point.Length; i++)
            if (!Exists(bag[i]))
                bag[i] = script_network.CreateObject(MoneyBag, bag_point[i].Position, bag_point[i].Angles, false);
    }
}
