namespace Quayside.Game;

/// <summary>
/// A work place. It hands out a uniform and a vehicle, watches the player work and pays him, until he gives notice at its
/// marker, dies or loses the vehicle. All of this happens on the worker's own machine.
/// </summary>
public sealed partial class sc_factory : Behaviour
{
    const float TurnRate = 100;
    const float MarkerReach = 2;
    const float WaitForMan = 2;

    /// <summary>Seconds for which a person or vehicle that is no longer needed stays about.</summary>
    const float LingerSeconds = 10;
    const int OwnClothes = -1;

    // The places that offer the same job on foot and with a machine list them in this order.
    const int ByHand = 0, ByMachine = 1;

    sc_game Game => script_network.script_game;

    /// <summary>Only for the steps of a running job, which has both.</summary>
    ClassWorker Job => current_worker!;
    sc_man Player => script_network.script_man!;

    bool IsAtTheWheel => Exists(current_vehicle) && Player.script_vehicle == current_vehicle;
    int FullPay => Job.money + Job.money2;

    /// <summary>The kind of place whose rules the jobs here follow.</summary>
    EnumFactory Trade => BorrowsTrade ? copy_type : type;

    // A place can only borrow from one that is listed before it.
    bool BorrowsTrade => (copy_type is EnumFactory.Port or EnumFactory.Administration) && type > copy_type;

    /// <summary>Starts the job that <see cref="worker"/> names. Nobody employs a wanted man.</summary>
    public void Work()
    {
        if (work || script_network.script_man is not { IsDestroyed: false, band: <= 0 }) return;
        current_worker = worker_type[worker];
        if (Job.man.Length > 0) script_network.SpawnMe(true, Random.Pick(Job.man));
        OrderVehicle();
        if (work_type > 0) Player.work = work_type;
        if (Trade == EnumFactory.Port && worker == ByHand) CreateLoad();
        ClearLines();
        script_windows.OpenHelper(EnumHelper.work_helper);
        work = true;
    }

    public void EndWork()
    {
        if (!work) return;
        work = false;
        PutOutFire();
        CreateObject(_create: false, false, false, 0);
        RemoveRoute();
        RemoveTargetIcons();
        current_point = null;
        audio_source.Clip = null;
        // A passenger must be gone first, or the vehicle would stay for his sake.
        DismissTarget();
        ReturnVehicle();
        ReturnUniform();
        script_windows.OpenHelper(EnumHelper.helper_none);
    }

    /// <summary>Pays for the job that is running here, or that last ran.</summary>
    public void AdMoney()
    {
        if (current_worker is not null) script_network.AddMoney(FullPay);
    }

    protected override void FirstFrame()
    {
        Schedule(FindPlayer, WaitForMan);
        AddRandom();
    }

    protected override void Update()
    {
        icon.Turn(0, TurnRate * Time.Delta, 0);
        if (activate) ReadButtons();
        if (Exists(script_vehicle_collider) && Exists(script_vehicle_collider.vehicle)) TakeVehicle(script_vehicle_collider);
        if (!work) return;

        if (script_network.script_man is not { IsDestroyed: false, death: false })
        {
            EndWork();
            return;
        }
        DoJob();
        if (current_vehicle is { death: true } or { IsDestroyed: true }) EndWork();
    }

    // The farther away he is, the later it is worth looking again.
    void FindPlayer()
    {
        var player = script_network.script_man;
        if (!Exists(player) || !(activate || MayApply(player)))
        {
            Schedule(FindPlayer, WaitForMan);
            return;
        }
        float distance = player.Node.DistanceTo(icon);
        activate = distance < MarkerReach;
        but_continue.Enabled = activate && !work;
        but_end_work.Enabled = activate && work;
        Schedule(FindPlayer, MathF.Sqrt(distance / 2));
    }

    bool MayApply(sc_man _man) =>
        Enabled && _man is { death: false, team_band: 0 } && !Exists(_man.script_vehicle)
        && (work || _man.work is EnumManWork.none or EnumManWork.prisoner);

    void ReadButtons()
    {
        if (but_continue.TakePress() && script_network.script_man is { IsDestroyed: false, death: false })
        {
            script_windows.script_factory = this;
            script_windows.OpenWindow(EnumWindowIndex.work_window);
        }
        else if (but_end_work.TakePress())
        {
            EndWork();
        }
    }

    void DoJob()
    {
        (pay, countdown) = (null, null);
        switch (Trade)
        {
            case EnumFactory.FireDepartment: FightFires(); break;
            case EnumFactory.PoliceDepartment: Police(); break;
            case EnumFactory.Taxi: DriveTaxi(); break;
            case EnumFactory.Hospital: DriveAmbulance(); break;
            case EnumFactory.Port: MoveCargo(); break;
            case EnumFactory.Administration: KeepStreetsClean(); break;
            case EnumFactory.TransportCompany: CarryFreight(); break;
            case EnumFactory.Farmer: Harvest(); break;
        }
        ShowLines();
    }

    void StayWithinArea()
    {
        if (Exists(area) && area.Excludes(Player.Node.Position)) EndWork();
    }

    void OrderVehicle()
    {
        // The fate of the last job's vehicle must not end this one.
        current_vehicle = null;
        if (Job.vehicle.Length == 0) return;
        script_vehicle_collider =
            script_network.SpawnVehicleOnEmpty(Random.Pick(Job.vehicle), null, Job.vehicle_point, true, false);
        script_vehicle_collider.dont_destroy = script_vehicle_collider.open_for_player = true;
    }

    void TakeVehicle(sc_vehicle_collider _spawner)
    {
        current_vehicle = _spawner.vehicle!;
        vehicle_icon = script_network.CreateMMIcon(EnumMMIcon.arrow_big_green, current_vehicle.Node);
        if (type == EnumFactory.Taxi) current_vehicle.locked = false;
        _spawner.Node.Destroy();
    }

    // A vehicle is not taken from under anybody, so it is asked for twice.
    void ReturnVehicle()
    {
        script_vehicle_collider?.Node.Destroy();
        Unbind(ref vehicle_icon);
        icon_baggage?.SetActive(false);
        if (!Exists(current_vehicle)) return;
        current_vehicle.DestroyVehicle();
        current_vehicle.Schedule(current_vehicle.DestroyVehicle, LingerSeconds);
    }

    void ReturnUniform()
    {
        if (script_network.script_man is not { IsDestroyed: false } player) return;
        if (work_type != 0) player.work = EnumManWork.none;
        if (Job.man.Length > 0 && !player.death && !Exists(player.script_vehicle)) script_network.SpawnMe(true, OwnClothes);
    }
}
