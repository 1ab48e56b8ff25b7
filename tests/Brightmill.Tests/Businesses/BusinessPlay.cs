using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Progression.Quests;

namespace Brightmill.Tests.Businesses;

/// <summary>What a player does with businesses, and a small shop table whose sums can be checked by hand.</summary>
public static class BusinessPlay
{
    public const string ShopTable = "BusinessMiniShopConfig";
    public const string FactoryTable = "BusinessMiniFactoryConfig";

    /// <summary>One, two and five cents a second; an upgrade takes an hour.</summary>
    private const string ThreeLevels = """
        { "levels": [
          { "profit": 36, "upgrade_price": 12.5, "capitalization": 100.25, "upgrade_time": 3600 },
          { "profit": 72, "upgrade_price": 100, "capitalization": 112.75, "upgrade_time": 3600 },
          { "profit": 180, "capitalization": 212.75 } ] }
        """;

    /// <summary>Small level tables, and no starter quests, whose banners would lie over the windows.</summary>
    public static PlayerOptions SmallTables() =>
        new()
        {
            Tables =
            {
                [ShopTable] = ThreeLevels,
                [FactoryTable] = ThreeLevels,
                [QuestsController.QuestConfigKey] = """{ "enabled": false }""",
            },
        };

    public static BusinessController Portfolio(this Player player) => player.Get<BusinessController>();

    public static long Balance(this Player player) => (long)player.Dollars.Value;

    public static void SetBalance(this Player player, long cents) =>
        player.Dollars.AddLong(cents - player.Balance());

    /// <summary>Gives the player the price and founds that business through the windows.</summary>
    public static BaseBusiness Found(this Player player, string name, string? typedName = null)
    {
        player.Dollars.Add(player.Portfolio().Businesses[name].Price);
        return player.Buy(name, typedName);
    }

    public static BaseBusiness Buy(this Player player, string name, string? typedName = null)
    {
        player.Choose(name);
        if (typedName is not null)
            player.Type(typedName);
        player.Press("business_create");
        return player.Portfolio().CreatedBusinesses[^1];
    }

    /// <summary>Goes as far as the window that asks for the name.</summary>
    public static void Choose(this Player player, string name)
    {
        player.Press("tab_business");
        player.Press("business_start");
        player.Press(player.Portfolio().Businesses[name].Category.DisplayName);
        if (player.Sees<BusinessChooseView>())
            player.Press<BusinessChoosePanel>(row => row.Name == name);
    }

    /// <summary>Opens a business's main window from wherever the player is, past its help page.</summary>
    public static void Visit(this Player player, BaseBusiness business)
    {
        player.CloseWindows();
        player.Press("tab_business");
        player.Press<BusinessCreatedPanel>(row => row.Business == business);
        if (player.Sees("help/got_it"))
            player.Press("help/got_it");
    }

    public static void CloseWindows(this Player player)
    {
        while (player.Get<IWindowsManager>().WindowsInStackCount > 0)
            player.Press("close");
    }

    public static void WatchAd(this Player player, string button)
    {
        player.Press(button);
        player.FinishAd();
    }

    public static void FinishAd(this Player player)
    {
        player.WaitOutAd();
        player.Settle();
        if (player.Sees<AdBreakView>())
            player.Back();
    }

    public static int Reported(this Player player, string analyticsEvent) =>
        player.Host.Logs.Count(entry => entry.Message.Contains($"[Analytics] event {analyticsEvent}"));
}
