namespace Quayside.Game;

public sealed partial class sc_vehicle
{
    const float SeatCheckInterval = 5f;
    const float AbandonCheckInterval = 10f;
    const int VisibilityProbes = 3;
    const float RotorReadyPitch = 0.9f;
    const float SwimTimeout = 0.1f;
    const float WaterTurn = 10f;
    const float FullRudderSpeed = 10f;
    const float FloodTime = 3f;
    const float AdriftTime = 20f;

    // How long a capsized vehicle that cannot right itself has been under the water line, and how long one that cannot be
    // steered through water has floated there with nobody in it.
    float flooded_for, adrift_for;

    /// <summary>This game decides for the vehicle; otherwise it is a copy that follows another player's.</summary>
    public bool IsOwned => script_game.Owns(vantor_view);

    public void Brake(float _brake)
    {
        brake_index = _brake;
        brake = true;
        throttle = 0;
    }

    public void EngineStart()
    {
        if (engine is EnumEngine.start or EnumEngine.work) return;
        engine = EnumEngine.start;
        if (type == EnumVehicleType.helicopter) PlayEngine(sount_engine, _loop: true, _pitch: 0);
        else PlayEngine(sount_engine_start, _loop: false, _pitch: 1);
    }

    public void EngineStop()
    {
        if (engine != EnumEngine.work) return;
        engine = EnumEngine.finish;
        if (type == EnumVehicleType.helicopter) audio_source?.Play();
        else PlayEngine(sount_engine_stop, _loop: false, _pitch: 1);
    }

    /// <summary>Takes one unit from the tank, or stops the engine when there is none.</summary>
    public void BurnGas()
    {
        if (gas < 1) EngineStop();
        else gas--;
        save_car?.gas = gas;
    }

    protected override void OnCreate()
    {
        if (!Exists(script_game)) script_game = sc_game.Find(World);
        vantor_view = Node.Get<NetView>();
        rigid_body = Node.Require<Body>();
    }

    protected override void FirstFrame()
    {
        script_traffic = script_game.script_traffic;
        start_position = Node.Position;
        start_rotation = Node.Angles;
        script_game.vehicle.Add(this);
        if (!script_game.multiplayer) return;
        ScheduleRepeating(Timer5, SeatCheckInterval, SeatCheckInterval);
        ScheduleRepeating(Timer10, AbandonCheckInterval, AbandonCheckInterval);
    }

    protected override void Update()
    {
        if (IsOwned)
        {
            velocity = rigid_body.Velocity;
            net_speed = Vector3.Dot(velocity, Node.Forward);
            UpdateHealthPercent();
            AdvanceEngine();
            if (water_params.swim) PushThroughWater();
            CheckFlooding();
        }
        if (health <= 0)
        {
            DeathEffect();
            script_sirena?.play = false;
        }
        if (Exists(script_health)) (script_health.health, script_health.health_max) = (health, health_max);
        back_light?.Color = throttle < 0 || brake ? light_color_stop : light_color;
        if (detail_color.Length > 0) lod_visible = FindVisiblePart();
    }

    void PlayEngine(SoundClip? _clip, bool _loop, float _pitch)
    {
        if (audio_source is null) return;
        (audio_source.Loop, audio_source.Pitch, audio_source.Volume) = (_loop, _pitch, 1);
        audio_source.Play(_clip);
    }

    void AdvanceEngine()
    {
        if (audio_source is null) return;
        if (engine == EnumEngine.start && type == EnumVehicleType.helicopter)
        {
            if (audio_source.Pitch > RotorReadyPitch) engine = EnumEngine.work;
        }
        else if (engine == EnumEngine.start && (audio_source.Clip != sount_engine_start || !audio_source.IsPlaying))
        {
            engine = EnumEngine.work;
            audio_source.Loop = true;
            audio_source.Play(sount_engine);
        }
        else if (engine == EnumEngine.finish && audio_source.Clip == sount_engine_stop && !audio_source.IsPlaying)
        {
            engine = EnumEngine.stop;
        }
    }

    void PushThroughWater()
    {
        water_params.swim_timer += Time.Delta;
        if (water_params.swim_timer > SwimTimeout) (water_params.swim, water_params.swim_timer) = (false, 0);

        float turn = 0;
        if (water_params.water_force)
        {
            rigid_body.Accelerate((Node.Forward * (water_params.speed * throttle) - rigid_body.Velocity).Flat);
            turn = throttle < 0 ? -steer : steer;
            float rudder = MathF.Abs(net_speed) / FullRudderSpeed;
            if (water_params.clamp_rotate) turn = Maths.Clamp(turn, -rudder, rudder);
        }
        if (!water_params.rotate) return;
        var level = Quaternion.FromYaw(Node.Angles.Y + WaterTurn * turn);
        Node.Rotation = Maths.Slerp(Node.Rotation, level, Time.Delta * water_params.rotate_speed);
    }

    // A car the right way up floats in deep water, and its people may climb out and swim, or get back in. One that lies on its
    // roof there would float for ever, and nobody could right it or get in, so it is lost. So is one that its people have left
    // floating for a while: without a screw it can only drift, and a job or a story waiting for it would wait for ever.
    void CheckFlooding()
    {
        bool steers = type == EnumVehicleType.ship || water_params.water_force;
        bool afloat = water_params.swim && !steers && !death;
        flooded_for = afloat && Node.Up.Y < 0 ? flooded_for + Time.Delta : 0;
        adrift_for = afloat && !IsManned() ? adrift_for + Time.Delta : 0;
        if (flooded_for > FloodTime || adrift_for > AdriftTime) Drown();
    }

    bool IsManned()
    {
        foreach (var seat in place)
            if (Exists(seat.man)) return true;
        return false;
    }

    // Whoever is in it gets out and swims, and the wreck goes the way of a burnt-out one, without the blast that would catch the
    // swimmers beside it.
    void Drown()
    {
        foreach (var seat in place)
            if (Exists(seat.man) && seat.man.IsOwn) seat.man.OutVehicle(false);
        health = 0;
        save_car?.health = 0;
        UpdateHealthPercent();
        if (script_game.multiplayer) Send(To.All, DeathRok);
        Schedule(DestroyVehicle, WreckLifetime);
        DeathEffect();
    }

    EnumLodVisible FindVisiblePart()
    {
        for (int i = 0; i < Math.Min(detail_color.Length, VisibilityProbes); i++)
            if (detail_color[i].IsVisible) return (EnumLodVisible)i;
        return EnumLodVisible.unvisible;
    }
}
