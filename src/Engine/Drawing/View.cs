using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>What a camera takes in at one moment.</summary>
public readonly record struct View(Vector3 Eye, Quaternion Rotation, float Aspect, float Near, float Far, Layers Mask)
{
    public Vector3 Right { get; } = Rotation * Vector3.UnitX;
    public Vector3 Up { get; } = Rotation * Vector3.UnitY;
    public Vector3 Forward { get; } = Rotation * Vector3.UnitZ;
    public Quaternion Rotation { get; } = Rotation;

    public bool Orthographic { get; init; }

    /// <summary>Half the height of the view; in perspective, one metre from the eye.</summary>
    public float HalfHeight { get; init; }

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>How far the corners of the near plane lie from the eye: nothing closer than this can be seen whole.</summary>
    public float NearReach => Orthographic ? Near : Near * MathF.Sqrt(1 + HalfWidth * HalfWidth + HalfHeight * HalfHeight);

    /// <summary>Takes a point, given relative to the eye, into the cube that OpenGL draws.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Matrix4x4 lens = new() { M11 = 1 / HalfWidth, M22 = 1 / HalfHeight };
            float depth = Far - Near;
            if (Orthographic) (lens.M33, lens.M43, lens.M44) = (2 / depth, -(Far + Near) / depth, 1);
            else (lens.M33, lens.M43, lens.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            return Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * lens;
        }
    }

    public static float HalfHeightOf(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Maths.ToRadians);

    /// <summary>The same lens in another place.</summary>
    public View From(Vector3 eye, Quaternion rotation) =>
        new(eye, rotation, Aspect, Near, Far, Mask) { Orthographic = Orthographic, HalfHeight = HalfHeight };

    /// <summary>Where a point appears, from -1 to 1 across and up, and its depth in metres.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Eye);
        float spread = Orthographic || local.Z == 0 ? 1 : local.Z;
        return new(local.X / (HalfWidth * spread), local.Y / (HalfHeight * spread), local.Z);
    }

    public Ray RayThrough(Vector2 place)
    {
        var aside = Right * place.X * HalfWidth + Up * place.Y * HalfHeight;
        return Orthographic ? new(Eye + aside, Forward) : new(Eye, Forward + aside);
    }

    public bool Sees(Renderer renderer) => Sees(renderer, renderer.Bounds);

    /// <summary>The same, for a renderer whose bounds the caller has already worked out.</summary>
    public bool Sees(Renderer renderer, in Bounds bounds) => (renderer.Node.Layer & Mask) != 0 && Touches(bounds)
        && (Orthographic ? renderer.DrawFrom == 0 : renderer.IsInRange(Eye, bounds));

    public bool Touches(in Bounds bounds)
    {
        var (middle, reach) = (bounds.Centre - Eye, bounds.Size / 2);
        if (Orthographic)
        {
            return Within(Right, HalfWidth) && Within(-Right, HalfWidth) && Within(Up, HalfHeight) && Within(-Up, HalfHeight)
                && Within(Forward, Far) && Within(-Forward, -Near);
        }
        // Haze hides things by their distance, so the view ends in a sphere.
        if (Vector3.DistanceSquared(bounds.ClosestPoint(Eye), Eye) > Far * Far) return false;
        var (widening, rising) = (Forward * HalfWidth, Forward * HalfHeight);
        return Within(Right - widening, 0) && Within(-Right - widening, 0) && Within(Up - rising, 0) && Within(-Up - rising, 0)
            && Within(-Forward, -Near);

        // Asked of every square and mesh in reach, every frame.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        bool Within(Vector3 outward, float limit) =>
            Vector3.Dot(middle, outward) - Vector3.Dot(reach, Vector3.Abs(outward)) <= limit;
    }
}
