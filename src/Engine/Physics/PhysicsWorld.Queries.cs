using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quayside.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>What shots and sight lines stop at, unless they name layers of their own.</summary>
    public const Layers RayLayers = Layers.All & ~(Layers.IgnoreRays | Layers.Zone | Layers.StopTrigger | Layers.TrafficLight
        | Layers.Rotor | Layers.Map | Layers.MapIcon | Layers.FirstPerson | Layers.Netting | Layers.Canopy);

    const float LongestRay = 100_000;

    // Wheels do not ride up on what is this much lighter than their vehicle: men, limbs, crates.
    const float LightestGround = 0.5f;

    readonly DynamicTree.RayCastFilterPre acceptsRay;
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<IDynamicTreeProxy> wheelGround = [];
    Layers rayMask;
    Body? rayVehicle;

    /// <summary>The first collider along a ray, leaving out any that the ray starts in. The direction may have any length.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, Layers mask = RayLayers)
    {
        CatchUp();
        (rayMask, rayVehicle, hit) = (mask, null, default);
        direction = direction.Normalized;
        distance = MathF.Min(distance, LongestRay);
        if (direction == Vector3.Zero || !origin.AllFinite || !direction.AllFinite || !(distance > 0)) return false;

        bool found = CastIn(Solver.DynamicTree, origin, direction, distance, ref hit);
        return CastIn(Triggers.Tree, origin, direction, found ? hit.Distance : distance, ref hit) || found;
    }

    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, Layers mask = RayLayers) =>
        Cast(from, to - from, Vector3.Distance(from, to), out hit, mask);

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a sphere and that a ray would notice.</summary>
    public void Overlap(Vector3 centre, float radius, List<Collider> found, Layers mask = RayLayers)
    {
        CatchUp();
        found.Clear();
        nearby.Clear();
        (rayMask, rayVehicle) = (mask, null);
        JBoundingBox box = new(centre - new Vector3(radius), centre + new Vector3(radius));
        Solver.DynamicTree.Query(nearby, box);
        Triggers.Tree.Query(nearby, box);
        foreach (var proxy in nearby)
        {
            var piece = (Piece)proxy;
            if (!AcceptsRay(piece) || found.Contains(piece.Collider)) continue;
            if (Vector3.Distance(piece.ClosestPoint(centre), centre) <= radius) found.Add(piece.Collider);
        }
        // The trees reorder themselves as they please.
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    /// <summary>
    /// Gathers what lies in reach of a vehicle's wheels, once for all of them: a search of the whole city for each wheel costs
    /// more than the few shapes that one search finds.
    /// </summary>
    internal void GatherWheelGround(Bounds reach)
    {
        wheelGround.Clear();
        if (!reach.Min.AllFinite || !reach.Max.AllFinite) return;
        JBoundingBox box = new(reach.Min, reach.Max);
        Solver.DynamicTree.Query(wheelGround, box);
    }

    /// <summary>The first of the shapes that <see cref="GatherWheelGround"/> found along a wheel's ray.</summary>
    internal bool CastForWheel(Body vehicle, Layers layer, Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        (rayMask, rayVehicle, hit) = (layers.PartnersOf(layer), vehicle, default);
        if (!origin.AllFinite || !direction.AllFinite) return false;
        JVector from = origin, towards = direction;
        var (nearest, nearestNormal, reached) = ((IDynamicTreeProxy?)null, JVector.Zero, distance);
        foreach (var proxy in wheelGround)
        {
            if (!AcceptsRay(proxy) || !((Piece)proxy).RayCast(from, towards, out var normal, out float lambda) || !(lambda < reached))
                continue;
            (nearest, nearestNormal, reached) = (proxy, normal, lambda);
        }
        if (nearest is null) return false;
        hit = new(((Piece)nearest).Collider, origin + direction * reached, ((Vector3)nearestNormal).Normalized, reached);
        return true;
    }

    bool CastIn(DynamicTree tree, Vector3 origin, Vector3 direction, float distance, ref RayHit hit)
    {
        if (!tree.RayCast(origin, direction, distance, acceptsRay, null, out var proxy, out var normal, out float reached))
            return false;
        hit = new(((Piece)proxy!).Collider, origin + direction * reached, ((Vector3)normal).Normalized, reached);
        return true;
    }

    bool AcceptsRay(IDynamicTreeProxy proxy)
    {
        var collider = ((Piece)proxy).Collider;
        if ((collider.Node.Layer & rayMask) == 0 || !collider.IsTangible) return false;
        return rayVehicle is null
            || collider.Holder is not { } ground
            || (ground.Assembly != rayVehicle.Assembly && ground.Mass >= rayVehicle.Mass * LightestGround);
    }
}
