using System.Reflection;

namespace Brightmill.Game.Content;

/// <summary>The files of the content folder, which are built into the assembly.</summary>
public static class PackagedContent
{
    private static readonly Assembly s_Assembly = typeof(PackagedContent).Assembly;

    // Resource names follow the separator of the machine that built them.
    private static readonly SortedDictionary<string, string> s_Resources = new(
        s_Assembly
            .GetManifestResourceNames()
            .ToDictionary(name => name.Replace('\\', '/')["content/".Length..]),
        StringComparer.Ordinal
    );

    /// <summary>The files in and below a folder such as "text", as sorted paths from the content folder.</summary>
    public static IEnumerable<string> List(string folder) =>
        s_Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string Read(string path)
    {
        using var reader = new StreamReader(s_Assembly.GetManifestResourceStream(s_Resources[path])!);
        return reader.ReadToEnd();
    }

    public static byte[] ReadBytes(string path)
    {
        using Stream stream = s_Assembly.GetManifestResourceStream(s_Resources[path])!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A table's key is its path below its area's folder, without the extension.</summary>
    public static void AddTo(AssetCatalog assets)
    {
        foreach (string path in List("config"))
        {
            string key = Path.ChangeExtension(path.Split('/', 3)[2], null);
            assets.Add(key, () => new TextAsset(key, Read(path)));
        }
    }
}
