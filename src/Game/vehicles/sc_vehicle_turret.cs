/*
 * Runs a vehicle's mounted gun or water cannon differently on its owner and on copies. The owner
 * fires and aims, and Discharge settles each shot there; for a gun it sends only the end point,
 * from which the receivers make tracer, flash and sound. A copy turns towards the streamed target
 * instead. The water jet has no message per shot: it follows fire, which IsManned sets and
 * sc_vehicle_network streams.
 */
namespace Quayside.Game;

public enum EnumTurretType { gun, water }

/// <summary>A gun or water cannon mounted on a vehicle, worked by its driver.</summary>
public sealed class sc_vehicle_turret : VehicleGun
{
    const float CopyTurnRate = 100f;
    const float TracerLifetime = 0.1f, FlashLifetime = 0.2f, CheapFlashLifetime = 0.05f;
    const float RoofDepth = 0.2f;
    const int FullFlashQuality = 5;

    public float damage = 40f;

    /// <summary>The spread in degrees.</summary>
    public float accuracy = 10f;

    public float muzzle_scale = 2f;
    public EnumTurretType type;

    /// <summary>The jet and the sound run for as long as it fires.</summary>
    public bool fire_effect;

    /// <summary>The tracer.</summary>
    public Template? bullet;

    public Template? muzzle_flash, muzzle_flash_lod;
    public SoundSource audio_source = null!;
    public SoundClip[] sound_shoot = [];
    public Particles? particle;

    /// <summary>The degrees by which the barrel's pitch and the turret's yaw still miss the aim.</summary>
    public Vector2 turret_angle;

    sc_game Game => script_vehicle.script_game;

    protected override void Update()
    {
        if (script_vehicle.IsOwned)
        {
            FireAndAim();
            var aim = dir_point.Angles;
            // Measured after FireAndAim, so it tells what this frame's turning left over; without
            // a dulo there is no pitch to miss.
            turret_angle = new(
                dulo is null ? 0 : Functions.AngleSingle180Abs(dulo.Angles.X - aim.X),
                Functions.AngleSingle180Abs(turret.Angles.Y - aim.Y));
            if (fire || Gunner is { player: true }) FindCross();
        }
        else
        {
            FollowStream();
        }
        if (fire_effect) ShowJet();
    }

    /// <summary>
    /// Asking also sets fire, so the answer turns false and the jet stops once the gunner is gone
    /// or dead.
    /// </summary>
    protected override bool IsManned() => fire = Exists(Gunner) && !Gunner.death;

    protected override void Discharge(Vector3 _direction)
    {
        if (type == EnumTurretType.water) Game.ShotWater(PastOwnRoof(_direction.Normalized), _direction, accuracy, damage, force);
        else Send(To.All, ShootEffect, Game.Shot(shot_point.Position, _direction, accuracy, damage, force, Gunner!, Node));
    }

    // Water arcs over the roof's edge, so a fire right beside the engine can still be reached.
    Vector3 PastOwnRoof(Vector3 _direction)
    {
        var start = shot_point.Position;
        // The direction must be a unit vector, so that each step lands 0.2 past a hit on the own
        // vehicle. The loop ends when the ray meets nothing within the vehicle's length, or meets
        // something else.
        while (Physics.Cast(start, _direction, script_vehicle.size.Z, out var hit) && hit.Root == Node)
            start = hit.Point + _direction * RoofDepth;
        return start;
    }

    void FollowStream()
    {
        PointAtTarget();
        // Limited to 100 degrees a second, which is 2 degrees in a 0.02 s frame.
        turret.LocalRotation = Maths.TurnTowards(turret.LocalRotation, WantedYaw, CopyTurnRate * Time.Delta);
        if (dulo is not null) dulo.LocalRotation = Maths.TurnTowards(dulo.LocalRotation, WantedPitch, CopyTurnRate * Time.Delta);
    }

    void ShowJet()
    {
        particle?.Node.SetActive(fire);
        if (!fire) audio_source.Stop();
        else if (!audio_source.IsPlaying) audio_source.Play();
    }

    [Remote(From.Owner)]
    void ShootEffect(Vector3 _pos)
    {
        CreateLine(_pos);
        if (Game.muzzle_flash) CreateFlash();
        if (sound_shoot.Length > 0) audio_source.Play(Random.Pick(sound_shoot));
    }

    void CreateLine(Vector3 _pos)
    {
        if (bullet is null) return;
        var tracer = World.Spawn(bullet, shot_point.Position, Quaternion.LookingAlong(_pos - shot_point.Position));
        // The tracer already faces the end point, so its line needs only the distance along its
        // own forward axis.
        tracer.Require<LineRenderer>().Points = [Vector3.Zero, Vector3.Forward * shot_point.DistanceTo(_pos)];
        tracer.Destroy(TracerLifetime);
    }

    void CreateFlash()
    {
        // Quality 4 gets the cheap flash for 0.05 s, quality 5 the full one for 0.2 s; a missing
        // template means no flash.
        var (template, lifetime) =
            Game.quality < FullFlashQuality ? (muzzle_flash_lod, CheapFlashLifetime) : (muzzle_flash, FlashLifetime);
        if (template is null) return;
        var flash = World.Spawn(template, shot_point);
        flash.Turn(0, 0, Random.Range(0, 360));
        flash.LocalScale = new(muzzle_scale);
        flash.Destroy(lifetime);
    }
}
