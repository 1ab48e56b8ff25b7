/*
 * Draws a football club as a main window, an info window and a row in a list of businesses. The
 * main window builds its layout once in the constructor, and UpdateInterface then fills it from a
 * FootballClub and shows or hides the parts that depend on its state. Button presses leave as
 * signals that carry the club, so the window does not change the club itself. The time left is
 * worked out anew at each update, so the countdown moves only when UpdateInterface is called
 * again.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.FootballClubs.Championships.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Ui.Help;
using Material.Icons;

namespace Brightmill.Game.Businesses.FootballClubs.Views;

/// <summary>The club: its rating, the ways to its players, contracts and market, the running transfer and its league.</summary>
[ViewAsset("FootballClubView")]
public sealed class FootballClubView : BusinessMainView
{
    private readonly Label m_Rating = Texts.Hero().Colored(Theme.Gain);
    private readonly Label m_Roster = Texts.Caption();
    private readonly Button m_OpenTransfersButton = Button.Secondary(
        "football/transfer_market",
        Icons.Of(MaterialIconKind.AccountSearch)
    );
    /// <summary>
    /// Has no initialiser because it is assembled in the constructor from the flag, labels,
    /// countdown and skip button declared below it.
    /// </summary>
    private readonly Card m_TransferPanel;
    private readonly Image m_TransferFlag = new IconTile(Sizes.Tile);
    private readonly Label m_TransferName = Texts.Name();
    private readonly Label m_TransferDetails = Texts.Caption();
    private readonly Countdown m_TransferTime = new("football/transfer_joins_in");
    private readonly SkipItButton m_SkipButton = new SkipItButton("football/skip_transfer").Named(
        "football/skip_transfer"
    );

    public FootballClubView()
        : base(InfoWindowKeys.Football)
    {
        m_TransferPanel = new Card(Space.Medium)
        {
            new Row(Space.Medium)
            {
                m_TransferFlag,
                new Column(2) { m_TransferName, m_TransferDetails }.Grow(),
            },
            m_TransferTime,
            m_SkipButton,
        };
        m_SkipButton.SetOnClickAction(() => this.Raise<FootballClubSkipTransferSignal>());
        // The last match and the transfer panel start hidden, since no club is known yet;
        // UpdateInterface decides when they appear.
        Body = new Column(Space.Medium)
        {
            IncomePanelView,
            new Card(Space.Medium)
            {
                new Row(Space.Medium)
                {
                    new Column(2) { Texts.Caption("football/rating"), m_Rating, m_Roster }.Grow(),
                    new Icon(Icons.Of(MaterialIconKind.SoccerField), Theme.Gain, Sizes.Tile),
                },
                new Grid(2, Space.Small)
                {
                    MenuButton(
                        "football/players",
                        MaterialIconKind.AccountGroup,
                        this.Raise<OpenFootballPlayersViewSignal>
                    ),
                    MenuButton(
                        "football/contracts",
                        MaterialIconKind.Handshake,
                        this.Raise<OpenInProgressContractsSignal>
                    ),
                    MenuButton(
                        "football/history",
                        MaterialIconKind.History,
                        this.Raise<OpenFootballHistorySignal>
                    ),
                    MenuButton(
                        "football/trophies",
                        MaterialIconKind.Trophy,
                        this.Raise<OpenFootballTrophiesSignal>
                    ),
                },
            },
            new SectionHeader("football/championship"),
            Championship,
            LastMatch.Hidden(),
            new SectionHeader("football/transfer"),
            m_OpenTransfersButton.OnClick(() => this.Raise<FootballClubOpenTransferPlayersViewSignal>()),
            m_TransferPanel.Hidden(),
        };
    }

    /// <summary>
    /// Public so that other code can reach it: UpdateInterface below leaves this panel alone.
    /// </summary>
    public IncomePanelView IncomePanelView { get; } = new();

    /// <summary>Where the championship shows itself.</summary>
    public ChampionshipPanel Championship { get; } = new();

    public FootballLastMatchPanel LastMatch { get; } = new();

    /// <summary>"1h 2min 5s"; no leading zeros.</summary>
    public static string FormatTime(long seconds) => BusinessUpgradePanel.FormatTime(Math.Max(0, seconds));

    /// <summary>
    /// Safe to repeat for the same club, as it replaces texts and visibility and adds no controls
    /// of its own.
    /// </summary>
    public void UpdateInterface(FootballClub club)
    {
        m_Rating.Text = club.Rating.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_Roster.Text = LocalizeStub.Localize("football/roster_count", club.Players.Count);
        Championship.UpdateInterface(club);
        // The history runs oldest first, so its last entry is the latest match. The count is
        // tested first because indexing from the end of an empty list throws. A league that can't
        // be found gives a null icon, and the match is still shown.
        if (club.History.Count > 0 && club.History[^1] is var match)
            LastMatch.UpdateInterface(
                match,
                club.ClubInfo,
                club.Championship.GetLeagueInfo(match.League) is { IsExist: true } league
                    ? league.Object.Icon
                    : null
            );
        // Stands outside the condition so that a club with no history also hides a panel left
        // visible by an earlier update.
        LastMatch.SetActive(club.History.Count > 0);
        SetTransferInfo(club);
    }

    /// <summary>
    /// Shows either the market button or the transfer panel, never both, so a second transfer can't
    /// be opened from here while one runs.
    /// </summary>
    private void SetTransferInfo(FootballClub club)
    {
        FootballClubTransferInfo? transfer = club.TransferInfo;
        m_OpenTransfersButton.SetActive(transfer is null);
        m_TransferPanel.SetActive(transfer is not null);
        if (transfer is null)
            return;
        FootballPlayer player = transfer.Player;
        // The flag comes from the club's TransferPlayer and the texts from the saved transfer, so
        // a missing TransferPlayer costs the picture and nothing else.
        m_TransferFlag.Sprite = club.TransferPlayer?.Icon;
        m_TransferName.Text = player.Name;
        m_TransferDetails.Text = LocalizeStub.Localize(
            "football/player_details",
            player.Rating,
            DollarStringFormatter.Format(player.Price)
        );
        // Seconds until the player joins. This goes below zero once the end has passed, and
        // FormatTime raises it to zero for the text.
        long left = transfer.EndDate - UnixTime.Now;
        m_TransferTime.Show(
            FormatTime(left),
            BusinessUpgradePanel.GetProgress(left, FootballClub.TransferDuration)
        );
        m_SkipButton.Tracking(club.SkipItKey);
        // Skipping needs an ad that is ready or at least one ticket. With no ad and 0 tickets the
        // button disappears.
        m_SkipButton.SetActive(club.Services.Ads.IsRewardReady || club.Services.Tickets.Count > 0);
    }

    protected override void OpenInfoWindow() => this.Raise<OpenFootballInfoViewSignal>();

    /// <summary>
    /// Takes the action as a delegate, which lets the grid above pass Raise with its signal type
    /// directly, without a lambda for each button.
    /// </summary>
    private static Button MenuButton(string key, MaterialIconKind icon, Action raise) =>
        Button.Secondary(key, Icons.Of(icon)).OnClick(raise);
}

/// <summary>
/// Adds no members: the separate type exists to give the football info window its own asset key
/// over the shared behaviour.
/// </summary>
[ViewAsset("FootballInfoView")]
public sealed class FootballInfoView : BusinessInfoView;

/// <summary>A club's row: how many contracts it runs of the most it may.</summary>
[ViewAsset("FootballClubPanel")]
public sealed class FootballClubPanel : BusinessCreatedPanel
{
    private readonly Label m_ContractsText = Texts.Small();

    public FootballClubPanel() => Details.Add(m_ContractsText);

    protected override void Show(Economy.Portfolio.BaseBusiness business)
    {
        base.Show(business);
        // The row must be given a FootballClub; another kind of business makes this cast throw.
        var club = (FootballClub)business;
        // The second argument joins the count, the localized word and the limit, so 2 running
        // contracts with a limit of 5 put 2 before the word and 5 after it.
        m_ContractsText.Text = LocalizeStub.Localize(
            "football/row_details",
            club.Rating,
            $"{club.RunningContracts.Count} {LocalizeStub.Localize("from")} {club.MaxContractsCount}"
        );
    }
}
