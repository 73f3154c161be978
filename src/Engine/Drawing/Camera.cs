namespace Quayside.Engine;

public enum Background
{
    Sky,
    Color,

    /// <summary>Draws over what the earlier cameras drew.</summary>
    Keep,
}

/// <summary>Looks along its object's forward axis and draws into the screen, or a part of it.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom edge to the top one, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 300;
    public Layers Mask { get; set; } = ~(Layers.Map | Layers.MapIcon | Layers.FirstPerson | Layers.Showroom);

    /// <summary>Cameras of a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>A view without perspective, haze, shadows or draw distances: for maps.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float Size { get; set; } = 50;

    /// <summary>The part of the screen to draw into, in pixels from the bottom left; null for all of it.</summary>
    public Rect? PixelRect { get; set; }

    public Background Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;
    public bool ShowsFlares { get; set; } = true;

    /// <summary>0..1: drains the colour from a view that fills the screen.</summary>
    public float Grey { get; set; }

    public Rect Area => PixelRect ?? new(Vector2.Zero, World.ScreenSize);

    // Every renderer that asks whether it is seen asks each camera for its view, many times a step, so the view is kept until
    // something that it is made of changes.
    View? view;
    (int Pose, Rect Area, float Near, float Far, Layers Mask, bool Orthographic, float Size, float FieldOfView) viewMadeOf;

    public View View
    {
        get
        {
            var madeOf = (Node.PoseVersion, Area, Near, Far, Mask, Orthographic, Size, FieldOfView);
            if (view is { } kept && madeOf == viewMadeOf) return kept;
            viewMadeOf = madeOf;
            view = new View(Node.Position, Node.Rotation, madeOf.Area.Width / MathF.Max(madeOf.Area.Height, 1), Near, Far, Mask)
            {
                Orthographic = Orthographic,
                HalfHeight = Orthographic ? Size : View.HalfHeightOf(FieldOfView),
            };
            return view.Value;
        }
    }

    /// <summary>Pixels from the bottom left, and the depth in metres, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = View.Project(point);
        return new(Area.Centre + seen.AsVector2() * Area.Size / 2, seen.Z);
    }

    /// <summary>The ray through a pixel, counted from the bottom left.</summary>
    public Ray ScreenRay(Vector2 pixel) => View.RayThrough((pixel - Area.Centre) / (Area.Size / 2));

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
