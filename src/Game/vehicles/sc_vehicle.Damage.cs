/*
 * Takes a vehicle from damage to wreck, and on to removal or return. Damage sends its figure to
 * the owner, where DamageRok lowers health and calls Death once none is left. Death hurts the
 * occupants, spawns the blast, schedules the removal and ends in DeathEffect, which sets the death
 * flag that stops further damage. Crashes come in through OnContact and abandoned vehicles through
 * Timer10. ReSpawnRok clears the flag and refills health.
 */
namespace Quayside.Game;

public sealed partial class sc_vehicle
{
    const float CrashSpeed = 5f;
    const float HardCrashSpeed = 20f;
    const int CrashDamagePerSpeed = 20;
    const int HealthBarLostAt = 14;
    const int OccupantDamage = 1000;
    const float WreckLifetime = 15f;
    const float BurnOutLifetime = 3f;
    const int AbandonedAfterChecks = 30;
    const float PushFactor = 10000f;
    const float MaxPushSlip = 30f;

    public void Damage(int _damage, sc_man? _parent)
    {
        if (death) return;
        Send(To.Owner, DamageRok, _damage, _parent);
        // The health bar and the racer's reaction below belong to single player.
        if (script_game.multiplayer) return;
        if (Exists(script_health) && health_procent <= HealthBarLostAt)
        {
            script_health.Node.SetActive(false);
            script_health = null;
        }
        Node.Get<sc_vehicle_bot>()?.Racer();
    }

    [Remote(From.Anyone)]
    public void DamageRok(int _damage, sc_man? _parent)
    {
        // A negative figure is dropped here, as it would heal the vehicle.
        if (death || _damage < 0 || !script_game.MayHarm(vantor_view, Node.Position, _damage, "damage to a vehicle")) return;
        // The subtraction is done in long and clamped, so that huge damage cannot wrap round to
        // positive health.
        health = (int)Math.Max(int.MinValue, (long)health - _damage);
        save_car?.health = health;
        if (health <= 0) Death(_parent);
        UpdateHealthPercent();
    }

    public void Death(sc_man? _parent)
    {
        if (death) return;
        if (script_game.multiplayer) Send(To.All, DeathRok);
        // The occupants are hurt before DeathEffect, whose Reset clears the man_id of each seat.
        foreach (var seat in place)
            if (Exists(seat.man)) seat.man.Damage(OccupantDamage, Vector3.Zero, Vector3.Zero, 0);
        if (World.Spawn(script_game.explosion[0], Node.Position, Node.Rotation).Get<sc_explosion>() is { } blast)
            (blast.script_game, blast.parent_vehicle) = (script_game, Node);
        Schedule(DestroyVehicle, WreckLifetime);
        DeathEffect();
    }

    public void DestroyVehicle() => Send(To.Owner, DestroyVehicleRok);

    public void DestroyTrafficVehicle() => Send(To.Owner, DestroyTrafficVehicleRok);

    public void ReSpawn() => Send(To.All, ReSpawnRok);

    public void Reset()
    {
        foreach (var seat in place) seat.man_id = 0;
        throttle = steer = 0;
    }

    /// <summary>Shoves the vehicle at a point of the world, and loosens a car's tyres for a moment.</summary>
    public void AddForceRok(Vector3 _force, Vector3 _point)
    {
        // In multiplayer a vehicle without an owner who is still present is not pushed.
        if (script_game.multiplayer && vantor_view?.Owner is not { HasLeft: false }) return;
        Log.Info("AddForceRok");
        // A force of length 10 gives a slip of 20, and from 15 upwards it stays at 30.
        Node.Get<VehicleControl>()?.slip2 = MathF.Min(2 * _force.Length(), MaxPushSlip);
        rigid_body.PushAt(_force * PushFactor, _point);
    }

    protected override void OnContact(Contact _contact)
    {
        float speed = _contact.RelativeVelocity.Length();
        var other = _contact.Other.Node.Root;
        if (!IsOwned || speed <= CrashSpeed || other.Tag == "Player") return;
        Send(To.All, CrushRok, speed > HardCrashSpeed);

        // If a rammer is set, only its hits cost health; otherwise any body's do.
        bool fromRammer = !Exists(script_vehicle_damage) || other == script_vehicle_damage.Node;
        if (Exists(script_health) && other.Get<Body>() is not null && fromRammer) Damage(CrashDamage(speed), null);
    }

