/*
 * Pins how the parser splits an address into host, path, query and route parameters, calling its
 * static helpers directly and its ParseUrl with and without a registered route.
 */
using Brightmill.Game.AllianceWorld.Server;

namespace Brightmill.Tests.AllianceWorld;

public sealed class HttpRequestParserTests
{
    [Fact]
    public void QueriesAndEscapesReadAsTheClientWroteThem()
    {
        // The second "a" replaces the first, "b=" and a bare "c" both give an empty value, and the
        // gap in "&&" adds no entry.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["a"] = "2",
                ["b"] = "",
                ["c"] = "",
            },
            HttpRequestParser.ParseQueryString("?a=1&b=&&c&a=2")
        );
        // %41 becomes A and the plus a space, while %zz is not hexadecimal and stays as typed.
        Assert.Equal("xA y%zz", HttpRequestParser.UrlDecode("x%41+y%zz"));
        Assert.Equal("50%", HttpRequestParser.UrlDecode("50%"));
    }

    [Theory]
    [InlineData("local://alliance/api/player/ABC?x=1", "ABC")]
    [InlineData("/api/player/ABC", "ABC")]
    [InlineData("local://alliance/api/player/", null)]
    [InlineData("local://alliance/api/alliance/ABC", null)]
    public void ARouteParameterComesOnlyFromAMatchingTemplate(string url, string? id)
    {
        var parser = new HttpRequestParser();
        // Registered as GET but asked for as "get": the match ignores case and the result reports
        // upper case.
        parser.AddRoute("GET", "/api/player/{player_id}");

        UrlParser parsed = parser.ParseUrl(url, "get");

        Assert.Equal(id, parsed.RouteParameters.GetValueOrDefault("player_id"));
        Assert.Equal("GET", parsed.Method);
    }

    /// <summary>
    /// The file address has no host between its slashes, so its scheme stays in the path.
    /// </summary>
    [Theory]
    [InlineData("/api/player/ABC?x=1&y=2", "/api/player/ABC", null)]
    [InlineData("api/player/ABC?x=1&y=2", "api/player/ABC", null)]
    [InlineData("file:///api/player/ABC?x=1&y=2", "file:///api/player/ABC", null)]
    [InlineData("local://alliance/api/player/ABC?x=1&y=2", "/api/player/ABC", "alliance")]
    public void OnlyALocalAddressWithAHostReadsAsAbsoluteAndABarePathKeepsItsQuery(
        string url,
        string path,
        string? host
    )
    {
        UrlParser parsed = new HttpRequestParser().ParseUrl(url, "GET");

        Assert.Equal((path, host), (parsed.Path, parsed.Host));
        Assert.Equal(new Dictionary<string, string> { ["x"] = "1", ["y"] = "2" }, parsed.QueryParameters);
    }
}
