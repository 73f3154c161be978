using Quayside.Rooms;

namespace Quayside.Engine;

/// <summary>What counts as a usable value in a remote call or a stream.</summary>
static class NetValues
{
    public const int TextBytes = 512;

    // Far beyond anything in a game, yet small enough that squaring it stays finite.
    const float Largest = 1e9f;

    public static bool IsSound(float value) => MathF.Abs(value) <= Largest;

    public static bool IsSound(Vector3 value) => IsSound(value.X) && IsSound(value.Y) && IsSound(value.Z);

    public static bool IsSound(Quaternion value) => value.LengthSquared() is > 0.5f and < 2;

    /// <summary>Whether a streamed state is a row of whole values, all of them usable.</summary>
    public static bool IsSound(ReadOnlySpan<byte> state)
    {
        var wire = new WireReader(state);
        while (!wire.AtEnd)
        {
            switch (wire.Tag())
            {
                case ValueTag.Bool: wire.Bool(); break;
                case ValueTag.Int: wire.Int(); break;
                case ValueTag.Text: wire.Bytes(TextBytes); break;
                case ValueTag.Float when IsSound(wire.Float()): break;
                case ValueTag.Vector when IsSound(wire.Vector()): break;
                case ValueTag.Rotation when IsSound(wire.Rotation()): break;
                default: return false;
            }
        }
        return !wire.Failed;
    }
}
