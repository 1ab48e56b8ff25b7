/*
 * Builds the card for one merge recipe and keeps its price, profit, affordability tick and source
 * conditions up to date. The base class lays out the controls once, and the generic class below it
 * holds the recipe's typed table and record and hands them to the conditions. Init supplies the
 * dollar controller and the profit, so it belongs before the first UpdatePanel. SetDto and SetInfo
 * store without redrawing the card, so UpdatePanel has to follow them before a new price shows.
 * Between redraws, the currency signal moves just the tick.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Toolkit;
using Material.Icons;

namespace Brightmill.Game.Businesses.Merging.Views;

/// <summary>A recipe on the merge window: its conditions, the wealth it asks for, and what it would earn.</summary>
public abstract class MergeRecipePanel : Card, IMergeBusinessPanel
{
    private readonly IconTile m_Picture = new();
    private readonly AlertBadge m_AlertBadge = new(hasAvailableAlert: false);
    private readonly Label m_PriceText = Texts.Value();
    private readonly Label m_ProfitText = Texts.Value().Colored(Theme.Gain);
    private readonly Row m_PotentialEffect;
    private readonly VisibleDummyView m_VisibleDummy = new();
    /// <summary>
    /// Null until Init; UpdatePanel then takes the balance as 0.
    /// </summary>
    private DollarCurrencyController? m_Dollars;
    private BigInteger m_Profit;

    protected MergeRecipePanel(string titleKey, string pictureKey)
        : base(Space.Medium)
    {
        m_Picture.Sprite = Application.Current.Assets.Load<Sprite>(pictureKey);
        InfoButton = Button.Quiet("potential_effect", Icons.Down).Compact();
        m_PotentialEffect = new Row(Space.Small)
        {
            Texts.Caption("total_income_per_hour").Grow(),
            m_ProfitText,
        };
        Add(
            new Row(Space.Medium)
            {
                new Stack { m_Picture, m_AlertBadge },
                Texts.Section(titleKey).Wrapped().Grow().Aligned(y: Align.Center),
            }
        );
        // Still empty here: derived constructors run after this one and fill the column, which
        // already holds its place between the title and the price.
        Add(Conditions);
        Add(new Divider());
        Add(
            new Row(Space.Small)
            {
                Texts.Caption("investments_to_open").Grow().Aligned(y: Align.Center),
                m_PriceText,
                PriceTick,
            }
        );
        Add(new Row { InfoButton, new Element().Grow() });
        // Starts hidden to agree with IsInfoShown, which starts false; ChangeInfoStatus flips the
        // two together.
        Add(m_PotentialEffect.Hidden());
        Add(Button);
        Add(m_VisibleDummy);
    }

    /// <summary>Taps the recipe: it picks its sources and, if they qualify, opens its window.</summary>
    public Button Button { get; } = Button.Primary("merge_businesses");

    public Button InfoButton { get; }
    public MergeTick PriceTick { get; } = new();
    public bool IsInfoShown { get; private set; }
    /// <summary>
    /// In cents, and 0 until UpdatePanel has run.
    /// </summary>
    public BigInteger Price { get; private set; }

    protected Column Conditions { get; } = new(Space.Medium);

    /// <summary>
    /// Throws when the recipe added no condition of that type, so ask just for those its
    /// constructor adds.
    /// </summary>
    public T Condition<T>()
        where T : MergeConditionBase => Conditions.Children.OfType<T>().First();

    /// <summary>Shows whether a tap would open the recipe; a tap is taken either way.</summary>
    public void SetReady(bool isReady) => Button.Look = isReady ? ButtonLook.Primary : ButtonLook.Secondary;

    public void Init(DollarCurrencyController dollars, BigInteger profit, Action onBecameVisibleCallback)
    {
        (m_Dollars, m_Profit) = (dollars, profit);
        m_VisibleDummy.Init(onBecameVisibleCallback, null);
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(OnChangeCurrency);
        InfoButton.OnClick(ChangeInfoStatus);
        foreach (MergeConditionBase condition in Conditions.Children.OfType<MergeConditionBase>())
            condition.Init();
    }

    /// <summary>Keeps what it had for a table of another recipe.</summary>
    public abstract MergeRecipePanel SetDto(IMergeDto? dto);

    /// <inheritdoc cref="SetDto"/>
    public abstract MergeRecipePanel SetInfo(IMergePanelInfo? info);

    public void UpdatePanel()
    {
        // The cast comes before the multiplication, so a large dollar price cannot overflow a
        // long.
        Price = (BigInteger)GetPriceDollars() * DollarCurrencyController.CentsPerDollar;
        m_PriceText.Text = DollarStringFormatter.Format(Price);
        m_ProfitText.Text = DollarStringFormatter.Format(m_Profit);
        // Has to come after Price is set, because the tick compares the balance with it.
        OnChangeCurrency(m_Dollars?.Value ?? 0);
        DrawConditions();
    }

    /// <summary>
    /// A balance equal to the price is enough: at a price of 500 cents, 500 turns the tick on and
    /// 499 turns it off.
    /// </summary>
    public void OnChangeCurrency(BigInteger balance) => PriceTick.IsOn = balance >= Price;

    public void ChangeInfoStatus()
    {
        IsInfoShown = !IsInfoShown;
        InfoButton.Glyph = IsInfoShown ? Icons.Of(MaterialIconKind.ChevronUp) : Icons.Down;
        m_PotentialEffect.SetActive(IsInfoShown);
    }

    public bool IsNewAlertActive => m_AlertBadge.IsNewAlertActive;

    public void SetNewAlertBadgeStatus(bool isOn) => m_AlertBadge.SetActiveNewAlert(isOn);

    /// <summary>
    /// In whole dollars; UpdatePanel turns it into cents.
    /// </summary>
    protected abstract long GetPriceDollars();

    protected abstract void DrawConditions();
}

/// <summary>A panel that takes only its own recipe's table and record.</summary>
public abstract class MergeRecipePanel<TDto, TInfo>(string titleKey, string pictureKey)
    : MergeRecipePanel(titleKey, pictureKey)
    where TDto : class, IMergeDto
    where TInfo : class, IMergePanelInfo
{
    public TDto? Dto { get; private set; }
    public TInfo? Info { get; private set; }

    public override MergeRecipePanel SetDto(IMergeDto? dto)
    {
        // Null fails this test as well, so passing null does not clear the table already held.
        if (dto is TDto own)
            Dto = own;
        return this;
    }

    public override MergeRecipePanel SetInfo(IMergePanelInfo? info)
    {
        if (info is TInfo own)
        {
            // Runs before the assignment so that an override sees both records and can let go of
            // the old one. It runs even when the same record is set again.
            OnInfoChanging(Info, own);
            Info = own;
        }
        return this;
    }

    protected virtual void OnInfoChanging(TInfo? previous, TInfo next) { }

    protected override void DrawConditions()
    {
        // Either argument may be null if UpdatePanel runs before a matching table or record was
        // set.
        foreach (MergeConditionBase condition in Conditions.Children.OfType<MergeConditionBase>())
            condition.UpdateInfo(Dto, Info);
    }
}
