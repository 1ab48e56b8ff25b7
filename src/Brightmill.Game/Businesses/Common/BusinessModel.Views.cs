using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Businesses.Common;

public abstract partial class BusinessModel<TData>
{
    private Action? m_RefreshWindows;
    private BusinessCreatedPanel? m_Panel;

    /// <summary>Subscriptions made on this node end with the business.</summary>
    protected Node Listener { get; } = new();

    /// <summary>The view asset of the business's row.</summary>
    protected virtual string PanelKey => Category.Name + "Panel";

    public override BusinessCreatedPanel CreateBusinessPanel(Element parent)
    {
        m_Panel =
            Services.Assets.InstantiateSync<BusinessCreatedPanel>(PanelKey, parent)
            ?? throw new InvalidOperationException($"No row is marked [ViewAsset(\"{PanelKey}\")].");
        m_Panel.Init(this);
        return m_Panel;
    }

    public override void UpdateViews()
    {
        m_RefreshWindows?.Invoke();
        m_Panel?.UpdateView();
    }

    public override void SecondUpdate() => UpdateViews();

    public override void Dispose() => Listener.Destroy();

    /// <summary>Answers a signal of the kind's windows, but only when it carries this business.</summary>
    protected void On<TSignal>(Action action)
        where TSignal : ISignal<BaseBusiness> =>
        Listener.Listen<TSignal, BaseBusiness>(addressed =>
        {
            if (addressed == this)
                action();
        });

    /// <summary>Answers a signal of the kind's windows, but only when it carries this business.</summary>
    protected void On(KindSignalLink signal, Action action) =>
        signal.Listen(
            Listener,
            addressed =>
            {
                if (addressed == this)
                    action();
            }
        );

    /// <summary>Joins a window that the kind's businesses share.</summary>
    /// <param name="fill">Runs at opening, and then every second and at every change while it shows this business.</param>
    protected SharedWindow<TView> UseWindow<TView>(
        Action<TView> fill,
        Action<IWindowBuilder>? configure = null
    )
        where TView : class, IBusinessView
    {
        var window = new SharedWindow<TView>(this, fill, configure);
        m_RefreshWindows += window.Refresh;
        return window;
    }

    /// <summary>Joins the kind's main window, whose closing brings the page's badges up to date.</summary>
    protected SharedWindow<TView> UseMainWindow<TView>(Action<TView> fill)
        where TView : BusinessMainView =>
        UseWindow(
            (TView view) =>
            {
                view.ShowBusiness(this);
                fill(view);
            },
            window =>
                window
                    .SetRemainVisibleWhenOverlaid(true)
                    .OnClosing(EventManager.Trigger<UpdateBusinessAvailableAlertsSignal>)
        );

    /// <summary>Joins the kind's window of figures, renaming and selling, which needs nothing more from the kind.</summary>
    protected SharedWindow<TView> UseInfoWindow<TView>()
        where TView : BusinessInfoView =>
        // The backdrop would otherwise stay as dark as the help page left it.
        UseWindow<TView>(
            view => view.UpdateInterface(this),
            window => window.SetRemainVisibleWhenOverlaid(true).SetAlwaysUpdateBackground(true)
        );
}
