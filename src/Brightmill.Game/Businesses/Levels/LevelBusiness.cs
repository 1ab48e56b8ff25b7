using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Levels;

/// <summary>A kind that climbs a table of levels by timed upgrades. Each of its sizes has a table of its own.</summary>
public abstract class LevelBusiness<TData, TView>(BusinessIdentity identity)
    : SteppedBusiness<TData>(identity)
    where TData : LevelBusinessData, new()
    where TView : LevelBusinessView
{
    private const int ReportedLevelStep = 5;

    private BigInteger m_Capitalization;

    protected SharedWindow<TView> MainWindow { get; private set; } = null!;

    /// <summary>The table of this business's size; null for a name that the kind does not know.</summary>
    protected abstract string? TableKey { get; }

    public override bool LoadConfigs(BusinessTables tables)
    {
        if (TableKey is null)
            Log.Error($"Unknown business name {Name}");
        else
            Levels = LoadLevels(tables, TableKey) ?? [];
        return Levels.Count > 0;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        m_Capitalization = CurrentLevel.Capitalization + (Upgrade.IsRunning ? CurrentLevel.UpgradePrice : 0);
        MainWindow = UseMainWindow<TView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
    }

    public override BigInteger GetCapitalization() => m_Capitalization;

    public override void ShowView()
    {
        if (Level > Levels.Count)
            return;
        MainWindow.Open();
        MainWindow.View.ShowHelpOnce();
    }

    protected abstract BusinessLevel[]? LoadLevels(BusinessTables tables, string tableKey);

    protected override bool IsReported(int level) => level % ReportedLevelStep == 0 || IsMaxLevel;

    protected override void OnUpgradeStarted() => m_Capitalization += CurrentLevel.UpgradePrice;
}
