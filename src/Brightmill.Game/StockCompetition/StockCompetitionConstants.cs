/*
 * Gives the contest one spelling for the strings and numbers that several of its classes must
 * agree on, and fixes the order in which its parts start. The controller loads its table by
 * CoreConfigKey, keeps the log switch under LogsPlayerPrefsKey and takes its stage from
 * StockCompetitionInitOrder. The button view picks its wording by comparing the status strings. A
 * value that names a table, an asset or a saved preference must change together with what it
 * names.
 */
namespace Brightmill.Game.StockCompetition;

/// <summary>The contest's keys and names, as tables, saves and assets know them.</summary>
public static class StockCompetitionConstants
{
    /// <summary>
    /// Names the feature to the shop's feature status and to the info button of the core window, so
    /// both follow a change here.
    /// </summary>
    public const string FeatureName = "StockCompetition";
    public const string LocalizationKey = "stock_competition_localization";
    public const string CoreConfigKey = "StockCompetitionConfig";
    public const string StockConfigKey = "StockCompetitionStockConfig";
    public const string ButtonKey = "StockCompetitionButtonContainer";

    public const string ShopItemPanelKey = "StockCompetitionShopItemPanel";
    public const string ShopConsumablePanelKey = "StockCompetitionShopConsumablePanel";
    public const string ShopItemGroupSegmentPanelKey = "StockCompetitionShopItemGroupSegmentPanel";
    public const string ShopItemPanelTypeKey = "stock_competition_shop_item_panel_type";
    public const string ShopItemGroupPanelTypeKey = "stock_competition_shop_item_group_panel_type";
    public const string ShopConsumablePanelTypeKey = "stock_competition_shop_consumable_panel_type";

    /// <summary>
    /// The button view compares these exact strings. NoEventsStatus matches none of its cases, so
    /// it leaves the button's text as it was.
    /// </summary>
    public const string LiveStatus = "event_is_live";
    public const string GetRewardStatus = "event_reward_is_waiting";
    public const string SoonStatus = "event_is_soon";
    public const string NoEventsStatus = "no_events";

    public const string EnergyKey = "StockCompetitionEnergy";
    public const string PointsKey = "StockCompetitionPoints";
    public const string CurrencyKey = "StockCompetitionCurrency";

    /// <summary>The local first event has no calendar entry.</summary>
    public const int DefaultCalendarId = -1;

    // The misspellings are the tables' own.
    public const string DefaultGrowth = "pure_percenatage_formula";
    public const string GrowthWithRandom = "percenage_with_random_formula";
    public const int BotDefaultFormulaWeight = 50;
    public const int BotWeightStep = 10;

    public const string CurrencyIconKey = "stock_competition_currency_icon";
    public const string GreenEventColor = "#019D78";
    public const string LightGreenEventColor = "#00FF85";
    public const string LogsPlayerPrefsKey = "stock_competition_bots_logs_enabled";
    public const string BotNamesConfigKey = "PlayerNames";
}

/// <summary>The contest's places in the core scene's start-up.</summary>
public static class StockCompetitionInitOrder
{
    /// <summary>The resources and the market data.</summary>
    public const int First = 124;

    /// <summary>The event controller, which needs them.</summary>
    public const int Second = 125;
}
