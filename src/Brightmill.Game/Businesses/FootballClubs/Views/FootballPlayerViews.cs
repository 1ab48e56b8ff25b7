/*
 * Shows a football club's players in two kinds of window: a sortable list, used for the roster and
 * the transfer market, and a sheet for one player, used for selling and buying. A concrete
 * window's UpdateInterface hands its data to the base class's Show, which stores it and fills the
 * labels or rows. Input travels the other way: a row click or the sheet's button reaches an
 * abstract method, and the concrete window answers with its own signal carrying the business and
 * the player. Business has to be set first, because clicks are ignored while it is null.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Material.Icons;

namespace Brightmill.Game.Businesses.FootballClubs.Views;

/// <summary>One player in a list: flag, name, price ("-" when not for sale) and rating.</summary>
public sealed class FootballPlayerPanel : ListRow
{
    /// <summary>
    /// Null until the first Init. The list's click handler reads it at click time, so a click
    /// concerns the player that Init set last.
    /// </summary>
    public PlayerInfo? PlayerInfo { get; private set; }

    /// <summary>
    /// Shared with the player sheet, so a player who can't be sold has the same dash in both
    /// places.
    /// </summary>
    public static string FormatPrice(FootballPlayer player) =>
        player.CanSold ? DollarStringFormatter.Format(player.Price) : "-";

    public void Init(PlayerInfo info)
    {
        PlayerInfo = info;
        Tile.Sprite = info.Icon;
        Title = info.Player.Name;
        Subtitle = FormatPrice(info.Player);
        Value = info.Player.Rating.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Caption = LocalizeStub.Localize("football/rating_short");
    }
}

/// <summary>A list of players, sorted by the chips; the order in the list comes back at each opening.</summary>
public abstract class FootballPlayersListView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly SortChips m_Sorts;
    /// <summary>
    /// Runs parallel to the chips: both are built from the same array in the same order, so a
    /// chip's index is also the index of its comparison.
    /// </summary>
    private readonly Func<PlayerInfo, PlayerInfo, int>[] m_Comparisons;
    private IReadOnlyList<PlayerInfo> m_Players = [];

    protected FootballPlayersListView(
        string titleKey,
        EmptyState empty,
        params (string Key, Func<PlayerInfo, PlayerInfo, int> Compare)[] sorts
    )
        : base(titleKey)
    {
        m_Comparisons = [.. sorts.Select(sort => sort.Compare)];
        m_Sorts = new SortChips([.. sorts.Select(sort => sort.Key)]);
        // The handler ignores its argument because ShowRows reads the selected chip itself. It
        // sorts the stored players again and needs no new data from the club.
        m_Sorts.Changed += _ => ShowRows();
        Empty = empty;
        Pinned = m_Sorts;
        // Empty has to be assigned before this, since the body takes it in. It starts hidden, and
        // Show decides whether it appears.
        Body = new Column(Space.Medium) { Empty.Hidden(), m_Rows };
    }

    public BaseBusiness? Business { get; set; }

    protected EmptyState Empty { get; }

    /// <summary>
    /// Swapping the operands gives the descending order: for ratings 80 and 70, 70.CompareTo(80) is
    /// negative, so the 80 comes first.
    /// </summary>
    public static int ByRatingDescending(PlayerInfo a, PlayerInfo b) =>
        b.Player.Rating.CompareTo(a.Player.Rating);

    public static int ByRatingAscending(PlayerInfo a, PlayerInfo b) =>
        a.Player.Rating.CompareTo(b.Player.Rating);

    /// <summary>
    /// Compares the stored price whatever CanSold says, so a player shown with a dash would still
    /// be placed by that figure.
    /// </summary>
    public static int ByPriceDescending(PlayerInfo a, PlayerInfo b) =>
        b.Player.Price.CompareTo(a.Player.Price);

    public static int ByPriceAscending(PlayerInfo a, PlayerInfo b) =>
        a.Player.Price.CompareTo(b.Player.Price);

    /// <summary>Each opening starts from the list's own order.</summary>
    public void ResetSorting() => m_Sorts.SelectWithoutNotify(0);

    /// <summary>
    /// Copies the players, so a later change of chip sorts the same set even if the source list has
    /// changed since. Call it again to pick up such changes.
    /// </summary>
    protected void Show(IEnumerable<PlayerInfo> players)
    {
        m_Players = [.. players];
        Empty.SetActive(m_Players.Count == 0);
        ShowRows();
    }

    /// <summary>
    /// Reached only with a business set and a player in the row; the handler in ShowRows checks
    /// both.
    /// </summary>
    protected abstract void Click(BaseBusiness business, PlayerInfo info);

    private void ShowRows()
    {
        // A negative selection falls back to the first comparison, so -1 reads index 0. A subclass
        // must therefore pass at least one sort.
        Func<PlayerInfo, PlayerInfo, int> compare = m_Comparisons[Math.Max(0, m_Sorts.Selected)];
        // A stable sort keeps the list's own order among equals.
        PlayerInfo[] sorted =
        [
            .. m_Players
                .Index()
                .OrderBy(entry => entry.Item, Comparer<PlayerInfo>.Create((a, b) => compare(a, b)))
                .Select(entry => entry.Item),
        ];
        m_Rows.ShowEach(
            sorted,
            () =>
            {
                // The click is wired once, when the panel is made, and captures the panel rather
                // than a player. Capturing the player here would tie the panel to its first one.
                var panel = new FootballPlayerPanel();
                panel.Clicked += () =>
                {
                    if (Business is not null && panel.PlayerInfo is not null)
                        Click(Business, panel.PlayerInfo);
                };
                return panel;
            },
            (panel, info) => panel.Init(info)
        );
    }
}

/// <summary>The club's roster.</summary>
[ViewAsset("FootballClubPlayersView")]
public sealed class FootballClubPlayersView()
    : FootballPlayersListView(
        "football/players",
        new EmptyState(
            Icons.Of(MaterialIconKind.AccountGroup),
            "football/no_players",
            "football/no_players_hint"
        ),
        ("football/sort_rating_down", ByRatingDescending),
        ("football/sort_rating_up", ByRatingAscending)
    )
{
    public void UpdateInterface(FootballClub club)
    {
        Show(club.Players);
    }

    /// <summary>
    /// The roster and the market raise different signals with the same payload type, so the signal
    /// alone tells a listener which list was clicked.
    /// </summary>
    protected override void Click(BaseBusiness business, PlayerInfo info) =>
        EventManager.Trigger<ClickFootballPlayerSignal, FootballPlayerInfo>(new(business, info));
}

/// <summary>The transfer market: every player that no club owns.</summary>
[ViewAsset("FootballClubTransferPlayersView")]
public sealed class FootballClubTransferPlayersView : FootballPlayersListView
{
    /// <summary>
    /// The first sort, highest rating, is the one ResetSorting returns to, so reordering these
    /// entries changes the default.
    /// </summary>
    public FootballClubTransferPlayersView()
        : base(
            "football/transfer_market",
            new EmptyState(
                Icons.Of(MaterialIconKind.AccountSearch),
                "football/market_empty",
                "football/market_empty_hint"
            ),
            ("football/sort_rating_down", ByRatingDescending),
            ("football/sort_rating_up", ByRatingAscending),
            ("football/sort_price_down", ByPriceDescending),
            ("football/sort_price_up", ByPriceAscending)
        ) => AddAction(new BalancePill());

    public void UpdateInterface(FootballClub club)
    {
        Show(club.MarketPlayers);
    }

    protected override void Click(BaseBusiness business, PlayerInfo info) =>
        EventManager.Trigger<ClickFootballTransferPlayerSignal, FootballPlayerInfo>(new(business, info));
}

/// <summary>One player's figures, with the button that sells or buys them.</summary>
public abstract class FootballPlayerSheet : Sheet, IBusinessView
{
    private readonly Label m_Rating = Texts.Value();
    private readonly Label m_Price = Texts.Value();

    /// <summary>
    /// The subclass supplies the button and this constructor wires it to OnAction, which runs only
    /// on a click, after construction has ended.
    /// </summary>
    protected FootballPlayerSheet(Button action)
        : base("football/player")
    {
        Action = action;
        Body = new KeyValueTable { { "football/player_rating", m_Rating }, { "football/price", m_Price } };
        Footer = action.OnClick(OnAction);
    }

    public BaseBusiness? Business { get; set; }
    public PlayerInfo? PlayerInfo { get; private set; }
    protected Button Action { get; }

    /// <summary>
    /// Keeps the player for OnAction, so a subclass calls this on each update; otherwise the button
    /// would act on the previous player.
    /// </summary>
    protected void Show(PlayerInfo info)
    {
        PlayerInfo = info;
        (Title, Picture) = (info.Player.Name, info.Icon);
        m_Rating.Text = info.Player.Rating.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_Price.Text = FootballPlayerPanel.FormatPrice(info.Player);
    }

    protected abstract void OnAction();
}

[ViewAsset("FootballClubPlayerInfoView")]
public sealed class FootballClubPlayerInfoView() : FootballPlayerSheet(Button.Danger("football/sell_player"))
{
    public void UpdateInterface(PlayerInfo info)
    {
        Show(info);
        Subtitle = LocalizeStub.Localize(
            info.Player.CanSold ? "football/sell_hint" : "football/not_for_sale"
        );
        // The same flag picks the hint above and the dash in the price, so the three agree.
        Action.Interactable = info.Player.CanSold;
    }

    protected override void OnAction()
    {
        if (Business is not null && PlayerInfo is not null)
            EventManager.Trigger<FootballClubSellPlayerSignal, FootballClubSellPlayerInfo>(
                new(Business, PlayerInfo)
            );
    }
}

[ViewAsset("FootballClubTransferPlayerInfoView")]
public sealed class FootballClubTransferPlayerInfoView()
    : FootballPlayerSheet(Button.Primary("football/buy_player"))
{
    /// <param name="balance">In cents.</param>
    public void UpdateInterface(PlayerInfo info, BigInteger balance)
    {
        Show(info);
        Subtitle = LocalizeStub.Localize("football/transfer_hint");
        // The price is compared directly with a balance in cents, so it must be in cents too. An
        // exact match is enough: a balance of 500 buys a player priced at 500.
        Action.Interactable = balance >= info.Player.Price;
    }

    protected override void OnAction()
    {
        // The payload type is the one used for a sale; only the signal type marks this as a
        // purchase.
        if (Business is not null && PlayerInfo is not null)
            EventManager.Trigger<FootballClubBuyPlayerSignal, FootballClubSellPlayerInfo>(
                new(Business, PlayerInfo)
            );
    }
}
