namespace Quayside.Content;

sealed record Chunk(Mesh Mesh, Material Material, Sight Sight);

/// <summary>Carries out the city's drawings, gathered into one mesh for each square of ground, material and draw distance.</summary>
static class CityMeshes
{
    static readonly Lazy<Chunk[]> Built = new(Build);
    static readonly ThreadLocal<MeshBuilder> Pens = new(() => new MeshBuilder());

    public static IReadOnlyList<Chunk> Chunks => Built.Value;

    static Chunk[] Build()
    {
        var sheet = new SignSheet(City.Parts.Signs.Select(placed => placed.Sign));
        var byMaterial = City.Parts.Drawings.Concat(City.Parts.Signs.Select(sheet.Drawing))
            .ToLookup(drawing => drawing.Material, (IEqualityComparer<Material>)ReferenceEqualityComparer.Instance);
        var painting = Task.Run(() => Paint(byMaterial.Select(same => same.Key)));

        Chunk[] chunks =
        [
            .. byMaterial.SelectMany(same => same.GroupBy(drawing => (drawing.Sight, SquareOf(drawing))))
                .AsParallel().AsOrdered()
                .Select(group => new Chunk(Mesh.Rebuildable(() => Draw(group)), group.First().Material, group.Key.Sight)),
        ];
        painting.Wait();
        return chunks;
    }

    /// <summary>All at once and on every core; left to themselves, the pictures would each cost a frame when first seen.</summary>
    static void Paint(IEnumerable<Material> materials)
    {
        var textures = materials.Select(material => material.Texture).Prepend(CityMap.Picture);
        Parallel.ForEach(textures.OfType<Texture>().Distinct(), texture => _ = texture.Pixels);
    }

    static Mesh Draw(IEnumerable<Drawing> drawings)
    {
        var m = Pens.Value!;
        m.Clear();
        foreach (var drawing in drawings)
        {
            (m.Color, m.Region, m.Smooth, m.CreaseAngle) = (Color.White, MeshBuilder.Untextured, false, MeshBuilder.UsualCrease);
            using (m.At(drawing.Frame.Position, drawing.Frame.Yaw)) drawing.Draw(m);
        }
        return m.ToMesh(weld: false);
    }

    // Small squares let fine detail drop out soon; large ones keep the draw calls of a wide view few.
    static (int, int) SquareOf(Drawing drawing)
    {
        var side = drawing.Sight is Sight.Near or Sight.Middle ? CityGrid.Pitch / 2 : CityGrid.Pitch;
        var square = (drawing.Frame.Position.XZ - new Vector2(CityGrid.Line(0))) / side;
        return ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Y));
    }
}
