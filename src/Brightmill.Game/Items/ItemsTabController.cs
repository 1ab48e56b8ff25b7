using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items;

/// <summary>
/// The Items tab's "new" marker: on while any kind reports something new. Kinds register as they start, before
/// this controller; balance changes are folded into one look a second.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 301)]
public sealed class ItemsTabController : StagedController
{
    private readonly List<Func<bool>> m_Sources = [];
    private readonly List<Action> m_BalanceWatchers = [];

    [Inject]
    private readonly ItemsPage m_Page = null!;

    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    private BigInteger m_Profit;
    private BigInteger m_LastProfit;

    public ItemsTransportController Transport { get; } = new();

    /// <summary>For a shop's badge that the balance turns on and opening the shop dismisses.</summary>
    public void RegisterTransport(string name, NewAlertDataController data, Action<bool> viewAction) =>
        Transport.Add(name, data, viewAction);

    /// <summary>For a kind that keeps its own badges: asked at every change, and told of balance changes.</summary>
    public void RegisterSource(Func<bool> isNewAlertActive, Action? onBalanceChanged = null)
    {
        m_Sources.Add(isNewAlertActive);
        if (onBalanceChanged is not null)
            m_BalanceWatchers.Add(onBalanceChanged);
    }

    public void UpdateNewAlertToggle() =>
        m_Page.TabBadge.SetActiveNewAlert(Transport.GetNewAlertStatus() || m_Sources.Any(source => source()));

    public void SecondUpdateOnCurrencyChanged()
    {
        foreach (Action watcher in m_BalanceWatchers)
            watcher();
        Transport.SecondUpdateOnCurrencyChanged();
        UpdateNewAlertToggle();
    }

    protected override void OnIniting()
    {
        (m_Profit, m_LastProfit) = (m_Dollars.Value, m_Dollars.Value);
        SecondUpdateOnCurrencyChanged();
        StartRoutine(WatchBalance());
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance => m_Profit = balance);
        this.Listen<UpdateItemsNewAlertSignal>(UpdateNewAlertToggle);
        this.Listen<UpdateTransportItemNewAlertSignal, string>(name =>
        {
            Transport.SetSeen(name);
            UpdateNewAlertToggle();
        });
    }

    private IEnumerator WatchBalance()
    {
        object wait = Yield.RealSecondsOnBeat(1);
        while (true)
        {
            if (m_Profit != m_LastProfit)
            {
                m_LastProfit = m_Profit;
                Log.Guard(SecondUpdateOnCurrencyChanged);
            }
            yield return wait;
        }
    }
}
