/*
 * Changes the dollar balance through DollarCurrencyController, which counts in cents: by a typed
 * amount, down to zero, or up by a fixed sum. Zero first tries to spend the whole balance and, if
 * that is refused, adds its negation, so a balance of -500 gets 500 added.
 */
using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>The developer's card for adding and clearing money.</summary>
public sealed class TestPanel : Card
{
    public TestPanel(DollarCurrencyController dollars)
    {
        var input = new TextField { Placeholder = "0" };
        Add(new SectionHeader("developer_dollars", new BalanceLabel(TextStyles.Value)));
        Add(
            new Row(Space.Small)
            {
                input.Grow(),
                Button.Secondary("developer_add").OnClick(AddTyped),
                Button.Danger("developer_zero").OnClick(Zero),
            }
        );
        Add(new AddCurrencyButton(dollars));

        void AddTyped()
        {
            // Takes whole dollars, so 250 adds 250 times CentsPerDollar. A minus sign is accepted
            // and lowers the balance; empty or unreadable text does nothing.
            if (BigInteger.TryParse(input.Text, out BigInteger amount))
                dollars.Add(amount * DollarCurrencyController.CentsPerDollar);
        }

        // Adding a negative amount can leave a debt, which cannot be spent.
        void Zero() => _ = dollars.Spend(dollars.Value) || dollars.Add(-dollars.Value);
    }
}

public sealed class AddCurrencyButton : Button
{
    /// <summary>
    /// One million dollars at 100 cents each; a change here must be matched in the button's
    /// caption.
    /// </summary>
    private const long Cents = 100_000_000;

    public AddCurrencyButton(DollarCurrencyController dollars)
        : base(ButtonLook.Primary, "developer_add_million") => Clicked += () => dollars.AddLong(Cents);
}
