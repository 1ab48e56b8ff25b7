/*
 * Takes the player through up to three windows: the categories, the businesses of one category,
 * and the naming and payment of the chosen one. The views talk back by signals, apart from the
 * last, which calls CreateBusiness with the typed name. m_Offered links the steps: Offer sets it,
 * and CreateBusiness buys whatever it holds. The flow neither starts nor stores the new business;
 * whoever hears BusinessCreateSignal does that.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>Leads from the categories to a paid, named business, which it hands over by <see cref="BusinessCreateSignal"/>.</summary>
public sealed class BusinessPurchaseFlow : Node
{
    private readonly BusinessCatalogue m_Catalogue;
    private readonly DollarCurrencyController m_Dollars;
    private readonly IBusinessNameRandomizer m_Names;
    private readonly ManagedWindow<BusinessCategoriesView> m_CategoriesWindow;
    private readonly ManagedWindow<BusinessChooseView> m_ChooseWindow;
    private readonly ManagedWindow<BusinessCreateView> m_CreateWindow;

    // Cleared by the purchase, so that a second tap on the closing window buys nothing.
    private BaseBusiness? m_Offered;

    public BusinessPurchaseFlow(
        BusinessCatalogue catalogue,
        DollarCurrencyController dollars,
        IBusinessNameRandomizer names
    )
    {
        (m_Catalogue, m_Dollars, m_Names) = (catalogue, dollars, names);
        // The refresh callbacks read the window's field when they run, not when they are declared.
        // At this point the field is still unassigned, hence the null-forgiving mark.
        m_CategoriesWindow = this.DeclareWindow<BusinessCategoriesView>(
                BusinessCategoriesView.Key,
                window => window.OnClosed(EventManager.Trigger<UpdateBusinessNewAlertsViewSignal>)
            )
            .Refreshing(() => m_CategoriesWindow!.View.ShowBalance(m_Dollars.Value))
            .Wiring(view => view.Init(catalogue.StockedCategories));
        m_ChooseWindow = this.DeclareWindow<BusinessChooseView>(BusinessChooseView.Key)
            .Refreshing(() => m_ChooseWindow!.View.ShowBalance(m_Dollars.Value));
        m_CreateWindow = this.DeclareWindow<BusinessCreateView>(BusinessCreateView.Key)
            .Refreshing(() => m_CreateWindow!.View.OnChangeCurrency(m_Dollars.Value))
            .Wiring(view => view.Init(names, CreateBusiness));

        this.Listen<BusinessOpenCategorySignal, BusinessCategory>(OpenCategory);
        this.Listen<BusinessChooseSignal, BaseBusiness>(Offer);
        this.Listen<BusinessCategoriesCloseSignal>(() => m_CategoriesWindow.Close());
        this.Listen<BusinessChooseCloseSignal>(() => m_ChooseWindow.Close());
        this.Listen<BusinessCreateCloseViewSignal>(() => m_CreateWindow.Close());
        // All three windows are told of a new balance, so that the amounts they show follow the
        // player's dollars.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ =>
        {
            m_CategoriesWindow.Changed();
            m_ChooseWindow.Changed();
            m_CreateWindow.Changed();
        });
    }

    /// <summary>The categories' list, made as it is first shown.</summary>
    public ManagedWindow<BusinessCategoriesView> CategoriesWindow => m_CategoriesWindow;

    public void OpenCategoriesWindow() => m_CategoriesWindow.Open();

    /// <summary>
    /// The choice is skipped when there is nothing to choose: one prototype goes straight to the
    /// offer, two or more open the choosing window, and an empty category opens nothing.
    /// </summary>
    private void OpenCategory(BusinessCategory category)
    {
        List<BaseBusiness> prototypes = m_Catalogue.PrototypesOf(category);
        if (prototypes is [var only])
            Offer(only);
        else if (prototypes.Count > 1)
        {
            m_ChooseWindow.View.UpdateInterface(category, prototypes);
            m_ChooseWindow.Changed();
            m_ChooseWindow.Open();
        }
    }

    /// <summary>
    /// Reached from a category with a single business or from the choosing window. A new offer
    /// replaces the last, so only one can be bought at a time.
    /// </summary>
    private void Offer(BaseBusiness prototype)
    {
        m_Offered = prototype;
        m_CreateWindow.View.UpdateInterface(prototype);
        m_CreateWindow.Changed();
        m_CreateWindow.Open();
    }

    private void CreateBusiness(string typedName)
    {
        if (m_Offered is not { } prototype)
            return;
        string category = prototype.Category.Name;
        // Only an empty text gets a random name from the category.
        string name = typedName.Length > 0 ? typedName : m_Names.GetRandomBusinessName(category);
        // The order protects the player's money: the business is made first, and dollars are spent
        // only if that worked. If the payment is refused, the new object is dropped and the offer
        // stands, so the player can try again. The prototype itself is never sold; a copy of its
        // identity with the chosen name makes a separate business.
        if (
            m_Catalogue.Create(prototype.Identity with { DisplayName = name }) is not { } business
            || !m_Dollars.Spend(prototype.Price)
        )
            return;
        m_Offered = null;
        // Marked only after payment, so a failed purchase does not use up a name.
        m_Names.SetNameInUse(category, name);
        EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(business);
    }
}
