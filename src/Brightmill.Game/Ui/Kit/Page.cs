namespace Brightmill.Game.Ui.Kit;

/// <summary>One of the main screen's pages: a title with the balance, over a body that scrolls.</summary>
public abstract class Page : Column
{
    private readonly Column m_Pinned = new Column().Padded(
        new Insets(Space.Page, 0, Space.Page, Space.Medium)
    );
    private readonly Column m_Body = new Column().Padded(new Insets(Space.Page, 0, Space.Page, Space.Page));

    /// <param name="titleKey">Null for a page without the title and balance.</param>
    protected Page(string? titleKey)
    {
        Header = Add(new Row(Space.Small).Padded(Space.Page, titleKey is null ? Space.Small : Space.Page));
        if (titleKey is not null)
        {
            Header.Add(Texts.Title(titleKey).Grow());
            Header.Add(new BalancePill());
        }
        Add(m_Pinned.Hidden());
        Scroll = Add(new ScrollView(m_Body).Grow());
    }

    public ScrollView Scroll { get; }

    protected Row Header { get; }

    /// <summary>Let it <c>Grow()</c> to fill the page's height.</summary>
    protected Element Body
    {
        set => m_Body.Add(value);
    }

    /// <summary>Stays between the header and the scrolling body.</summary>
    protected Element Pinned
    {
        set
        {
            m_Pinned.Add(value);
            m_Pinned.SetActive(true);
        }
    }
}
