namespace Quayside.Rooms;

/// <summary>
/// The difference between two states of an object: the new length, then for each block of 64 bytes a mask of the rows
/// of 8 that changed, and for each such row a mask of its changed bytes and those bytes. A walking man costs a quarter
/// of his whole state this way.
/// </summary>
public static class Delta
{
    public const int MaxBytes = Limits.PayloadBytes * 5 / 4;

    const int Row = 8;
    const int Block = Row * Row;

    public static byte[] Between(ReadOnlySpan<byte> before, ReadOnlySpan<byte> after)
    {
        Span<byte> delta = stackalloc byte[MaxBytes];
        delta[0] = (byte)after.Length;
        delta[1] = (byte)(after.Length >> 8);
        int used = 2, rowsAt = 0, bytesAt = 0;
        for (int i = 0; i < after.Length; i++)
        {
            if (i % Block == 0) rowsAt = used++;
            if (after[i] == (i < before.Length ? before[i] : 0)) continue;

            byte rowBit = (byte)(1 << (i % Block / Row));
            if ((delta[rowsAt] & rowBit) == 0) bytesAt = used++;
            delta[rowsAt] |= rowBit;
            delta[bytesAt] |= (byte)(1 << (i % Row));
            delta[used++] = after[i];
        }
        return delta[..used].ToArray();
    }

    /// <summary>The new state, or null when the delta is malformed. A state that keeps its length is changed in place.</summary>
    public static byte[]? Apply(byte[] state, ReadOnlySpan<byte> delta)
    {
        var wire = new WireReader(delta);
        int length = wire.Byte() | wire.Byte() << 8;
        if (length > Limits.PayloadBytes) return null;

        Span<byte> next = stackalloc byte[length + Block];
        state.AsSpan(0, Math.Min(length, state.Length)).CopyTo(next);
        for (int block = 0; block < length; block += Block)
        {
            for (int rows = wire.Byte(), row = block; rows != 0; rows >>= 1, row += Row)
            {
                if ((rows & 1) == 0) continue;
                for (int bytes = wire.Byte(), at = row; bytes != 0; bytes >>= 1, at++)
                    if ((bytes & 1) != 0) next[at] = wire.Byte();
            }
        }
        if (wire.Failed || !wire.AtEnd) return null;

        if (state.Length != length) state = new byte[length];
        next[..length].CopyTo(state);
        return state;
    }
}
