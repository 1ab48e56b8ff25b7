using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Businesses;
using Brightmill.Game.Businesses.Banks.Views;
using Brightmill.Game.Businesses.Constructions.Views;
using Brightmill.Game.Businesses.FootballClubs.Championships.Views;
using Brightmill.Game.Businesses.FootballClubs.Views;
using Brightmill.Game.Businesses.Holdings.Views;
using Brightmill.Game.Businesses.ItCompanies.Views;
using Brightmill.Game.Businesses.Marketplaces.Views;
using Brightmill.Game.Businesses.Mars.Views;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Businesses.Mines.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Investments.Coins.Views;
using Brightmill.Game.Investments.RealEstate.Views;
using Brightmill.Game.Investments.Stocks.Views;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Apartments.Views;
using Brightmill.Game.Items.Nft.Views;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Platform.CloudSave.Views;
using Brightmill.Game.Platform.Developer.Views;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Progression.RateUs.Views;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.StockCompetition.Shop;
using Brightmill.Game.StockCompetition.Views;
using Brightmill.Game.Ui.Kit;
using ItProjectPanel = Brightmill.Game.Businesses.ItCompanies.Views.ProjectPanel;

namespace Brightmill.Headless.Endurance;

// Windows deep inside an area are met by random clicks only once in many runs, and a run learns no way to a window
// it never met. So the player also knows the way to each, as a player who has been there would: open the area, then
// the inner windows by their buttons. A visit goes to the window that this run has met least, and clicks on at random
// from there. A way that fails, as it does where the area is not in use yet, is tried less and less often.
public sealed partial class RandomPlayer
{
    private const string Portfolio = "tab_business";

    // Press if it is there, such as the help that a business shows on its first opening.
    private const string Help = "?help/got_it";

    /// <summary>Steps taken that many times over, or until one finds nothing to press.</summary>
    private sealed record Repeat(int Times, object[] Steps);

    /// <summary>Steps taken only where the condition holds, such as a switch that is still off.</summary>
    private sealed record When(Func<RandomPlayer, bool> Condition, object[] Steps);

    /// <summary>The way goes on only where the condition holds, such as a sale for an ad with no ticket to pay.</summary>
    private sealed record Only(Func<RandomPlayer, bool> Condition);

    /// <summary>Steps that may fail, as a hire once the places are full, and the way goes on all the same.</summary>
    private sealed record Attempt(object[] Steps);

    /// <summary>A control found by what it shows, such as the row of a closed alliance, or null.</summary>
    private sealed record Pick(string Name, Func<RandomPlayer, Element?> Find);

    /// <summary>
    /// A step is a caption as <see cref="Player.Press(string, Node?)"/> takes it, "?" before one that may be
    /// missing, "=" before a text to type, "$" to find money, "~" to play a few seconds, "^" for the main screen,
    /// "*" to answer a window that came by itself, "!" to drop the network, "%" to be away a day or more, a type
    /// to click any shown element of, a caption or a control's type with the type of the shown element that holds
    /// it, a <see cref="Pick"/>, an <see cref="Only"/>, or a <see cref="Repeat"/>, <see cref="When"/> or <see cref="Attempt"/> of steps.
    /// <paramref name="Founding"/> is tried where the area's own button is missing.
    /// </summary>
    private sealed record Way(Type Window, object[] Steps, string? Kind = null, object[]? Founding = null);

    private static readonly BigInteger s_FoundingMoney = BigInteger.Pow(10, 17);

    private static readonly object[] s_Football = [Portfolio, typeof(FootballClubPanel), Help];
    private static readonly object[] s_FoundFootball =
    [
        "$",
        Portfolio,
        "business_start",
        "football/category",
        "business_create",
        typeof(FootballClubPanel),
        Help,
    ];
    private static readonly object[] s_It = [Portfolio, typeof(ItPanel), Help];
    private static readonly object[] s_FoundIt =
    [
        "$",
        Portfolio,
        "business_start",
        "it/category",
        "business_create",
        typeof(ItPanel),
        Help,
    ];

