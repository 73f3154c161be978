/*
 * Supplies the frame that lots, lanes and places are laid out in: yaw is in degrees, 0 along +z
 * and 90 along +x, and height is unaffected by it.
 */
namespace Quayside.Content;

/// <summary>A place to stand and the way to face there. It doubles as a local frame: +x is its right, +z straight ahead.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0f)
{
    public Vector3 Forward => new(float.SinPi(Yaw / 180), 0, float.CosPi(Yaw / 180));

    public Vector3 Right => new(float.CosPi(Yaw / 180), 0, -float.SinPi(Yaw / 180));

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>
    /// X goes first so that the angle is measured from +z. Results run from -180 to 180: due west
    /// gives -90, where Turned would give 270.
    /// </summary>
    public static Spot Looking(Vector3 from, Vector3 at) => new(from, float.Atan2Pi(at.X - from.X, at.Z - from.Z) * 180);

    public Spot Offset(float right, float ahead, float up = 0f) => this with { Position = ToWorld(new Vector3(right, up, ahead)) };

    /// <summary>
    /// The second remainder brings negative angles into range: 0 turned by -90 gives 270.
    /// </summary>
    public Spot Turned(float degrees) => this with { Yaw = ((Yaw + degrees) % 360 + 360) % 360 };

    public Spot Facing(Vector3 target) => Looking(Position, target);

    public Vector3 ToWorld(Vector3 local) => Position + Right * local.X + Vector3.UnitY * local.Y + Forward * local.Z;

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Vector3.Dot(offset, Right), offset.Y, Vector3.Dot(offset, Forward));
    }

    public static implicit operator Vector3(Spot spot) => spot.Position;
}
