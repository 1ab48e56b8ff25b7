using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Staged.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Staged;

/// <summary>What the views read of a business that climbs a table of stages.</summary>
public interface IStagedBusiness : ILevelBusiness
{
    /// <summary>A speed-up leaves this share of the time: a quarter.</summary>
    const int UpgradeSpeedUpTimes = 4;

    IReadOnlyList<StageConfig> Stages { get; }
}

/// <summary>
/// A kind that climbs a fixed table of stages. A stage is paid at its purchase and counts in the capitalisation at
/// once, in the profit only from its completion; a running one can be sped up once.
/// </summary>
public abstract class StagedBusiness<TData, TView, TInfoView>(BusinessIdentity identity, StagedKind kind)
    : SteppedBusiness<TData>(identity),
        IStagedBusiness
    where TData : StagedBusinessData, new()
    where TView : StagedBusinessView
    where TInfoView : BusinessInfoView
{
    private StageTable? m_Table;
    private SharedWindow<TView> m_MainWindow = null!;

    public IReadOnlyList<StageConfig> Stages => m_Table?.Stages ?? [];

    // A time away then splits at the end, and the first second after it completes the stage.
    protected override bool OutlastsEndSecond => true;

    public override bool LoadConfigs(BusinessTables tables)
    {
        m_Table = tables.Load<StageTable>(kind.TableKey);
        Levels = m_Table?.ToLevels() ?? [];
        return Levels.Count > 0;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        m_MainWindow = UseMainWindow<TView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        SharedWindow<TInfoView> info = UseInfoWindow<TInfoView>();
        On(kind.Upgrade, StartUpgrade);
        On(kind.SpeedUp, () => Upgrade.SpeedUp(IStagedBusiness.UpgradeSpeedUpTimes));
        On(kind.OpenInfo, info.Open);
    }

    /// <summary>A bought stage counts at once.</summary>
    public override BigInteger GetCapitalization() =>
        GetLevel(Upgrade is { IsRunning: true } ? Level + 1 : Level).Capitalization;

    public override void ShowView()
    {
        m_MainWindow.Open();
        m_MainWindow.View.ShowHelpOnce();
    }

    protected override void OnUpgradeStarted() => Data.StartUpgradeDate = UnixTime.Now;

    protected sealed override void ReportLevel() => kind.ReportLevel(Services.Analytics, Level);
}
