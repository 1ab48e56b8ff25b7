/*
 * Draws the conditions of a merge recipe, each with a header, a description, a progress bar, a
 * figure and a tick. Init fills in the texts; UpdateInfo then takes the recipe's table and its
 * picked sources, and a subclass matches them against the interfaces it understands, so conditions
 * of different kinds can be given the same pair. Counts go through ShowCount and sums of cents
 * through ShowMoney, while the tick compares the raw figures rather than the bar, which is clamped
 * or rounded down. HoldingMergeCondition stands apart, as its figures come through Show.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Businesses.Merging.Views;

/// <summary>One condition of a recipe on its panel: what it asks, how far the player is, and a tick once met.</summary>
public abstract class MergeConditionBase : Column
{
    protected MergeConditionBase()
        : base(Space.Tiny)
    {
        Add(new Row(Space.Small) { Header.Grow(), Tick });
        Add(new Row(Space.Small) { Description.Grow(), ValueText });
        Add(Bar);
    }

    public Label Header { get; } = Texts.Name().Wrapped();
    public Label Description { get; } = Texts.Caption();
    public Label ValueText { get; } = Texts.Caption().RightAligned();
    public ProgressBar Bar { get; } = new();
    public MergeTick Tick { get; } = new();

    /// <summary>
    /// Cannot move into the constructor: TransportationMergeCondition sets its header key only
    /// after the base constructor has run, so Localize would read a null key there.
    /// </summary>
    public void Init() => Localize();

    /// <summary>Draws nothing for a table or a record that lacks what the condition reads.</summary>
    public abstract void UpdateInfo(IMergeDto? dto, IMergePanelInfo? info);

    protected abstract void Localize();

    protected static string Colon(string key) =>
        LocalizeStub.Localize("format/colon", LocalizeStub.Localize(key));

    /// <summary>A count against its target; the bar stops at the target.</summary>
    protected static void ShowCount(ProgressBar bar, Label text, int current, int target)
    {
        // Set before Value, whose clamp reads it, and held at 0 or more, since Math.Clamp throws
        // when its upper bound is below its lower. With a target of 10, a count of 4 shows 4/10,
        // and a count of 13 shows 10/10 and a full bar.
        bar.MaxValue = Math.Max(target, 0);
        bar.Value = Math.Clamp(current, 0, bar.MaxValue);
        text.Text = $"{Math.Min(current, target)}/{target}";
    }

    /// <summary>An amount of cents against its target, as a percentage. A target of 0 is reached at once.</summary>
    protected void ShowMoney(BigInteger current, BigInteger target, string separator, bool isEmptyAtZero)
    {
        Bar.MaxValue = 100;
        Bar.Value = Percent(current, target, isEmptyAtZero);
        ValueText.Text = $"$ {Suffixed(current)}{separator}$ {Suffixed(target)}";
        // Compares the sums themselves: 99,999 of 100,000 cents puts the bar at 99 and leaves the
        // tick off.
        Tick.IsOn = current >= target;
    }

    /// <summary>
    /// The order of the cases matters: a negative sum gives 0, and a target of 0 or less is then
    /// caught by the comparison before the division. 25,000 of 100,000 gives 25. With both sums at
    /// 0 the result is 0 if isEmptyAtZero is set, and 100 if not.
    /// </summary>
    internal static int Percent(BigInteger current, BigInteger target, bool isEmptyAtZero) =>
        current.Sign < 0 || (isEmptyAtZero && current.IsZero) ? 0
        : current >= target ? 100
        : (int)(current * 100 / target);

    /// <summary>
    /// The division drops odd cents: 12,399 is formatted as 123 dollars.
    /// </summary>
    private static string Suffixed(BigInteger cents) =>
        BigIntegerFormatter.FormatWithSuffix(cents / DollarCurrencyController.CentsPerDollar);
}

/// <summary>A business's level against the lowest the recipe takes.</summary>
/// <param name="hasColon">Whether the header reads as a label.</param>
public abstract class LevelMergeCondition<TDto, TInfo>(string headerKey, string descriptionKey, bool hasColon)
    : MergeConditionBase
    where TDto : class, IMergeDto
    where TInfo : class, IMergePanelInfo
{
    public override void UpdateInfo(IMergeDto? dto, IMergePanelInfo? info)
    {
        if (dto is not TDto table || info is not TInfo record)
            return;
        // An empty slot counts as level 0, so the condition is drawn as unmet unless the target is
        // 0 or less.
        int current = GetBusiness(record)?.Level ?? 0;
        int target = GetTarget(table);
        ShowCount(Bar, ValueText, current, target);
        Tick.IsOn = current >= target;
    }

    protected abstract Economy.Portfolio.BaseBusiness? GetBusiness(TInfo info);

    protected abstract int GetTarget(TDto dto);

    protected override void Localize()
    {
        Header.Text = hasColon ? Colon(headerKey) : LocalizeStub.Localize(headerKey);
        Description.Text = Colon(descriptionKey);
    }
}

public sealed class ShopMergeCondition()
    : LevelMergeCondition<IShopConditionDto, IShopPanelInfo>("BigShop", "lvl_upper_case", hasColon: false)
{
    protected override Economy.Portfolio.BaseBusiness? GetBusiness(IShopPanelInfo info) => info.Shop;

    protected override int GetTarget(IShopConditionDto dto) => dto.ShopLevelCondition;
}

/// <param name="headerKey">The factory's size, which the header names.</param>
public sealed class FactoryMergeCondition(string headerKey, string descriptionKey, bool hasColon)
    : LevelMergeCondition<IFactoryConditionDto, IFactoryPanelInfo>(headerKey, descriptionKey, hasColon)
{
    protected override Economy.Portfolio.BaseBusiness? GetBusiness(IFactoryPanelInfo info) => info.Factory;

    protected override int GetTarget(IFactoryConditionDto dto) => dto.FactoryLevelCondition;
}

/// <summary>Both car types of a freight company, each against its target, under one tick.</summary>
public sealed class TransportationMergeCondition : MergeConditionBase
{
    private readonly string m_HeaderKey;

    public TransportationMergeCondition(string headerKey)
    {
        m_HeaderKey = headerKey;
        // Goes below the intercity row and bar, which the base constructor has already added.
        Add(new Row(Space.Small) { SecondDescription.Grow(), SecondValueText });
        Add(SecondBar);
    }

    public Label SecondDescription { get; } = Texts.Caption();
    public Label SecondValueText { get; } = Texts.Caption().RightAligned();
    public ProgressBar SecondBar { get; } = new();

    public override void UpdateInfo(IMergeDto? dto, IMergePanelInfo? info)
    {
        if (dto is not ITransportationConditionDto table || info is not ITransportationPanelInfo record)
            return;
        // Without a freight company both counts are 0.
        int intercity = record.Transportation?.GetCarCount(Cargo.Transportation.IntercityCarType) ?? 0;
        int urban = record.Transportation?.GetCarCount(Cargo.Transportation.UrbanCarType) ?? 0;
        ShowCount(Bar, ValueText, intercity, table.IntercityCarCountCondition);
        ShowCount(SecondBar, SecondValueText, urban, table.UrbanCarCountCondition);
        // Both types must reach their targets: 5 of 3 intercity cars with 1 of 2 urban ones leaves
        // the tick off.
        Tick.IsOn = intercity >= table.IntercityCarCountCondition && urban >= table.UrbanCarCountCondition;
    }

    protected override void Localize()
    {
        Header.Text = Colon(m_HeaderKey);
        Description.Text = Colon("car_type_intercity_description");
        SecondDescription.Text = Colon("car_type_urban_description");
    }
}

/// <summary>What a construction company has earned in its life against the recipe's sum.</summary>
public sealed class ConstructionMergeCondition : MergeConditionBase
{
    public override void UpdateInfo(IMergeDto? dto, IMergePanelInfo? info)
    {
        if (dto is not IConstructionConditionDto table || info is not IConstructionPanelInfo record)
            return;
        // TotalProfit is in cents, so the table's whole dollars are converted: 1,000 becomes
        // 100,000. An empty slot counts as 0, and nothing earned leaves the bar empty even for a
        // target of 0.
        ShowMoney(
            record.Construction?.TotalProfit ?? 0,
            table.ConstructionIncome * DollarCurrencyController.CentsPerDollar,
            " / ",
            isEmptyAtZero: true
        );
    }

    protected override void Localize()
    {
        Header.Text = Colon("Construction");
        Description.Text = Colon("earnings_total");
    }
}

/// <summary>The funds that a bank holds, or the stocks' worth, against the recipe's sum.</summary>
public sealed class HoldingMergeCondition(string headerKey, string descriptionKey) : MergeConditionBase
{
    /// <summary>
    /// Both sums must be in cents, as ShowMoney divides them for display. Unlike in the
    /// construction condition, a target of 0 fills the bar even when the current sum is 0.
    /// </summary>
    public void Show(BigInteger current, BigInteger target) =>
        ShowMoney(current, target, " / ", isEmptyAtZero: false);

    /// <summary>
    /// Does nothing: the figures arrive only through Show, so passing a table and a record here
    /// leaves the condition as it was.
    /// </summary>
    public override void UpdateInfo(IMergeDto? dto, IMergePanelInfo? info) { }

    protected override void Localize()
    {
        Header.Text = LocalizeStub.Localize(headerKey);
        Description.Text = LocalizeStub.Localize(descriptionKey);
    }
}

/// <summary>On once a condition holds.</summary>
public sealed class MergeTick : Image
{
    public MergeTick()
    {
        Width = Height = Sizes.Icon;
        // Goes through the setter to draw the lock; relying on the default of false would leave
        // Sprite and Tint unset.
        IsOn = false;
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Sprite = value ? Icons.Check : Icons.Lock;
            Tint = value ? Theme.Gain : Theme.Muted;
        }
    }
}
