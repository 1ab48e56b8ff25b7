using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Views;
using Material.Icons;

namespace Brightmill.Game.Businesses.Merging;

/// <summary>The merge window with a panel for each recipe, opened from the Business page.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class MergeBusinessesController : StagedController
{
    [Inject]
    private readonly List<IMergeBusinessController> m_Recipes = [];

    [Inject]
    private readonly MergeBusinessNewAlertController m_NewAlertController = null!;

    [Inject]
    private readonly BusinessView m_BusinessView = null!;

    private readonly Dictionary<string, IMergeBusinessPanel> m_MergeBusinessPanels = [];
    private ManagedWindow<MergeBusinessesView> m_Window = null!;

    /// <summary>The merge window's view, with a panel for each recipe; made now if it has not been.</summary>
    public MergeBusinessesView? View => m_Recipes.Count == 0 ? null : m_Window.View;

    public Button OpenButton { get; } =
        Button.Secondary("merge_businesses", Icons.Of(MaterialIconKind.CallMerge));

    public void OpenView()
    {
        // The panels are made with the window, before they are drawn.
        _ = m_Window.View;
        m_Recipes.ForEach(recipe => recipe.UpdatePanel());
        m_Window.Open();
    }

    public void SetPanelVisible(string businessName)
    {
        if (
            m_NewAlertController.AlertDatas.TryGetValue(businessName, out BusinessAlertData? data)
            && !data.InvokedAfterConditionMet
        )
            EventManager.Trigger<SetBusinessNewAlertStatusSignal, string>(businessName);
    }

    protected override void OnIniting()
    {
        if (m_Recipes.Count == 0)
            return;
        // The badges follow what was seen here as soon as the window goes, however it is closed.
        m_Window = this.DeclareWindow<MergeBusinessesView>(
                MergeBusinessesView.Key,
                window => window.OnClosing(EventManager.Trigger<UpdateMergeBusinessNewAlertsSignal>)
            )
            .Wiring(AddPanels);
        ManagedWindow<ChooseBusinessView> choose = this.DeclareWindow<ChooseBusinessView>(
            ChooseBusinessView.Key
        );
        foreach (IMergeBusinessController recipe in m_Recipes)
            recipe.Init(choose);
        m_NewAlertController.SetPanels(m_MergeBusinessPanels);
        // Heard after the recipes have consumed their sources. The purchase closes the merge window while it is
        // covered, which announces no closing, so the badges are redrawn here.
        this.Listen<BusinessCreateSignal, BaseBusiness>(business =>
        {
            if (!business.Category.IsHidden)
                return;
            m_NewAlertController.UpdateBusinessAlerts();
            EventManager.Trigger<UpdateMergeBusinessNewAlertsSignal>();
        });
        OpenButton.OnClick(OpenView);
        m_BusinessView.SetMergeButton(OpenButton);
    }

    private void AddPanels(MergeBusinessesView view)
    {
        foreach (IMergeBusinessController recipe in m_Recipes)
        {
            IMergeBusinessPanel panel = recipe.CreatePanel(view.PanelsParent, SetPanelVisible);
            view.AddPanel(panel);
            m_MergeBusinessPanels.Add(recipe.BusinessName, panel);
        }
        // Their badges as they were last drawn.
        m_NewAlertController.UpdateAlertViews();
    }
}
