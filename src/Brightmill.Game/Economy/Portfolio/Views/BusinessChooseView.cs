/*
 * Shows the businesses of one category with their prices, and signals the prototype whose row is
 * tapped. UpdateInterface refills the same sheet for whichever category is passed. The new rows
 * don't know the balance, so ShowBalance has to be called after each refill to grey those that
 * cost too much.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio.Views;

/// <summary>The businesses of one category.</summary>
[ViewAsset(Key)]
public sealed class BusinessChooseView : Sheet
{
    public const string Key = "BusinessCategoryWindow";

    private readonly Label m_Description = Texts.Paragraph();
    private readonly Column m_Panels = new(Space.Small);
    private readonly List<BusinessChoosePanel> m_Rows = [];

    public BusinessChooseView() => Body = new Column(Space.Large) { m_Description, m_Panels };

    public void UpdateInterface(BusinessCategory category, IEnumerable<BaseBusiness> prototypes)
    {
        Title = LocalizeStub.Localize(category.DisplayName);
        m_Description.Text = LocalizeStub.Localize(category.BusinessTypeDescription);
        // The nodes and the list are emptied together; otherwise ShowBalance would go on calling
        // rows that have been destroyed.
        m_Panels.DestroyChildren();
        m_Rows.Clear();
        foreach (BaseBusiness prototype in prototypes)
            m_Rows.Add(m_Panels.Add(new BusinessChoosePanel(prototype)));
    }

    /// <summary>Greys the kinds that the balance can't pay for.</summary>
    public void ShowBalance(BigInteger balance)
    {
        foreach (BusinessChoosePanel panel in m_Rows)
            panel.ShowBalance(balance);
    }

    protected override void RequestClose() => EventManager.Trigger<BusinessChooseCloseSignal>();
}

public sealed class BusinessChoosePanel : ListRow
{
    /// <summary>
    /// Taken from the prototype once, so ShowBalance compares against the same amount that the row
    /// was built with.
    /// </summary>
    private readonly BigInteger m_Price;

    public BusinessChoosePanel(BaseBusiness prototype)
        : base(prototype.DisplayName)
    {
        m_Price = prototype.Price;
        Name = prototype.Name;
        Tile.Sprite = prototype.Icon;
        Value = DollarStringFormatter.Format(prototype.Price);
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
        // The handler holds the prototype itself, so listeners receive the very object that the
        // row was built from.
        Clicked += () => ChooseBusiness(prototype);
    }

    public void ShowBalance(BigInteger balance) => SetOpen(m_Price <= balance);

    private static void ChooseBusiness(BaseBusiness prototype) =>
        EventManager.Trigger<BusinessChooseSignal, BaseBusiness>(prototype);
}