    // A project runs only with staff: a senior developer and two designers cover the smallest.
    private static readonly object[] s_ToRunningProject =
    [
        new Attempt(["$", "SeniorDeveloper", "it/hire_several", "=1", "it/hire"]),
        "^",
        .. s_It,
        new Attempt(["Designer", "it/hire_several", "=2", "it/hire"]),
        "^",
        .. s_It,
        new Attempt(["it/new_project", "it/project/bakery_site", "it/auto_fit", "it/start"]),
        "^",
        .. s_It,
        "it/in_progress",
        typeof(ProjectInProgressPanel),
    ];

    // These recipes take businesses grown for weeks. A tester waives the conditions in the developer area, and
    // then founds one of each kind that the recipe takes.
    private static object[] WaivedMerge(Type panel, params (string Category, string Kind)[] sources) =>
        [
            "tab_earn",
            "cheats",
            // The panel opens on the page it was left on.
            "developer_tab_cheats",
            new When(_ => !MergeBusinessCheatToggle.IsEnabled, ["developer_merge"]),
            "^",
            "$",
            .. sources.SelectMany(source =>
                new object[]
                {
                    new When(
                        player => !player.Owns(source.Kind),
                        [Portfolio, "business_start", source.Category, $"?{source.Kind}", "business_create"]
                    ),
                    "^",
                }
            ),
            Portfolio,
            "merge_businesses",
            ("merge_businesses", panel),
        ];

    private static readonly object[] s_ToMarketplaceMerge = WaivedMerge(
        typeof(MarketplacePanel),
        ("shop/category", "BigShop"),
        ("factory/category", "Factory1"),
        ("cargo/category", "Transportation")
    );

    // Only merging founds a marketplace, and a progress reset takes away the one that a late game has.
    private static readonly object[] s_FoundMarketplace =
    [
        .. s_ToMarketplaceMerge,
        "$",
        "continue",
        "business_create",
        "^",
        Portfolio,
        typeof(MarketplaceBusinessPanel),
        Help,
    ];

    // Money first, then one share of the first stock listed.
    private static readonly object[] s_BuyOneStock =
    [
        "tab_invest",
        "stock",
        "$",
        "stock_market",
        typeof(StockMiniView),
        "market/buy",
        "=1",
        "market/buy",
    ];

    private static readonly object[] s_Contest =
    [
        "tab_earn",
        StockCompetitionButtonView.ButtonName,
        // The contest and the alliances first ask for the name on the card.
        "*",
        $"?{StockCompetitionButtonView.ButtonName}",
        "?event/join",
        "~",
        // How the contest works, on its first opening.
        "?event/ok",
    ];
    private static readonly object[] s_Merge = ["$", Portfolio, "merge_businesses"];
    private static readonly object[] s_Alliances =
    [
        "tab_earn",
        AllianceButton.Name_,
        "*",
        $"?{AllianceButton.Name_}",
        "~",
    ];
    private static readonly object[] s_MyAlliance =
    [
        .. s_Alliances,
        // A player without an alliance founds one to see its windows.
        new When(
            player => player.TopWindow is AllianceView,
            ["$", "alliance/tab_create", "alliance/random_name", "alliance/create", "~"]
        ),
    ];
    private static readonly object[] s_Settings = ["tab_profile", "settings_title"];

