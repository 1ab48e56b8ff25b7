/*
 * Lets the player choose a resource and a number of batches, then asks for the purchase.
 * UpdateInterface supplies the prices and the balance source; until it has run, a batch costs 0
 * and the maximum is 0. Typing, choosing a resource and the maximum button all end in SetCount,
 * which bounds the count and refreshes the totals and the buy button. Buy itself moves no money or
 * resources: it triggers BuyMiningResourcesSignal with the totals.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Mines.Views;

public enum MiningResourcesViewState
{
    /// <summary>
    /// Nothing chosen yet: the maximum is 0 and Buy returns at once.
    /// </summary>
    None = 0,
    Diamonds = 1,
    Gold = 2,
}

/// <summary>
/// Diamonds or gold bought in batches. The count is typed in digits, and kept between nothing and what the
/// balance pays for.
/// </summary>
[ViewAsset("MiningResourcesView")]
public sealed class MiningResourcesView : Sheet, IBusinessView
{
    private readonly Label m_DiamondsHeld = Texts.Value();
    private readonly Label m_GoldHeld = Texts.Value();
    private readonly Label m_Balance = Texts.Value();
    private readonly SegmentedTabs m_Toggles = new("mining/diamonds", "mining/gold");
    private readonly Label m_Batch = Texts.Caption().Wrapped();
    private readonly Label m_Maximum = Texts.Caption().Named("mining/maximum");
    private readonly AmountField m_Count = new();
    private readonly Label m_TotalPrice = Texts.Value().Colored(Theme.Gain).Named("mining/total_price");
    private readonly Label m_TotalCount = Texts.Caption().Named("mining/total_count");
    private readonly Button m_BuyButton = Button.Primary("mining/buy");
    /// <summary>
    /// Null until the first UpdateInterface; batch price and amount are 0 while it is.
    /// </summary>
    private MiningResourcesDto? m_Config;
    /// <summary>
    /// The balance in cents as last shown. Max is worked out from this copy and not from the
    /// source.
    /// </summary>
    private BigInteger m_Dollars;
    private DollarCurrencyController? m_Source;

    public MiningResourcesView()
        : base("mining/buy_resources")
    {
        // Ten digits are enough for the largest 32-bit count, 2 147 483 647. A larger ten-digit
        // number fails to parse and reads as 0.
        m_Count.Field.MaxLength = 10;
        m_Count.Field.TextChanged += _ => SetCount(ReadCount());
        m_Count.MaxButton.OnClick(SetMax);
        // The index follows the order of the titles given to the tabs: diamonds first, gold
        // second.
        m_Toggles.Changed += index =>
            Choose(index == 0 ? MiningResourcesViewState.Diamonds : MiningResourcesViewState.Gold);
        Body = new Column(Space.Medium)
        {
            new KeyValueTable
            {
                { "mining/diamonds_held", m_DiamondsHeld },
                { "mining/gold_held", m_GoldHeld },
                { "card_balance", m_Balance },
            },
            m_Toggles,
            m_Batch,
            new Column(Space.Small)
            {
                new Row { Texts.Caption("mining/batches").Grow(), m_Maximum },
                m_Count,
            },
            new Row(Space.Medium)
            {
                new Column(2) { Texts.Name("fleet/total"), m_TotalCount }.Grow(),
                m_TotalPrice,
            },
        };
        Footer = m_BuyButton.OnClick(Buy);
        m_Count.Field.ConfirmWith(m_BuyButton);
    }

    /// <summary>
    /// The mine named in the purchase signal; Buy does nothing while it is null.
    /// </summary>
    public BaseBusiness? Business { get; set; }
    public MiningResourcesViewState State { get; private set; }
    public int Count { get; private set; }

    /// <summary>
    /// Cents for one batch, from a price in whole dollars. The cast comes before the
    /// multiplication, so the product cannot overflow a long. With nothing chosen this falls
    /// through to gold, so Max, SetCount and Buy check for None themselves.
    /// </summary>
    private BigInteger BatchPrice =>
        m_Config is null ? 0
        : State == MiningResourcesViewState.Diamonds ? m_Config.DiamondsPrice * (BigInteger)100
        : m_Config.GoldPrice * (BigInteger)100;

    /// <summary>
    /// Hundredths of a carat or gram in one batch: a table entry of 5 carats gives 500. It falls
    /// through to gold in the same way as the price.
    /// </summary>
    private BigInteger BatchAmount =>
        m_Config is null ? 0
        : State == MiningResourcesViewState.Diamonds ? m_Config.DiamondsMining * (BigInteger)Mining.Hundredths
        : m_Config.GoldMining * (BigInteger)Mining.Hundredths;

    /// <summary>What the balance pays for, from 0 to the largest 32-bit count.</summary>
    private int Max =>
        State == MiningResourcesViewState.None || BatchPrice.IsZero
            ? 0
            : (int)BigInteger.Clamp(m_Dollars / BatchPrice, 0, int.MaxValue);

    /// <summary>
    /// Refreshes holdings, balance and maximum but leaves the chosen resource and the count alone,
    /// so a refresh does not wipe what the player has typed.
    /// </summary>
    public void UpdateInterface(Mining mining)
    {
        m_Config = mining.Resources;
        m_DiamondsHeld.Text =
            $"{MiningResourcesFormatter.Format(mining.DiamondsMining)} {LocalizeStub.Localize("mining/carat_short")}";
        m_GoldHeld.Text =
            $"{MiningResourcesFormatter.Format(mining.GoldMining)} {LocalizeStub.Localize("mining/gram_short")}";
        // Must be set before ShowBalance, which returns early without a source.
        m_Source = mining.Services.Dollars;
        ShowBalance();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The balance changes with every tap: a hidden window only marks itself stale.
        var refresher = Add(new ViewRefresher(ShowBalance));
        // The value carried by the signal is ignored, because ShowBalance reads the source again.
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => refresher.Changed());
    }

    /// <summary>
    /// Puts the window back to no choice and a count of 0. The chips and the field are changed
    /// without notifying, so that Choose and SetCount do not run halfway through the reset.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (Chip chip in m_Toggles.Chips)
            chip.SetIsOnWithoutNotify(false);
        State = MiningResourcesViewState.None;
        m_Batch.Text = LocalizeStub.Localize("mining/choose_resource");
        m_Count.Field.SetTextWithoutNotify("0");
        // Comes last because it reads State: with None it shows zero totals and disables the buy
        // button.
        SetCount(0);
    }

    private void ShowBalance()
    {
        if (m_Source is null)
            return;
        m_Dollars = m_Source.Value;
        m_Balance.Text = DollarStringFormatter.Format(m_Dollars);
        ShowMaximum();
    }

    private void ShowMaximum() =>
        m_Maximum.Text = LocalizeStub.Localize(
            "mining/max",
            DollarStringFormatter.FormatWithSpaces($"{Max}")
        );

    private void Choose(MiningResourcesViewState state)
    {
        // Set first, since BatchAmount, BatchPrice and Max below all read it.
        State = state;
        (string unitKey, BigInteger amount) = (
            state == MiningResourcesViewState.Diamonds ? "mining/carat_short" : "mining/gram_short",
            BatchAmount
        );
        m_Batch.Text = LocalizeStub.Localize(
            "mining/batch",
            $"{MiningResourcesFormatter.Format(amount)} {LocalizeStub.Localize(unitKey)}",
            DollarStringFormatter.Format(BatchPrice)
        );
        ShowMaximum();
        // The old count was bounded by another price, so each choice starts again from 0. The
        // silent write leaves the one SetCount below to refresh the totals.
        m_Count.Field.SetTextWithoutNotify("0");
        SetCount(0);
    }

    /// <summary>0 for anything but a whole number of 0 or more.</summary>
    private int ReadCount() =>
        int.TryParse(m_Count.Field.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            ? count
            : 0;

    private void SetCount(int count)
    {
        // Max is never negative, which Math.Clamp needs. With a maximum of 7, typing 12 gives 7,
        // and the field is then rewritten to match.
        count = Math.Clamp(count, 0, Max);
        // An emptied field stays empty while the player retypes, and counts as 0. The silent write
        // keeps TextChanged from calling back into this method.
        if (count != ReadCount() && m_Count.Field.Text != "")
            m_Count.Field.SetTextWithoutNotify($"{count}");
        Count = count;
        bool isNone = State == MiningResourcesViewState.None;
        m_TotalPrice.Text = DollarStringFormatter.Format(isNone ? 0 : count * BatchPrice);
        string unit = LocalizeStub.Localize(
            State == MiningResourcesViewState.Gold ? "mining/gram_short" : "mining/carat_short"
        );
        m_TotalCount.Text = $"{MiningResourcesFormatter.Format(isNone ? 0 : count * BatchAmount)} {unit}";
        m_BuyButton.Interactable = count > 0;
    }

    private void SetMax()
    {
        if (State == MiningResourcesViewState.None)
            return;
        // Written silently, then applied once by SetCount; the text goes first so that SetCount
        // finds it already equal to the count.
        m_Count.Field.SetTextWithoutNotify($"{Max}");
        SetCount(Max);
    }

    private void Buy()
    {
        if (State == MiningResourcesViewState.None || Count <= 0 || Business is null)
            return;
        // The multiplication is done in BigInteger, so a large count cannot overflow. Three
        // batches of 5 carats at 200 dollars send 1500 hundredths of a carat and 60 000 cents.
        BigInteger amount = Count * BatchAmount;
        bool isDiamonds = State == MiningResourcesViewState.Diamonds;
        // The resource that was not chosen is sent as 0, so one signal serves both.
        EventManager.Trigger<BuyMiningResourcesSignal, BuyMiningResourcesInfo>(
            new(Business, Count * BatchPrice, isDiamonds ? amount : 0, isDiamonds ? 0 : amount)
        );
    }
}
