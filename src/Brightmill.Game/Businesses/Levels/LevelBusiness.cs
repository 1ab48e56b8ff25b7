/*
 * Joins a level table to a running business with its windows and signals. LoadConfigs finds the
 * table by the business name and reports failure when it yields no levels; it has to succeed
 * before Start, which reads the current level from that table. Start then limits the level, works
 * out the capitalization and connects the kind's signals to the upgrade and the windows.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Levels;

/// <summary>A kind that climbs a table of levels by timed upgrades. Each of its sizes has a table of its own.</summary>
public abstract class LevelBusiness<TData, TView, TInfoView>(BusinessIdentity identity, LevelKind kind)
    : SteppedBusiness<TData>(identity)
    where TData : LevelBusinessData, new()
    where TView : LevelBusinessView
    where TInfoView : LevelBusinessInfoView
{
    private const int ReportedLevelStep = 5;

    private BigInteger m_Capitalization;

    private SharedWindow<TView> m_MainWindow = null!;

    public override bool LoadConfigs(BusinessTables tables)
    {
        if (kind.TableKeys.GetValueOrDefault(Name) is not { } tableKey)
            Log.Error($"Unknown business name {Name}");
        else
            Levels = kind.LoadLevels(tables, tableKey) ?? [];
        return Levels.Count > 0;
    }

    public override void Start(BusinessServices services)
    {
        // The base creates Upgrade, which the capitalization and the Skip signal below need.
        base.Start(services);
        // A table's levels are all a shop or a factory can climb; a staged kind keeps a saved stage beyond its own.
        KeepLevelWithin(Levels.Count);
        // The price of an upgrade counts from the moment it is paid. For a level worth 1,000 with
        // an upgrade at 200, loading during the upgrade gives 1,200, the sum that OnUpgradeStarted
        // reaches by adding the price.
        m_Capitalization = CurrentLevel.Capitalization + (Upgrade.IsRunning ? CurrentLevel.UpgradePrice : 0);
        m_MainWindow = UseMainWindow<TView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        SharedWindow<TInfoView> info = UseInfoWindow<TInfoView>();
        On(kind.Upgrade, StartUpgrade);
        On(kind.Skip, Upgrade.Skip);
        On(kind.OpenInfo, info.Open);
        On(kind.CloseInfo, info.Close);
        kind.CloseView.Listen(Listener, m_MainWindow.Close);
    }

    public override BigInteger GetCapitalization() => m_Capitalization;

    public override void ShowView()
    {
        if (Level > Levels.Count)
            return;
        m_MainWindow.Open();
        m_MainWindow.View.ShowHelpOnce();
    }

    /// <summary>
    /// Called with the level just reached. A table of 12 levels reports 5, 10 and 12.
    /// </summary>
    protected override bool IsReported(int level) => level % ReportedLevelStep == 0 || IsMaxLevel;

    protected override void OnUpgradeStarted() => m_Capitalization += CurrentLevel.UpgradePrice;

    protected sealed override void ReportLevel() => kind.ReportLevel(Services.Analytics, Level, Size);
}
