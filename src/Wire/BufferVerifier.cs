using System.Buffers.Binary;
using System.Text.Unicode;

namespace Korvane.Wire;

/// <summary>The generated check of one table.</summary>
public delegate bool TableCheck(BufferVerifier verifier, uint table);

/// <summary>Proves, for the generated checks, that every read of a buffer stays inside it.</summary>
/// <remarks>It replaces the runtime's verifier, which can throw on bad input and stops checking past 32 KB.</remarks>
public sealed class BufferVerifier
{
    /// <summary>How many times its own size a buffer may unpack to; offsets that share a target could make it huge.</summary>
    private const int MaxExpansion = 16;

    private const int OffsetSize = 4;
    private const int VtableHeaderSize = 4;

    private readonly byte[] _bytes;
    private long _budget;

    internal BufferVerifier(byte[] bytes)
    {
        _bytes = bytes;
        _budget = (long)bytes.Length * MaxExpansion;
    }

    public bool VerifyTableStart(uint table)
    {
        if (!Holds(table, OffsetSize))
        {
            return false;
        }

        var vtable = Vtable(table);
        if (!Holds(vtable, VtableHeaderSize))
        {
            return false;
        }

        var size = Short(vtable);
        return size >= VtableHeaderSize && size % 2 == 0 && Holds(vtable, size) && Spend(OffsetSize);
    }

    public bool VerifyTableEnd(uint table) => true;

    public bool VerifyField(uint table, short slot, int size, int alignment, bool required) =>
        Field(table, slot) is { } field ? field % alignment == 0 && Holds(field, size) : !required;

    public bool VerifyString(uint table, short slot, bool required) =>
        Field(table, slot) is { } field ? Follow(field) is { } text && IsString(text) : !required;

    public bool VerifyTable(uint table, short slot, TableCheck check, bool required) =>
        Field(table, slot) is { } field ? PointsAtTable(field, check) : !required;

    public bool VerifyVectorOfTables(uint table, short slot, TableCheck check, bool required) =>
        Field(table, slot) is { } field ? Follow(field) is { } vector && IsVectorOfTables(vector, check) : !required;

    internal bool PointsAtTable(long offset, TableCheck check) => Follow(offset) is { } table && check(this, (uint)table);

    private bool IsString(long text)
    {
        var length = Int(text);
        var start = text + OffsetSize;
        return length >= 0 && Holds(start, length + 1L) && _bytes[start + length] == 0
            && Spend(length) && Utf8.IsValid(_bytes.AsSpan((int)start, length));
    }

    private bool IsVectorOfTables(long vector, TableCheck check)
    {
        var count = Int(vector);
        for (var index = 1L; index <= count; index++)
        {
            if (!PointsAtTable(vector + index * OffsetSize, check))
            {
                return false;
            }
        }

        return count >= 0;
    }

    /// <summary>Where a field of a verified table lies; null when the writer left it out.</summary>
    private long? Field(uint table, short slot)
    {
        var vtable = Vtable(table);
        var offset = slot < Short(vtable) ? Short(vtable + slot) : 0;
        return offset == 0 ? null : table + offset;
    }

    /// <summary>Where an offset points; null unless that is further on and has room for a length or a table's start.</summary>
    private long? Follow(long offset) =>
        Holds(offset, OffsetSize) && Int(offset) is > 0 and var distance && Holds(offset + distance, OffsetSize)
            ? offset + distance
            : null;

    private bool Holds(long start, long length) => start >= 0 && start + length <= _bytes.Length;

    private bool Spend(int bytes) => (_budget -= bytes) >= 0;

    private long Vtable(uint table) => table - (long)Int(table);

    private int Int(long at) => BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan((int)at));

    private int Short(long at) => BinaryPrimitives.ReadInt16LittleEndian(_bytes.AsSpan((int)at));
}
