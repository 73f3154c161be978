namespace Quayside.Engine;

/// <summary>
/// An immutable picture. Its pixels are made when somebody first asks for them, so a game without a window never pays for
/// them, and one texture may be shared by all games of the process.
/// </summary>
public class Texture
{
    public static readonly Texture White = new("white", 4, 4, painter => painter.Clear(Color.White));

    readonly Func<byte[]> produce;
    Lazy<byte[]> pixels;
    Task? painting;

    public Texture(string name, int width, int height, Action<Painter> paint)
        : this(name, width, height, () => Painter.Paint(width, height, paint))
    {
    }

    /// <param name="produce">Gives the bytes of <see cref="Pixels"/>.</param>
    public Texture(string name, int width, int height, Func<byte[]> produce)
    {
        Name = name;
        Width = width;
        Height = height;
        this.produce = produce;
        pixels = new Lazy<byte[]>(produce);
    }

    /// <summary>For pictures that only a window can make. Without one they are clear.</summary>
    protected Texture(int width, int height)
        : this("rendered", width, height, () => new byte[width * height * 4])
    {
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles outside 0..1; otherwise the edge pixels continue.</summary>
    public bool Repeat { get; init; }

    /// <summary>
    /// The width of the rim that the interface does not stretch, as for a rounded panel. Two of these pixels make one pixel
    /// of a 1280 x 720 screen.
    /// </summary>
    public int Border { get; init; }

    /// <summary>The interface fits the picture into its rectangle, centred, instead of stretching it.</summary>
    public bool KeepsShape { get; init; }

    /// <summary>Made for one label and drawn pixel for pixel: needs no mipmaps, and can be dropped once out of use.</summary>
    public bool IsTransient { get; init; }

    /// <summary>
    /// Seen much enlarged, as the map is when zoomed in: kept whole in memory, since blocks of a few colours would fringe its
    /// thin lines.
    /// </summary>
    public bool StaysSharp { get; init; }

    /// <summary>Red, green, blue and straight alpha, one byte each, top row first. Not to be written to.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Frees the pixels, once somebody has a copy of his own. They are made again if they are asked for.</summary>
    public void DropPixels() => (pixels, painting) = (new Lazy<byte[]>(produce), null);

    /// <summary>Has another thread make the pixels, and says whether it has finished.</summary>
    public bool PaintAside() => pixels.IsValueCreated || (painting ??= Task.Run(() => Pixels)).IsCompleted;

    public Color PixelAt(int x, int y)
    {
        var at = (y * Width + x) * 4;
        var bytes = Pixels;
        return new Color(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f, bytes[at + 3] / 255f);
    }

    public void SavePng(string path) => Painter.SavePng(this, path);

    public override string ToString() => Name;
}
