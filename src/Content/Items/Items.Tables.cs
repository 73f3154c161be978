/*
 * Holds the table behind the item numbers and turns it into the game's own tables. A kind sits in
 * the array one place before its number, because number 0 means nothing and has no row, so lookups
 * subtract one. Install puts the gap back by placing an empty entry first, after which the game
 * can index by item number directly. The small factory methods at the end give each kind its
 * figures, and ItemKind.Row adds the name, models, pose and sounds to them.
 */
namespace Quayside.Content;

public static partial class Items
{
    /// <summary>
    /// Values for a row's use field: Consumable writes the first, the air horn the second.
    /// </summary>
    const int Consumed = 1, Sounded = 2;

    /// <summary>Every row but the empty first.</summary>
    static readonly ItemKind[] Kinds =
    [
        new(MoneyBag, "Money bag", CargoModels.MoneyBag, Held.OnBack, () => new() { scale = 2, in_car = true, drop = true }),

        new(Apple, "Apple", FoodModels.Apple, Held.InFist,
            () => Consumable(10, ItemSounds.Eat, health: 5, energy: 5, satiety: 12)),
        new(Doughnut, "Doughnut", FoodModels.Doughnut, Held.InFist,
            () => Consumable(20, ItemSounds.Eat, energy: 15, satiety: 20)),
        new(HotDog, "Hot dog", FoodModels.HotDog, Held.InFist, () =>
            Consumable(35, ItemSounds.Eat, health: 5, energy: 15, satiety: 40)),
        new(Burger, "Burger", FoodModels.Burger, Held.InFist, () =>
            Consumable(60, ItemSounds.Eat, health: 10, energy: 25, satiety: 70)),
        new(Coffee, "Coffee", FoodModels.Coffee, Held.InFist, () => Consumable(30, ItemSounds.Drink, energy: 40, satiety: 5)),
        new(Soda, "Soda", FoodModels.Soda, Held.InFist, () => Consumable(20, ItemSounds.Drink, energy: 20, satiety: 10)),
        new(EnergyDrink, "Energy drink", FoodModels.EnergyDrink, Held.InFist,
            () => Consumable(70, ItemSounds.Drink, energy: 100)),
        new(Beer, "Beer", FoodModels.Beer, Held.InFist, () =>
            Consumable(35, ItemSounds.Drink, energy: 10, satiety: 15, drunk: 0.25f)),
        new(Whisky, "Whisky", FoodModels.Whisky, Held.InFist, () =>
            Consumable(120, ItemSounds.Drink, health: 20, energy: 20, drunk: 0.7f)),
        new(Pills, "Painkillers", FoodModels.Pills, Held.InFist, () => Consumable(90, ItemSounds.Heal, health: 35)),
        new(FirstAidKit, "First-aid kit", FoodModels.FirstAidKit, Held.InFist,
            () => Consumable(220, ItemSounds.Heal, health: 100)),
        new(Horn, "Air horn", FoodModels.Horn, Held.InFist,
            () => new() { use = Sounded, price = 150, scale = 1, in_car = true, drop = true, sound_use = ItemSounds.Horn }),

        new(Box, "Box", CargoModels.Box, Held.InArms, Load),
        new(Television, "Television", CargoModels.Television, Held.InArms, Load),
        new(GarbageBag, "Garbage bag", CargoModels.GarbageBag, Held.InArms, SeatedLoad),
        new(WheatSack, "Sack of wheat", CargoModels.WheatSack, Held.OnShoulder, SeatedLoad),
        new(CornSack, "Sack of corn", CargoModels.CornSack, Held.OnShoulder, SeatedLoad),
        new(Sheaf, "Sheaf", CargoModels.Sheaf, Held.OnShoulder, SeatedLoad),
        new(Canister, "Canister", CargoModels.Canister, Held.Hanging, Load),
        new(Tyre, "Wheel", CargoModels.Tyre, Held.InArms, Load),

        new(Crate, "Crate", CargoModels.Crate, Held.InArms, HeavyLoad),
        new(Barrel, "Barrel", CargoModels.Barrel, Held.InArms, HeavyLoad),
        new(Bricks, "Bricks", CargoModels.Bricks, Held.InArms, HeavyLoad),
        new(Cement, "Cement", CargoModels.Cement, Held.OnShoulder, HeavyLoad),
        new(CableReel, "Cable reel", CargoModels.CableReel, Held.InArms, HeavyLoad),
        new(Planks, "Planks", CargoModels.Planks, Held.OnShoulder, HeavyLoad),
        new(Pallet, "Pallet", CargoModels.Pallet, Held.InArms, HeavyLoad),

        new(Pizza, "Pizza", CargoModels.Pizza, Held.Level, () => new() { scale = 2, in_car = true }),
        new(Case, "Case", CargoModels.Case, Held.Hanging, () => new() { scale = 2, in_car = true }),
    ];

    /// <summary>
    /// Counts the empty entry too: 30 kinds give 31, so valid numbers run from 0 to Count - 1.
    /// </summary>
    public static int Count => Kinds.Length + 1;

    /// <summary>
    /// Takes 1 to Count - 1. Passing Nothing asks for index -1 and throws, so callers must rule out
    /// empty hands first; Model and Lying have the same rule.
    /// </summary>
    public static Texture Picture(int item) => Kinds[item - 1].Picture;

    /// <summary>Standing on the origin, to be drawn with the plain material.</summary>
    public static Mesh Model(int item) => Kinds[item - 1].Mesh;

    /// <summary>The thing lying in the world, to be picked up.</summary>
    public static Template Lying(int item) => Kinds[item - 1].Lying;

    /// <summary>Fills the level's tables of things and of licences.</summary>
    public static void Install(sc_game game, sc_net_work network)
    {
        // Row makes a new object on each call, so every install gets rows of its own, while the
        // models and pictures they point to are shared.
        game.take_object = [new(), .. Kinds.Select(kind => kind.Row())];
        // Registered in the same order as the rows above, so one item number finds both the
        // figures and the thing on the ground. The null keeps place 0 for Nothing.
        network.objects = [null, .. Kinds.Select(kind => game.World.Register(kind.Lying))];
        game.license = Licences.Table();
    }

    /// <summary>
    /// Effects that are not named stay at zero: coffee passes energy 40 and satiety 5 and so
    /// changes neither health nor drunkenness. Scale 1 is the pocket size, which also gives the
    /// light sound on dropping.
    /// </summary>
    static ClassTakeObject Consumable(int price, SoundClip sound, int health = 0, int energy = 0, int satiety = 0,
        float drunk = 0) => new()
        {
            use = Consumed,
            price = price,
            add_health = health,
            add_power = energy,
            add_satiety = satiety,
            add_drink_effect = drunk,
            scale = 1,
            in_car = true,
            drop = true,
            sound_use = sound,
        };

    /// <summary>
    /// Leaves in_car and walk false and the price at zero. Scale 2 is above pocket size, so
    /// ItemKind.Row picks the thump for the drop sound.
    /// </summary>
    static ClassTakeObject Load() => new() { scale = 2, drop = true };

    /// <summary>Some jobs hand these to a man who is at the wheel.</summary>
    static ClassTakeObject SeatedLoad() => new() { scale = 2, drop = true, in_car = true };

    /// <summary>
    /// Differs from Load in its scale of 3 and in setting walk; in_car stays false.
    /// </summary>
    static ClassTakeObject HeavyLoad() => new() { scale = 3, drop = true, walk = true };
}
