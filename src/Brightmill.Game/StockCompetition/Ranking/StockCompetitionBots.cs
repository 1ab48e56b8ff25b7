/*
 * Computes how a rival's points grow by one step in the contest's ranking. StockCompetitionBot
 * passes its row and its own tracker to the calculator; the tracker draws a formula, the
 * calculator adds a random extra to the row's rate if the formula asks for one, and Grow turns the
 * rate into new points. The result is only returned: EventPoints is left as it was, so the caller
 * has to store it. Each call also moves the tracker's weights, so it should be made once per step.
 */
using System.Globalization;
using System.Text;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>A band of places and the growth rate of the rival in it.</summary>
public sealed record StockCompetitionBotGrowthRateConfig(int MinPlace, int MaxPlace, float GrowthRate)
{
    public bool IsRangeConfig => MinPlace != MaxPlace;

    /// <summary>
    /// Both ends are inclusive. Table places 1, 3 and 10 give the bands 1 to 1, 2 to 3 and 4 to 10,
    /// so place 3 matches the second alone. This relies on table places that rise: a repeated place
    /// would give a band whose minimum is above its maximum, which matches nothing.
    /// </summary>
    public bool Matches(int place) =>
        IsRangeConfig ? MinPlace <= place && place <= MaxPlace : place == MaxPlace;

    /// <summary>Each band starts after the one before it; the first at its own place.</summary>
    public static List<StockCompetitionBotGrowthRateConfig> FromTable(
        IReadOnlyList<StockCompetitionBotGrowthRateDto> table
    ) =>
        [
            .. table.Select(
                (entry, index) =>
                    new StockCompetitionBotGrowthRateConfig(
                        index == 0 ? entry.Place : table[index - 1].Place + 1,
                        entry.Place,
                        entry.GrowthRate
                    )
            ),
        ];
}

/// <summary>Which of the two growth formulas a rival takes next: a repeat makes the other one likelier.</summary>
public sealed class StockCompetitionBotFormulaWeightTracker(
    IReadOnlyList<StockCompetitionBotExtraPointsDto> extraPoints
)
{
    /// <summary>
    /// The weights are state carried from step to step, so a tracker shared between rivals would
    /// mix their runs of repeats.
    /// </summary>
    private int m_PureWeight = StockCompetitionConstants.BotDefaultFormulaWeight;
    private int m_WithRandomWeight = StockCompetitionConstants.BotDefaultFormulaWeight;
    private string? m_LastUsed;

    public IReadOnlyList<StockCompetitionBotExtraPointsDto> ExtraPoints => extraPoints;

    public (int Pure, int WithRandom) Weights => (m_PureWeight, m_WithRandomWeight);

    public string GetFormulaType(Random random)
    {
        // The draw runs from 0 to one below the sum, so each formula's chance is its weight over
        // the sum. With weights of 10 and 15, draws 0 to 9 pick default growth and 10 to 24 the
        // random one.
        int draw = random.Next(0, m_PureWeight + m_WithRandomWeight);
        string formula =
            draw < m_PureWeight
                ? StockCompetitionConstants.DefaultGrowth
                : StockCompetitionConstants.GrowthWithRandom;
        // A change of formula puts both weights back to the default. The first draw lands here
        // too, as m_LastUsed is still null. On a repeat only the other formula's weight rises, and
        // it keeps rising until that formula is drawn.
        if (formula != m_LastUsed)
            (m_PureWeight, m_WithRandomWeight) = (
                StockCompetitionConstants.BotDefaultFormulaWeight,
                StockCompetitionConstants.BotDefaultFormulaWeight
            );
        else if (formula == StockCompetitionConstants.DefaultGrowth)
            m_WithRandomWeight += StockCompetitionConstants.BotWeightStep;
        else
            m_PureWeight += StockCompetitionConstants.BotWeightStep;
        m_LastUsed = formula;
        return formula;
    }
}

/// <summary>The growth of a rival's points by one step.</summary>
public sealed class StockCompetitionBotsPointsCalculator(int exponent)
{
    private const int Denominator = 1000;
    private const int GrowthRound = 3;

    private bool m_LogsActive;

