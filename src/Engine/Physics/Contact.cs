namespace Quayside.Engine;

/// <summary>The beginning of a touch, seen from one side.</summary>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before they met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Contact FromOtherSide => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
