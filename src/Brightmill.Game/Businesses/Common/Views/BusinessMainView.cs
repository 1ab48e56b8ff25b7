using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>The frame of a kind's main window: the business's name, its help page and the way to its info window.</summary>
public abstract class BusinessMainView : FullWindow, IBusinessView
{
    private readonly IconTile m_Picture = new();
    private readonly Label m_Name = Texts.Section();
    private readonly Label m_Kind = Texts.Caption();
    private readonly string m_HelpKey;

    protected BusinessMainView(string helpKey)
        : base("business")
    {
        AddAction(new BalancePill());
        Pinned = new Row(Space.Medium)
        {
            m_Picture,
            new Column(2) { m_Name, m_Kind }.Grow(),
            new Row(Space.Small)
            {
                new InfoButton(m_HelpKey = helpKey),
                Button.Icon(Icons.More, "business_info").OnClick(OpenInfoWindow),
            },
        };
    }

    public BaseBusiness? Business { get; set; }

    public virtual void ShowBusiness(BaseBusiness business)
    {
        m_Picture.Sprite = business.Icon;
        m_Name.Text = business.DisplayName;
        m_Kind.Text = LocalizeStub.Localize(business.Name);
    }

    /// <summary>Opens the help page over the window, unless the player has seen it.</summary>
    public void ShowHelpOnce() =>
        EventManager.Trigger<ShowInfoWindowFirstTimeSignal, InfoWindowConfig>(new(m_HelpKey));

    protected abstract void OpenInfoWindow();
}
