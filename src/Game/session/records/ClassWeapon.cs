namespace Quayside.Game;

/// <summary>A row of the weapon table, and the live copy of it that a man carries.</summary>
public sealed class ClassWeapon
{
    public int index;
    public int price = 100;
    public string name = "";

    /// <summary>The animator's "weapon" value. Kind 3 strikes from an animation event instead of firing.</summary>
    public int type;

    /// <summary>Ammunition kind in the shop; 0 means that buying the weapon again gives a magazine.</summary>
    public int bullet_type;
    public bool projectile;
    public bool zoom_fire;
    public bool auto_find_target;
    public bool fire_in_car;

    public Template? prefab;
    public Template? muzzle_flash;
    public Template? muzzle_flash_lod;

    /// <summary>The tracer line, or the projectile.</summary>
    public Template? bullet;
    public SoundClip[] sound_shoot = [];
    public SoundClip? sound_reload;
    public Texture? image;
    public Texture? sprite;

    public float bullet_speed = 600;
    public float damage = 30;

    /// <summary>Spread in degrees: at rest, added by each shot, and at most.</summary>
    public float accuracy = 1, accuracy_index = 0.1f, accuracy_max = 2;

    /// <summary>Seconds between two shots.</summary>
    public float fire_rate = 0.1f;
    public float reload_timer = 1;
    public float force = 10000;

    /// <summary>The computer fights only enemies between these distances.</summary>
    public int range = 50, min_range;
    public int max_bullets = 30;
    public int clips = 3;

    /// <summary>Magazines gained when the weapon is given to a man who already has it.</summary>
    public int max_clips = 3;

    /// <summary>Rays to a shot.</summary>
    public int bullets_count = 1;

    /// <summary>Field of view while aiming in first person.</summary>
    public int zoom = 60;

    /// <summary>First-person model, scope picture and zoomed crosshair; 0 is none for each.</summary>
    public int fps_weapon, cross, cross1;

    // Only a live copy has these.
    public Node? transform;
    public Node? shoot_point;
    public int bullets = 30;

    public ClassWeapon Clone() => (ClassWeapon)MemberwiseClone();
}
