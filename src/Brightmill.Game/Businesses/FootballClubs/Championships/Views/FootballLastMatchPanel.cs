/*
 * Shows one played match as a card, with the club on the left and its opponent on the right. The
 * constructor lays the labels out once, and UpdateInterface fills them from the match. The card
 * keeps no reference to the match, so it must be called again for each new one.
 */
namespace Brightmill.Game.Businesses.FootballClubs.Championships.Views;

/// <summary>The last match revealed: who played, the stage, and the result with its light.</summary>
public sealed class FootballLastMatchPanel : Card
{
    private readonly IconTile m_LeagueIcon = new(Sizes.SmallIcon * 2);
    private readonly Label m_Stage = Texts.Small();
    private readonly Label m_LeagueName = Texts.Tag();
    private readonly Label m_ClubName = Texts.Name().Wrapped();
    private readonly Label m_ClubRating = Texts.Caption();
    private readonly Label m_OpponentName = Texts.Name().Wrapped().RightAligned();
    private readonly Label m_OpponentRating = Texts.Caption().RightAligned();
    private readonly Label m_OpponentLogo = Texts.Tag().Colored(Theme.Info);
    private readonly Label m_Status = Texts.Value();
    private readonly Icon m_StatusLight = new(
        Icons.Of(Material.Icons.MaterialIconKind.Circle),
        Theme.Gain,
        Sizes.SmallIcon
    );

    public FootballLastMatchPanel()
        : base(Space.Small)
    {
        Add(
            new Row(Space.Small)
            {
                m_LeagueIcon,
                new Column(2)
                {
                    Texts.Caption("football/last_match"),
                    new Row(Space.Small) { m_LeagueName, m_Stage },
                }.Grow(),
                m_StatusLight,
                m_Status,
            }
        );
        Add(
            new Row(Space.Medium)
            {
                new Column(2) { m_ClubName, m_ClubRating }.Grow(),
                m_OpponentLogo,
                new Column(2) { m_OpponentName, m_OpponentRating }.Grow(),
            }
        );
    }

    /// <summary>
    /// The club's name comes from its current info, but its rating comes from the match, where
    /// FootballClub.OnCompleteMatch stored it, so later rating changes do not alter the card.
    /// </summary>
    public void UpdateInterface(FootballMatch match, FootballClubInfo club, Sprite? leagueIcon)
    {
        m_Stage.Text = LocalizeStub.Localize(ChampionshipPanel.GetStageKey(match.Stage));
        m_LeagueName.Text = LocalizeStub.Localize(match.League);
        m_ClubName.Text = club.Name;
        m_ClubRating.Text = LocalizeStub.Localize("football_rating_text1", match.PlayerRating);
        m_OpponentName.Text = match.Enemy.Name;
        // The opponent's logo is text made from its name, not a sprite.
        m_OpponentLogo.Text = ChampionshipPanel.GetLogoText(match.Enemy.Name);
        m_OpponentRating.Text = LocalizeStub.Localize("football_rating_text1", match.Enemy.GetRating());
        // There are two outcomes: a match that is not won is shown as a defeat.
        m_Status.Text = LocalizeStub.Localize(
            match.IsWon ? "football_match_history_victory" : "football_match_history_defeat"
        );
        m_Status.Color = match.IsWon ? Theme.Gain : Theme.Loss;
        // Copies the color just given to the status text, so this must stay after that line for
        // light and text to agree.
        m_StatusLight.Tint = m_Status.Color;
        m_LeagueIcon.Sprite = leagueIcon;
        // Without an icon the tile is hidden rather than left empty.
        m_LeagueIcon.SetActive(leagueIcon is not null);
    }
}
