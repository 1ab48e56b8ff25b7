/*
 * Shows a football club's leagues in a list window and one of them in a sheet, and turns clicks
 * into signals. A click on a list row raises OpenFootballLeagueSignal; FootballClub answers by
 * remembering that league and opening the sheet, whose button raises StartFootballLeagueSignal.
 * The windows read the club's rating to decide what looks open, but the club checks it again
 * before a league starts. Both send Business with the signal, so a click does nothing while it is
 * null.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.FootballClubs.Championships.Views;

/// <summary>The leagues, each with the least rating it admits and its prize fund.</summary>
[ViewAsset("FootballClubLeaguesView")]
public sealed class FootballChampionshipLeaguesView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);

    public FootballChampionshipLeaguesView()
        : base("football/leagues") => Body = m_Rows;

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(FootballClub club)
    {
        Subtitle = LocalizeStub.Localize("football/your_rating", club.Rating);
        // The click handler is attached where a row is created, not in Init, so filling the same
        // row again cannot add a second handler.
        m_Rows.ShowEach(
            club.Championship.Leagues,
            () =>
            {
                var row = new LeagueRow();
                // Reads row.Info at the time of the click, so the signal carries the league last
                // passed to Init.
                row.Clicked += () =>
                {
                    if (Business is not null && row.Info is not null)
                        EventManager.Trigger<OpenFootballLeagueSignal, OpenFootballLeagueInfo>(
                            new(Business, row.Info)
                        );
                };
                return row;
            },
            (row, league) => row.Init(league, club.Rating)
        );
    }

    private sealed class LeagueRow : ListRow
    {
        /// <summary>
        /// Null until Init has run, which is why the click handler checks it.
        /// </summary>
        public LeagueInfo? Info { get; private set; }

        public void Init(LeagueInfo info, int rating)
        {
            Info = info;
            Tile.Sprite = info.Icon;
            Title = LocalizeStub.Localize(info.Config.Name);
            Subtitle = LocalizeStub.Localize("football/rating_from", info.Config.MinRating);
            // The bound is inclusive: with MinRating 60, a rating of 60 opens the row and 59
            // leaves it closed. FootballClub.StartLeague uses the same bound.
            bool isOpen = rating >= info.Config.MinRating;
            SubtitleLabel.Color = isOpen ? Theme.Gain : Theme.Muted;
            // The cast makes the product a BigInteger, so a large fund cannot overflow; a fund of
            // 5000 is formatted from 500000.
            Value = DollarStringFormatter.Format(info.Config.PrizeFund * (BigInteger)100);
            Caption = LocalizeStub.Localize("football/prize_fund");
            // The shortfall is worked out for open rows too, where it is zero or negative (60 - 70
            // = -10), so it has a meaning only when isOpen is false.
            SetOpen(
                isOpen,
                LocalizeStub.Localize("football/rating_short_by", info.Config.MinRating - rating)
            );
        }
    }
}

/// <summary>One league: its range, the prize of each place, and the start.</summary>
[ViewAsset("FootballClubLeagueView")]
public sealed class FootballChampionshipLeagueInfoView : Sheet, IBusinessView
{
    private readonly Label m_PrizeFund = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_Range = Texts.Value();
    /// <summary>
    /// One label for each prize line: places 1 to 4, then 5-8 and 9-16. Labels, place names and
    /// amounts are paired by position, and Zip stops at the shorter side, so a new line must be
    /// added to all three in the same order.
    /// </summary>
    private readonly Label[] m_Prizes = [.. Enumerable.Range(0, 6).Select(_ => Texts.Value())];
    private readonly Pill m_Warning = new(Theme.Boost, Icons.Warning, "football/rating_above_range");
    private readonly Label m_TooLow = Texts.Caption("football/rating_too_low").Wrapped();
    private readonly Button m_StartButton = Button.Primary("football/start");
    /// <summary>
    /// Null until the first UpdateInterface; SetRating and Start do nothing before that.
    /// </summary>
    private LeagueInfo? m_Info;

    public FootballChampionshipLeagueInfoView()
        : base("football/league")
    {
        var prizes = new KeyValueTable
        {
            { "football/prize_fund", m_PrizeFund },
            { "football/rating_range", m_Range },
        };
        // The place names are localized once, when the sheet is built; UpdateInterface later
        // changes just the amounts beside them.
        string[] places =
        [
            LocalizeStub.Localize("football_place", 1, ""),
            LocalizeStub.Localize("football_place", 2, ""),
            LocalizeStub.Localize("football_place", 3, ""),
            LocalizeStub.Localize("football_place", 4, ""),
            LocalizeStub.Localize("football_place_text1", 5, 8, ""),
            LocalizeStub.Localize("football_place_text1", 9, 16, ""),
        ];
        foreach ((string place, Label prize) in places.Zip(m_Prizes))
        {
            Label name = Texts.Body().Colored(Theme.Muted);
            name.Text = place;
            prizes.Add(new Row(Space.Medium) { name.Grow(), prize }.Padded(0, Space.Medium));
        }
        Body = new Column(Space.Medium) { prizes, m_Warning.Hidden(), m_TooLow.Hidden() };
        Footer = m_StartButton.OnClick(Start);
    }

    public BaseBusiness? Business { get; set; }

    /// <summary>
    /// Stores the league before calling SetRating, which reads it from m_Info.
    /// </summary>
    public void UpdateInterface(LeagueInfo info, int rating)
    {
        m_Info = info;
        FootballLeagueDto league = info.Config;
        (Title, Picture) = (LocalizeStub.Localize(league.Name), info.Icon);
        Subtitle = LocalizeStub.Localize("football/rating_from", league.MinRating);
        m_PrizeFund.Text = DollarStringFormatter.Format(league.PrizeFund * (BigInteger)100);
        m_Range.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}-{1}",
            league.MinRating,
            league.MaxRating
        );
        // Must keep the order of the place names in the constructor: Place5Prize stands beside 5-8
        // and Place9Prize beside 9-16.
        long[] prizes =
        [
            league.Place1Prize,
            league.Place2Prize,
            league.Place3Prize,
            league.Place4Prize,
            league.Place5Prize,
            league.Place9Prize,
        ];
        foreach ((Label label, long prize) in m_Prizes.Zip(prizes))
            label.Text = DollarStringFormatter.Format(prize * (BigInteger)100);
        SetRating(rating);
    }

    /// <summary>
    /// With a range of 50-70, a rating of 49 shows the too-low text and hides the start button, 71
    /// shows the warning but keeps the button, and 50 or 70 shows neither notice.
    /// </summary>
    private void SetRating(int rating)
    {
        if (m_Info is null)
            return;
        m_Warning.SetActive(m_Info.Config.MaxRating < rating);
        m_TooLow.SetActive(rating < m_Info.Config.MinRating);
        m_StartButton.SetActive(rating >= m_Info.Config.MinRating);
    }

    /// <summary>
    /// Raises the signal and leaves the sheet open; FootballClub.StartLeague closes it once the
    /// league has really started.
    /// </summary>
    private void Start()
    {
        if (Business is not null && m_Info is not null)
            EventManager.Trigger<StartFootballLeagueSignal, StartFootballLeagueInfo>(
                new(Business, m_Info.Config)
            );
    }
}
