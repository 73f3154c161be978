/*
 * Puts values into one growing buffer, through Raw or by reserving a span and advancing past it.
 * The methods return the writer, so composites such as Vector are chains of simpler writes, and
 * their order is the wire format that WireReader expects. Outbox shows the cycle: write messages,
 * send Written, then Clear. Written is a view of the buffer, so use it before the next write or
 * Clear.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Quayside.Rooms;

/// <summary>Appends little-endian values to a reusable buffer. <see cref="WireReader"/> is its mirror.</summary>
public sealed class WireWriter
{
    readonly ArrayBufferWriter<byte> buffer = new(256);

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public int Length => buffer.WrittenCount;

    public WireWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public WireWriter Byte(byte value) => Raw([value]);

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>A number that is never negative and mostly small: seven bits to a byte.</summary>
    public WireWriter Count(int value)
    {
        uint rest = (uint)value;
        // The low seven bits go first, and a set top bit says that more follow: 300 becomes 0xAC
        // 0x02. A negative value would take five bytes and be refused by WireReader.Count.
        for (; rest >= 0x80; rest >>= 7) Byte((byte)(rest | 0x80));
        return Byte((byte)rest);
    }

    public WireWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), value);
        buffer.Advance(sizeof(int));
        return this;
    }

    public WireWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public WireWriter Time(double seconds)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.GetSpan(sizeof(double)), seconds);
        buffer.Advance(sizeof(double));
        return this;
    }

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    /// <summary>A text that is too long is cut at a whole character: typing must never cost a player his connection.</summary>
    public WireWriter Text(string value, int maxBytes = Limits.NameBytes)
    {
        // The conversion stops before a character that does not fit, so its status can be ignored
        // and only the written length counts: "aéé" with a limit of 4 keeps "aé", 3 bytes.
        Span<byte> bytes = stackalloc byte[Math.Min(maxBytes, Encoding.UTF8.GetMaxByteCount(value.Length))];
        System.Text.Unicode.Utf8.FromUtf16(value, bytes, out _, out int length);
        return Bytes(bytes[..length]);
    }

    public WireWriter Bytes(ReadOnlySpan<byte> value) => Count(value.Length).Raw(value);

    public WireWriter Raw(ReadOnlySpan<byte> value)
    {
        buffer.Write(value);
        return this;
    }

    public WireWriter Tag(ValueTag tag) => Byte((byte)tag);

    /// <summary>
    /// These four types must match the cases of WireReader.Property. Any other type throws before
    /// its tag is written.
    /// </summary>
    public WireWriter Property(object value) => value switch
    {
        bool flag => Tag(ValueTag.Bool).Bool(flag),
        int number => Tag(ValueTag.Int).Int(number),
        float number => Tag(ValueTag.Float).Float(number),
        string text => Tag(ValueTag.Text).Text(text),
        _ => throw new ArgumentException($"A room property cannot be a {value.GetType().Name}.", nameof(value)),
    };
}
