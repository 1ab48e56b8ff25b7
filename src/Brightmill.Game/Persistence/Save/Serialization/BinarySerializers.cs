/*
 * Stores an object as compressed JSON, as raw bytes in a file or as base64 text in memory. File
 * loading decompresses first, then parses through the memory serializer with an encoder that
 * changes nothing.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>Compressed standard JSON, so that the bytes pass the same type check as any save.</summary>
internal static class BinaryFormat
{
    /// <summary>
    /// The text's UTF-8 length comes first: 300 bytes of JSON begin 2C 01 00 00, then the gzip
    /// stream.
    /// </summary>
    public static byte[] Write(object data) =>
        CompressedDataEncoder.Compress(
            JsonConvert.SerializeObject(data, new JsonStandardSettings().GetStandardSettings())
        );

    public static Result<T> Read<T>(Func<byte[]> source, Type type)
    {
        // The source runs inside the try, so a failed file read is reported like damaged data, not
        // thrown.
        try
        {
            return new JsonMemorySerializer(new StubEncoder()).Load<T>(
                CompressedDataEncoder.Decompress(source()),
                type
            );
        }
        catch (Exception exception)
        {
            return SerializationLog.Unreadable<T>(exception);
        }
    }
}

public sealed class BinaryFileSerializer : IFileSerializer
{
    private readonly IFileSystem m_Files = Application.Current.Host.Files;

    public bool Save(object data, string path) => Write(data, path) is null;

    public Exception? Write(object data, string path) =>
        SerializationLog.TryWrite(m_Files, data, path, stream => stream.Write(BinaryFormat.Write(data)));

    public Result<T> Load<T>(string path)
    {
        IFileSystem files = Application.Current.Host.Files;
        // A missing file gives the default result, with nothing logged as unreadable.
        return files.Exists(path) ? BinaryFormat.Read<T>(() => files.Read(path), typeof(T)) : default;
    }
}

/// <summary>The binary form as base64 text.</summary>
public sealed class BinaryMemorySerializer() : JsonMemorySerializer(new CompressedDataEncoder());