    public void SetLogsStatus(bool isActive)
    {
        m_LogsActive = isActive;
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}: Logs status set to {1}",
                nameof(StockCompetitionBotsPointsCalculator),
                isActive
            )
        );
    }

    /// <summary>
    /// The points grown by (1 + rate) to the exponent, rounded to thousandths and applied in whole thousandths, so
    /// that a rate of an odd thousandth may fall just short of it.
    /// </summary>
    public static BigInteger Grow(
        BigInteger points,
        float rate,
        int exponent,
        out double growth,
        out double rounded
    )
    {
        // A rate of 0.5 with exponent 2 gives 1.5 squared, 2.25, and a multiplier of 2250. Points
        // of 1001 then become 2252, as the division drops the remaining quarter. Zero points stay
        // zero at any rate.
        float baseGrowth = 1 + rate;
        growth = Math.Pow(baseGrowth, exponent);
        rounded = Math.Round(growth, GrowthRound, MidpointRounding.AwayFromZero);
        // The multiplier has to fit an int, which limits growth in one step to a factor of about
        // two million.
        int multiplier = (int)(rounded * Denominator);
        return points * Denominator * multiplier / (Denominator * Denominator);
    }

    public BigInteger CalculateProgress(
        StockCompetitionBotConfig bot,
        StockCompetitionBotFormulaWeightTracker tracker,
        Random random,
        int ticksLeft
    )
    {
        // The formula is drawn before the extra, and the extra takes a number from random only
        // when a band matches; changing this order changes the results of a seeded run.
        string formula = tracker.GetFormulaType(random);
        float extra = 0;
        if (formula == StockCompetitionConstants.GrowthWithRandom)
        {
            // The first band that holds the place wins if bands overlap. Without a band the extra
            // stays 0 and the rival grows at its plain rate.
            StockCompetitionBotExtraPointsDto? band = tracker.ExtraPoints.FirstOrDefault(entry =>
                entry.MinPlace <= bot.Place && bot.Place <= entry.MaxPlace
            );
            // Scales a draw between 0 and 1 onto the band: a band of 0.01 to 0.03 and a draw of
            // 0.5 give 0.02.
            if (band is not null)
                extra = (float)(
                    random.NextDouble() * (band.MaxExtraValue - band.MinExtraValue) + band.MinExtraValue
                );
        }
        float rate = bot.GrowthRate + extra;
        BigInteger old = bot.EventPoints;
        BigInteger grown = Grow(old, rate, exponent, out double growth, out double rounded);
        // The text is built only while logs are on. A random formula that found no band is logged
        // as default growth, since its extra is 0, although the tracker has counted it as random.
        if (m_LogsActive)
            Log.Info(
                Describe(
                    bot,
                    ticksLeft,
                    old,
                    grown,
                    extra < float.Epsilon ? StockCompetitionConstants.DefaultGrowth : formula,
                    rate,
                    extra,
                    growth,
                    rounded
                )
            );
        return grown;
    }

    private string Describe(
        StockCompetitionBotConfig bot,
        int ticksLeft,
        BigInteger old,
        BigInteger grown,
        string formula,
        float rate,
        float extra,
        double growth,
        double rounded
    )
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        // Ticks are logged as they stand after this step, hence the minus one.
        return new StringBuilder()
            .AppendLine("StockCompetitionBot: apply progress")
            .AppendLine(string.Format(c, "Place while calculation: {0}", bot.Place))
            .AppendLine("Name: " + bot.Name)
            .AppendLine(string.Format(c, "Ticks Left: {0}", ticksLeft - 1))
            .AppendLine("Old Points: " + DollarStringFormatter.Format(old))
            .AppendLine("New Points: " + DollarStringFormatter.Format(grown))
            .AppendLine("Points Added: " + DollarStringFormatter.Format(grown - old))
            .AppendLine("Formula: " + formula)
            .AppendLine(string.Format(c, "Original Growth Rate: {0}", bot.GrowthRate))
            .AppendLine(string.Format(c, "Growth Rate: {0}", rate))
            .AppendLine(string.Format(c, "Extra Points: {0:F10}", extra))
            .AppendLine(string.Format(c, "Base Growth (1 + rate): {0}", 1 + rate))
            .AppendLine(string.Format(c, "Exponent: {0}", exponent))
            .AppendLine(string.Format(c, "Exponentiated Growth: {0}", growth))
            .Append(string.Format(c, "Rounded Growth (x100): {0}", rounded))
            .ToString();
    }
}

/// <summary>A rival: its row, the shared calculator and its own formula weights.</summary>
public sealed class StockCompetitionBot(
    StockCompetitionBotConfig config,
    StockCompetitionBotsPointsCalculator calculator,
    StockCompetitionBotFormulaWeightTracker tracker
)
{
    public StockCompetitionBotConfig Config => config;

    public BigInteger CalculateProgress(Random random, int ticksLeft) =>
        calculator.CalculateProgress(config, tracker, random, ticksLeft);
}
