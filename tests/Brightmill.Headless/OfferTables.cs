using Brightmill.Engine;
using Brightmill.Game.Offers;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless;

/// <summary>Changes to the shipped offers table, for a <see cref="PlayerOptions.Prepare"/>.</summary>
public static class OfferTables
{
    /// <summary>The no-ads offer ships dormant; without its rule it runs from the start.</summary>
    public static void RunNoAds(Application app) =>
        Change(app, table => table["offers"]!.Single(IsNoAds)["triggers"]!.Parent!.Remove());

    public static void Change(Application app, Action<JObject> change)
    {
        const string key = OfferSystemController.ConfigKey;
        JObject table = JObject.Parse(app.Assets.Load<TextAsset>(key)!.Text);
        change(table);
        app.Assets.Set(key, new TextAsset(key, table.ToString()));
    }

    private static bool IsNoAds(JToken offer) => (string?)offer["offer_id"] == "noads";
}
