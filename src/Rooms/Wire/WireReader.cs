/*
 * Consumes a received span from the front: each read ends in Take, which slices bytes off or
 * records a fault, so the bounds check lives in one place. The composite reads are built from the
 * small ones and must run in the order in which WireWriter wrote the fields. Since a fault only
 * yields zeros and empty spans, a caller checks Failed once after its last read, and AtEnd for
 * leftover bytes, as Delta.Apply does.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quayside.Rooms;

/// <summary>The closed set of types that travel. Nothing on the wire names any other.</summary>
public enum ValueTag : byte { Bool = 1, Int, Float, Text, Vector, Rotation, Player, Nothing }

/// <summary>
/// Reads what a peer sent. It never throws: the first fault sets <see cref="Failed"/>, and all that follows reads as zero.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    ReadOnlySpan<byte> rest = data;

    public bool Failed { get; private set; }

    public readonly int Remaining => rest.Length;

    public readonly bool AtEnd => rest.IsEmpty;

    public void Fail()
    {
        // Emptying the rest also makes AtEnd true, so AtEnd alone does not prove a good read.
        Failed = true;
        rest = [];
    }

    public byte Byte() => Take(1) is [var value] ? value : default;

    public bool Bool() => Byte() != 0;

    public int Count(int max = int.MaxValue)
    {
        long value = 0;
        // Low groups come first: 0xAC 0x02 gives 44 + (2 << 7) = 300. Five groups can hold 35
        // bits, hence the long, and the limit is tested before the cast to int. A fifth byte that
        // still announces another one is a fault.
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte next = Byte();
            value |= (long)(next & 0x7F) << shift;
            if (value > max) break;
            if (next < 0x80) return (int)value;
        }
        Fail();
        return 0;
    }

    public int Int() => BinaryPrimitives.TryReadInt32LittleEndian(Take(sizeof(int)), out int value) ? value : 0;

    public float Float() => BitConverter.Int32BitsToSingle(Int());

    public double Time()
    {
        // NaN and the infinities are refused here, whereas Float lets them through.
        if (BinaryPrimitives.TryReadDoubleLittleEndian(Take(sizeof(double)), out double value) && double.IsFinite(value))
            return value;
        Fail();
        return 0;
    }

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public string Text(int maxBytes = Limits.NameBytes) => Encoding.UTF8.GetString(Bytes(maxBytes));

    public ReadOnlySpan<byte> Bytes(int maxBytes) => Take(Count(maxBytes));

    public ValueTag Tag() => (ValueTag)Byte();

    public object Property()
    {
        switch (Tag())
        {
            case ValueTag.Bool: return Bool();
            case ValueTag.Int: return Int();
            case ValueTag.Float: return Float();
            case ValueTag.Text: return Text();
            default:
                Fail();
                return 0;
        }
    }

    ReadOnlySpan<byte> Take(int count)
    {
        if (count > rest.Length)
        {
            Fail();
            return [];
        }
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
