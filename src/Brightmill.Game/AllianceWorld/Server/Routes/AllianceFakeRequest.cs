namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>
/// Reads one alliance, or founds or edits one. An edit takes only what the edit window changes: the client's copy
/// is stale, and taking it whole would erase members, requests, mail and money gained since.
/// </summary>
public sealed class AllianceFakeRequest : IFakeRequest
{
    private readonly HttpRequestParser m_Parser = new();

    public AllianceFakeRequest() => m_Parser.AddRoute("GET", "/api/alliance/{alliance_id}");

    public object? Get(FakeAllianceServerData world, string url)
    {
        if (!m_Parser.ParseUrl(url, "GET").RouteParameters.TryGetValue("alliance_id", out string? id))
            return null;
        if (world.FindAlliance(id) is not { } alliance)
            return null;
        if (
            alliance.UpgradeInfo is { InProgress: true } upgrade
            && upgrade.EndDate < Network.Clock.UnixTime.Now
        )
            alliance.EndUpgrade();
        return new Alliance(alliance);
    }

    public object? Post(FakeAllianceServerData world, string url, object? body)
    {
        if (body is not Alliance sent)
            return null;
        if (!string.IsNullOrEmpty(sent.AllianceId) && world.FindAlliance(sent.AllianceId) is { } stored)
        {
            Edit(stored, sent);
            return new Alliance(stored);
        }
        var founded = new Alliance(sent);
        world.Alliances.Add(founded);
        return new Alliance(founded);
    }

    private static void Edit(Alliance stored, Alliance sent)
    {
        stored.SetName(sent.Name);
        stored.Icon = sent.Icon;
        stored.Type = sent.Type;
        foreach (string perk in sent.ActivePerks)
        {
            if (!stored.ActivePerks.Contains(perk))
                stored.ActivePerks.Add(perk);
        }
    }
}
