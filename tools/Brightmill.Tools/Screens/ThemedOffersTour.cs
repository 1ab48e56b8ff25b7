using Brightmill.Game.Content;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed.Views;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tools.Screens;

/// <summary>Each themed offer's popup as it opens by itself, and its banner in the shop.</summary>
public sealed class ThemedOffersTour : Tour
{
    private const int Slot = 60;
    private const int Pause = 10;

    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = new()
            {
                [OfferSystemController.ConfigKey] = ShortSlots(),
                ["CardsConfigJson"] = PackagedContent.Read("config/progression/CardsConfigJson.json"),
            },
        };

    protected override void Play()
    {
        for (int i = 0; i < 12; i++)
        {
            Player.WaitUntil(() => Player.Sees<ThemedOfferPopup>(), Slot + Pause + 5);
            Player.Wait(1.5, 0.5);
            Shot();
            Player.Back();
            Player.Press("store/button");
            Player.Settle();
            Shot();
            Player.Back();
            Player.Wait(Slot, 1);
        }
    }

    // The rotation runs through all twelve in minutes, each opening as soon as its slot begins.
    private static string ShortSlots()
    {
        var table = JObject.Parse(PackagedContent.Read("config/offers/OffersConfig.json"));
        foreach (JToken offer in table["offers"]!)
        {
            if ((int)offer["priority"]! < 1)
                continue;
            offer["duration"] = Slot;
            offer["cooldown"] = Pause;
            offer["triggers"] = null;
        }
        return table.ToString();
    }
}
