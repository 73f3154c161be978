/*
 * Puts a model's meshes on a node and sets the distances between which each is drawn. AddLook
 * serves the vehicle and also its trailer, so every part is appended to the vehicle's lists of
 * painted, trim and glass parts, never assigned over them. Each part ends in Show, by way of
 * ShowNear or ShowFar, which meet at NearUntil.
 */
namespace Quayside.Content;

sealed partial class VehicleRig
{
    const float DrawDistance = 300;

    // A model gives way to its far version at this distance, plus so many of its own lengths.
    const float NearDistance = 40, NearLengths = 5;

    /// <summary>
    /// A model 4 long with a far version changes over at 40 + 5 * 4 = 60. One without simply
    /// disappears at 150. A trailer goes by the towing model's figure, so the two change together.
    /// </summary>
    float NearUntil => model.Far is null ? DrawDistance / 2 : NearDistance + NearLengths * model.Size.Z;

    void AddLook(Node parent, VehicleModel look)
    {
        TakePaint(ShowNear(parent, look.Painted, VehicleMaterials.Paint));
        if (look.Trim is { } trim) KeepColours(ShowNear(parent, trim, VehicleMaterials.Trim));
        if (look.Interior is { } interior) KeepColours(ShowNear(parent, interior, VehicleMaterials.Interior)).CastsShadow = false;
        if (look.Glass is { } glass) Shatters(ShowNear(parent, glass, VehicleMaterials.Glass));
        // The plate script goes on the root even when the parent is a trailer's node.
        if (look.Plates is { } plates) root.Add(new NumberPlate { plates = KeepColours(ShowNear(parent, plates, VehicleMaterials.Plate)) });
        if (look.BrakeLights is { } lights) vehicle.back_light = Shatters(ShowNear(parent, lights, VehicleMaterials.BrakeLight));
        // Without a far version nothing is drawn beyond NearUntil.
        if (look.Far is not var (farPainted, farTrim)) return;
        TakePaint(ShowFar(parent, farPainted, VehicleMaterials.Paint));
        KeepColours(ShowFar(parent, farTrim, VehicleMaterials.Trim));
    }

    void TakePaint(MeshRenderer part)
    {
        // A livery is a texture that replaces the colour, so kind.Color is not applied to a part
        // that wears one.
        if (kind.Livery is { } livery) part.Texture = Liveries.All[livery];
        else part.Color = kind.Color;
        vehicle.detail_color = [.. vehicle.detail_color, part];
    }

    MeshRenderer KeepColours(MeshRenderer part)
    {
        vehicle.detail_trim = [.. vehicle.detail_trim, part];
        return part;
    }

    MeshRenderer Shatters(MeshRenderer part)
    {
        // Brake lights come through here as well as windows, so they too join the glass list and
        // cast no shadow.
        part.CastsShadow = false;
        vehicle.glass = [.. vehicle.glass, part];
        return part;
    }

    MeshRenderer ShowNear(Node node, Mesh mesh, Material material) => Show(node, mesh, material, until: NearUntil);

    MeshRenderer ShowFar(Node node, Mesh mesh, Material material) => Show(node, mesh, material, from: NearUntil);

    // All parts measure from the one point, so that they change over together.
    MeshRenderer Show(Node node, Mesh mesh, Material material, float from = 0, float until = DrawDistance)
    {
        var renderer = node.AddMesh(mesh, material);
        (renderer.DrawFrom, renderer.DrawDistance, renderer.MeasuredFrom) = (from, until, root);
        return renderer;
    }
}
