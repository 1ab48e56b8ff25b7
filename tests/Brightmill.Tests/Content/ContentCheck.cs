/*
 * Compares the text tables, the packaged JSON tables and the strings in compiled code with each
 * other. The row lookup and the code scan are static and shared by the tests; Table reads values
 * out of packaged JSON, and AssertTexts looks keys up among the rows. Faults are gathered as
 * sentences and go to AssertNone, which fails once with the whole list.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Brightmill.Game;
using Brightmill.Game.Content;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Content;

/// <summary>
/// Finds a dangling name or a missing translation before a player does. A feature whose tables name texts,
/// assets or help pages, or whose code puts keys together, adds a part of this class, such as
/// <c>ContentCheck.Language.cs</c>.
/// </summary>
public sealed partial class ContentCheck
{
    private const string Header = "Key,en,ru";

    /// <summary>
    /// Traces string literals through the methods of these types to the parameters they end up in.
    /// </summary>
    private static readonly StringFlow s_Code = new([
        .. typeof(BrightmillGame).Assembly.GetTypes(),
        typeof(AssetCatalog),
    ]);

    // Texts that are the same in every language: the game's own name, and each language's name for itself.
    private static readonly HashSet<string> s_Names =
    [
        BrightmillGame.Title,
        .. Table("AvailableLanguagesJson", "available_languages[*]"),
    ];

    /// <summary>
    /// A lookup rather than a dictionary: repeated keys do not throw here, so NoKeyIsDefinedTwice
    /// can report them, and an unknown key gives an empty sequence.
    /// </summary>
    private static readonly ILookup<string, string[]> s_Rows = TextFile
        .All.SelectMany(file => file.Rows)
        .ToLookup(row => row[0]);

    [Fact]
    public void EveryTextIsInBothLanguagesWithTheSamePlaceholders()
    {
        // A file whose lines end in CRLF fails as well, since the line feed must follow the header
        // directly.
        AssertNone(
            TextFile
                .All.Where(file => !file.Text.StartsWith(Header + "\n"))
                .Select(file => $"{file.Path} must start with the line {Header}, ended by LF")
        );
        AssertNone(
            from file in TextFile.All
            from row in file.Rows
            let fault = FaultOf(row)
            where fault is not null
            select $"{file.Path}: '{row[0]}' {fault}"
        );
    }

    [Fact]
    public void NoKeyIsDefinedTwice() =>
        AssertNone(
            from file in TextFile.All
            from row in file.Rows
            group file.Path by row[0] into paths
            where paths.Count() > 1
            select $"'{paths.Key}' is in {string.Join(" and ", paths)}"
        );

    [Fact]
    public void EveryKeyThatCodeUsesExists()
    {
        Literal[] used =
        [
            .. s_Code.Reaching(
                s_Code.Methods.SelectMany(method => method.GetParameters()).Where(TakesTextKey)
            ),
        ];

        // One literal that is known to be used shows that the scan still works and that the check
        // below is not passing on an empty list.
        Assert.Contains(new Literal("amount_max", nameof(AmountField)), used);
        AssertNone(
            used.Where(key => !s_Rows.Contains(key.Text)).Select(key => $"{key.Where}: no text '{key.Text}'")
        );
    }

    [Fact]
    public void CodeFillsEveryPlaceholder()
    {
        MethodInfo localize = typeof(LocalizeStub).GetMethod(
            nameof(LocalizeStub.Localize),
            [typeof(string), typeof(object[])]
        )!;
        // The count needed is the highest index plus one, so "{0} of {2}" needs 3 values; surplus
        // values are accepted. Reading the first language is enough, because the other must have
        // the same placeholders. Unknown keys yield no rows here and are left to
        // EveryKeyThatCodeUsesExists.
        AssertNone(
            from call in s_Code.WithArrayLength(localize, text: 0, array: 1)
            from row in s_Rows[call.Literal.Text]
            let needed = CompositeFormat.Parse(row[1]).MinimumArgumentCount
            where needed > call.Length
            select $"{call.Literal.Where}: '{call.Literal.Text}' needs {needed} values and gets {call.Length}"
        );
    }

    /// <summary>The strings that a JSON path, such as "cars[*].name", picks from a packaged table.</summary>
    private static string[] Table(string key, string jsonPath)
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        // Objects come out as JSON text and booleans as "True" or "False".
        string[] values =
        [
            .. JToken
                .Parse(assets.Load<TextAsset>(key)!.Text)
                .SelectTokens(jsonPath)
                .Select(token => $"{token}"),
        ];
        // A mistyped path must fail here, or the checks on its values would pass with nothing to
        // test.
        Assert.True(values.Length > 0, $"Nothing in {key} is at {jsonPath}.");
        return values;
    }

    private static void AssertTexts(params IEnumerable<string> keys) =>
        AssertNone(keys.Where(key => !s_Rows.Contains(key)).Select(key => $"no text '{key}'"));

    /// <summary>
    /// The queries are lazy and run here. Repeats are dropped and the rest sorted, so one run shows
    /// all the faults in a stable order.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Distinct().Order());
        Assert.True(report == "", report);
    }

    /// <summary>
    /// Goes by parameter name and namespace: "key", "keys", "titleKey" and "titleKeys" count,
    /// "keyCode" and "monkey" do not.
    /// </summary>
    private static bool TakesTextKey(ParameterInfo parameter) =>
        Regex.IsMatch(parameter.Name ?? "", "^key$|^keys$|Keys?$")
        && parameter.Member.DeclaringType!.Namespace is { } area
        && Regex.IsMatch(area, @"\.Ui\.(Kit|Localization|Toolkit\.Switchers)$");

    /// <summary>
    /// Gives the first fault found, or null. The length comes first, as the later checks index the
    /// second and third cells.
    /// </summary>
    private static string? FaultOf(string[] row)
    {
        if (row.Length != 3)
            return $"has {row.Length - 1} texts; a text with a comma needs quotes";
        // The reader takes an empty quoted cell for a quote.
        if (row.Any(cell => cell.Trim() is "" or "\"\""))
            return "has an empty cell";
        // Formats count as part of a placeholder, so {0} and {0:N0} differ; order and repetition
        // do not matter.
        if (!Placeholders(row[1]).SetEquals(Placeholders(row[2])))
            return "has different placeholders in its two languages";
        // Letters are sought outside the placeholders, so a text such as "{0}/{1}" may be the same
        // in both languages.
        if (
            row[1] == row[2]
            && !s_Names.Contains(row[0])
            && Regex.IsMatch(Regex.Replace(row[1], @"\{[^{}]*\}", ""), @"\p{L}")
        )
            return "is the same in both languages: translate it, unless it is a name";
        // Doubled braces and well-formed placeholders are taken out first, and a brace that
        // remains is stray: "{0} of {1" leaves " of {1".
        return row.Any(cell =>
            Regex.Replace(cell, @"\{\{|\}\}|\{\d+([,:][^{}]*)?\}", "").IndexOfAny(['{', '}']) >= 0
        )
            ? "has a stray brace"
            : null;
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+[^{}]*\}").Select(match => match.Value)];
}
