using Brightmill.Game.Content;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Offers.Themed.Views;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tools.Screens;

/// <summary>Each themed offer's popup as it opens by itself, and its banner in the shop.</summary>
public sealed class ThemedOffersTour : Tour
{
    private const int Slot = 60;
    private const int Pause = Slot;

    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            HasOffers = true,
            Tables = new()
            {
                [OfferSystemController.ConfigKey] = ShortSlots(),
                // The cards as shipped, with the balances that unlock them.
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
            if (i == 0)
                ShowPreviews("items/garage", card: true);
            else if (i == 2)
                ShowPreviews("items/apartments", card: false);
            Player.Wait(Slot, 1);
        }
    }

    // Where else the offer stands: among the item shop's models and, for a card, among the bank cards.
    private void ShowPreviews(string row, bool card)
    {
        Player.Press("tab_items");
        Player.Press("items/shop", Player.Control(row));
        Shot(row.Replace("items/", "") + " offer");
        Player.Back();
        Player.Press("tab_earn");
        if (!card)
            return;
        Player.Press("main_card");
        Shot("cards offer");
        Player.Back();
    }

    // The rotation runs through all twelve in minutes, each popup opening once, as its slot begins.
    private static string ShortSlots()
    {
        var table = JObject.Parse(PackagedContent.Read("config/offers/OffersConfig.json"));
        HashSet<string> themed =
        [
            .. typeof(ThemedOfferCatalogue)
                .GetFields()
                .Select(field => ((ThemedOfferTraits)field.GetValue(null)!).Key),
        ];
        foreach (JToken offer in table["offers"]!)
        {
            if (!themed.Contains((string)offer["offer_id"]!))
                continue;
            offer["duration"] = Slot;
            offer["cooldown"] = Pause;
            offer["triggers"] = null;
        }
        return table.ToString();
    }
}
