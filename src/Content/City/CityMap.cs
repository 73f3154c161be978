namespace Quayside.Content;

/// <summary>The island as the minimap and the world map show it, north up, over <see cref="City.Extent"/>.</summary>
public static class CityMap
{
    const int Pixels = 2048;

    public static readonly Color Sea = Color.Hex(0x7FBCDC);

    public static readonly Texture Picture = new("city map", Pixels, Pixels, p =>
    {
        p.Clear(Sea);
        foreach (var shape in City.Parts.MapShapes.OrderBy(shape => shape.Order))
        {
            var outline = Array.ConvertAll(shape.Outline, ToPixel);
            var isRoof = shape.Order == MapOrder.Roof;
            var color = isRoof || shape.Order == MapOrder.Tree ? Maths.Lerp(shape.Color, Palette.Stone, 0.35f) : shape.Color;
            p.Polygon(outline, color);

            // The stroke also closes the hairline between neighbours of one colour.
            p.Polygon(outline, Brush.Stroke(isRoof ? color.Shaded(0.78f) : color, 1));
        }
    })
    { StaysSharp = true };

    static Vector2 ToPixel(Vector3 point) =>
        new Vector2(point.X - City.Extent.X, City.Extent.YMax - point.Z) * Pixels / City.Extent.Width;
}
