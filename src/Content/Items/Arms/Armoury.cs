/*
 * Holds the figures of the weapons and ties them to models, sounds and effects. Gun and Explosive
 * fill a ClassWeapon from a short set of numbers, while the bare hands and the knives write theirs
 * out. The WeaponKind constructor then completes that same object with identity, starting
 * ammunition, prefab, picture and effects, depending on the model and the Handling. Armoury.All is
 * built once, when the class is first used, and its rows are shared, so a game must change its
 * copy and not the Row.
 */
using static Quayside.Content.Weapons;

namespace Quayside.Content;

/// <summary>A weapon's figures, with the model that they go with.</summary>
sealed class WeaponKind
{
    /// <summary>
    /// Row and figures are one object, so what is assigned further down still reaches Row. Index,
    /// name, type and shots are overwritten here, whatever the caller's initialiser set. The loaded
    /// rounds and the clip limit are copied from max_bullets and clips, so those two must be filled
    /// in before the call: the Wren 9 starts with 12 rounds and a limit of 5 clips.
    /// </summary>
    public WeaponKind(int index, string name, Handling handling, WeaponModel? model, SoundClip[] shots, ClassWeapon figures)
    {
        (Handling, Model, Row) = (handling, model, figures);
        (figures.index, figures.name, figures.type, figures.sound_shoot) = (index, name, (int)handling, shots);
        (figures.bullets, figures.max_clips) = (figures.max_bullets, figures.clips);
        // Stays in place for a weapon without a model; the others replace it below.
        figures.image = figures.sprite = Icons.Fist;
        if (model is null) return;

        figures.fps_weapon = index;
        // The shoot_point follows the model's own Muzzle, so weapons that share a model, such as
        // the Wren 9 and the Old pistol, share that point too.
        figures.prefab = new(name, root =>
        {
            model.AddTo(root);
            root.AddChild("shoot_point", model.Muzzle);
        });
        figures.image = figures.sprite = model.Picture(tilt: handling switch
        {
            Handling.Blade => 65,
            Handling.Pistol or Handling.Grenade => 0,
            _ => -16,
        });
        // Gun leaves the bullet unset, so guns receive the tracer here. Explosive has already put
        // its projectile there and the knives their trail, and both are kept.
        figures.bullet ??= Effects.Tracer;
        // Blades and grenades end here without muzzle flash or reload sound. Launchers go on and
        // get both, although their bullet is a projectile.
        if (handling is Handling.Blade or Handling.Grenade) return;

        (figures.muzzle_flash, figures.muzzle_flash_lod) = (Effects.Flash, Effects.CheapFlash);
        figures.sound_reload = WeaponSounds.Reload;
    }

    public Handling Handling { get; }
    /// <summary>
    /// Null for the bare hands, whose row then has no prefab, bullet or reload sound set by the
    /// constructor.
    /// </summary>
    public WeaponModel? Model { get; }

    /// <summary>Shared by all games of the process: each takes a copy.</summary>
    public ClassWeapon Row { get; }
}

/// <summary>Every weapon. A man has 100 health, and a hit in the head counts three times.</summary>
static class Armoury
{
    /// <summary>
    /// NextThrow is passed to Explosive as the reload time of the grenade and the sticky charge.
    /// Explosive gives its weapons a magazine of one, so for them a reload follows each shot.
    /// </summary>
    const float QuickReload = WeaponMotions.ReloadSeconds, SlowReload = 2 * QuickReload, NextThrow = 0.6f;
    /// <summary>
    /// Scope goes into cross and DotSight into cross1. These are separate fields, so the two
    /// numbers are not alternatives within one setting.
    /// </summary>
    const int Scope = 1, DotSight = 2;

