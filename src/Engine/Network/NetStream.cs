using System.Runtime.CompilerServices;
using Quayside.Rooms;

namespace Quayside.Engine;

/// <summary>
/// One update of an object's state. The same lines write it on the owner and read it on the copies, so the two cannot
/// disagree about the order:
/// <code>
/// stream.Sync(ref health);                                         // a field
/// stream.Sync(Node.Position, ref target);                          // sent from here, received there
/// if (stream.Carry(siren.Enabled, out bool on)) siren.Enabled = on;   // a property
/// </code>
/// A value of an unexpected type ends the reading: what came before it stays, and the rest is left as it was.
/// Where these methods return a bool, it is true when a value was received.
/// </summary>
public sealed class NetStream
{
    readonly WireWriter writer = new();
    byte[] state = [];
    int position;

    public bool IsWriting { get; private set; }

    public bool IsReading => !IsWriting;

    /// <summary>The reading has ended at a value of the wrong type.</summary>
    public bool Failed { get; private set; }

    /// <summary>When the owner wrote this update, on <see cref="NetClient.Clock"/>.</summary>
    public double SentAt { get; private set; }

    internal ReadOnlySpan<byte> Written => writer.Written;

    public void Sync(ref bool value) => Sync(value, ref value);

    public void Sync(ref int value) => Sync(value, ref value);

    public void Sync(ref float value) => Sync(value, ref value);

    public void Sync(ref Vector3 value) => Sync(value, ref value);

    public void Sync(ref Quaternion value) => Sync(value, ref value);

    public void Sync(ref string value) => Sync(value, ref value);

    /// <summary>A number that the enumeration does not name counts as the wrong type.</summary>
    public void Sync<T>(ref T value) where T : struct, Enum
    {
        if (!Carry(Unsafe.BitCast<T, int>(value), out int number)) return;
        var received = Unsafe.BitCast<int, T>(number);
        if (Enum.IsDefined(received)) value = received;
        else Failed = true;
    }

    public bool Carry(bool value, out bool received) => Sync(received = value, ref received);

    public bool Carry(int value, out int received) => Sync(received = value, ref received);

    public bool Carry(float value, out float received) => Sync(received = value, ref received);

    public bool Carry(Vector3 value, out Vector3 received) => Sync(received = value, ref received);

    public bool Carry(Quaternion value, out Quaternion received) => Sync(received = value, ref received);

    public bool Carry(string value, out string received) => Sync(received = value, ref received);

    public bool Sync(bool value, ref bool received)
    {
        if (IsWriting) writer.Tag(ValueTag.Bool).Bool(value);
        if (!Next(ValueTag.Bool, out var wire)) return false;
        received = wire.Bool();
        return Advance(wire);
    }

    public bool Sync(int value, ref int received)
    {
        if (IsWriting) writer.Tag(ValueTag.Int).Int(value);
        if (!Next(ValueTag.Int, out var wire)) return false;
        received = wire.Int();
        return Advance(wire);
    }

    public bool Sync(float value, ref float received)
    {
        if (IsWriting) writer.Tag(ValueTag.Float).Float(value);
        if (!Next(ValueTag.Float, out var wire)) return false;
        received = wire.Float();
        return Advance(wire);
    }

    public bool Sync(Vector3 value, ref Vector3 received)
    {
        if (IsWriting) writer.Tag(ValueTag.Vector).Vector(value);
        if (!Next(ValueTag.Vector, out var wire)) return false;
        received = wire.Vector();
        return Advance(wire);
    }

    public bool Sync(Quaternion value, ref Quaternion received)
    {
        if (IsWriting) writer.Tag(ValueTag.Rotation).Rotation(value);
        if (!Next(ValueTag.Rotation, out var wire)) return false;
        received = Quaternion.Normalize(wire.Rotation());
        return Advance(wire);
    }

    public bool Sync(string value, ref string received)
    {
        if (IsWriting) writer.Tag(ValueTag.Text).Text(value, NetValues.TextBytes);
        if (!Next(ValueTag.Text, out var wire)) return false;
        received = wire.Text(NetValues.TextBytes);
        return Advance(wire);
    }

    internal void BeginWriting(double now)
    {
        (IsWriting, Failed, SentAt) = (true, false, now);
        writer.Clear();
    }

    internal void BeginReading(byte[] update, double sentAt) =>
        (IsWriting, Failed, SentAt, state, position) = (false, false, sentAt, update, 0);

    bool Next(ValueTag expected, out WireReader wire)
    {
        wire = default;
        if (IsWriting || Failed) return false;
        wire = new(state.AsSpan(position));
        Failed = wire.Tag() != expected;
        return !Failed;
    }

    bool Advance(WireReader wire)
    {
        position = state.Length - wire.Remaining;
        return true;
    }
}
