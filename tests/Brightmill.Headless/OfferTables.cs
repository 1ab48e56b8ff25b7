using Brightmill.Engine;
using Brightmill.Game.Content;
using Brightmill.Game.Offers;
using Brightmill.Game.Progression.BankCards;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless;

/// <summary>Changes to the shipped offers table, for a <see cref="PlayerOptions.Prepare"/>.</summary>
public static class OfferTables
{
    /// <summary>The no-ads offer ships dormant; without its rule it runs from the start.</summary>
    public static void RunNoAds(Application app) =>
        Change(app, table => table["offers"]!.Single(IsNoAds)["triggers"]!.Parent!.Remove());

    /// <summary>
    /// The shipped cards, for the offers that sell some, but none that a balance unlocks beyond the first, as in
    /// an unguided game, whose banners would cover windows.
    /// </summary>
    public static void SellCards(Application app)
    {
        const string key = BankCardController.ConfigKey;
        var table = JObject.Parse(PackagedContent.Read("config/progression/CardsConfigJson.json"));
        foreach (JToken card in table["cards"]!.Skip(1))
        {
            if (card["progress_module"] is JObject progress)
                progress["target_balance"] = long.MaxValue;
        }
        app.Assets.Set(key, new TextAsset(key, table.ToString()));
    }

    public static void Change(Application app, Action<JObject> change)
    {
        const string key = OfferSystemController.ConfigKey;
        JObject table = JObject.Parse(app.Assets.Load<TextAsset>(key)!.Text);
        change(table);
        app.Assets.Set(key, new TextAsset(key, table.ToString()));
    }

    private static bool IsNoAds(JToken offer) => (string?)offer["offer_id"] == "noads";
}
