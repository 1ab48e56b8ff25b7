/*
 * Lays out a help page as a column of step panels that are kept and refilled between showings.
 * Show adds panels if the page needs more, hides them all, then fills as many as there are items.
 */
namespace Brightmill.Game.Ui.Help.Views;

[ViewAsset(InfoWindowController.WindowKey)]
public sealed class InfoWindowView : Dialog
{
    private const int UsualSteps = 4;

    private readonly Column m_Parent = new();
    private readonly List<InfoItemView> m_ItemsPanels = [];

    public InfoWindowView()
    {
        Body = m_Parent;
        Footer = Button.Primary("help/got_it").OnClick(RequestClose);
        CreateItems(UsualSteps);
    }

    public void Show(string title, IReadOnlyList<InfoItem> items)
    {
        Title = title;
        CreateItems(items.Count);
        // Without this, a two-step page shown after a four-step one would keep the last two old
        // steps.
        DisableObjects();
        for (int i = 0; i < items.Count; i++)
        {
            m_ItemsPanels[i].Init(items[i], rotateArrow: i % 2 == 0);
            m_ItemsPanels[i].SetArrowColor(items[i].ArrowColor);
            // The last step has nothing to lead to: of three, steps 0 and 1 keep arrows.
            m_ItemsPanels[i].ToggleArrow(i < items.Count - 1);
        }
    }

    private void CreateItems(int total)
    {
        while (m_ItemsPanels.Count < total)
            m_ItemsPanels.Add(m_Parent.Add(new InfoItemView().Hidden()));
    }

    private void DisableObjects() => m_ItemsPanels.ForEach(item => item.Disable());
}