    private static readonly Way[] s_Ways =
    [
        Football(typeof(FootballClubView)),
        Football(typeof(FootballClubPlayersView), "football/players"),
        Football(typeof(FootballClubPlayerInfoView), "football/players", typeof(FootballPlayerPanel)),
        Football(typeof(FootballContractsInProgressView), "football/contracts"),
        Football(typeof(FootballContractsView), "football/contracts", "football/new_contract"),
        Football(
            typeof(FootballClubContractView),
            "football/contracts",
            "football/new_contract",
            typeof(ListRow)
        ),
        Football(typeof(FootballClubTransferPlayersView), "football/transfer_market"),
        Football(
            typeof(FootballClubTransferPlayerInfoView),
            "football/transfer_market",
            typeof(FootballPlayerPanel)
        ),
        Football(typeof(FootballChampionshipLeaguesView), "football/start_league"),
        Football(typeof(FootballChampionshipLeagueInfoView), "football/start_league", typeof(ListRow)),
        Football(typeof(FootballMatchHistoryView), "football/history"),
        Football(typeof(FootballTrophiesView), "football/trophies"),
        Football(typeof(FootballInfoView), "business_info"),
        It(typeof(ItView)),
        It(typeof(HrEmployeesView), "it/hr"),
        It(typeof(HrEmployeeInfoView), "it/hr", "?update", typeof(EmployeePanel)),
        It(typeof(EmployeesView), typeof(EmployeesPanelView)),
        It(typeof(HireEmployeesView), typeof(EmployeesPanelView), "it/hire_several"),
        It(typeof(EmployeeInfoView), typeof(EmployeesPanelView), typeof(EmployeePanel)),
        It(typeof(NewProjectsView), "it/new_project"),
        It(typeof(NewProjectView), "it/new_project", typeof(ItProjectPanel)),
        It(typeof(SelectEmployeeView), "it/new_project", typeof(ItProjectPanel), "developers"),
        It(typeof(ProjectsInProgressView), "it/in_progress"),
        It(typeof(ProjectView), s_ToRunningProject),
        It(typeof(ProjectsCompleteView), "it/complete"),
        It(typeof(ItInfoView), "business_info"),
        new(typeof(HoldingView), [Portfolio, typeof(HoldingBusinessPanel), Help]),
        new(typeof(HoldingInfoView), [Portfolio, typeof(HoldingBusinessPanel), Help, "business_info"]),
        new(typeof(ColonizationOfMarsView), [Portfolio, typeof(ColonizationOfMarsBusinessPanel), Help]),
        new(
            typeof(ColonizationOfMarsInfoView),
            [Portfolio, typeof(ColonizationOfMarsBusinessPanel), Help, "business_info"]
        ),
        new(typeof(BankSettingsView), [Portfolio, typeof(BankPanel), Help, "bank/settings"]),
        new(typeof(BankInfoView), [Portfolio, typeof(BankPanel), Help, "business_info"]),
        new(typeof(ProjectsView), [Portfolio, typeof(ConstructionPanel), Help, "construction/projects"]),
        new(
            typeof(BuyResourcesView),
            [Portfolio, typeof(ConstructionPanel), Help, "construction/buy_resources"]
        ),
        new(
            typeof(QuickBuyResourcesView),
            [
                Portfolio,
                typeof(ConstructionPanel),
                Help,
                "construction/add_project",
                typeof(StartProjectPanel),
                "construction/quick_buy",
            ]
        ),
        new(typeof(MiningResourcesView), [Portfolio, typeof(MiningPanel), Help, "mining/buy_resources"]),
        Marketplace(typeof(MarketplaceView)),
        Marketplace(typeof(MarketplaceInfoView), "business_info"),
        new(typeof(MergeBusinessesView), s_Merge),
        new(typeof(MergeHoldingBusinessView), [.. s_Merge, ("merge_businesses", typeof(HoldingPanel))]),
        new(typeof(MergeMarketplaceBusinessView), s_ToMarketplaceMerge),
        new(
            typeof(MergeColonizationOfMarsBusinessView),
            WaivedMerge(
                typeof(ColonizationOfMarsPanel),
                ("construction/category", "Construction"),
                ("factory/category", "Factory2"),
                ("cargo/category", "Transportation")
            )
        ),
        new(
            typeof(ChooseBusinessView),
            [.. s_Merge, ("merge_businesses", typeof(MergeRecipePanel)), "merge_businesses/change"]
        ),
        new(typeof(StockCompetitionCoreView), s_Contest),
        new(typeof(StockCompetitionStockMarketView), [.. s_Contest, "event/stock_market"]),
        new(typeof(StockCompetitionStockInfoView), [.. s_Contest, "event/stock_market", typeof(ListRow)]),
        new(
            typeof(StockCompetitionStockBuyView),
            [.. s_Contest, "event/stock_market", typeof(ListRow), "market/buy"]
        ),
        // Each trade spends energy, a share at a time for the points to last, until none is left and the
        // energy's window opens.
        new(
            typeof(StockCompetitionEnergyPopupView),
            [
                .. s_Contest,
                "event/stock_market",
                new Repeat(12, [typeof(ListRow), "market/buy", "=1", "market/buy"]),
            ]
        ),
        new(typeof(StockCompetitionMyStocksView), [.. s_Contest, "event/my_stocks"]),
        new(typeof(StockCompetitionMyStockView), [.. s_Contest, "event/my_stocks", typeof(ListRow)]),
        // There is something to sell once a trade has gone through.
        new(
            typeof(StockCompetitionStockSellView),
            [
                .. s_Contest,
                new Attempt(["event/stock_market", typeof(ListRow), "market/buy", "=1", "market/buy"]),
                "^",
                .. s_Contest,
                "event/my_stocks",
                typeof(ListRow),
                "market/sell",
            ]
        ),
        // The contest's specials stay in the shop once the player has taken part in a contest. A vehicle among
        // them has a window of its own.
        new(
            typeof(StockCompetitionCollectionItemShopView),
            [
                new Attempt(s_Contest),
                "^",
                "tab_earn",
                "store/button",
                "store/tab_contest",
                Shown<ItemCard>(
                    card =>
                        card.Item is not Vehicle
                        && card.FindInParents<StockCompetitionShopView>() is not null,
                    card => card.Button
                ),
            ]
        ),
        new(typeof(AllianceInvestPopup), [.. s_MyAlliance, MyAllianceView.InvestButtonName]),
        new(
            typeof(AllianceCashbackPopup),
            // What goes past the next level's price comes back.
            [
                .. s_MyAlliance,
                "$",
                MyAllianceView.InvestButtonName,
                "=100000000000000",
                AllianceInvestPopup.InvestButtonName,
                "~",
            ]
        ),
        new(typeof(AllianceEditPopup), [.. s_MyAlliance, "alliance/tab_settings", "alliance/edit"]),
        new(
            typeof(AllianceRenamePopup),
            [.. s_MyAlliance, "alliance/tab_settings", "alliance/edit", "alliance/rename"]
        ),
        // Without an alliance the icon is chosen as one is founded; its leader changes it in the settings.
        new(
            typeof(AllianceChangeIconPopup),
            [
                .. s_Alliances,
                new When(player => player.TopWindow is AllianceView, ["alliance/tab_create"]),
                new When(
                    player => player.TopWindow is MyAllianceView,
                    ["alliance/tab_settings", "alliance/edit"]
                ),
                "alliance/change_icon",
            ]
        ),
        // A closed alliance takes a request to join, and the game says that it went out. A member leaves first.
        new(
            typeof(AllianceAlertPopup),
            [
                .. s_Alliances,
                new When(
                    player => player.TopWindow is MyAllianceView,
                    ["alliance/tab_settings", "alliance/leave_button", "alliance/yes", "~"]
                ),
                "?alliance/tab_list",
                Shown<AlliancePanel>(panel =>
                    panel.CanJoin && panel.Alliance is { Type: AllianceType.Closed }
                ),
                AllianceInfoPopup.JoinButtonName,
                "~",
            ]
        ),
        new(typeof(AlliancePerksListWindow), [.. s_MyAlliance, MyAllianceView.PerksButtonName]),
        new(typeof(SignOutView), [.. s_Settings, GooglePlayAuthenticationButton.DisableKey]),
        new(
            typeof(SaveConflictResolverView),
            [
                .. s_Settings,
                GooglePlayAuthenticationButton.DisableKey,
                "Synchronization/sign_out_yes",
                // Meanwhile the game moves on from the copy in the cloud.
                "$",
                "~",
                GooglePlayAuthenticationButton.ConnectKey,
                "~",
            ]
        ),
        new(typeof(CheatPanel), ["tab_earn", "cheats"]),
        // An ad asked for while the network is down: in the developer area, or where a sale waits for an ad
        // since no ticket can pay for it. That button stays as the business's card showed it.
        new(
            typeof(AdsErrorWindow),
            ["tab_earn", "cheats", "developer_tab_services", "!", "developer_rewarded"]
        ),
        new(
            typeof(AdsErrorWindow),
            [
                new Only(player => player.m_Player.Tickets.Count == 0),
                Portfolio,
                typeof(BusinessCreatedPanel),
                Help,
                "business_info",
                "!",
                "sell_for_ads",
            ]
        ),
        // The rating is asked for on a spend away from the clicker, a day or more after the last time.
        new(typeof(RateUsRateView), ["%", "^", .. s_BuyOneStock, "~"]),
        new(
            typeof(ItemApartmentView),
            [
                "tab_items",
                "$",
                "items/apartments",
                new When(
                    player => player.m_Player.Get<ItemApartmentController>().GetPurchaseItemsCount() == 0,
                    [
                        "items/shop",
                        Shown<ItemCard>(
                            card => card.Item is Apartment { IsSpecial: false },
                            card => card.Button
                        ),
                        Shown<ItemApartmentShopView>(_ => true, view => view.BuyButton),
                        "^",
                        "tab_items",
                        "items/apartments",
                    ]
                ),
                Shown<ItemCard>(card => card.Item is Apartment, card => card.Button),
            ]
        ),
        new(typeof(NftCollectionsWindow), ["tab_items", "items/nft"]),
        new(
            typeof(MyEstateUpgradeWindow),
            [
                "tab_invest",
                "estate",
                "$",
                new Attempt(["estate/market", (typeof(EstateItem), typeof(Button)), "market/buy"]),
                "^",
                "tab_invest",
                "estate",
                "estate/mine",
                typeof(MyEstateItem),
            ]
        ),
        // A holding's sale starts from the holding, which a purchase makes first.
        new(
            typeof(StockSoldWindow),
            [.. s_BuyOneStock, "^", "tab_invest", "stock", "my_stock", typeof(StockItemSold), "market/sell"]
        ),
        new(
            typeof(CryptoSoldWindow),
            [
                "tab_invest",
                "crypto",
                "$",
                "market/crypto_market",
                typeof(CryptoMiniView),
                "market/buy",
                "=1",
                "market/buy",
                "^",
                "tab_invest",
                "crypto",
                typeof(CryptoItemSold),
                "market/sell",
            ]
        ),
    ];

