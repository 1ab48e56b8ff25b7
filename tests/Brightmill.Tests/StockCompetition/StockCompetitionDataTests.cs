/*
 * Checks that a competition's saved state survives a trip through JSON under the standard
 * settings. One object is filled and serialized, the text is read back into a second, and the
 * second is compared with the first and then reset.
 */
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.StockCompetition.Lifecycle;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.StockCompetition;

public sealed class StockCompetitionDataTests
{
    private static readonly JsonSerializerSettings s_Settings =
        new JsonStandardSettings().GetStandardSettings();

    [Fact]
    public void Rivals_points_and_the_joined_window_come_back_from_the_stored_form()
    {
        var data = new StockCompetitionData();
        data.WhenCreateNewData();
        Assert.False(data.IsParticipatedOnce);
        data.SaveJoinedEvent(new(1000, 2000, 40));
        data.CurrentBotsPoints["Zero"] = 0;
        // This is far above long.MaxValue, about 9.2e18, so points narrowed to 64 bits would fail
        // the comparison.
        data.CurrentBotsPoints["Rich"] = BigInteger.Parse("123456789012345678901234");

        data.BeforeSerialize();
        string text = JsonConvert.SerializeObject(data, s_Settings);
        var loaded = JsonConvert.DeserializeObject<StockCompetitionData>(text, s_Settings)!;

        // Pins the exact stored text of a zero, since a changed encoding could still agree with
        // itself on the round trip.
        Assert.Equal("AA==", (string)JObject.Parse(text)["m_CurrentBotsPoints"]!["Zero"]!);
        Assert.Equal(data.CurrentBotsPoints, loaded.CurrentBotsPoints);
        Assert.Equal(new StockCompetitionEventConfig(1000, 2000, 40), loaded.GetJoinedEvent(40));
        Assert.Null(loaded.GetJoinedEvent(41));
        Assert.Equal([40], loaded.ParticipatedEvents);

        loaded.ResetData();
        Assert.Equal((false, 0L), (loaded.IsParticipatedOnce, loaded.JoinedEventEndTime));
    }
}
