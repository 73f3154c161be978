namespace Quayside.Content;

public static partial class Weapons
{
    /// <summary>Kinds of ammunition. A weapon without one is restocked by buying it again.</summary>
    public const int NoAmmunition = 0, PistolRounds = 1, RifleRounds = 2, Shells = 3, Rockets = 4;

    static readonly Shared<int, Template> Pickups = new(weapon => new($"{Armoury.All[weapon].Row.name} pickup", root =>
    {
        Node icon = root.AddChild("icon", new(0, 0.9f, 0));
        WeaponModel model = Armoury.All[weapon].Model!;
        Node held = icon.AddChild("model", new(0, 0, -0.4f * model.Muzzle.Z));
        held.LocalScale = new(model.Muzzle.Z < 0.3f ? 2.4f : 1.3f);
        model.AddTo(held);
        Glow.AddTo(root, 0.6f);
        root.Add(new sc_icon_weapon { weapon = weapon, icon = icon });
    }));

    public static int Count => Armoury.All.Length;

    /// <summary>The price of a magazine, by kind of ammunition.</summary>
    public static int[] AmmunitionPrices => [0, 30, 80, 50, 900];

    /// <summary>By kind of ammunition.</summary>
    public static Texture[] AmmunitionPictures => [.. Ammunition.Pictures];

    /// <summary>The weapon turning in the air over a spot on the ground, for the player to walk into.</summary>
    public static Template Pickup(int weapon) => Pickups[weapon];

    /// <summary>The model alone, with the middle of its grip at the origin; null for bare hands.</summary>
    public static Template? Model(int weapon) => Armoury.All[weapon].Row.prefab;

    public static Texture Picture(int weapon) => Armoury.All[weapon].Row.image!;

    /// <summary>Fills the level's tables of weapons, protection, impacts and explosions.</summary>
    public static void Install(sc_game game)
    {
        game.weapon = Array.ConvertAll(Armoury.All, kind => kind.Row.Clone());
        game.armor = Protection.Vests();
        game.helmet = Protection.Helmets();
        game.bullet_decal = Impacts.Table();
        game.explosion = [Effects.Explosion];
        game.explosion_effect = [.. Effects.Blast];
        game.sound_select_weapon = WeaponSounds.Draw;
        foreach (Template projectile in Projectiles.All) game.World.Register(projectile);
    }
}
