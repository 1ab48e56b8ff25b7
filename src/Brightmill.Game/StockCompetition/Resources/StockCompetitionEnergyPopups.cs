/*
 * Shows the no-energy dialog in its two modes, ads or shop only, and owns the window that holds
 * it. The energy controller calls StockCompetitionEnergyPopups, which sets the mode on the view
 * and then opens the window. The view talks back only through signals: it asks for its ads offer
 * when enabled, requests energy for an ad, and listens for the countdown text.
 */
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>
/// A trade found no energy: while the cycle has ads left it offers energy for one, then it points to the event
/// shop, and it shows when the next energy comes.
/// </summary>
[ViewAsset("StockCompetitionEnergyPopupView")]
public sealed class StockCompetitionEnergyPopupView : Dialog, IStockCompetitionAdsEnergyView
{
    private readonly Label m_Timer = Texts.Caption().Colored(Theme.Event);

    public StockCompetitionEnergyPopupView()
        : base("event/no_energy", StockCompetitionLook.Energy, Theme.Event)
    {
        AddAction(new StockCompetitionEnergyPill());
        // Property initialisers run before the constructor body, so the labels and buttons
        // declared below already exist here.
        Body = new Column(Space.Medium) { Hint, AdsLeft, m_Timer };
        Footer = new Column(Space.Small) { AdsButton, ShopButton };
        AdsButton.Tracking(StockCompetitionConstants.FeatureName);
        AdsButton.SetOnClickAction(() =>
        {
            EventManager.Trigger<GetStockCompetitionEnergyForAdsSignal>();
            SignalEvents.ProduceCloseSignal();
        });
        ShopButton.OnClick(() =>
        {
            SignalEvents.ProduceCloseSignal();
            EventManager.Trigger<OpenShopFeatureSignal, string>(StockCompetitionConstants.FeatureName);
        });
        this.Listen<UpdateStockCompetitionEnergyTimerSignal, string>(UpdateEnergyTimer);
    }

    public Label Hint { get; } = Texts.Paragraph();

    public SkipItButton AdsButton { get; } = new("event/energy_for_ad");

    public Label AdsLeft { get; } = Texts.Caption();

    public Button ShopButton { get; } = Button.Secondary("event/to_shop");

    /// <summary>With no ads left, only the shop is offered.</summary>
    public void ShowMode(bool isOutOfAds)
    {
        AdsButton.SetActive(!isOutOfAds);
        AdsLeft.SetActive(!isOutOfAds);
        Hint.Text = Texts.Translate(isOutOfAds ? "event/no_energy_buy_hint" : "event/no_energy_hint");
    }

    /// <summary>
    /// Empty because the interface passes the ads countdown here, while m_Timer shows the energy
    /// countdown, which arrives by signal.
    /// </summary>
    public void UpdateTimer(string timerText) { }

    public void UpdateAvailableAds(StockCompetitionAdsEnergyConfig config)
    {
        AdsButton.Text = LocalizeStub.Localize("event/energy_for_ad", config.NextEnergyForAdsCount);
        AdsButton.Interactable = config.AdsButtonActive;
        AdsLeft.Text = LocalizeStub.Localize("event/ads_left", config.AdsAvailableCount);
    }

    /// <summary>
    /// The controller answers this signal by calling UpdateAvailableAds on the view, so the offer
    /// is current each time the dialog is enabled.
    /// </summary>
    protected override void OnEnabled() =>
        EventManager.Trigger<UpdateStockCompetitionAdsEnergyViewSignal, IStockCompetitionAdsEnergyView>(this);

    /// <summary>The countdown counts only once the ads of the cycle are gone.</summary>
    public bool IsTimerVisible { get; set; }

    /// <summary>
    /// Setting IsTimerVisible does not redraw the label; the change shows with the next timer
    /// signal. "MAX" has to match the text the controller sends for full energy.
    /// </summary>
    private void UpdateEnergyTimer(string text) =>
        m_Timer.ShowOrHide(
            !IsTimerVisible || text == "MAX" ? null : LocalizeStub.Localize("event/next_energy_in", text)
        );
}

[SceneBean]
public sealed class StockCompetitionEnergyPopups : Node, IStockCompetitionEnergyPopups
{
    private ManagedWindow<StockCompetitionEnergyPopupView>? m_Window;
    private bool m_IsTimerVisible;

    /// <summary>
    /// Declared on first use and kept. The wiring hands the remembered flag to the view, which
    /// covers a flag set before there was one.
    /// </summary>
    private ManagedWindow<StockCompetitionEnergyPopupView> Window =>
        m_Window ??= this.DeclareWindow<StockCompetitionEnergyPopupView>("StockCompetitionEnergyPopupView")
            .Wiring(view => view.IsTimerVisible = m_IsTimerVisible);

    public void OpenNoEnergyPopup()
    {
        // The mode is set before opening, so the dialog does not appear with the buttons of its
        // previous use.
        Window.View.ShowMode(isOutOfAds: false);
        Window.Open();
    }

    public void OpenEnergyBuyPopup()
    {
        Window.View.ShowMode(isOutOfAds: true);
        Window.Open();
    }

    public void SetNoEnergyTimerVisible(bool isVisible)
    {
        // Stored even without a view, for the wiring to pass on later; ViewIfMade updates an
        // existing view only.
        m_IsTimerVisible = isVisible;
        if (Window.ViewIfMade is { } view)
            view.IsTimerVisible = isVisible;
    }
}
