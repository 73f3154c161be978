namespace Quayside.Game;

/// <summary>A kind of body armour or helmet. Row 0 of either table is none.</summary>
public sealed class ClassArmor
{
    public int index;
    public Texture? image;
    public string name = "";
    public int price;

    /// <summary>The worn model.</summary>
    public Template? armor;

    /// <summary>10 leaves damage as it is, 20 halves it.</summary>
    public int defence;
    public float scale = 1;
    public Vector3 pos;
}

/// <summary>Which of a man's carry bones holds a thing.</summary>
public enum EnumObjectBone { spine, spine1, hand_r, hand_l }

/// <summary>A kind of thing that a man can carry. Row 0 is nothing.</summary>
public sealed class ClassTakeObject
{
    public int index;
    public string name = "";

    /// <summary>Above 0 it can be used; 1 also applies the four gains and uses it up.</summary>
    public int use;
    public int price;
    public int add_health;
    public int add_power;
    public int add_satiety;
    public float add_drink_effect;

    /// <summary>The animator's "object" value while it is carried.</summary>
    public int anim;

    /// <summary>Size class: up to 1 fits a pocket, above 2 is heavy.</summary>
    public int scale;

    /// <summary>Its carrier cannot run.</summary>
    public bool walk;

    /// <summary>It stays in hand in a vehicle.</summary>
    public bool in_car;

    /// <summary>It can be put down or stored.</summary>
    public bool drop;

    /// <summary>It is shown in first person.</summary>
    public bool fps;
    public Template? obj;
    public Texture? image;
    public Texture? sprite;
    public EnumObjectBone bone;
    public SoundClip? sound_take;
    public SoundClip? sound_drop;
    public SoundClip? sound_use;
}

public sealed class ClassLicense
{
    public bool have;
    public int price;
    public Texture? image;
}

/// <summary>What a bullet leaves on one kind of surface.</summary>
public sealed class ClassDecal
{
    public SoundClip[] sound = [];
    public Template? particle;
    public Template? particle_lod;
}

/// <summary>A vehicle that the player owns. Its live copy writes every change back here.</summary>
public sealed class ClassSaveCar
{
    /// <summary>The vehicle kind.</summary>
    public int index;
    public int color;
    public int health;
    public int nitro;
    public int gas;
}
