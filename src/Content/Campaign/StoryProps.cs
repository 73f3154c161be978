/*
 * Builds the prop for a change of clothes: a template whose root carries the People.Hero number
 * and a simple mesh as its icon.
 */
namespace Quayside.Content;

static class StoryProps
{
    /// <summary>
    /// Built on first use and then shared; jacket, white strip and denim legs are all one mesh.
    /// </summary>
    static readonly Lazy<Mesh> Jacket = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Paint(Palette.Leather).BevelBox(new(0, 1.1f, 0), new(0.46f, 0.62f, 0.14f), 0.04f);
        mesh.Mirror(() => mesh.Beam(new(0.24f, 1.36f, 0), new(0.44f, 0.88f, 0), 0.13f));
        mesh.Paint(Palette.White).Box(new(0, 1.12f, 0), new(0.1f, 0.56f, 0.15f));
        mesh.Paint(Palette.Denim).Mirror(() => mesh.BevelBox(new(0.11f, 0.48f, 0), new(0.19f, 0.6f, 0.12f), 0.03f));
    }));

    /// <summary>Pelko's own clothes, turning on the spot.</summary>
    public static Template Clothes { get; } = new("Clothes", root =>
    {
        var outfit = root.AddChild("outfit");
        outfit.AddMesh(Jacket.Value, Material.Plain);
        root.Add(new sc_clothes { clothes_num = People.Hero, icon = outfit });
    });
}
