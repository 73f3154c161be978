/*
 * Paints the phone in layers, from a metal edge 3 wide over a dark frame to the wallpaper, which
 * is clipped 12 in from the edge.
 */
namespace Quayside.Content;

/// <summary>The phone's case and wallpaper, painted at twice their size on the stage.</summary>
static class PhoneArt
{
    public static readonly Texture Upright = Paint(360, 664);
    public static readonly Texture Sideways = Paint(800, 216);

    static Texture Paint(int width, int height) => new("phone", 2 * width, 2 * height, painter =>
    {
        painter.Scale(2);
        Rect body = new(0, 0, width, height);
        painter.Box(body, Brush.Linear(default, body.Size, Palette.Steel, Palette.Slate, Palette.Grey), 40);
        painter.Box(body.Inset(3), Color.Hex(0x05070B), 37);
        using (painter.Save())
        {
            painter.Clip(body.Inset(12), 29);
            painter.Fill(Brush.Vertical(0, height, Color.Hex(0x14233C), Color.Hex(0x1D3F5E)));
            // The centres lie below the picture, at 1.02, 1.06 and 1.10 of its height, so just the
            // tops show as waves.
            for (int wave = 0; wave < 3; wave++)
                painter.Ellipse(
                    width * (0.9f - 0.4f * wave), height * (1.02f + 0.04f * wave), width * 0.9f, height * 0.3f, Skin.Accent.WithAlpha(0.1f));
        }
        // The camera dot: upright it falls between the money and the speaker button of the status
        // line.
        if (height > width) painter.Circle(width / 2f, 34, 7, Color.Hex(0x05070B));
        else painter.Circle(25, height / 2f, 6, Color.Hex(0x05070B));
    });
}
