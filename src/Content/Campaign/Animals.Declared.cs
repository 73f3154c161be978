namespace Quayside.Content;

public static partial class Animals
{
    public static Template Dog { get; } = new("Dog", root => root.Add<sc_animal>());

    /// <summary>With an sc_mission_object: barks until its animator's "doing" is 1, and then eats.</summary>
    public static Template BarkingDogProp { get; } = new("Barking dog", _ => { });
}
