namespace Quayside.Engine;

/// <summary>
/// A rectangle of the retained canvas. It hangs at its anchor in the nearest element above it, or else in the screen, and is
/// moved, turned about z and scaled by its node. Lengths are canvas units and y counts upwards. Disabling an element hides it
/// alone; switching its node off hides its children too.
/// </summary>
public class UiElement : Behaviour
{
    /// <summary>The canvas lies under the immediate-mode interface, which starts at depth 0.</summary>
    public const int CanvasDepth = 100;

    const float UnitsPerThirdOfScreen = 500;

    /// <summary>A fraction of the parent, from its bottom left.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>
    /// The point that sits on the anchor and stays put under turning and scaling, as a fraction from the bottom left.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size { get; set; } = new(100);

    /// <summary>The element is as large as its parent, plus <see cref="Size"/>.</summary>
    public bool Stretches { get; set; }

    /// <summary>For an element without a parent: the <see cref="Ui.Stage"/> that stands in for the screen.</summary>
    public Align? Stage { get; set; }

    /// <summary>Lower is drawn on top.</summary>
    public int Depth { get; set; } = CanvasDepth;

    /// <summary>The box around the element in pixels, y from the top.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, transform, _) = Place();
            return rect.Transformed(transform);
        }
    }

    /// <summary>Pixels to a canvas unit on a screen, or stage, of this size.</summary>
    public static float UnitOf(Vector2 screen) => ((int)screen.X + (int)screen.Y) / 3 / UnitsPerThirdOfScreen;

    /// <summary>Sets the interface up to draw this element, and returns its rectangle.</summary>
    private protected Rect BeginDrawing()
    {
        var (rect, transform, _) = Place();
        Ui.Transform = transform;
        Ui.Depth = Depth;
        return rect;
    }

    (Rect Rect, Matrix3x2 Transform, float Unit) Place()
    {
        var stage = Ui.Stage(Stage);
        var (outer, outerTransform, unit) =
            Node.Parent?.GetInParents<UiElement>()?.Place() ?? (stage, Matrix3x2.Identity, UnitOf(stage.Size));
        var size = Size * unit + (Stretches ? outer.Size : Vector2.Zero);
        var (position, scale, rotation) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
        var origin = outer.Position + outer.Size * FromTop(Anchor) + new Vector2(position.X, -position.Y) * unit;
        var transform = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(rotation.Z, rotation.W))
            * Matrix3x2.CreateTranslation(origin);
        return (new Rect(-size * FromTop(Pivot), size), transform * outerTransform, unit);
    }

    static Vector2 FromTop(Vector2 fraction) => fraction with { Y = 1 - fraction.Y };
}
