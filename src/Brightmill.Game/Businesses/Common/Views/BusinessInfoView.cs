/*
 * Shows one business's income, totals and sale offers, in a layout built once by the constructor.
 * SharedWindow sets Business and then calls UpdateInterface at opening, every second and at each
 * change while the window shows that business. The buttons only raise signals, so renaming and
 * selling happen in their listeners.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>A business's figures, with the buttons that rename and sell it.</summary>
public abstract class BusinessInfoView : Sheet, IBusinessView
{
    private static readonly Color s_DefaultTextColor = Theme.Gain;

    private readonly Label m_Profit = Texts.Value();
    private readonly Label m_TotalProfit = Texts.Value();
    private readonly Label m_Capitalization = Texts.Value();
    private readonly Label m_BoostTimer = Texts.Value().Colored(Theme.Boost);
    private readonly Row m_BoostLine;
    private readonly Label m_SaleDescription = Texts.Caption().Wrapped();
    private readonly Button m_SellButton = Button.Danger().Named("sell");
    private readonly SkipItButton m_SellForAdsButton = new SkipItButton().Named("sell_for_ads");

    /// <param name="profitKey">Names the first figure, for a kind whose profit is not a rate.</param>
    protected BusinessInfoView(string profitKey = "total_income")
    {
        // The table must exist before the lines below add to it and before Body takes it in.
        Figures = new KeyValueTable { { profitKey, m_Profit } };
        // The row is kept so that caption and timer can be hidden together.
        m_BoostLine = Figures.Add("business_boost_time", m_BoostTimer);
        Figures.Add("business_total_profit", m_TotalProfit);
        Figures.Add("business_capitalization", m_Capitalization);
        Body = new Column(Space.Medium)
        {
            Figures,
            Button.Secondary("business_rename", Icons.Edit).OnClick(OpenRenameBusinessWindow),
            new SectionHeader("business_sale"),
            m_SaleDescription,
            m_SellButton.OnClick(CloseBusiness),
            m_SellForAdsButton.OnClick(CloseBusinessForAds),
        };
    }

    /// <summary>
    /// Null until a business first opens the window. SharedWindow compares it with its owner to
    /// decide whether a refresh or a close applies.
    /// </summary>
    public BaseBusiness? Business { get; set; }

    /// <summary>A kind may add lines of its own.</summary>
    protected KeyValueTable Figures { get; }

    /// <summary>
    /// Runs repeatedly on the same view, so an override should set values and not add rows.
    /// </summary>
    public virtual void UpdateInterface(BaseBusiness business)
    {
        (Picture, Title) = (business.Icon, business.DisplayName);
        // The title follows the display name, while the subtitle is translated from Name.
        Subtitle = LocalizeStub.Localize(business.Name);
        // The figure stored by the last GetProfit call; nothing is recalculated here.
        m_Profit.Text = DollarStringFormatter.Format(business.ModifiedProfit);
        m_TotalProfit.Text = DollarStringFormatter.Format(business.TotalProfit);
        m_Capitalization.Text = DollarStringFormatter.Format(business.GetCapitalization());
        var boost = business as IBoostableBusiness;
        // A kind without a boost of its own passes false and an empty text, which hides the line.
        SetBoostStatus(boost?.BoostStatus ?? false, boost?.BoostTimerText ?? "");

        m_SaleDescription.Text = LocalizeStub.Localize(
            "close_business_text",
            business.Services.CommonConfig.SellPercent
        );
        ShowOffer(m_SellButton, business, isForAds: false);
        ShowOffer(m_SellForAdsButton.Tracking(business.SkipItKey), business, isForAds: true);
        // Read again at each refresh, so the button comes and goes with the ad while the window
        // stays open.
        m_SellForAdsButton.SetActive(business.Services.Ads.IsRewardReady);
    }

    /// <summary>
    /// The percentage and the price take the same flag, so the two parts of a button's text
    /// describe the same offer.
    /// </summary>
    private static void ShowOffer(Button button, BaseBusiness business, bool isForAds)
    {
        string offer = LocalizeStub.Localize(
            "close_business",
            business.Services.CommonConfig.GetSellPercent(isForAds)
        );
        // On one line, since the ticket count takes the second.
        button.Text = $"{offer} · {DollarStringFormatter.Format(business.GetSalePrice(isForAds))}";
    }

    /// <summary>
    /// Both colours are set explicitly because businesses share the view: after a boosted one, an
    /// unboosted one would otherwise keep the boost colour.
    /// </summary>
    private void SetBoostStatus(bool boostStatus, string boostText)
    {
        m_BoostLine.SetActive(boostStatus);
        m_BoostTimer.Text = boostText;
        m_Profit.Color = boostStatus ? Theme.Boost : s_DefaultTextColor;
    }

    private void CloseBusiness() => this.Raise<CloseBusinessSignal>();

    private void CloseBusinessForAds() => this.Raise<CloseBusinessForAdsSignal>();

    /// <summary>
    /// The listener gets the default text colour along with the business, whatever colour the
    /// profit has at the moment. Without a business nothing is raised.
    /// </summary>
    private void OpenRenameBusinessWindow()
    {
        if (Business is not null)
            EventManager.Trigger<OpenRenameBusinessSignal, (BaseBusiness, Color)>(
                (Business, s_DefaultTextColor)
            );
    }
}
