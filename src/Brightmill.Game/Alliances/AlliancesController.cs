/*
 * Keeps the list of alliances in the saved AlliancesData, fetches it from the server and swaps
 * single entries in it. Load is a coroutine: it sends the request, waits for the reply to
 * complete, and replaces the stored list only when the reply succeeded and carries one, so a
 * failed load leaves the previous list in place. Other code then looks alliances up by id and puts
 * back the ones that later replies return.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.Alliances;

/// <summary>The list of all alliances as last received; the save keeps it for a start without a reply.</summary>
public sealed class AlliancesController(IDataManager dataManager, FakeWebRequestController requests)
{
    public const string ListUrl = FakeWebRequestController.BaseUrl + AllianceRoutes.AllAlliances;

    public List<Alliance> Alliances => dataManager.GetData<AlliancesData>().Alliances;

    /// <summary>Whether the last load was answered.</summary>
    public bool LastLoadSucceeded { get; private set; }

    /// <summary>
    /// A player without an alliance carries an empty id, so null and empty answer null without a
    /// search.
    /// </summary>
    public Alliance? Find(string? allianceId) =>
        string.IsNullOrEmpty(allianceId)
            ? null
            : Alliances.Find(alliance =>
                string.Equals(alliance.AllianceId, allianceId, StringComparison.Ordinal)
            );

    public IEnumerator Load()
    {
        Future<RozedResponse<List<Alliance>>> reply = requests.Get<List<Alliance>>(
            PlayerController.Request(ListUrl, null),
            null
        );
        yield return Yield.Until(() => reply.IsCompleted);
        LastLoadSucceeded = reply.GetResult() is { Success: true, Dto: not null };
        if (reply.GetResult() is { Success: true, Dto: { } list })
            UpdateAllAlliances(list);
    }

    /// <summary>An alliance that the list lacks is not added.</summary>
    public void UpdateAlliance(Alliance alliance)
    {
        int index = Alliances.FindIndex(held =>
            string.Equals(held.AllianceId, alliance.AllianceId, StringComparison.Ordinal)
        );
        if (index < 0)
            return;
        // The order of the members matters to readers: LeaveWarning picks the next leader by
        // position in this list.
        alliance.ForceSortMembers();
        Alliances[index] = alliance;
    }

    public void UpdateAllAlliances(IEnumerable<Alliance> alliances)
    {
        // The sequence is read once into a new list, so the alliances sorted below are the same
        // objects that are stored.
        List<Alliance> list = [.. alliances];
        foreach (Alliance alliance in list)
            alliance.ForceSortMembers();
        dataManager.GetData<AlliancesData>().Alliances = list;
    }

    public void Add(Alliance alliance) => Alliances.Add(alliance);
}
