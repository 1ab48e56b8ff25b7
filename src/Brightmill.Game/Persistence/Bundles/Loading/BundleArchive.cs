using System.IO.Compression;

namespace Brightmill.Game.Persistence.Bundles.Loading;

internal sealed record BundleEntry(string Path, byte[] Bytes)
{
    public bool HasKey(string key) =>
        key.Equals(Path, StringComparison.OrdinalIgnoreCase)
        || key.Equals(System.IO.Path.ChangeExtension(Path, null), StringComparison.OrdinalIgnoreCase);
}

/// <summary>Reads a whole zip at once, so that damage shows before the bundle is cached or handed out.</summary>
internal static class BundleArchive
{
    public const long MaxUnpackedBytes = 256 << 20;

    private static readonly uint[] s_CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <exception cref="InvalidDataException">The zip is damaged or too large, or an entry leaves its folder.</exception>
    public static List<BundleEntry> Unpack(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            if (archive.Entries.Sum(entry => Math.Abs((double)entry.Length)) > MaxUnpackedBytes)
                throw new InvalidDataException("The bundle is too large");
            if (
                archive.Entries.FirstOrDefault(entry =>
                    !PathHelper.StaysInside(entry.FullName.TrimEnd('/'))
                ) is
                { } stray
            )
                throw new InvalidDataException($"The entry '{stray.FullName}' would leave its folder");
            return [.. archive.Entries.Where(entry => !entry.FullName.EndsWith('/')).Select(Read)];
        }
        // What the zip reader throws for some kinds of damage.
        catch (Exception e)
            when (e is IOException or ArgumentException or NotSupportedException or OverflowException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static BundleEntry Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using Stream stream = entry.Open();
        stream.ReadExactly(bytes);
        // The zip reader does not test the checksum itself.
        if (Crc32(bytes) != entry.Crc32)
            throw new InvalidDataException($"The entry '{entry.FullName}' is damaged");
        return new BundleEntry(entry.FullName, bytes);
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
            crc = s_CrcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    private static uint CrcOfByte(int value)
    {
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
            crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        return crc;
    }
}
