using System.Buffers.Binary;
using System.Reflection;
using Material.Icons;

namespace Brightmill.Game.Ui.Kit;

/// <summary>
/// The icons' path data, each read from the package's metadata as it is asked for. The package's own lookup is one
/// method with a text for each of its seven thousand kinds, and compiling it makes every one of those texts at once
/// (some 5 MB held for the rest of the run) and reads the whole assembly into memory (some 5 MB more); a game shows
/// a few dozen. So that method's body is read instead, once: a switch on the kind whose every case loads its text.
/// Should the package change its form, or a kind not be there, it is asked itself.
/// </summary>
public static class IconPaths
{
    private const byte LoadArgument1 = 0x03;
    private const byte Switch = 0x45;
    private const byte LoadString = 0x72;

    // The text's token for each kind, by the kind's number; empty where the method's form was not the one read here.
    private static readonly Lazy<int[]> s_Tokens = new(ReadTokens);

    /// <summary>Reads the table of texts, which the first icon would otherwise wait for.</summary>
    public static void Prepare() => _ = s_Tokens.Value;

    public static string Of(MaterialIconKind kind)
    {
        int[] tokens = s_Tokens.Value;
        int index = (int)kind;
        return index >= 0 && index < tokens.Length && tokens[index] != 0
            ? Provider.Module.ResolveString(tokens[index])
            : MaterialIconDataProvider.GetData(kind);
    }

    /// <summary>Whether the texts are read from the metadata, rather than by the package's own method.</summary>
    public static bool ReadsMetadata => s_Tokens.Value.Length > 0;

    private static Type Provider => typeof(MaterialIconDataProvider);

    private static int[] ReadTokens()
    {
        // Another provider, put in place by code, answers in its own way.
        if (MaterialIconDataProvider.Instance.GetType() != Provider)
            return [];
        try
        {
            byte[]? body = Provider
                .GetMethod(nameof(MaterialIconDataProvider.ProvideData), [typeof(MaterialIconKind)])
                ?.GetMethodBody()
                ?.GetILAsByteArray();
            return body is null ? [] : Read(body);
        }
        // A runtime that cannot give the method's body leaves every icon to the package.
        catch (Exception)
        {
            return [];
        }
    }

    /// <summary>The tokens of a body of the form: load the kind, switch on it, and in each case load a text.</summary>
    internal static int[] Read(ReadOnlySpan<byte> body)
    {
        if (body.Length < 6 || body[0] != LoadArgument1 || body[1] != Switch)
            return [];
        // Checked by division and in long, so that no figure of the body wraps past the checks.
        int count = BinaryPrimitives.ReadInt32LittleEndian(body[2..]);
        if (count <= 0 || count > (body.Length - 6) / 4)
            return [];
        int casesStart = 6 + 4 * count;
        var tokens = new int[count];
        for (int i = 0; i < count; i++)
        {
            long at = (long)casesStart + BinaryPrimitives.ReadInt32LittleEndian(body[(6 + 4 * i)..]);
            if (at < casesStart || at > body.Length - 5)
                return [];
            ReadOnlySpan<byte> load = body[(int)at..];
            // A user string's token, as every case of that form loads.
            if (load[0] != LoadString || load[4] != 0x70)
                return [];
            tokens[i] = BinaryPrimitives.ReadInt32LittleEndian(load[1..]);
        }
        return tokens;
    }
}
