/*
 * Draws the contest's Earn page button and its start, core, loading, results, reward and end
 * windows. The views decide nothing about the event: their owner passes in statuses, tiers,
 * participants and progress, and taps go back as clicks, callbacks or the participation signal.
 * The core and results windows each build their rows through a
 * StockCompetitionLeaderboardPanelFactory, and those rows share their place tile with the tier
 * rows of the start window. Throughout, a place of int.MaxValue means unranked and must not be
 * printed as a number.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Ranking;
using Brightmill.Game.Ui.Help;
using Material.Icons;

namespace Brightmill.Game.StockCompetition.Views;

/// <summary>The contest's button on the Earn page: what the event waits for, or its countdown.</summary>
[ViewAsset(StockCompetitionConstants.ButtonKey)]
public sealed class StockCompetitionButtonView : TapCard
{
    public const string ButtonName = "stock_competition_button";

    /// <summary>
    /// Translated once, when the button is made; SetButtonState only picks among them.
    /// </summary>
    private readonly string m_GetText = Texts.Translate("event/get");
    private readonly string m_StartText = Texts.Translate("event/start");
    private readonly string m_SoonText = Texts.Translate("event/soon");
    private readonly Pill m_Status = new(Theme.Event);

    public StockCompetitionButtonView()
    {
        Name = ButtonName;
        Padding = Space.Small;
        Add(
            new Column(Space.Tiny)
            {
                // Kept as pixels, as an icon tile looks: the coin's flying values pass over it.
                new CachedImage(new Ui.Art.TileDrawing(StockCompetitionLook.Points, Theme.Gain))
                {
                    Corners = Sizes.Tile / 4,
                }
                    .Sized(Sizes.Tile)
                    .Aligned(Align.Center),
                Texts.Small("event/button_title").Centered(),
                m_Status.Aligned(Align.Center),
            }
        );
        Width = 96;
    }

    public string StatusText => m_Status.Text;

    /// <summary>
    /// Removing the action first keeps a repeated Init with the same action from running it twice
    /// per tap. A different action is added beside the earlier one.
    /// </summary>
    public void Init(Action action)
    {
        Clicked -= action;
        Clicked += action;
    }

    /// <summary>
    /// A live event the player has taken part in gets no text here, so the pill keeps the countdown
    /// that SetTimerText writes. For example, live with false shows the start text, while live with
    /// true leaves the pill's text alone. The colour is set for every status, whether or not the
    /// text changes.
    /// </summary>
    public void SetButtonState(string status, bool isParticipatedOnce)
    {
        string? text = status switch
        {
            StockCompetitionConstants.GetRewardStatus => m_GetText,
            StockCompetitionConstants.LiveStatus when !isParticipatedOnce => m_StartText,
            StockCompetitionConstants.SoonStatus => m_SoonText,
            _ => null,
        };
        if (text is not null)
            m_Status.Text = text;
        m_Status.Color = status == StockCompetitionConstants.GetRewardStatus ? Theme.Boost : Theme.Event;
    }

    /// <summary>
    /// Writes to the same pill as the status words, so whichever call comes last is what the player
    /// sees.
    /// </summary>
    public void SetTimerText(string text) => m_Status.Text = text;
}

/// <summary>The countdown of an event: "ends in" while it runs, "starts in" before.</summary>
public sealed class StockCompetitionTimerView : Row
{
    private readonly Label m_Time = Texts.Value().Colored(Theme.Event);

    public StockCompetitionTimerView()
        : base(Space.Small)
    {
        // Begins with the wording of a running event. The label is exposed because this view never
        // changes the wording itself.
        Description = Texts.Caption("event/ends_in");
        Add(new Icon(Icons.Of(MaterialIconKind.TimerOutline), Theme.Event, Sizes.SmallIcon));
        Add(Description);
        Add(m_Time);
        ItemAlign = Align.Center;
    }

    public Label Description { get; }

    public string Text => m_Time.Text;

    public void SetTimerText(string text) => m_Time.Text = text;
}

/// <summary>A tier of the place rewards: its places and its prize.</summary>
public sealed class StockCompetitionStartPanelView : ListRow
{
    private readonly Label m_Number = Texts.Section().Centered();

    public StockCompetitionStartPanelView()
    {
        TileSlot.Add(m_Number.Aligned(Align.Center, Align.Center));
        Line.Add(new Icon(StockCompetitionLook.Currency, StockCompetitionLook.Green, Sizes.SmallIcon));
    }

    /// <summary>
    /// The open tier is tested first, as its MaxPlace is int.MaxValue and would otherwise appear as
    /// a huge number. A range tier with MaxPlace 10 is titled by "event/top" with 10, and a single
    /// place 1 by "event/prize" with 1.
    /// </summary>
    public void Configure(StockCompetitionPlaceRewardConfig tier)
    {
        Title =
            tier.MaxPlace == int.MaxValue
                ? Texts.Translate("event/participant")
                : LocalizeStub.Localize(tier.IsRangeConfig ? "event/top" : "event/prize", tier.MaxPlace);
        Value = $"{tier.RewardCurrencyAmount}";
        StockCompetitionPlaceTile.Show(Tile, m_Number, tier, tier.MaxPlace);
    }
}

/// <summary>A tier's icon with its place look, the unranked players' own icon, or the plain place number.</summary>
internal static class StockCompetitionPlaceTile
{
    /// <summary>
    /// The reward window draws it too, for an unranked player.
    /// </summary>
    public static readonly Glyph Participant = Icons.Of(MaterialIconKind.AccountGroup);

    /// <summary>
    /// A top tier wins over the other two looks, and a null tier is never a top one. Place 7
    /// without a tier shows "7" on a plain square, while int.MaxValue shows the group icon with the
    /// number hidden. Leaderboard rows are reused, so the tile and the label's visibility are set
    /// on every call and nothing of the previous participant stays.
    /// </summary>
    public static void Show(IconTile tile, Label number, StockCompetitionPlaceRewardConfig? tier, int place)
    {
        bool isTop = tier?.IsTopTierPlace == true;
        bool isUnranked = place == int.MaxValue;
        if (isTop)
            tile.Sprite = tier!.PlaceIcon;
        else if (isUnranked)
            tile.Show(Participant, Theme.Event);
        else
            tile.Show(Icons.Of(MaterialIconKind.Square), Theme.Raised);
        number.Text = $"{place}";
        number.Color = isTop ? Theme.OnAccent : Theme.Text;
        number.SetActive(!isTop && !isUnranked);
    }
}

/// <summary>
/// The window for joining. Its button only raises the participation signal: the controller checks
/// the connection, joins the event, opens the core window and then has this one closed.
/// </summary>
[ViewAsset("StockCompetitionStartView")]
public sealed class StockCompetitionStartView : Sheet
{
    private readonly Column m_Places = new(Space.Small);

    public StockCompetitionStartView()
        : base("event/title")
    {
        Picture = new Ui.Art.TileDrawing(StockCompetitionLook.Points, Theme.Gain);
        Subtitle = LocalizeStub.Localize("event/subtitle");
        // Timer, RequirementText and StartButton are declared below but already exist here, since
        // property initialisers run before the constructor's body.
        Body = new Column(Space.Large)
        {
            Texts.Paragraph("event/start_hint"),
            Timer,
            new Column(Space.Small) { Texts.Section("event/prizes"), m_Places },
            RequirementText,
        };
        Footer = StartButton;
        StartButton.OnClick(Start);
    }

    public StockCompetitionTimerView Timer { get; } = new();

    public Label RequirementText { get; } = Texts.Caption().Colored(Theme.Boost).Wrapped();

    public Button StartButton { get; } = Button.Primary("event/join");

    public bool IsStartUsed { get; private set; }

    /// <summary>
    /// Appends a row per tier in the order given. Rows from an earlier call stay, so a second call
    /// lengthens the list.
    /// </summary>
    public void AddPlaces(IEnumerable<StockCompetitionPlaceRewardConfig> tiers)
    {
        foreach (StockCompetitionPlaceRewardConfig tier in tiers)
            m_Places.Add(new StockCompetitionStartPanelView()).Configure(tier);
    }

    /// <summary>
    /// Rearms the guard in Start for the new showing.
    /// </summary>
    protected override void OnEnabled() => IsStartUsed = false;

    // Once a showing: the join runs asynchronously and must not start twice.
    private void Start()
    {
        if (IsStartUsed)
            return;
        IsStartUsed = true;
        StartButton.Interactable = false;
        EventManager.Trigger<StockCompetitionParticipationStartedSignal>();
    }
}

/// <summary>A row of the leaderboard: a rival or the player, his place, points and prize.</summary>
public sealed class StockCompetitionLeaderboardPanelView : ListRow
{
    private readonly Label m_Number = Texts.Section().Centered();

    public StockCompetitionLeaderboardPanelView()
    {
        TileSlot.Add(m_Number.Aligned(Align.Center, Align.Center));
        Line.Add(new Icon(StockCompetitionLook.Currency, StockCompetitionLook.Green, Sizes.SmallIcon));
        Details.Add(Gap);
    }

    public Label Gap { get; } = Texts.Small().Colored(Theme.Event).Hidden();

    public bool IsPlayerLook { get; private set; }

    /// <summary>
    /// The player is titled by his name, and so is a rival in a single-place tier or in none. A
    /// rival in a range tier is titled by the tier instead: at place 7 in a tier up to 10 he reads
    /// as "event/top" with 10. Rows are reused, so each property is assigned on every call, the
    /// plain look included.
    /// </summary>
    public void Configure(
        IStockCompetitionParticipantConfig participant,
        bool isPlayer,
        IStockCompetitionParticipantConfig? above
    )
    {
        StockCompetitionPlaceRewardConfig? tier = participant.PlaceRewardConfig;
        IsPlayerLook = isPlayer;
        Surface = isPlayer ? Theme.Wash(Theme.Gain) : Theme.Surface;
        Title =
            isPlayer || tier is null || !tier.IsRangeConfig
                ? participant.Name
                : LocalizeStub.Localize("event/top", tier.MaxPlace);
        Subtitle = isPlayer
            ? PlayerCaption(participant) + " · " + StockCompetitionLook.PointsText(participant.EventPoints)
            : StockCompetitionLook.PointsText(participant.EventPoints);
        // No tier means no prize, the same 0 that the controller's RewardCurrencyAmount gives.
        Value = tier is null ? "0" : $"{tier.RewardCurrencyAmount}";
        StockCompetitionPlaceTile.Show(Tile, m_Number, tier, participant.Place);
        // Null hides the label, which is what each row but the player's gets. With 1500 points
        // above and 1200 here, the text is built from a difference of 300 and the place above.
        Gap.ShowOrHide(
            above is null
                ? null
                : LocalizeStub.Localize(
                    "event/lb_info",
                    StockCompetitionLook.PointsText(above.EventPoints - participant.EventPoints),
                    above.Place
                )
        );
    }

    /// <summary>
    /// Unranked is tested first, so that int.MaxValue never reaches the text as a place.
    /// </summary>
    private static string PlayerCaption(IStockCompetitionParticipantConfig player) =>
        player.Place == int.MaxValue
            ? Texts.Translate("event/participant")
            : LocalizeStub.Localize("event/prize", player.Place);
}

/// <summary>The rows of a leaderboard, built from the participants by place.</summary>
public sealed class StockCompetitionLeaderboardPanelFactory(Column parent)
{
    /// <summary>
    /// Rows are kept for reuse and never removed. The first m_InUse of them are the ones showing,
    /// in order of place.
    /// </summary>
    private readonly List<StockCompetitionLeaderboardPanelView> m_Pool = [];
    private int m_InUse;

    /// <summary>
    /// Each read copies the rows in use into a new list. A list kept from before does not follow a
    /// later update, though its rows are the same objects and may show someone else by then.
    /// </summary>
    public IReadOnlyList<StockCompetitionLeaderboardPanelView> Panels => m_Pool[..m_InUse];

    /// <summary>Rivals without a ranked place are left out; the player never is.</summary>
    public void UpdatePanels(
        IEnumerable<IStockCompetitionParticipantConfig> participants,
        bool showPlayerPointsDifference
    )
    {
        // Everything is handed back first, so a shorter list leaves no old rows visible.
        ReturnAllInPool();
        // Unranked participants sort last, as their place is int.MaxValue. The sort is stable, so
        // equal places keep the order they were given in.
        List<IStockCompetitionParticipantConfig> sorted = [.. participants.OrderBy(entry => entry.Place)];
        for (int i = 0; i < sorted.Count; i++)
        {
            IStockCompetitionParticipantConfig participant = sorted[i];
            bool isPlayer = participant is StockCompetitionUserConfig { IsCurrentPlayer: true };
            // The loop goes on instead of stopping here, because an unranked player may stand
            // behind unranked rivals and still needs his row.
            if (!isPlayer && participant.Place == int.MaxValue)
                continue;
            // Only the player's row is given someone to compare with, and a player sorted first
            // has nobody above him.
            IStockCompetitionParticipantConfig? above =
                i > 0 && showPlayerPointsDifference && isPlayer ? sorted[i - 1] : null;
            Take().Configure(participant, isPlayer, above);
        }
    }

    public void ReturnAllInPool()
    {
        foreach (StockCompetitionLeaderboardPanelView panel in m_Pool)
            panel.SetActive(false);
        m_InUse = 0;
    }

    /// <summary>
    /// Reuses the next hidden row, or makes one when all are taken: with 5 rows and 3 in use it
    /// returns the fourth, and with 5 in use it adds a sixth. A new row joins the pool and the
    /// column together, so both keep the same order and reused rows still appear by place.
    /// </summary>
    private StockCompetitionLeaderboardPanelView Take()
    {
        if (m_InUse == m_Pool.Count)
            m_Pool.Add(parent.Add(new StockCompetitionLeaderboardPanelView()));
        StockCompetitionLeaderboardPanelView panel = m_Pool[m_InUse++];
        panel.SetActive(true);
        return panel;
    }
}

/// <summary>The portfolio's figures in the core window.</summary>
public sealed class StockCompetitionStocksView : Card
{
    private readonly Label m_Total = Texts.Hero();
    private readonly Stat m_Points = new("event/points");
    private readonly Stat m_Portfolio = new("event/portfolio");
    private readonly Stat m_Dividends = new("event/dividends");
    private readonly Label m_Change = Texts.Small();

    public StockCompetitionStocksView()
        : base(Space.Medium)
    {
        Add(
            new Row(Space.Small)
            {
                new Column(Space.Tiny) { Texts.Caption("event/score"), m_Total }.Grow(),
                new InfoButton(StockCompetitionConstants.FeatureName).Aligned(y: Align.Start),
            }
        );
        m_Portfolio.Add(m_Change);
        // Three sums share a row under the hero amount: at the section size they fit without shrinking.
        foreach (Stat stat in (Stat[])[m_Points, m_Portfolio, m_Dividends])
            stat.ValueLabel.Style = TextStyles.Section;
        Add(new Row(Space.Medium) { m_Points.Grow(), m_Portfolio.Grow(), m_Dividends.Grow() });
        Add(new ButtonPair(MyStocksButton, StockMarketButton));
    }

    public Button StockMarketButton { get; } = Button.Primary("event/stock_market");

    public Button MyStocksButton { get; } = Button.Secondary("event/my_stocks");

    public string ChangeText => m_Change.Text;

    public string PortfolioText => m_Portfolio.Value;

    public bool IsChangeLoss { get; private set; }

    /// <summary>
    /// Can be called for every change of progress, as it overwrites all figures and adds nothing to
    /// the layout.
    /// </summary>
    public void Show(Market.StockCompetitionEventProgressConfig progress)
    {
        m_Total.Text = StockCompetitionLook.PointsText(progress.TotalValue);
        m_Points.Value = StockCompetitionLook.PointsText(progress.PointsValue);
        m_Portfolio.Value = DollarStringFormatter.StockFormat(progress.StockPortfolioCost);
        // Dividing by 3 turns the sum per delay into the hourly figure that the note below
        // announces, so a delay counts as three hours here. The divisor depends on the length of
        // that delay.
        m_Dividends.Value = DollarStringFormatter.StockFormat(progress.DividendPerDelay / 3);
        m_Dividends.Note = LocalizeStub.Localize("event/per_hour");
        BigInteger change = progress.StockPortfolioCost - progress.LastStockPortfolioCost;
        m_Change.Text = ChangeTextOf(change, progress.StockPortfolioCost);
        // An unchanged portfolio is not a loss and takes the gain colour.
        IsChangeLoss = change.Sign < 0;
        m_Change.Color = IsChangeLoss ? Theme.Loss : Theme.Gain;
    }

    /// <summary>A portfolio worth nothing has changed by 0 %, whatever it was compared with.</summary>
    public static string ChangeTextOf(BigInteger change, BigInteger value)
    {
        // The percentage is a share of the present value, not of the earlier one. It is multiplied
        // before dividing, because whole-number division would otherwise turn a change smaller
        // than the value into 0. From 100 to 150 the change is 50, and 5000 / 150 gives 33, shown
        // as 33.00. The zero test also keeps a portfolio worth nothing from dividing by zero.
        BigInteger percent = change.IsZero || value.IsZero ? BigInteger.Zero : change * 100 / value;
        return string.Format(
            BigNumberFormatter.Culture,
            "{0} ({1:0.00}%)",
            DollarStringFormatter.StockFormat(change),
            (double)percent
        );
    }
}

/// <summary>
/// The main window of a joined event, with a market tab and a leaderboard tab. A tap on a tab only
/// raises TabChanged: the content switches when the owner calls ShowTab and, for the leaderboard,
/// ShowLeaderboard.
/// </summary>
[ViewAsset("StockCompetitionCoreView")]
public sealed class StockCompetitionCoreView : FullWindow
{
    /// <summary>
    /// The tab numbers follow the order of the labels passed to SegmentedTabs below, so reordering
    /// one means reordering the other.
    /// </summary>
    public const int MarketTab = 0;
    public const int LeaderboardTab = 1;

    private readonly SegmentedTabs m_Tabs = new("event/tab_market", "event/tab_leaderboard");

    public StockCompetitionCoreView()
        : base("event/title")
    {
        AddAction(new StockCompetitionEnergyPill());
        AddAction(ShopButton);
        Leaderboard = new Column(Space.Small);
        Panels = new StockCompetitionLeaderboardPanelFactory(Leaderboard);
        Loader = new EmptyState(
            Icons.Of(MaterialIconKind.TimerSand),
            "event/leaderboard_loading",
            "event/leaderboard_loading_hint"
        ).Hidden();
        Pinned = new Column(Space.Medium) { Timer, m_Tabs };
        Body = new Column(Space.Medium) { Stocks, AdsPointsButton, Leaderboard.Hidden(), Loader };
        m_Tabs.Changed += tab => TabChanged?.Invoke(tab);
    }

    public event Action<int>? TabChanged;

    public StockCompetitionTimerView Timer { get; } = new();

    public StockCompetitionStocksView Stocks { get; } = new();

    public Button ShopButton { get; } = Button.Icon(Icons.Of(MaterialIconKind.Store), "event/shop");

    public SkipItButton AdsPointsButton { get; } = new("event/points_for_ad");

    public Column Leaderboard { get; }

    public EmptyState Loader { get; }

    public StockCompetitionLeaderboardPanelFactory Panels { get; }

    public int Tab => m_Tabs.Selected;

    /// <summary>
    /// The market tab hides both leaderboard parts. The other tab hides only the market's parts,
    /// since whether rows or the loader appear is for ShowLeaderboard to say.
    /// </summary>
    public void ShowTab(int tab)
    {
        Stocks.SetActive(tab == MarketTab);
        AdsPointsButton.SetActive(tab == MarketTab && IsAdsPointsOffered);
        if (tab == MarketTab)
        {
            Leaderboard.SetActive(false);
            Loader.SetActive(false);
        }
    }

    /// <summary>
    /// Read only by ShowTab, so a new value shows at the next ShowTab call.
    /// </summary>
    public bool IsAdsPointsOffered { get; set; }

    /// <summary>Opens on the market, as every showing starts there.</summary>
    public void ResetTab()
    {
        // Selecting without notice raises no TabChanged, which is why ShowTab is called directly
        // after it.
        m_Tabs.SelectWithoutNotify(MarketTab);
        ShowTab(MarketTab);
    }

    /// <summary>
    /// Shows either the rows or the loader, never both. It does not look at the selected tab, so a
    /// call during the market tab would put them below the market's figures.
    /// </summary>
    public void ShowLeaderboard(bool isAvailable)
    {
        Leaderboard.SetActive(isAvailable);
        Loader.SetActive(!isAvailable);
    }
}

[ViewAsset("StockCompetitionLoadingView")]
public sealed class StockCompetitionLoadingView : Dialog
{
    public StockCompetitionLoadingView()
        : base("event/loading", Icons.Of(MaterialIconKind.TimerSand), Theme.Event)
    {
        CloseButton.SetActive(false);
        Body = Texts.Paragraph("event/loading_hint");
    }
}

/// <summary>
/// The final ranking. It has its own row factory, so filling it leaves the core window's rows
/// untouched; the owner fills Panels and wires the button that leads on to the reward.
/// </summary>
[ViewAsset("StockCompetitionResultsView")]
public sealed class StockCompetitionResultsView : FullWindow
{
    public StockCompetitionResultsView()
        : base("event/results")
    {
        Rows = new Column(Space.Small);
        Panels = new StockCompetitionLeaderboardPanelFactory(Rows);
        Body = new Column(Space.Medium) { Texts.Paragraph("event/results_hint"), Rows };
        Footer = GetRewardButton;
    }

    public Column Rows { get; }

    public StockCompetitionLeaderboardPanelFactory Panels { get; }

    public Button GetRewardButton { get; } = Button.Primary("event/get_reward");
}

/// <summary>
/// Shows the final place and prize and passes the take button on to OnTake, at most once a showing.
/// It grants nothing itself.
/// </summary>
[ViewAsset("StockCompetitionRewardView")]
public sealed class StockCompetitionRewardView : Dialog
{
    private readonly IconTile m_PlaceImage = new(Sizes.Tile * 2);
    private readonly Label m_PlaceNumber = Texts.Hero().Centered();

    public StockCompetitionRewardView()
        : base("event/reward")
    {
        TopPlace = new Stack { m_PlaceImage }.Aligned(Align.Center);
        Body = new Column(Space.Medium)
        {
            TopPlace,
            m_PlaceNumber,
            PlaceText.Centered(),
            new Row(Space.Small)
            {
                new Icon(StockCompetitionLook.Currency, StockCompetitionLook.Green),
                CurrencyText,
            }.Aligned(Align.Center),
        };
        Footer = GetRewardsButton;
        GetRewardsButton.OnClick(Take);
    }

    public Stack TopPlace { get; }

    public Label PlaceText { get; } = Texts.Body();

    public Label CurrencyText { get; } = Texts.Title().Colored(StockCompetitionLook.Green);

    public Button GetRewardsButton { get; } = Button.Primary("event/take_reward");

    /// <summary>
    /// A single callback: assigning it replaces the previous one. While it is null a tap does
    /// nothing, yet still uses up the showing's one take.
    /// </summary>
    public Action? OnTake { get; set; }

    private bool m_IsUsed;

    /// <summary>
    /// A top tier shows its icon with the number in the tier's own colour, an unranked place shows
    /// the group icon without a number, and any other place shows the number alone. The tier may be
    /// null for a place that wins nothing, which is why the prize is passed separately.
    /// </summary>
    public void Show(StockCompetitionPlaceRewardConfig? tier, int place, int prize)
    {
        bool isTop = tier?.IsTopTierPlace == true;
        bool isUnranked = place == int.MaxValue;
        // Hidden for an ordinary place, so a picture from an earlier showing does not remain.
        TopPlace.SetActive(isTop || isUnranked);
        if (isTop)
            m_PlaceImage.Sprite = tier!.PlaceIcon;
        else if (isUnranked)
            m_PlaceImage.Show(StockCompetitionPlaceTile.Participant, Theme.Event);
        m_PlaceNumber.Text = $"{place}";
        m_PlaceNumber.SetActive(!isUnranked);
        // A top tier must carry a PlaceTextMaterial, as its value is read here without a null
        // check.
        m_PlaceNumber.Color = isTop ? tier!.PlaceTextMaterial!.Value : Theme.Text;
        PlaceText.Text =
            place == int.MaxValue ? Texts.Translate("event/participant")
            : tier?.IsRangeConfig == true ? LocalizeStub.Localize("event/top", place)
            : LocalizeStub.Localize("event/prize", place);
        CurrencyText.Text = $"{prize}";
    }

    protected override void OnEnabled() => m_IsUsed = false;

    private void Take()
    {
        if (m_IsUsed)
            return;
        // Set before the callback runs, so a second tap arriving during it finds the guard already
        // closed.
        m_IsUsed = true;
        OnTake?.Invoke();
    }
}

/// <summary>
/// Tells the player that the event is over. Its button only raises the close signal; the controller
/// has settled the portfolio before it opens this popup.
/// </summary>
[ViewAsset("StockCompetitionEventEndView")]
public sealed class StockCompetitionEventEndView : Dialog
{
    public StockCompetitionEventEndView()
        : base("event/ended", Icons.Of(MaterialIconKind.FlagCheckered), Theme.Event)
    {
        Body = Texts.Paragraph("event/ended_hint");
        Footer = ConfirmButton;
        ConfirmButton.OnClick(() => SignalEvents.ProduceCloseSignal());
    }

    public Button ConfirmButton { get; } = Button.Primary("event/ok");
}
