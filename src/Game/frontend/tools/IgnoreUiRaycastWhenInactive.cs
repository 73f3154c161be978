namespace Quayside.Game;

/// <summary>Lets a canvas button take the pointer only while its object is active.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Behaviour, IPointerFilter
{
    public bool TakesPointer => Node.IsActive;
}
