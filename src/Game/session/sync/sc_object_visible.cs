namespace Quayside.Game;

/// <summary>Tells whether any camera sees its object.</summary>
public sealed class sc_object_visible : Behaviour
{
    public bool visible => Node.GetInChildren<Renderer>() is { IsVisible: true };
}
