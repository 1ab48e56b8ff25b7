/*
 * Prices a batch of employees as the player types a count, then asks for the hire. Show comes
 * first, because it sets the kind, the price and the currency and resets the count;
 * UpdateInterface supplies the free places and the balance label. An edit runs OnChangeValue,
 * which derives Count, Price and the button state that Hire relies on. Hire only sends a signal
 * and changes no money or staff here.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>Several employees of one kind at once, for a price each; their skills are drawn.</summary>
[ViewAsset("HireEmployeesView")]
public sealed class HireEmployeesView : Sheet, IBusinessView
{
    public const int MaxCount = 100;

    private readonly AmountField m_Input = new();
    private readonly Label m_FreePlaces = Texts.Caption();
    private readonly Label m_UnitPrice = Texts.Value();
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_Balance = Texts.Value();
    private readonly Button m_HireButton = Button.Primary("it/hire");
    private DollarCurrencyController? m_Dollars;
    private EmployeeDto? m_Dto;
    private int m_Capacity;

    public HireEmployeesView()
        : base("it/hire_several")
    {
        // Three characters are enough for MaxCount, but 101 to 999 still fit, so OnChangeValue has
        // to disable the button above the limit.
        m_Input.Field.MaxLength = 3;
        m_Input.Field.Name = "it/hire_count";
        m_Input.Field.TextChanged += OnChangeValue;
        m_Input.MaxButton.OnClick(() => m_Input.Field.Text = $"{Maximum()}");
        Body = new Column(Space.Medium)
        {
            m_FreePlaces,
            m_Input,
            new KeyValueTable
            {
                { "it/price_each", m_UnitPrice },
                { "it/total_price", m_Price },
                { "balance_no_semicolons", m_Balance },
            },
        };
        Footer = m_HireButton.OnClick(Hire);
    }

    public BaseBusiness? Business { get; set; }
    public Type Kind { get; private set; } = typeof(JuniorDeveloper);
    public int Count { get; private set; }

    /// <summary>Whole dollars for all of them.</summary>
    public long Price { get; private set; }

    /// <summary>As the window opens: its kind, and a count of 0.</summary>
    public void Show(EmployeeDto dto, Type kind, DollarCurrencyController dollars)
    {
        (m_Dto, Kind, m_Dollars) = (dto, kind, dollars);
        (Picture, Subtitle) = (ItIcons.Load(dto.Icon), LocalizeStub.Localize(kind.Name));
        // Prices are whole dollars and the formatter is given cents, hence the factor 100, applied
        // after widening so that it cannot overflow.
        m_UnitPrice.Text = DollarStringFormatter.Format((BigInteger)dto.HirePrice * 100);
        // The field is reset silently and the recalculation called by hand, so it runs even if the
        // text was already 0.
        m_Input.Field.SetTextWithoutNotify("0");
        OnChangeValue("0");
    }

    /// <param name="capacity">The free places.</param>
    public void UpdateInterface(int capacity)
    {
        m_Capacity = capacity;
        m_FreePlaces.Text = $"{LocalizeStub.Localize("hire_places_available")} {capacity}";
        m_Balance.Text = DollarStringFormatter.Format(m_Dollars?.Value ?? 0);
    }

    // The balance is not checked again while the window stays open; the spend is.
    private void OnChangeValue(string text)
    {
        // Text that is no number, or is below 1, counts as 0. A count over the limit is kept, so
        // its price still shows while the button is off.
        Count = int.TryParse(text, out int count) && count >= 1 ? count : 0;
        Price = (long)Count * (m_Dto?.HirePrice ?? 0);
        BigInteger cents = (BigInteger)Price * 100;
        m_Price.Text = DollarStringFormatter.Format(cents);
        m_HireButton.Interactable =
            Count >= 1 && Count <= MaxCount && Count <= m_Capacity && (m_Dollars?.Value ?? 0) >= cents;
    }

    /// <summary>The most that the places, the limit and the balance allow.</summary>
    private int Maximum()
    {
        // With 40 places, a price of 500 dollars and a balance of 1,000,000 cents, the division
        // gives 20, which is the result. A balance below zero gives 0, and a price of 0 skips the
        // division.
        int most = Math.Min(MaxCount, m_Capacity);
        if (m_Dto is { HirePrice: > 0 } dto && m_Dollars is not null)
            most = (int)
                BigInteger.Min(most, BigInteger.Max(0, m_Dollars.Value / ((BigInteger)dto.HirePrice * 100)));
        return most;
    }

    private void Hire()
    {
        if (Business is not null && Count > 0)
            EventManager.Trigger<HireEmployeesSignal, HireEmployeesInfo>(new(Business, Count, Kind, Price));
    }
}
