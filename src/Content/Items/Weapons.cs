namespace Quayside.Content;

/// <summary>The rows of the weapon table. Profiles store these numbers, so a new weapon goes at the end.</summary>
public static partial class Weapons
{
    public const int Hands = 0, Pistol = 1, Revolver = 2, Smg = 3, Shotgun = 4, Rifle = 5, Carbine = 6, MachineGun = 7;
    public const int ScopedRifle = 8, ThrowingKnife = 9, Grenade = 10, StickyCharge = 11, RocketLauncher = 12;
    public const int HomingLauncher = 13, CameraLauncher = 14;

    /// <summary>
    /// For the city's people, and not on sale. They hardly ever miss, so with a shop's gun they would kill in a second.
    /// </summary>
    public const int OldPistol = 15, OldSmg = 16, OldRifle = 17;

    public static int[] Sidearms => [Pistol, Revolver, ThrowingKnife];
    public static int[] Automatics => [Smg, Rifle, Carbine, MachineGun];
    public static int[] Longarms => [Shotgun, ScopedRifle];
    public static int[] Explosives => [Grenade, StickyCharge, RocketLauncher, HomingLauncher, CameraLauncher];
}
