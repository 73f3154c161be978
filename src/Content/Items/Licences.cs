namespace Quayside.Content;

/// <summary>The licences that work places ask for.</summary>
public static partial class Licences
{
    public const int Driving = 0, Lorry = 1, Forklift = 2, Tractor = 3, Taxi = 4, Firefighting = 5, Medical = 6, Firearms = 7;
}
