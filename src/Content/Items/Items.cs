namespace Quayside.Content;

/// <summary>The things that a man can carry. Profiles store these numbers, so a new thing goes at the end.</summary>
public static partial class Items
{
    public const int Nothing = 0, MoneyBag = 1;
    public const int Apple = 2, Doughnut = 3, HotDog = 4, Burger = 5, Coffee = 6, Soda = 7, EnergyDrink = 8;
    public const int Beer = 9, Whisky = 10;
    public const int Pills = 11, FirstAidKit = 12, Horn = 13;

    // Size 2.
    public const int Box = 14, Television = 15, GarbageBag = 16, WheatSack = 17, CornSack = 18, Sheaf = 19;
    public const int Canister = 20, Tyre = 21;

    // Size 3: heavy.
    public const int Crate = 22, Barrel = 23, Bricks = 24, Cement = 25, CableReel = 26, Planks = 27;

    /// <summary>A loaded pallet for forks and lorries, of size 3.</summary>
    public const int Pallet = 28;

    // These two cannot be put down, so a mission cannot lose them.
    public const int Pizza = 29, Case = 30;

    /// <summary>What the supermarket sells.</summary>
    public static int[] Groceries =>
        [Apple, Doughnut, HotDog, Burger, Coffee, Soda, EnergyDrink, Beer, Whisky, Pills, FirstAidKit, Horn];
}
