/*
 * Supplies the factory-and-fleet recipe with the parts of a Mars colony: a construction slot
 * judged by lifetime profit, the conditions table, the panel's record and the signals to listen
 * for. The inherited Init loads the table and calls Subscribe; from then on the handlers bound
 * here open the choose window, redraw on a new car count or hand the prototype to the purchase.
 * Lifetime income can be of any size, so the table holds it as text and the slot compares
 * BigInteger cents.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Mars;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Merging.MarsRecipe;

/// <summary>Founds a colonisation of Mars from a construction company, a large factory and a freight company.</summary>
[SceneBean]
public sealed class ColonizationOfMarsMergeBusinessController
    : FactoryFleetRecipe<
        MergeColonizationOfMarsDto,
        MergeColonizationOfMarsPanelInfo,
        MergeColonizationOfMarsBusinessView,
        ColonizationOfMarsPanel
    >
{
    /// <summary>
    /// Fits the automatic pick and the choose list alike, and differs from the marketplace's
    /// Factory1, so neither recipe picks the other's factory.
    /// </summary>
    public const string FactoryName = "Factory2";

    // Construction companies have no levels, so what they have earned ranks them.
    public ColonizationOfMarsMergeBusinessController()
        : base(FactoryName) =>
        Source = new MergeSlot(
            typeof(Construction),
            BusinessConstants.ConstructionBusinessName,
            BusinessConstants.ConstructionBusinessName,
            business => business.TotalProfit,
            business =>
                business.TotalProfit >= Config!.ConstructionIncome * DollarCurrencyController.CentsPerDollar
        );

    public override string BusinessName => BusinessConstants.ColonizationOfMarsBusinessName;

    /// <summary>
    /// Holds the construction company with the highest TotalProfit, even one below the condition.
    /// TotalProfit is in cents, so a ConstructionIncome of 5000 asks for 500,000.
    /// </summary>
    protected override MergeSlot Source { get; }
    protected override string ConfigKey => "MergeColonizationOfMarsDtoJson";
    protected override string ViewKey => MergeColonizationOfMarsBusinessView.Key;

    protected override void Subscribe()
    {
        this.Listen<StartCreateColonizationOfMarsBusinessSignal>(StartCreateBusiness);
        // Bound to this namespace's signal type, distinct from the marketplace recipe's of the
        // same name. The string must equal a slot's ChooseName, or the choose window opens with an
        // empty list.
        this.Listen<OpenChooseBusinessViewSignal, string>(OpenChooseView);
        this.Listen<ChangeTransportationCarCountSignal, BaseBusiness>(OnChangeCarCount);
    }

    protected override string StageTableKey => ColonizationOfMars.UpgradeConfigKey;

    protected override MergeColonizationOfMarsPanelInfo CreatePanelInfo() =>
        new(Factory.Current, Transportation.Current as Transportation, Source.Current);
}

/// <summary>
/// ConstructionIncome is parsed again on each read and accepts only digits with an optional leading
/// sign: "250000" gives 250000, while "250,000" or " 250000" gives 0, which a company with a
/// TotalProfit of 0 already meets.
/// </summary>
[StartTable]
public sealed class MergeColonizationOfMarsDto
    : IFactoryConditionDto,
        ITransportationConditionDto,
        IConstructionConditionDto
{
    [JsonProperty("big_factory_level_condition")]
    public int FactoryLevelCondition { get; init; }

    [JsonProperty("intercity_car_count_condition")]
    public int IntercityCarCountCondition { get; init; }

    [JsonProperty("urban_car_count_condition")]
    public int UrbanCarCountCondition { get; init; }

    /// <summary>Whole dollars of any size, as decimal text.</summary>
    [JsonProperty("construction_income_for_all_time")]
    public string ConstructionIncomeText { get; init; } = "";

    /// <summary>Whole dollars, shown on the panel; the purchase spends the prototype's price.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }

    /// <summary>Text that is not a whole number counts as 0.</summary>
    public BigInteger ConstructionIncome =>
        BigInteger.TryParse(
            ConstructionIncomeText,
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out BigInteger income
        )
            ? income
            : 0;
}

public sealed record MergeColonizationOfMarsPanelInfo(
    BaseBusiness? Factory,
    Transportation? Transportation,
    BaseBusiness? Construction
) : IFactoryPanelInfo, ITransportationPanelInfo, IConstructionPanelInfo;

public sealed class StartCreateColonizationOfMarsBusinessSignal : ISignal;

/// <summary>Carries the slot's business name.</summary>
public sealed class OpenChooseBusinessViewSignal : ISignal<string>;
