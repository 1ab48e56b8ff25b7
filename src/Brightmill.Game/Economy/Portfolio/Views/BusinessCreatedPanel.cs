/*
 * Draws an owned business's name, profit, boost and alert count, and opens the business when
 * clicked. Init binds the row to its business and sets the parts that UpdateView leaves alone;
 * UpdateView then hands the changing parts to Show, which derived rows can override. A row that is
 * inactive at Init stays undrawn until OnEnabled calls UpdateView again.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Economy.Portfolio.Views;

/// <summary>An owned business's row on the Business page. Each kind derives its own and adds to <see cref="ListRow.Details"/>.</summary>
public abstract class BusinessCreatedPanel : ListRow
{
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);

    protected BusinessCreatedPanel()
    {
        TileSlot.Add(m_AlertBadge);
        Details.Gap = Space.Tiny;
        Clicked += OnClick;
    }

    /// <summary>
    /// Null until Init. BusinessView compares this reference to find the row of a business that it
    /// removes.
    /// </summary>
    public BaseBusiness? Business { get; private set; }

    public void Init(BaseBusiness business)
    {
        Business = business;
        Tile.Sprite = business.Icon;
        Subtitle = Describe(business);
        UpdateView();
    }

    /// <summary>Costs nothing while the row is hidden: it catches up when it is shown.</summary>
    public void UpdateView()
    {
        if (Business is not null && ActiveInHierarchy)
            Show(Business);
    }

    public int UpdateAvailableAlert()
    {
        // A business that doesn't report alerts, or a row without a business, counts as zero,
        // which turns the badge's available alert off.
        int count = (Business as IAvailableAlertStatus)?.GetAvailableAlertCount() ?? 0;
        m_AlertBadge.TrySetActiveAvailableAlert(count > 0, count);
        return count;
    }

    /// <summary>Names the figure, for a kind whose profit is not a rate.</summary>
    protected virtual string ProfitCaptionKey => "business_per_hour";

    protected virtual string Describe(BaseBusiness business) =>
        LocalizeStub.Localize(business.Category.DisplayName);

    protected virtual void Show(BaseBusiness business)
    {
        // Non-null only while a boost runs; the caption and both colours below depend on it.
        string? boostTime = business is IBoostableBusiness { BoostStatus: true } boosted
            ? boosted.BoostTimerText
            : null;
        Title = business.DisplayName;
        Value = DollarStringFormatter.Format(business.ModifiedProfit);
        Caption = boostTime is null
            ? LocalizeStub.Localize(ProfitCaptionKey)
            : LocalizeStub.Localize("business_boost_short", boostTime);
        CaptionLabel.Color = boostTime is null ? Theme.Muted : Theme.Boost;
        // The boost arm comes first, so it wins over the sign: a profit of -50 takes the boost
        // colour while boosted and the loss colour otherwise. An unboosted zero is muted.
        ValueLabel.Color = business.ModifiedProfit.Sign switch
        {
            _ when boostTime is not null => Theme.Boost,
            > 0 => Theme.Gain,
            < 0 => Theme.Loss,
            _ => Theme.Muted,
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
    }

    private void OnClick()
    {
        // The click handler is attached in the constructor, so a click can come before Init has
        // set a business.
        if (Business is null)
            return;
        EventManager.Trigger<OpenBusinessViewSignal, BaseBusiness>(Business);
        EventManager.Trigger<OpenRateUsSignal>();
    }
}
