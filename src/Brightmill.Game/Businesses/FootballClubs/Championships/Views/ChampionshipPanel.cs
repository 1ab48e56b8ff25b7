/*
 * Shows one club's championship and turns its two buttons into signals for that club.
 * UpdateInterface takes the club, fills the notice and switches between the start card and the
 * match card; UpdateTimer then refreshes only the countdown from the stored end date. The panel
 * decides nothing about matches: the buttons raise signals through Raise, and the new state
 * appears with the next UpdateInterface call.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets.Views;
using Material.Icons;

namespace Brightmill.Game.Businesses.FootballClubs.Championships.Views;

/// <summary>
/// The championship inside the club window: the last league's notice, and either the way to a new league or the
/// match being played. It is part of the shared club window, so it only ever shows the club that window holds.
/// </summary>
public sealed class ChampionshipPanel : Column
{
    private readonly Label m_Notification = Texts.Body().Wrapped();
    private readonly Card m_NotificationLine;
    /// <summary>
    /// This card and the match card exclude each other: UpdateInterface shows the first when no
    /// league runs and the second when one does.
    /// </summary>
    private readonly Card m_StartPanel;
    private readonly Card m_MatchPanel;
    private readonly IconTile m_LeagueIcon = new();
    private readonly Label m_Stage = Texts.Tag().Colored(Theme.Event);
    private readonly Label m_LeagueName = Texts.Name();
    private readonly Label m_ClubName = Texts.Name().Wrapped();
    private readonly Label m_ClubRating = Texts.Caption();
    private readonly Label m_RivalName = Texts.Name().Wrapped().RightAligned();
    private readonly Label m_RivalRating = Texts.Caption().RightAligned();
    private readonly Label m_RivalLogo = Texts.Section().Colored(Theme.Info);
    private readonly Label m_Countdown = Texts.Title().Colored(Theme.Event);
    private readonly SkipItButton m_SkipButton = new SkipItButton("football/skip_match").Named(
        "football/skip_match"
    );
    /// <summary>
    /// Copied from the league in UpdateInterface so that UpdateTimer needs no club. It must be
    /// refreshed after each reveal, or the countdown stays with the previous match.
    /// </summary>
    private long m_EndDate;

    public ChampionshipPanel()
        : base(Space.Medium)
    {
        m_NotificationLine = new Card
        {
            new Row(Space.Medium)
            {
                new Icon(Icons.Of(MaterialIconKind.Bullhorn), Theme.Muted),
                m_Notification.Grow(),
            },
        };
        m_StartPanel = new Card(Space.Medium)
        {
            Texts.Paragraph("football/start_hint"),
            Button
                .Primary("football/start_league", Icons.Of(MaterialIconKind.Trophy))
                .OnClick(() => Raise<StartNewFootballChampionshipSignal>()),
        };
        m_MatchPanel = new Card(Space.Medium)
        {
            new Row(Space.Medium) { m_LeagueIcon, new Column(2) { m_LeagueName, m_Stage }.Grow() },
            new Row(Space.Medium)
            {
                new Column(2) { m_ClubName, m_ClubRating }.Grow(),
                new Column(2) { Texts.Caption("football/next_match_in"), m_Countdown }.Aligned(
                    x: Align.Center
                ),
                new Column(2) { m_RivalLogo.RightAligned(), m_RivalName, m_RivalRating }.Grow(),
            },
            m_SkipButton,
        };
        // The action reads Business at the time it runs, so one registration serves whichever club
        // is shown later.
        m_SkipButton.SetOnClickAction(() => Raise<SkipFootballMatchSignal>());
        // The order of the Add calls is the order in the column. Before the first update only the
        // start card is visible.
        Add(m_NotificationLine.Hidden());
        Add(m_StartPanel);
        Add(m_MatchPanel.Hidden());
    }

    /// <summary>
    /// The club shown last, null before the first update. Both button signals carry it.
    /// </summary>
    public Economy.Portfolio.BaseBusiness? Business { get; private set; }

    /// <summary>"NR" for north river club; blanks in a row are skipped.</summary>
    public static string GetLogoText(string name)
    {
        // Dropping empty parts guarantees that each remaining part has a first character, so
        // part[0] cannot fail. A single word gives one letter, and a blank name gives an empty
        // logo.
        string[] parts = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(parts.Take(2).Select(part => part[0])).ToUpperInvariant();
    }

    /// <summary>"62:05": whole minutes, not cut at an hour.</summary>
    public static string FormatCountdown(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>
    /// Maps a stage to its text key; a value outside the five listed gives an empty key. A new
    /// stage needs a line here as well as a place in the league builders.
    /// </summary>
    public static string GetStageKey(ChampionshipStage stage) =>
        stage switch
        {
            ChampionshipStage.GroupStage => "football_group_stage",
            ChampionshipStage.Quarterfinal => "football_quarterfinals",
            ChampionshipStage.Semifinal => "football_semi_final",
            ChampionshipStage.MatchFor3Place => "football_match_3",
            ChampionshipStage.Final => "football_final",
            _ => "",
        };

    /// <summary>
    /// Call it whenever the club, its league or its notice changes, as the panel does not subscribe
    /// to the controller.
    /// </summary>
    public void UpdateInterface(FootballClub club)
    {
        // Set before the early return below, so the start button works for a club without a
        // running league.
        Business = club;
        FootballChampionshipController championship = club.Championship;
        ChampionshipNotificationInfo? notice = championship.Notification;
        m_NotificationLine.SetActive(notice is not null);
        if (notice is not null)
            (m_Notification.Text, m_Notification.Color) = (notice.Format(), notice.Color);
        ChampionshipData? data = championship.Data;
        m_StartPanel.SetActive(data is null);
        m_MatchPanel.SetActive(data is not null);
        // The match labels keep their old contents here, which is harmless to the display because
        // their card is hidden.
        if (data is null)
            return;
        // The index is valid while Data is set, because the controller clears Data after the last
        // match before raising the league events.
        FootballMatch match = data.PlayingMatch;
        m_EndDate = data.EndDate;
        m_Stage.Text = LocalizeStub.Localize(GetStageKey(match.Stage));
        m_LeagueName.Text = LocalizeStub.Localize(match.League);
        // A league name missing from the configuration leaves the tile without a picture.
        m_LeagueIcon.Sprite = championship.GetLeagueInfo(match.League) is { IsExist: true } league
            ? league.Object.Icon
            : null;
        m_RivalName.Text = match.Enemy.Name;
        m_RivalLogo.Text = GetLogoText(match.Enemy.Name);
        // These are the plain ratings. The extra points that CheckWin adds to either side are not
        // shown, so the real odds can differ from what the two numbers suggest.
        m_RivalRating.Text = LocalizeStub.Localize("football_rating_text1", match.Enemy.GetRating());
        m_ClubName.Text = club.ClubInfo.Name;
        m_ClubRating.Text = LocalizeStub.Localize("football_rating_text1", club.Rating);
        m_SkipButton.Tracking(club.SkipItKey);
        // Skipping is offered only with a rewarded ad ready or at least one ticket. This is
        // checked here and not in UpdateTimer, so a change in either shows at the next full
        // update.
        m_SkipButton.SetActive(club.Services.Ads.IsRewardReady || club.Services.Tickets.Count > 0);
        // Fills the countdown at once; otherwise the previous match's time would stay until the
        // next timer call.
        UpdateTimer();
    }

    /// <summary>Once the end has passed the text stays until the match is revealed.</summary>
    public void UpdateTimer()
    {
        // At exactly zero the text still becomes "00:00"; only a negative rest is skipped.
        long left = m_EndDate - UnixTime.Now;
        if (left >= 0)
            m_Countdown.Text = FormatCountdown(left);
    }

    private void Raise<TSignal>()
        where TSignal : ISignal<Economy.Portfolio.BaseBusiness>
    {
        // Without a club there is nothing to act on, so a click before the first update does
        // nothing.
        if (Business is not null)
            EventManager.Trigger<TSignal, Economy.Portfolio.BaseBusiness>(Business);
    }
}