    /// <summary>
    /// The ways on from a window that opens by itself when its moment comes, taken while it is in front, as a
    /// player answers it.
    /// </summary>
    private static readonly (Type From, Way Way)[] s_Answers =
    [
        // Support is offered for a low rating, where the game has an address for it.
        (typeof(RateUsRateView), new(typeof(RateUsRedirectView), ["rate_star_1", "rate/agree"])),
        (typeof(RenameCardPopup), new(typeof(RenameCardPopup), ["=Ada", "card/name_save"])),
    ];

    // Within one run, by the window a way leads to.
    private readonly Dictionary<Type, int> m_FailedVisits = [];

    /// <summary>A shown element of that type that matches, or the control on it that <paramref name="control"/> picks.</summary>
    private static Pick Shown<T>(Func<T, bool> match, Func<T, Element>? control = null)
        where T : Element =>
        new(
            typeof(T).Name,
            player => player.AnyShown(match) is { } shown ? (control is null ? shown : control(shown)) : null
        );

    private static Way Football(Type window, params object[] steps) =>
        new(
            window,
            [.. s_Football, .. steps],
            BusinessConstants.FootballClubBusinessName,
            [.. s_FoundFootball, .. steps]
        );

    private static Way Marketplace(Type window, params object[] steps) =>
        new(
            window,
            [Portfolio, typeof(MarketplaceBusinessPanel), Help, .. steps],
            BusinessConstants.MarketplaceBusinessName,
            [.. s_FoundMarketplace, .. steps]
        );

