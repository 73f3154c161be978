/*
 * Draws the pickup ring as one flat quad with an unlit, transparent material that all rings share;
 * AddTo hangs it under the node it is given.
 */
namespace Quayside.Content;

/// <summary>The ring of light on the ground that says "this can be picked up".</summary>
static class Glow
{
    static readonly Material Ring = new()
    {
        Texture = new("pickup glow", 64, 64, painter => painter.Circle(32, 32, 31, Brush.Radial(new(32), 31,
            Palette.Yellow.WithAlpha(0.05f), Palette.Yellow.WithAlpha(0.1f), Palette.Yellow.WithAlpha(0.2f),
            Palette.Yellow.WithAlpha(0.85f), Palette.Yellow.WithAlpha(0)))),
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        DepthBias = 3,
    };

    public static void AddTo(Node node, float radius)
    {
        Node disc = node.AddChild("glow", new(0, 0.02f, 0), new(90, 0, 0));
        // The scale sets the full width, so a radius of 0.32 gives a disc 0.64 across.
        disc.LocalScale = new(2 * radius);
        var renderer = disc.AddMesh(Mesh.Quad, Ring);
        (renderer.CastsShadow, renderer.DrawDistance) = (false, 70);
    }
}
