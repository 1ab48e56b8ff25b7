using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>A reversible transformation of a serializer's text.</summary>
public interface ISaveDataEncoder
{
    string? Encode(string? data);

    string? Decode(string? data);

    /// <summary>Whether <see cref="Encode"/> gives every text back as it is.</summary>
    bool KeepsText => false;
}

public class StubEncoder : ISaveDataEncoder
{
    public bool KeepsText => true;

    public string? Encode(string? data) => data;

    public string? Decode(string? data) => data;
}

public class Base64SaveDataEncoder : ISaveDataEncoder
{
    public string? Encode(string? data) =>
        string.IsNullOrEmpty(data) ? null : Convert.ToBase64String(Encoding.UTF8.GetBytes(data));

    public string? Decode(string? data) =>
        string.IsNullOrEmpty(data) ? null : Encoding.UTF8.GetString(Convert.FromBase64String(data));
}

/// <summary>Base64 of the text's UTF-8 length (four bytes, little-endian) followed by its gzip stream.</summary>
public sealed class CompressedDataEncoder : ISaveDataEncoder
{
    public string? Encode(string? data) =>
        string.IsNullOrEmpty(data) ? null : Convert.ToBase64String(Compress(data));

    public string? Decode(string? data) =>
        string.IsNullOrEmpty(data) ? null : Decompress(Convert.FromBase64String(data));

    internal static byte[] Compress(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        using var block = new MemoryStream();
        new BinaryWriter(block).Write(bytes.Length);
        using (var gzip = new GZipStream(block, CompressionMode.Compress))
            gzip.Write(bytes);
        return block.ToArray();
    }

    internal static string Decompress(byte[] block)
    {
        int length = BinaryPrimitives.ReadInt32LittleEndian(block);
        // Deflate cannot shrink by more than this, so a larger claim is damage and must not be allocated.
        if (length < 0 || length > block.Length * 1032L)
            throw new InvalidDataException("The stated length does not fit the data.");
        using var gzip = new GZipStream(new MemoryStream(block[sizeof(int)..]), CompressionMode.Decompress);
        var bytes = new byte[length];
        gzip.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
