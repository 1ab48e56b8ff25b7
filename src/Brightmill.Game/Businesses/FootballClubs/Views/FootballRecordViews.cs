/*
 * Fills two read-only windows about a football club: its past matches and its trophies. In each,
 * UpdateInterface reads the club and refills a column of rows, so the windows keep no copy of the
 * data. The history turns the matches into a sequence in which null marks a change of league, and
 * its row type can show either a match or a divider. The trophy window makes a row for each league
 * of the championship, including those where the club has no trophy record.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Businesses.FootballClubs.Championships.Views;
using Brightmill.Game.Economy.Portfolio;
using Material.Icons;

namespace Brightmill.Game.Businesses.FootballClubs.Views;

/// <summary>The matches played, newest first, with a divider between two leagues.</summary>
[ViewAsset("FootballMatchHistoryView")]
public sealed class FootballMatchHistoryView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Of(MaterialIconKind.History),
        "football/no_matches",
        "football/no_matches_hint"
    );

    public FootballMatchHistoryView()
        : base("football/history") => Body = new Column(Space.Medium) { m_Empty, m_Rows };

    public BaseBusiness? Business { get; set; }

    /// <summary>Newest first; null stands for a divider between two leagues.</summary>
    public static IEnumerable<FootballMatch?> Arrange(IReadOnlyList<FootballMatch> matches)
    {
        // Walks backwards because the list is stored oldest first. Matches in leagues A, A, B come
        // out as B, null, A, A, and an empty list yields nothing.
        for (int i = matches.Count - 1; i >= 0; i--)
        {
            yield return matches[i];
            // The check on i keeps the index in range and means that no divider follows the oldest
            // match.
            if (i > 0 && matches[i - 1].LeagueId != matches[i].LeagueId)
                yield return null;
        }
    }

    public void UpdateInterface(FootballClub club)
    {
        m_Empty.SetActive(club.History.Count == 0);
        m_Rows.ShowEach(
            Arrange(club.History),
            () => new HistoryRow(),
            (row, match) => row.Show(match, club.ClubInfo)
        );
    }

    /// <summary>
    /// Holds both a divider and a match row and shows one of them, so a single row type serves the
    /// whole mixed sequence.
    /// </summary>
    private sealed class HistoryRow : Column
    {
        private readonly Divider m_Divider = new();
        private readonly ListRow m_Row = new();

        public HistoryRow()
            : base(Space.Small)
        {
            Add(m_Divider);
            Add(m_Row);
            m_Row.TitleLabel.Wrapped();
        }

        public void Show(FootballMatch? match, FootballClubInfo club)
        {
            m_Divider.SetActive(match is null);
            m_Row.SetActive(match is not null);
            // Stops before the match is read; the hidden row keeps whatever text it had.
            if (match is null)
                return;
            m_Row.Tile.Show(
                Icons.Of(match.IsWon ? MaterialIconKind.CheckCircle : MaterialIconKind.CloseCircle),
                match.IsWon ? Theme.Gain : Theme.Loss
            );
            // The club's rating is the one kept with the match, while its name comes from the
            // club's current info.
            m_Row.Title =
                $"{club.Name}({match.PlayerRating}) - {match.Enemy.Name}({match.Enemy.GetRating()})";
            m_Row.Subtitle =
                $"{LocalizeStub.Localize(match.League)} - {LocalizeStub.Localize(ChampionshipPanel.GetStageKey(match.Stage))}";
            m_Row.Value = LocalizeStub.Localize(
                match.IsWon ? "football_match_history_victory" : "football_match_history_defeat"
            );
            m_Row.ValueLabel.Color = match.IsWon ? Theme.Gain : Theme.Loss;
        }
    }
}

/// <summary>Gold, silver and bronze won in each league.</summary>
[ViewAsset("FootballTrophiesView")]
public sealed class FootballTrophiesView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);

    public FootballTrophiesView()
        : base("football/trophies") => Body = m_Rows;

    public BaseBusiness? Business { get; set; }

    public void UpdateInterface(FootballClub club)
    {
        // A league without a record gets a fresh one for display only; it is not added to the
        // club's trophies.
        m_Rows.ShowEach(
            club.Championship.Leagues,
            () => new TrophyRow(club.Services.Assets),
            (row, league) => row.Show(league, club.Trophies.GetValueOrDefault(league.Config.Name) ?? new())
        );
    }

    /// <summary>A league with its gold, silver and bronze, each beside its cup.</summary>
    private sealed class TrophyRow : ListRow
    {
        /// <summary>
        /// Gold, silver, bronze, by position. The cups in the constructor and the counts in Show
        /// are paired with these labels by Zip, so all three must keep the same order.
        /// </summary>
        private readonly Label[] m_Counts = [Texts.Value(), Texts.Value(), Texts.Value()];

        public TrophyRow(AssetLoader assets)
        {
            var cups = new Row(Space.Small);
            // Zip stops at the shorter side, so a further metal without its own label would be
            // dropped silently.
            foreach ((string metal, Label count) in new[] { "Gold", "Silver", "Bronze" }.Zip(m_Counts))
            {
                // The metal's name is part of the asset path, not display text, so it must match
                // the icon's name and stay untranslated.
                cups.Add(
                    new Icon(
                        assets.LoadSync<Sprite>("Icons/FootballTrophies/" + metal).Object,
                        size: Sizes.Icon
                    )
                );
                cups.Add(count.Padded(new Insets(0, 0, Space.Medium, 0)));
            }
            Details.Add(cups);
        }

        public void Show(Championships.LeagueInfo league, LeagueTrophyData trophy)
        {
            Tile.Sprite = league.Icon;
            Title = LocalizeStub.Localize(league.Config.Name);
            int[] counts = [trophy.GoldTrophyCount, trophy.SilverTrophyCount, trophy.BronzeTrophyCount];
            foreach ((Label label, int count) in m_Counts.Zip(counts))
            {
                label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // A zero count is muted, so the medals actually won stand out.
                label.Color = count > 0 ? Theme.Text : Theme.Muted;
            }
        }
    }
}
