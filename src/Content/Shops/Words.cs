/*
 * Names the numbers by which shop kinds, gauges and labels ask for their captions, so that
 * Words.Fuel passes 119. The values must agree with the texts they select, and the compiler would
 * not object to two names with the same number.
 */
namespace Quayside.Content;

/// <summary>The general texts that the shops and the phone use as captions.</summary>
static class Words
{
    /// <summary>
    /// Work is 0, which is also the default of an int, so a caption number left unset reads as
    /// Work.
    /// </summary>
    public const int Work = 0, Continue = 11, Health = 12, Power = 13, Speed = 14, Buy = 18, Bought = 19, Take = 21;
    public const int CallTaxi = 31, Damage = 32, Accuracy = 33, FireRate = 34, CallAmbulance = 41, Inventory = 75, MarkOnMap = 95;
    public const int MaxHeight = 101, Weapons = 102, Equipment = 103, Car = 105;
    public const int Map = 112, Chat = 113, Licences = 114, Guide = 115, Paint = 116, Repair = 117, Nitro = 118, Fuel = 119;
    public const int Character = 120, Helicopter = 121, Helmets = 122, Vests = 123, Ammunition = 124, Houses = 125, Food = 126;
    public const int UsedCars = 127, CarRental = 128, Sidearms = 129, Automatics = 130, Longarms = 131, Explosives = 132;
    public const int NewCars = 133, HelicopterService = 134;
    public const int MissionComplete = 135, MissionFailed = 136;
    public const int Races = 137;
    public const int Walk = 138, Look = 139, Fire = 140, Aim = 141, GetInOrOut = 142, Drive = 143, Handbrake = 144, Keys = 145;
    public const int Answer = 146, Skip = 147, Firefighter = 148;
    public const int Fly = 149, ClimbOrSink = 150, Hover = 151, Boat = 152, Motorbike = 153, Bicycle = 154, Brake = 155;
}
