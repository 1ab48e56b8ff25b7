/*
 * Passes the typed number to SkipItController.BuySkipIt and wires the reset button straight to
 * ResetSkipIts, with a live counter in the header.
 */
namespace Brightmill.Game.Platform.SkipTickets.Views;

/// <summary>The developer's card for adding and clearing tickets.</summary>
public sealed class SkipItTestPanel : Card
{
    public SkipItTestPanel(SkipItController controller)
    {
        // Six digits give at most 999999, which fits an int.
        var input = new TextField
        {
            DigitsOnly = true,
            MaxLength = 6,
            Placeholder = "0",
        };
        Add(new SectionHeader("skipit/test_title", new SkipItCounterView()));
        Add(
            new Row(Space.Small)
            {
                input.Grow(),
                Button.Secondary("skipit/test_add").OnClick(AddTickets),
                Button.Danger("skipit/test_reset").OnClick(controller.ResetSkipIts),
            }
        );

        void AddTickets()
        {
            // The placeholder is not input: an empty field fails to parse, and the click then does
            // nothing.
            if (int.TryParse(input.Text, out int count))
                controller.BuySkipIt(count);
        }
    }
}
