/*
 * Builds a card of test buttons that act directly on the contest's running controllers. One number
 * field feeds the add buttons through Parse, which calls on only when the text is a valid number,
 * while the zero and reset buttons ignore the field. A click then goes through Each, which looks
 * up the matching nodes in the open scenes at that moment, so the panel holds no controller and
 * does nothing where none is found.
 */
using System.Globalization;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition.Views;

/// <summary>The developer's card for the contest's points, coins and energy, and the rivals' log.</summary>
public sealed class StockCompetitionTestPanel : Card
{
    public StockCompetitionTestPanel()
    {
        // Nine digits cap the entry at 999,999,999, which also keeps the cast to long in the
        // energy row within range.
        var input = new TextField
        {
            DigitsOnly = true,
            MaxLength = 9,
            Placeholder = "0",
        };
        var logs = new Switch();
        // The stored state is set without notice and before the handler is attached, so that
        // merely opening the panel does not call SetLogsStatus. Only a stored 1 counts as on.
        logs.SetIsOnWithoutNotify(
            Application.Current.Preferences.GetInt(StockCompetitionConstants.LogsPlayerPrefsKey) == 1
        );
        logs.ValueChanged += isOn =>
            Each<IStockCompetitionControllerCheat>(cheat => cheat.SetLogsStatus(isOn));
        Add(new SectionHeader("event/test_title"));
        Add(input);
        // Points are kept in hundredths, so the typed number is multiplied by 100: typing 25 adds
        // 2500. Zero and reset are separate calls, as the default need not be zero.
        Add(
            Line(
                "event/points",
                Button
                    .Secondary("developer_add")
                    .OnClick(() =>
                        Parse(
                            input,
                            points => Each<StockCompetitionPointsController>(c => c.Add(points * 100))
                        )
                    ),
                Button
                    .Danger("developer_zero")
                    .OnClick(() => Each<StockCompetitionPointsController>(c => c.ResetToZero())),
                Button
                    .Secondary("event/test_reset")
                    .OnClick(() => Each<StockCompetitionPointsController>(c => c.ResetToDefault()))
            )
        );
        // Coins are whole units and go in as typed, without the factor of 100 used for points.
        Add(
            Line(
                "event/shop_title",
                Button
                    .Secondary("developer_add")
                    .OnClick(() =>
                        Parse(input, coins => Each<StockCompetitionCurrencyController>(c => c.Add(coins)))
                    ),
                Button
                    .Danger("developer_zero")
                    .OnClick(() => Each<StockCompetitionCurrencyController>(c => c.Reset()))
            )
        );
        Add(
            Line(
                "event/energy",
                Button
                    .Secondary("developer_add")
                    .OnClick(() =>
                        Parse(
                            input,
                            energy => Each<IStockCompetitionEnergyControllerCheat>(c => c.Add((long)energy))
                        )
                    ),
                Button
                    .Danger("developer_zero")
                    .OnClick(() => Each<IStockCompetitionEnergyControllerCheat>(c => c.ResetToZero())),
                Button
                    .Secondary("event/test_reset")
                    .OnClick(() => Each<IStockCompetitionEnergyControllerCheat>(c => c.ResetToDefault()))
            )
        );
        // A row of its own: four buttons do not fit one line in every language.
        Add(
            Button
                .Secondary("event/test_ads")
                .OnClick(() => Each<IStockCompetitionEnergyControllerCheat>(c => c.ResetEnergyAds()))
        );
        Add(new SwitchRow("event/test_logs", logs));
    }

    private static Column Line(string titleKey, params Button[] buttons)
    {
        var row = new Row(Space.Small);
        foreach (Button button in buttons)
            row.Add(button.Grow());
        return new Column(Space.Tiny) { Texts.Caption(titleKey), row };
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, without sign, spaces or separators. An empty field
    /// fails to parse and the click does nothing; the placeholder "0" is not input.
    /// </summary>
    private static void Parse(TextField input, Action<BigInteger> use)
    {
        if (
            BigInteger.TryParse(
                input.Text,
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out BigInteger value
            )
        )
            use(value);
    }

    // The panel also opens in the start scene, where the contest does not run.
    private static void Each<T>(Action<T> act)
        where T : class
    {
        // Distinct keeps a node that the search returns twice from being acted on twice, which
        // would double an added amount.
        foreach (T node in Application.Current.Scenes.FindAll<T>().Distinct())
            act(node);
    }
}
