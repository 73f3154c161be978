/*
 * Gives each kind of shop one Entrance that joins an icon, a colour and a caption number. Shops
 * places these entries in the level and StationScreens takes its window headings from them, so a
 * change here shows in both.
 */
namespace Quayside.Content;

/// <summary>The kinds of shop and service, as the street, the maps and the phone's guide show them.</summary>
public static class ShopKinds
{
    /// <summary>
    /// Shared by several entries, and declared first because static fields are set in the order in
    /// which they are written.
    /// </summary>
    static readonly Color Dealer = Color.Hex(0x1E88C8), Service = Color.Hex(0x5468D8);

    public static readonly Entrance Food = new(Icons.Food, Color.Hex(0x2E9E57), Words.Food);
    public static readonly Entrance Guns = new(Icons.Pistol, Color.Hex(0xC8433A), Words.Weapons);
    public static readonly Entrance Characters = new(Icons.Shirt, Color.Hex(0x9256C8), Words.Character);
    public static readonly Entrance Houses = new(Icons.Key, Color.Hex(0xC85A96), Words.Houses);
    public static readonly Entrance NewCars = new(Icons.Car, Dealer, Words.NewCars);
    public static readonly Entrance UsedCars = new(Icons.Car, Color.Hex(0x8C7454), Words.UsedCars);
    public static readonly Entrance Rental = new(Icons.Car, Color.Hex(0x1F9C94), Words.CarRental);
    public static readonly Entrance Helicopters = new(Icons.Helicopter, Dealer, Words.Helicopter);
    public static readonly Entrance Fuel = new(Icons.Fuel, Service, Words.Fuel);
    public static readonly Entrance Repair = new(Icons.Wrench, Service, Words.Repair);
    public static readonly Entrance HelicopterService = new(Icons.Helicopter, Service, Words.HelicopterService);
    public static readonly Entrance Races = new(Icons.Race, Color.Hex(0xD9772B), Words.Races);

    /// <summary>
    /// This has to stay below the entries it gathers, or it would pick up fields that are not yet
    /// set. A new kind must be added here by hand.
    /// </summary>
    public static readonly Entrance[] All =
        [Food, Guns, Characters, Houses, NewCars, UsedCars, Rental, Helicopters, Fuel, Repair, HelicopterService, Races];
}