    private static Way It(Type window, params object[] steps) =>
        new(window, [.. s_It, .. steps], BusinessConstants.ItBusinessName, [.. s_FoundIt, .. steps]);

    /// <summary>To the window of the known ways that this run has met least.</summary>
    private void Visit()
    {
        GoToMainScreen();
        NoteOpenWindows();
        Way way = m_Random.Weighted(
            s_Ways,
            way =>
                1
                / Math.Pow(1 + WindowOpenings.GetValueOrDefault(way.Window), 2)
                / Math.Pow(1 + m_FailedVisits.GetValueOrDefault(way.Window), 2)
        );
        Note($"visit {way.Window.Name}");
        int before = WindowOpenings.GetValueOrDefault(way.Window);
        int done = Follow(way.Steps);
        // The area's own button is missing: found a business of its kind first, as a player would.
        if (done == 1 && way.Founding is { } founding && !Owns(way.Kind!))
            done = Follow(founding) - founding.Length + way.Steps.Length;
        // Where the window came, the way may still end on it: the energy's window covers the next trade.
        if (WindowOpenings.GetValueOrDefault(way.Window) == before)
            m_FailedVisits[way.Window] = m_FailedVisits.GetValueOrDefault(way.Window) + 1;
    }

    // The way on from the window in front, if one is known.
    private Way? Answerable =>
        TopWindow is { } top
            ? s_Answers.FirstOrDefault(answer => answer.From.IsInstanceOfType(top)).Way
            : null;

