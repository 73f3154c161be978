/*
 * Photographs a model into a texture and keeps it in the library's Photos, where later requests
 * and the library's own copying find it. Take stages the model, gathers the points that must be
 * visible, has Frame fit a camera around them, draws with fixed studio light through the shared
 * ViewPainter, and reads the pixels back.
 */
namespace Quayside.Desktop;

/// <summary>Takes the pictures of models that shops and dialogs show, each once.</summary>
sealed class ModelPhotographer(GpuLibrary library, ViewPainter views)
{
    const float Margin = 1.06f;

    // A long lens, which flatters faces and cars alike.
    const float DistanceInSizes = 2.2f;

    static readonly Sky StudioLight =
        Sky.Day with { LightFromAbove = new(0.76f, 0.78f, 0.84f), LightFromBelow = new(0.6f, 0.6f, 0.62f) };

    public Texture Take(ModelPicture picture, World world)
    {
        if (library.Photos.TryGetValue(picture, out var photo)) return photo;
        var model = picture.Stage(world);
        // A Focus box frames just that part; otherwise every vertex of the model counts.
        Vector3[] outline = [.. picture.Focus is { } focus ? Corners(focus) : model.SelectMany(PointsOf)];
        var rotation = Quaternion.FromAngles(picture.Pitch, picture.Yaw + 180, 0);
        // The light's yaw stays 35 degrees from the camera's, so a model is lit from the same side
        // of the picture whatever its Yaw.
        var light = new Daylight(StudioLight, Quaternion.FromAngles(40, picture.Yaw + 215, 0), new(0.36f, 0.33f, 0.26f), 0);

        using var smooth = RenderTarget.Multisampled(picture.Width, picture.Height);
        using var flat = RenderTarget.Offscreen(picture.Width, picture.Height);
        smooth.Use();
        RenderTarget.Clear(Color.Clear);
        // With no points there is nothing to frame, and the picture stays transparent, but is
        // still stored.
        if (outline.Length > 0)
            views.Draw(model, new Setting(world.Graphics, Frame(outline, rotation, (float)picture.Width / picture.Height), light));
        // The samples are resolved into the flat target first, and the pixels are read from there.
        smooth.CopyTo(flat);
        library.Photos.Add(picture, photo = flat.Read());
        return photo;
    }

    static View Frame(Vector3[] outline, Quaternion rotation, float aspect)
    {
        // Measured along the camera's own axes, by undoing its rotation.
        var bounds = Around(outline.Select(point => rotation.Inverted * point));
        // The minimum keeps the camera off a model that is a single point, and the clip planes
        // derived from the distance above zero.
        var distance = MathF.Max(bounds.Size.Length(), 0.01f) * DistanceInSizes;
        var eye = rotation * (bounds.Centre - Vector3.Forward * distance);
        var view = new View(eye, rotation, 1, distance / 20, distance * 20, Layers.All) { HalfHeight = 1 };

        // Near corners loom larger, so the middle of the model is not yet the middle of its picture.
        var offCentre = Around(outline.Select(view.Project)).Centre * distance;
        // The projected offset times the distance is how far to slide the eye: 0.05 at a distance
        // of 4 moves it 0.2.
        view = view with { Eye = eye + view.Right * offCentre.X + view.Up * offCentre.Y };
        var reach = Around(outline.Select(point => Vector3.Abs(view.Project(point)))).Max;
        // Whichever direction is tighter decides: a reach of 0.3 across and 0.2 up gives 0.3 x
        // 1.06 in a square picture, but 0.2 x 1.06 at an aspect of 2.
        return view with { Aspect = aspect, HalfHeight = MathF.Max(reach.Y, reach.X / aspect) * Margin };
    }

    static Bounds Around(IEnumerable<Vector3> points) => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    /// <summary>
    /// The bits of the number pick the corner: 5 is binary 101, so x and z are at their maximum and
    /// y at its minimum.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));

    static IEnumerable<Vector3> PointsOf(Renderer renderer)
    {
        var vertices = PoseBlender.MeshOf(renderer)?.Vertices ?? [];
        if (renderer is not SkinnedRenderer skin || !PoseBlender.IsSkinned(skin))
            return vertices.Select(vertex => renderer.Node.ToWorldPoint(vertex.Position));
        var bones = skin.PosedBones();
        // Each vertex follows its BoneA alone, which places the outline in the model's pose rather
        // than in the mesh's unposed shape.
        return vertices.Zip(skin.Mesh!.Weights!, (vertex, weights) =>
            bones[weights.BoneA].ToWorldPoint(Vector3.Transform(vertex.Position, skin.IntoBones[weights.BoneA])));
    }
}
