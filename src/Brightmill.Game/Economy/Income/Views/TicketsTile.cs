using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Income.Views;

/// <summary>
/// The tickets held, only outlined since they cannot be pressed. It appears when their count is first announced,
/// so never while they are off.
/// </summary>
public sealed class TicketsTile : Stack
{
    private readonly Label m_Count = Texts.Small().Colored(Theme.Event).Centered();

    public TicketsTile()
    {
        Padding = Space.Small;
        Corners = Radius.Card;
        Border = (Theme.Raised, 1);
        Add(new TileFace(Icons.Ticket, Theme.Event, "tickets_tile", m_Count));
        SetActive(false);
        this.Listen<SkipItValueChangeSignal, int>(Show);
    }

    private void Show(int count)
    {
        m_Count.Text = count.ToString();
        SetActive(true);
    }
}