    private void Answer()
    {
        Way way = Answerable!;
        Note($"answer {TopWindow!.GetType().Name} on to {way.Window.Name}");
        Follow(way.Steps);
    }

    private bool Owns(string kind) =>
        m_Player.Get<BusinessController>().CreatedBusinesses.Any(business => business.Name == kind);

    /// <summary>Returns how many steps were taken before one found nothing to press.</summary>
    private int Follow(object[] steps)
    {
        for (int step = 0; step < steps.Length; step++)
        {
            m_IsWayCovered = false;
            if (!Take(steps[step]) && !(m_IsWayCovered && CloseWhatCameOver() && Take(steps[step])))
                return step;
            m_Player.Settle();
            NoteOpenWindows();
        }
        return steps.Length;
    }

    // Set where the last step found its control under another window.
    private bool m_IsWayCovered;

    /// <summary>Closes a window that opened by itself over the way, such as an offer, as a player would.</summary>
    private bool CloseWhatCameOver()
    {
        m_Player.Settle();
        Note("close what came over the way");
        Input.KeyPress(Key.Escape);
        m_Player.Settle();
        NoteOpenWindows();
        return true;
    }

    private bool Take(object step)
    {
        try
        {
            switch (step)
            {
                case "$":
                    Note($"find {s_FoundingMoney} cents");
                    m_Player.Dollars.Add(s_FoundingMoney);
                    return true;
                case "*":
                    if (Answerable is not null)
                        Answer();
                    return true;
                case "^":
                    GoToMainScreen();
                    NoteOpenWindows();
                    return true;
                case "~":
                    // A window that loads before it shows, such as the contest's.
                    m_Player.Play(TimeSpan.FromSeconds(3));
                    return true;
                case "!":
                    Disconnect();
                    return true;
                case "%":
                    Minimise(TimeSpan.FromHours(m_Random.Next(25, 97)));
                    return true;
                case string text when text.StartsWith('='):
                    Note($"type \"{text[1..]}\"");
                    m_Player.Type(text[1..]);
                    return true;
                case string caption when caption.StartsWith('?'):
                    if (FindControl(caption[1..], TopWindow) is { } optional)
                        Press(caption, optional);
                    return true;
                case string caption:
                    return FindControl(caption, TopWindow) is { } control && Press(caption, control);
                case (string caption, Type holder):
                    return AnyShown(holder) is { } within
                        && FindControl(caption, within) is { } inside
                        && Press(caption, inside);
                case When only:
                    return !only.Condition(this) || Follow(only.Steps) == only.Steps.Length;
                case Attempt attempt:
                    Follow(attempt.Steps);
                    return true;
                case Repeat repeat:
                    for (int time = 0; time < repeat.Times; time++)
                    {
                        if (Follow(repeat.Steps) < repeat.Steps.Length)
                            return false;
                    }
                    return true;
                case (Type holder, Type kind):
                    return AnyShown(holder) is { } card
                        && card.FindAll<Element>().Find(kind.IsInstanceOfType) is { } inner
                        && Press(kind.Name, inner);
                case Type type:
                    return AnyShown(type) is { } element && Press(type.Name, element);
                case Only only:
                    return only.Condition(this);
                case Pick pick:
                    return pick.Find(this) is { } picked && Press(pick.Name, picked);
                default:
                    throw new ArgumentException($"No such step: {step}");
            }
        }
        catch (PlayerException e)
        {
            m_IsWayCovered = e.Message.Contains(" is covered by ", StringComparison.Ordinal);
            // An offer or a banner may open by itself over the way, or a list scroll the control out of reach.
            Note($"no way on: {e.Message}");
            return false;
        }
    }

