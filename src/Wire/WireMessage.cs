using Google.FlatBuffers;

namespace Korvane.Wire;

/// <summary>Turns the schema's tables into request and reply bodies, and untrusted bodies back into tables.</summary>
public static class WireMessage
{
    public const string ContentType = "application/flatbuffers";

    private const int InitialCapacity = 1024;
    private const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>Builds a body: <c>WireMessage.Write(GameListRequest.Pack, new GameListRequestT { Userid = id })</c>.</summary>
    public static byte[] Write<TTable, TObject>(Func<FlatBufferBuilder, TObject, Offset<TTable>> pack, TObject message)
        where TTable : struct
    {
        var builder = new FlatBufferBuilder(InitialCapacity);
        builder.Finish(pack(builder, message).Value);
        return builder.SizedByteArray();
    }

    /// <summary>
    /// The root table of a body, or null when the body is malformed. Nothing read from the table throws, but any of its
    /// strings, tables and vectors may be absent.
    /// </summary>
    public static TTable? Read<TTable>(byte[]? body)
        where TTable : struct, IFlatbufferObject
    {
        if (body is not { Length: <= MaxBytes } || !new BufferVerifier(body).PointsAtTable(0, Generated<TTable>.Check))
        {
            return null;
        }

        var buffer = new ByteBuffer(body);
        var root = default(TTable);
        root.__init(buffer.GetInt(0), buffer);
        return root;
    }

    /// <summary>Finds a table's check, which the compiler ties to the table by name alone.</summary>
    private static class Generated<TTable>
    {
        public static readonly TableCheck Check = typeof(TTable).Assembly
            .GetType($"{typeof(TTable).FullName}Verify", throwOnError: true)!
            .GetMethod("Verify")!
            .CreateDelegate<TableCheck>();
    }
}
