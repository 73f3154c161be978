/*
 * Fits the equipment that only some models carry: beacons with a siren, and a turret that either
 * fires shots or sprays water. The constructor calls these methods last, once the shell, the
 * vehicle script and the network script exist, because the nodes hang on the shell and the
 * finished scripts are stored in the other two.
 */
namespace Quayside.Content;

sealed partial class VehicleRig
{
    // Rows of the camera's crosshairs.
    const int GunSight = 0, HoseSight = 1;

    void AddSiren()
    {
        // The speaker and the beacons' flares share one node. The flares start switched off.
        var node = shell.AddChild("siren");
        node.Add(Speaker(VehicleSounds.Sirens[0], reach: 160));
        vehicle.script_sirena = node.Add(new sc_sirena
        {
            sound = VehicleSounds.Sirens,
            time_max = 0.18f,
            lights = [.. model.Beacons.Select(beacon =>
                node.AddChild("beacon", beacon.Point).Add(new Flare { Color = beacon.Color, Size = 2.2f, Enabled = false }))],
        });
    }

    void AddTurret(TurretMount mount)
    {
        // Turning the turret carries the barrel and its muzzles with it. The pointer starts at the
        // same pivot but hangs on the shell, so it does not follow.
        var turret = Mount(shell, "turret", mount.Base);
        var barrel = Mount(turret, "barrel", mount.Barrel);
        // A mount needs at least one muzzle. With a single one shot_points stays empty; with two
        // or more it lists them all, the first included.
        var muzzle = barrel.AddChild("shot_point", mount.Muzzles[0]);
        var pointer = shell.AddChild("dir_point", mount.Base.Pivot);
        var gun = root.Add(new sc_vehicle_turret
        {
            turret = turret,
            dulo = barrel,
            dir_point = pointer,
            dir_point2 = barrel,
            shot_point = muzzle,
            shot_points = mount.Muzzles.Length > 1 ? [.. mount.Muzzles.Select(point => barrel.AddChild("muzzle", point))] : [],
            audio_source = barrel.Add(Speaker(mount.SpraysWater ? VehicleSounds.Spray : null, reach: mount.SpraysWater ? 60 : 200)),
            cross = mount.SpraysWater ? HoseSight : GunSight,
        });
        vehicle.script_turret = network.script_turret = gun;
        if (mount.SpraysWater)
        {
            (gun.type, gun.fire_effect, gun.particle) = (EnumTurretType.water, true, AddJet(muzzle));
            (gun.force, gun.accuracy) = (1200, 4);
            // Without this return a hose would be given tracers, flashes and the cannon's sound as
            // well.
            return;
        }
        (gun.bullet, gun.muzzle_flash, gun.muzzle_flash_lod) = (Effects.Tracer, Effects.Flash, Effects.CheapFlash);
        (gun.sound_shoot, gun.accuracy) = (VehicleSounds.Cannon, 4);
    }

    static Particles AddJet(Node muzzle)
    {
        var node = muzzle.AddChild("jet");
        node.SetActive(false);
        // Rate times Lifetime is 121, just inside MaxCount, so raising either calls for a higher
        // cap.
        return node.Add(new Particles
        {
            Rate = 110,
            MaxCount = 130,
            Lifetime = 1.1f,
            Speed = 36,
            Spread = 2,
            Gravity = 2.5f,
            StartSize = 0.35f,
            EndSize = 2.4f,
            StartColor = new(0.82f, 0.93f, 1, 0.8f),
        });
    }
}