    // A caption may also be on a window below, such as a buy button on the contest's page under its market.
    private WindowView? TopWindow => m_Stack.Count > 0 ? m_Stack[^1].View : null;

    private Element? FindControl(string caption, Node? within)
    {
        try
        {
            // One below the fold is scrolled to by the tap.
            return m_Player.Control(caption, within) is { ActiveInHierarchy: true } control ? control : null;
        }
        catch (PlayerException)
        {
            return null;
        }
    }

    private Element? AnyShown(Type type)
    {
        List<Element> shown = [.. m_Player.InSight<Element>().Where(type.IsInstanceOfType)];
        if (shown.Count > 0)
            return m_Random.Pick([.. shown]);
        // Long lists build rows only near what is in sight; the player pages through them.
        try
        {
            return (Element?)s_Find.MakeGenericMethod(type).Invoke(m_Player, [null, null]);
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is PlayerException)
        {
            return null;
        }
    }

    private T? AnyShown<T>(Func<T, bool> match)
        where T : Element
    {
        List<T> shown = [.. m_Player.InSight<T>().Where(match)];
        if (shown.Count > 0)
            return m_Random.Pick([.. shown]);
        try
        {
            return m_Player.Find(match);
        }
        catch (PlayerException)
        {
            return null;
        }
    }

    private static readonly System.Reflection.MethodInfo s_Find = typeof(Player).GetMethod(
        nameof(Player.Find)
    )!;

    private bool Press(string name, Element element)
    {
        Element target = Sight.ControlOf(element) ?? element;
        if (target is Pressable { Interactable: false })
        {
            Note($"{name} is disabled");
            return false;
        }
        Note($"click {name}");
        m_LastClick = $"{KindOf(target)} '{target.Find<Label>()?.ShownText}'";
        m_Player.Tap(element);
        return true;
    }
}
