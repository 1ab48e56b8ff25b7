/*
 * Saves the game at moments when some or all features have not started, and compares the result
 * with a complete save. The constructor waits for a full start, founds a shop, sets the money and
 * keeps the records written on quitting in m_Saved. Each test then crashes the player, stops the
 * new start early or takes its tables away, saves, and checks against m_Saved.
 */
using Brightmill.Tests.Businesses;
using Newtonsoft.Json.Linq;
using static Brightmill.Tests.Persistence.SaveProbe;

namespace Brightmill.Tests.Persistence;

/// <summary>Saves go on while features have not started, so no node may depend on its feature to be written.</summary>
public sealed class InterruptedStartTests : IDisposable
{
    private readonly Player m_Player;
    private readonly Dictionary<string, string> m_Saved;
    private bool m_HasTables = true;

    public InterruptedStartTests()
    {
        // Crash must return before the core scene is loaded, or there would be no unfinished start
        // to save from. Prepare runs again at each start and reads m_HasTables then.
        m_Player = new Player(new() { WaitsForCore = false, Prepare = RemoveTablesIfAsked });
        m_Player.WaitForCore();
        m_Player.Found("MiniShop");
        m_Player.SetCents(12345);
        m_Player.App.Quit();
        m_Saved = Records(m_Player.SavePath(SaveFolder.FileQuit));
    }

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void EveryNodeIsWrittenAsItWasReadBeforeItsFeatureStarts()
    {
        m_Player.Crash();
        m_Player.WaitUntil(() =>
            m_Player.Host.Logs.Exists(entry => entry.Message == "DataManager >>> success")
        );
        m_Player.Get<IDataManager>().SaveByExit();

        Assert.Equal(m_Saved, Records(m_Player.SavePath(SaveFolder.FileQuit)));
    }

    [Fact]
    public void QuittingPartWayThroughTheStartLosesNothing()
    {
        int frames = 1;
        do
        {
            m_Player.Crash();
            // Runs 5 frames, then 9, then 13. Each round starts from the save of the round before,
            // so a loss would carry over.
            m_Player.Frames(frames += 4);
            m_Player.App.Quit();
            AssertNothingLost(SaveFolder.FileQuit);
        } while (!m_Player.IsCoreLoaded && frames < 400);
    }

    [Fact]
    public void FeaturesSwitchedOffForLackOfTheirTablesKeepTheirRecords()
    {
        m_HasTables = false;
        m_Player.Crash();
        m_Player.Frames(400);
        m_Player.Play(TimeSpan.FromMinutes(1));

        AssertNothingLost(SaveFolder.FileLoop60);
        m_Player.ExpectError("");
    }

    private static Dictionary<string, int> ListSizes(string node) =>
        JObject
            .Parse(node)
            .Descendants()
            .OfType<JArray>()
            .ToDictionary(list => list.Path, list => list.Count);

    private void AssertNothingLost(string file)
    {
        Dictionary<string, string> now = Records(m_Player.SavePath(file));
        // Income may have raised the money since, so 12345 is a lower bound.
        Assert.InRange(CentsIn(m_Player.SavePath(file)), 12345, int.MaxValue);
        foreach ((string key, string text) in m_Saved)
        {
            Dictionary<string, int> sizes = ListSizes(now[key]);
            // A list that is gone counts as size 0, so it fails the check unless it was empty
            // before.
            foreach ((string list, int size) in ListSizes(text))
                Assert.True(sizes.GetValueOrDefault(list) >= size, $"{key}.{list} lost entries.");
        }
    }

    private void RemoveTablesIfAsked(Application app)
    {
        if (m_HasTables)
            return;
        // ToList fixes the keys first, because the loop removes from the collection they come
        // from.
        foreach (
            string key in app.Assets.Keys.Where(key => app.Assets.Load<TextAsset>(key) is not null).ToList()
        )
            app.Assets.Remove(key);
    }
}