    // A car that is there to be rammed stalls. If it blew up, it would take its pursuer with it.
    int CrashDamage(float _speed)
    {
        // At speed 10.9 the damage is 10 * 20 = 200. For a car to be rammed it is capped to leave
        // 14 percent: with 1000 of 1000 health at most 860. Already down to 100, the cap is -40,
        // which DamageRok drops.
        int damage = (int)_speed * CrashDamagePerSpeed;
        return Exists(script_vehicle_damage) ? Math.Min(damage, health - health_max * HealthBarLostAt / 100) : damage;
    }

    protected override void OnDestroy() => LeaveRegistries();

    [Remote(From.Owner)]
    void CrushRok(bool _high) =>
        audio_source_crush?.PlayOver(Random.Pick(_high ? script_game.sound_car_crush_high : script_game.sound_car_crush));

    // Its blast follows, in the owner's game alone, and its blows may be the first that other players hear of it.
    [Remote(From.Owner)]
    void DeathRok()
    {
        health = 0;
        if (script_game.Stranger is { } owner && World.Prototype(script_game.explosion[0]).Get<sc_explosion>() is { } blast)
            script_game.NoteBlast(owner, Node.Position, blast.radius);
    }

    [Remote(From.Anyone)]
    void DestroyVehicleRok()
    {
        // Refuse is reached only for a sender who is not the maker, and its result decides whether
        // the call ends here.
        if (!script_game.IsFromMakerOf(vantor_view) && Net.Refuse("the removal of a vehicle that is not his")) return;
        // One living occupant keeps the vehicle, while dead ones do not. DestroyTrafficVehicleRok
        // makes no such check.
        foreach (var seat in place)
            if (Exists(seat.man) && !seat.man.death) return;
        DestroyTrafficVehicleRok();
    }

    [Remote(From.Owner | From.Master)]
    void DestroyTrafficVehicleRok()
    {
        if (!IsOwned) return;
        if (!script_game.IsFromMakerOf(vantor_view) && Net.Refuse("the removal of a vehicle that is not his")) return;
        // OnDestroy calls this too, which covers a vehicle that is removed by another route.
        LeaveRegistries();
        Net.Destroy(Node);
    }

    // A wreck comes back to full health, but stays burnt and without wheels.
    [Remote(From.Master)]
    void ReSpawnRok()
    {
        if (!script_game.IsFromMakerOf(vantor_view) && Net.Refuse("the return of a vehicle that is not his")) return;
        Node.SetActive(true);
        Reset();
        death = false;
        health = health_max;
        rigid_body.Velocity = Vector3.Zero;
        // Only the owner moves it, and only if respawn is set; otherwise it revives where it
        // stands.
        if (respawn && IsOwned) Node.SetPose(start_position, Quaternion.FromAngles(start_rotation));
    }

    void DeathEffect()
    {
        // Death has the same guard, but this one keeps the burning and the stripping of parts from
        // running twice by themselves.
        if (death) return;
        death = true;
        foreach (var part in detail_color.Concat(detail_trim)) part.Material = script_game.death_material;
        foreach (var window in glass) window.Enabled = false;
        Node.Get<VehicleControl>()?.Remove();
        Node.Get<BikeControl>()?.Death();
        wheels?.Destroy();
        wheels2?.Destroy();
        sounds?.SetActive(false);
        audio_source?.Stop();
        World.Spawn(script_game.explosion_effect[0], Node.Position, Node.Rotation).Destroy(BurnOutLifetime);
        Reset();
    }

    /// <summary>
    /// The product is taken in long so that large health values do not overflow. The division drops
    /// the fraction, so 149 of 1000 is 14, and a health_max of zero gives 0.
    /// </summary>
    void UpdateHealthPercent() => health_procent = health_max > 0 ? (int)(100L * health / health_max) : 0;

    void Timer10()
    {
        if (IsOwned) CheckDestroy();
    }

    /// <summary>
    /// Only the driver's seat counts as use. The 31st check in a row without a driver asks for
    /// removal, which DestroyVehicleRok still denies while a living passenger sits inside.
    /// </summary>
    void CheckDestroy()
    {
        if (Exists(place[driver_place].man)) destroy_num = 0;
        else if (++destroy_num > AbandonedAfterChecks) DestroyVehicle();
    }

    void LeaveRegistries()
    {
        script_game.vehicle.Remove(this);
        if (out_traffic) script_traffic?.vehicle_out.Remove(this);
    }
}
