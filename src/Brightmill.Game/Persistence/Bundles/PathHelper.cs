using System.Buffers;

namespace Brightmill.Game.Persistence.Bundles;

/// <summary>Paths and addresses made of what a manifest or a bundle says, which is not trusted.</summary>
public static class PathHelper
{
    private static readonly SearchValues<char> s_Reserved = SearchValues.Create("/\\:*?\"<>|");

    public static string Combine(params string[] parts) => Path.Combine(parts).Replace('\\', '/');

    /// <summary>Names one file or folder on every system. Windows drops dots and blanks at the end.</summary>
    public static bool IsPlainName(string name) =>
        name is [.., not ('.' or ' ')] && !name.AsSpan().ContainsAny(s_Reserved) && !name.Any(char.IsControl);

    /// <summary>Whether a relative path stays below the folder that it starts in.</summary>
    public static bool StaysInside(string path) => path.Split('/').All(IsPlainName);

    public static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static bool StaysOnHost(string url, string hostUrl) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
        && Uri.TryCreate(hostUrl, UriKind.Absolute, out Uri? host)
        && address.GetLeftPart(UriPartial.Authority) == host.GetLeftPart(UriPartial.Authority);
}