    /// <summary>
    /// An entry's index comes from the constant it names, not from its place in the list. The old
    /// weapons at the end reuse the models and sounds of the Wren 9, Squall 32 and Norrvik with
    /// weaker figures, so a change to a shared model shows in both. To judge a new damage figure,
    /// count hits against 100 health: 24 takes five to the body, or two to the head at 72 each.
    /// </summary>
    public static readonly WeaponKind[] All =
    [
        new(Hands, "Bare hands", Handling.None, null, [], new() { price = 0, damage = 0, max_bullets = 0, clips = 0 }),

        new(Pistol, "Wren 9", Handling.Pistol, WeaponModels.Pistol, WeaponSounds.Pistol,
            Gun(price: 600, PistolRounds, damage: 24, interval: 0.26f, magazine: 12, spread: (1, 0.35f, 3.5f), range: 40,
                zoom: 50, inCar: true)),
        new(Revolver, "Bosun 6", Handling.Pistol, WeaponModels.Revolver, WeaponSounds.Revolver,
            Gun(price: 2200, PistolRounds, damage: 58, interval: 0.62f, magazine: 6, spread: (0.7f, 0.8f, 4), range: 45, zoom: 46,
                inCar: true)),
        new(Smg, "Squall 32", Handling.Automatic, WeaponModels.Smg, WeaponSounds.Smg,
            Gun(price: 3500, PistolRounds, damage: 15, interval: 0.07f, magazine: 32, spread: (2, 0.25f, 6), range: 35, zoom: 50,
                inCar: true)),
        new(Shotgun, "Harbour 12", Handling.Longarm, WeaponModels.Shotgun, WeaponSounds.Shotgun,
            Gun(price: 4500, Shells, damage: 17, interval: 0.85f, magazine: 6, spread: (7, 0.5f, 9), range: 22, zoom: 52,
                pellets: 8, reload: SlowReload)),
        new(Rifle, "Norrvik", Handling.Automatic, WeaponModels.Rifle, WeaponSounds.Rifle,
            Gun(price: 7500, RifleRounds, damage: 28, interval: 0.11f, magazine: 30, spread: (1.2f, 0.35f, 5), range: 55,
                zoom: 42)),
        new(Carbine, "Petrelle", Handling.Automatic, WeaponModels.Carbine, WeaponSounds.Carbine,
            Gun(price: 12000, RifleRounds, damage: 26, interval: 0.09f, magazine: 30, spread: (0.6f, 0.2f, 3), range: 65,
                zoom: 34, sight: DotSight)),
        new(MachineGun, "Capstan", Handling.Automatic, WeaponModels.MachineGun, WeaponSounds.MachineGun,
            Gun(price: 22000, RifleRounds, damage: 32, interval: 0.09f, magazine: 100, spread: (2, 0.2f, 5.5f), range: 60,
                zoom: 48, reload: SlowReload, braced: true)),
        new(ScopedRifle, "Longshore", Handling.Longarm, WeaponModels.ScopedRifle, WeaponSounds.ScopedRifle,
            Gun(price: 15000, RifleRounds, damage: 150, interval: 1.35f, magazine: 5, spread: (0.05f, 1, 4), range: 110, zoom: 12,
                reload: SlowReload, scope: Scope)),

        new(ThrowingKnife, "Throwing knives", Handling.Blade, WeaponModels.Knife, WeaponSounds.Knife, new()
        {
            price = 900, damage = 70, fire_rate = 0.7f, max_bullets = 5, clips = 2, reload_timer = 1, accuracy = 2.5f,
            accuracy_max = 4, force = 800, range = 15, bullet = Effects.KnifeTrail,
        }),
        new(Grenade, "Grenade", Handling.Grenade, WeaponModels.Grenade, WeaponSounds.Grenade,
            Explosive(price: 1500, NoAmmunition, Projectiles.Grenade, speed: 50, NextThrow, range: 25)),
        new(StickyCharge, "Sticky charge", Handling.Grenade, WeaponModels.StickyCharge, WeaponSounds.StickyCharge,
            Explosive(price: 3000, NoAmmunition, Projectiles.StickyCharge, speed: 40, NextThrow, range: 22)),
        new(RocketLauncher, "Wrecker", Handling.Launcher, WeaponModels.RocketLauncher, WeaponSounds.Rocket,
            Explosive(price: 30000, Rockets, Projectiles.Rocket, speed: 170, SlowReload, range: 80)),
        new(HomingLauncher, "Tidehound", Handling.Launcher, WeaponModels.HomingLauncher, WeaponSounds.HomingRocket,
            Explosive(price: 45000, Rockets, Projectiles.Rocket, speed: 105, SlowReload, range: 100, homing: true)),
        new(CameraLauncher, "Gullseye", Handling.Launcher, WeaponModels.CameraLauncher, WeaponSounds.CameraRocket,
            Explosive(price: 55000, Rockets, Projectiles.CameraRocket, speed: 120, SlowReload, range: 100)),

        new(OldPistol, "Old pistol", Handling.Pistol, WeaponModels.Pistol, WeaponSounds.Pistol,
            Gun(price: 200, PistolRounds, damage: 9, interval: 0.8f, magazine: 8, spread: (6, 0.5f, 9), range: 40, zoom: 50,
                inCar: true)),
        new(OldSmg, "Old machine pistol", Handling.Automatic, WeaponModels.Smg, WeaponSounds.Smg,
            Gun(price: 900, PistolRounds, damage: 5, interval: 0.16f, magazine: 16, spread: (8, 0.5f, 12), range: 35, zoom: 50,
                reload: SlowReload, inCar: true)),
        new(OldRifle, "Old rifle", Handling.Automatic, WeaponModels.Rifle, WeaponSounds.Rifle,
            Gun(price: 2000, RifleRounds, damage: 11, interval: 0.3f, magazine: 15, spread: (5, 0.5f, 8), range: 55, zoom: 42,
                reload: SlowReload)),
    ];

    /// <summary>
    /// Two figures are derived here. Force grows with the damage of the whole shot: 900 + 14 * 24 =
    /// 1236 for the Wren 9, and 900 + 14 * 17 * 8 = 2804 for the eight pellets of the Harbour 12,
    /// whose damage is given per pellet. Magazines below 15 come with five clips and larger ones
    /// with three; exactly 15, as in the Old rifle, gives three.
    /// </summary>
    static ClassWeapon Gun(int price, int ammunition, float damage, float interval, int magazine,
        (float Least, float Step, float Most) spread, int range, int zoom, int pellets = 1, float reload = QuickReload,
        bool inCar = false, bool braced = false, int scope = 0, int sight = 0) => new()
        {
            price = price,
            bullet_type = ammunition,
            damage = damage,
            force = 900 + 14 * damage * pellets,
            fire_rate = interval,
            max_bullets = magazine,
            clips = magazine < 15 ? 5 : 3,
            accuracy = spread.Least,
            accuracy_index = spread.Step,
            accuracy_max = spread.Most,
            range = range,
            zoom = zoom,
            bullets_count = pellets,
            reload_timer = reload,
            fire_in_car = inCar,
            zoom_fire = braced,
            cross = scope,
            cross1 = sight,
        };

    // The blast's own figures are on the projectile; the damage here only fills the shop's bar.
    static ClassWeapon Explosive(int price, int ammunition, Template projectile, float speed, float reload, int range,
        bool homing = false) => new()
        {
            price = price,
            bullet_type = ammunition,
            projectile = true,
            bullet = projectile,
            bullet_speed = speed,
            auto_find_target = homing,
            damage = 200,
            fire_rate = 1,
            max_bullets = 1,
            clips = 3,
            reload_timer = reload,
            range = range,
            min_range = 9,
            zoom = 48,
            cross1 = DotSight,
        };
}
