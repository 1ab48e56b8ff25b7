/*
 * Checks quests, cards and shop lots for texts and pictures, and runs the rewards in their tables
 * through the game's own converters.
 */
using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void QuestsCardsAndShopLotsHaveTextsAndPictures()
    {
        AssertTexts(Table("QuestConfig", "quests[*].description"));
        AssertTexts(Table("CardsConfigJson", "cards[*].type").Select(type => $"card/name/{type}"));
        AssertSprites(Table("CardsConfigJson", "cards[*].icon").Select(icon => $"Icons/Cards/{icon}"));
        // An empty preview means that there is no picture to look for.
        AssertSprites(Table("ShopProducts", "products[*].preview").Where(preview => preview != ""));
        AssertSprites(Table("ShopConfig", "$..preview").Where(preview => preview != ""));
    }

    /// <summary>A reward key outside the table throws only when it is granted; here it fails first.</summary>
    [Fact]
    public void EveryRewardInTheTablesCanBeGranted()
    {
        string[] rewards = [.. Table("QuestConfig", "reward")];
        // The converted reward is not looked at; the test relies on Convert throwing for a key it
        // does not know.
        foreach (string reward in rewards)
            RewardModelToRewardConverter.Convert(JsonConvert.DeserializeObject<RewardDto>(reward)!);
        var lots = new LotToRewardConverter();
        // A lot is reported when its conversion yields a reward that does not exist. Table gives
        // each lot as JSON text, which is parsed again here.
        AssertNone(
            Table("ShopConfig", "$..lots[*]")
                .Select(JsonConvert.DeserializeObject<ShopLotDto>)
                .Where(lot => !lots.Convert(lot!).IsExist)
                .Select(lot => $"lot {lot!.Id} gives nothing")
        );
    }
}
