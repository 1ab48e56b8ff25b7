/*
 * Turns a request's URL into its path, query and route parameters, so that a route can read values
 * such as a player's id by name. ParseUrl takes absolute local addresses apart and leaves other
 * text to ParseRelativeUrl; both end in WithRouteParameters, which looks for a registered template
 * that fits the path and copies its placeholders' values. Templates must therefore be added before
 * a URL is parsed, or RouteParameters stays empty. The route list is the parser's only state.
 */
using System.Text;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>
/// A template piece that starts with a brace stands for any text; the other pieces must equal the
/// path's, ignoring case.
/// </summary>
public sealed record RouteTemplate(string Method, string Template);

/// <summary>One parsed URL.</summary>
public sealed class UrlParser
{
    public string Method { get; init; } = "";
    public string Path { get; init; } = "";
    /// <summary>
    /// Host, port and scheme are set only for a local address; a relative URL leaves them null and
    /// 0.
    /// </summary>
    public string? Host { get; init; }
    public int Port { get; init; }
    public string? Scheme { get; init; }
    public Dictionary<string, string> QueryParameters { get; init; } = [];
    /// <summary>
    /// Empty when no route fits, so callers look values up with TryGetValue.
    /// </summary>
    public Dictionary<string, string> RouteParameters { get; } = [];
}

/// <summary>Reads the parameters of a GET out of its URL, by templates such as "/api/alliance/{alliance_id}".</summary>
public sealed class HttpRequestParser
{
    /// <summary>
    /// Searched in the order added: where two templates fit one path, the earlier wins.
    /// </summary>
    private readonly List<RouteTemplate> m_Routes = [];

    public void AddRoute(string method, string template) => m_Routes.Add(new RouteTemplate(method, template));

    /// <summary>The scheme of the in-process servers' addresses, such as "local://alliance/api/player/7".</summary>
    public const string LocalScheme = "local";

    public UrlParser ParseUrl(string url, string method)
    {
        // Any other text, a bare path above all, would read as a file address and lose its query.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
            || uri.Scheme != LocalScheme
            || string.IsNullOrEmpty(uri.Host)
        )
            return ParseRelativeUrl(url, method);
        var parsed = new UrlParser
        {
            Method = method.ToUpperInvariant(),
            Path = uri.AbsolutePath,
            Host = uri.Host,
            Port = uri.Port,
            Scheme = uri.Scheme,
            QueryParameters = ParseQueryString(uri.Query),
        };
        return WithRouteParameters(parsed);
    }

    public UrlParser ParseRelativeUrl(string url, string method)
    {
        // The text is cut by hand, since a Uri needs an absolute address to give its path and
        // query.
        string[] pieces = url.Split('?');
        var parsed = new UrlParser
        {
            Method = method.ToUpperInvariant(),
            Path = pieces[0],
            QueryParameters = pieces.Length > 1 ? ParseQueryString("?" + pieces[1]) : [],
        };
        return WithRouteParameters(parsed);
    }

    /// <summary>
    /// A repeated name keeps its last value and a name without "=" gets an empty one:
    /// "?a=1&amp;b&amp;a=2" gives a = "2" and b = "".
    /// </summary>
    public static Dictionary<string, string> ParseQueryString(string? query)
    {
        var parameters = new Dictionary<string, string>();
        if (string.IsNullOrEmpty(query) || query == "?")
            return parameters;
        foreach (string piece in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = piece.Split('=');
            // Decoding comes after both splits, so an escaped "&" or "=" stays part of its name or
            // value.
            parameters[UrlDecode(parts[0])] = parts.Length > 1 ? UrlDecode(parts[1]) : "";
        }
        return parameters;
    }

    public RouteTemplate? FindMatchingRoute(string path, string method) =>
        m_Routes.Find(route =>
            string.Equals(route.Method, method, StringComparison.OrdinalIgnoreCase)
            && IsRouteMatch(path, route.Template)
        );

    public static bool IsRouteMatch(string path, string template)
    {
        string[] pathPieces = Pieces(path);
        string[] templatePieces = Pieces(template);
        // Both must have as many pieces: "/api/player" has two and cannot fit
        // "/api/player/{player_id}", which has three.
        if (pathPieces.Length != templatePieces.Length)
            return false;
        for (int i = 0; i < templatePieces.Length; i++)
        {
            if (
                !templatePieces[i].StartsWith('{')
                && !string.Equals(templatePieces[i], pathPieces[i], StringComparison.OrdinalIgnoreCase)
            )
                return false;
        }
        return true;
    }

    /// <summary>Values are left encoded.</summary>
    public static Dictionary<string, string> ExtractRouteParameters(string path, string template)
    {
        string[] pathPieces = Pieces(path);
        string[] templatePieces = Pieces(template);
        var parameters = new Dictionary<string, string>();
        // Nothing here checks that the path fits the template, so the loop stops at the shorter of
        // the two; WithRouteParameters matches them first.
        for (int i = 0; i < templatePieces.Length && i < pathPieces.Length; i++)
        {
            string piece = templatePieces[i];
            if (piece.StartsWith('{') && piece.EndsWith('}'))
                parameters[piece.Trim('{', '}')] = pathPieces[i];
        }
        return parameters;
    }

    /// <summary>Each escape is one character of 0 to 255; a broken escape is kept as it stands.</summary>
    public static string UrlDecode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? "";
        var decoded = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char symbol = text[i];
            // Both digits must lie within the text: "%41" becomes "A", while a closing "%4" is
            // copied unchanged.
            if (symbol == '%' && i + 2 < text.Length && IsHex(text[i + 1]) && IsHex(text[i + 2]))
            {
                decoded.Append((char)Convert.ToInt32(text.Substring(i + 1, 2), 16));
                // Passes the two digits; the loop's own step then moves on to the next symbol.
                i += 2;
            }
            else
                decoded.Append(symbol == '+' ? ' ' : symbol);
        }
        return decoded.ToString();
    }

    private UrlParser WithRouteParameters(UrlParser parsed)
    {
        if (FindMatchingRoute(parsed.Path, parsed.Method) is { } route)
        {
            foreach ((string name, string value) in ExtractRouteParameters(parsed.Path, route.Template))
                parsed.RouteParameters[name] = value;
        }
        return parsed;
    }

    /// <summary>
    /// Outer slashes are trimmed first, so "/api/player/7/" gives three pieces and no empty ones at
    /// the ends. An empty path still gives one empty piece.
    /// </summary>
    private static string[] Pieces(string text) => text.Trim('/').Split('/');

    private static bool IsHex(char symbol) => char.IsAsciiHexDigit(symbol);
}
