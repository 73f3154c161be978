namespace Quayside.Game;

/// <summary>One cargo slot of a vehicle.</summary>
public sealed partial class ClassBaggagePlace
{
    /// <summary>The kind of object stored; 0 is empty.</summary>
    public int object_index;
    public Node point = null!;
    public Node? obj;
    /// <summary>Store the kind without showing a model.</summary>
    public bool hide;
}
