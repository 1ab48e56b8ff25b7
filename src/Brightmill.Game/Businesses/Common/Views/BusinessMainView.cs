using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>The frame of a kind's main window: the business's name, its help page and the way to its info window.</summary>
public abstract class BusinessMainView : FullWindow, IBusinessView
{
    private readonly string m_HelpKey;

    protected BusinessMainView(string helpKey)
    {
        AddAction(new InfoButton(m_HelpKey = helpKey));
        AddAction(Button.Icon(Icons.Settings, "business_info").OnClick(OpenInfoWindow));
    }

    public BaseBusiness? Business { get; set; }

    public virtual void ShowBusiness(BaseBusiness business) =>
        (Title, Subtitle) = (business.DisplayName, LocalizeStub.Localize(business.Name));

    /// <summary>Opens the help page over the window, unless the player has seen it.</summary>
    public void ShowHelpOnce() =>
        EventManager.Trigger<ShowInfoWindowFirstTimeSignal, InfoWindowConfig>(new(m_HelpKey));

    protected abstract void OpenInfoWindow();
}
