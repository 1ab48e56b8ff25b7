/*
 * Runs a merge from table to founded business, with subclasses supplying the slots, keys, signals
 * and panel record. Init loads the tables and subscribes; UpdatePanel picks sources and redraws; a
 * click on a panel whose conditions hold opens the recipe's window, where sources can be swapped
 * through the shared choose window. StartCreateBusiness then offers the prototype to the purchase,
 * and the sources are closed only once BusinessCreateSignal reports a business of this category.
 * These steps share each slot's Current, which the automatic pick must leave alone while the
 * window is open, so that what the player sees is what is consumed.
 */
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Platform.Developer.Views;

namespace Brightmill.Game.Businesses.Merging;

/// <summary>
/// What the three recipes share: their tables, the automatic picks, the choose window, the hand-over of the
/// prototype to the ordinary purchase and the removal of the sources once the new business exists.
/// </summary>
public abstract class MergeRecipe<TDto, TInfo, TView, TPanel> : Node, IMergeBusinessController
    where TDto : class, IMergeDto
    where TInfo : IMergePanelInfo
    where TView : MergeRecipeView
    where TPanel : MergeRecipePanel, new()
{
    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    private ManagedWindow<TView> m_Window = null!;
    private ManagedWindow<ChooseBusinessView> m_ChooseWindow = null!;

    [Inject]
    private readonly BusinessController m_Portfolio = null!;

    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    protected BusinessController Portfolio => m_Portfolio;
    protected DollarCurrencyController Dollars => m_Dollars;

    public abstract string BusinessName { get; }

    /// <summary>Null while the table is missing or unreadable; the recipe then founds nothing.</summary>
    protected TDto? Config { get; private set; }

    /// <summary>The first stage's income, in cents an hour.</summary>
    protected BigInteger Profit { get; private set; }

    /// <summary>Null until the merge window is first shown.</summary>
    protected TPanel? Panel { get; private set; }
    protected TView View => m_Window.View;
    protected abstract IReadOnlyList<MergeSlot> Slots { get; }

    protected abstract string ConfigKey { get; }
    protected abstract string ViewKey { get; }

    /// <summary>
    /// Has to run before CreatePanel and UpdatePanel, which use the window, Config and Profit set
    /// here.
    /// </summary>
    public void Init(ManagedWindow<ChooseBusinessView> chooseWindow)
    {
        m_ChooseWindow = chooseWindow;
        LoadConfigs();
        m_Window = this.DeclareWindow<TView>(ViewKey);
        this.Listen<ChooseMergeBusinessSignalSignal, ChooseMergeBusinessInfo>(ChooseBusiness);
        this.Listen<BusinessCreateSignal, BaseBusiness>(OnCreateBusiness);
        Subscribe();
    }

    public IMergeBusinessPanel CreatePanel(Element parent, Action<string> setPanelVisibleCallback)
    {
        TPanel panel = Panel = parent.Add(new TPanel());
        panel.Init(Dollars, Profit, () => setPanelVisibleCallback(BusinessName));
        panel.Button.OnClick(OnClickPanel);
        panel.SetActive(Config is not null);
        return panel;
    }

    public void UpdatePanel()
    {
        PickSources();
        DrawPanel();
    }

    /// <summary>
    /// The cheat toggle waives the thresholds but not the table or the sources: each slot must
    /// still hold a business, which lets OnClickPanel use Current without a null check.
    /// </summary>
    public bool CheckConditions()
    {
        if (Config is null || Slots.Any(slot => slot.Current is null))
            return false;
        return MergeBusinessCheatToggle.IsEnabled
            || (Slots.All(slot => slot.Meets(slot.Current)) && MeetsFurtherConditions());
    }

    /// <summary>The recipe's window, and its choose buttons and continue button, raise these.</summary>
    protected abstract void Subscribe();

    /// <summary>The stage table of the kind that the recipe founds.</summary>
    protected abstract string StageTableKey { get; }

    protected abstract TInfo CreatePanelInfo();

    protected virtual bool MeetsFurtherConditions() => true;

    /// <summary>
    /// Updates first, so that the click is judged on the portfolio as it is now. Without a
    /// prototype there would be nothing to hand to the purchase, so the window stays shut.
    /// </summary>
    protected void OnClickPanel()
    {
        UpdatePanel();
        if (!CheckConditions() || GetPrototype() is null)
            return;
        View.UpdateInterface([.. Slots.Select(slot => slot.Current!)]);
        m_Window.Open();
    }

    /// <summary>
    /// A name that no slot has gives an empty list, and the window still opens.
    /// </summary>
    protected void OpenChooseView(string type)
    {
        List<BaseBusiness> choices =
            Slots.FirstOrDefault(slot => slot.ChooseName == type)?.Choices(Portfolio.CreatedBusinesses) ?? [];
        OpenChooseView(choices);
    }

    /// <summary>
    /// The window is shared by the recipes, so this recipe goes with the choices; ChooseBusiness
    /// drops a choice that names another.
    /// </summary>
    protected void OpenChooseView(List<BaseBusiness> choices)
    {
        m_ChooseWindow.View.UpdateInterface(choices, this);
        m_ChooseWindow.Open();
    }

    /// <summary>
    /// Consumes nothing itself; the sources stay until OnCreateBusiness hears of the new business.
    /// </summary>
    protected void StartCreateBusiness()
    {
        if (GetPrototype() is { } prototype)
            EventManager.Trigger<BusinessChooseSignal, BaseBusiness>(prototype);
    }

    /// <summary>Redraws the car counts; the sources stay while they are on show.</summary>
    protected void OnChangeCarCount(BaseBusiness business)
    {
        if (Slots.Any(slot => slot.Current == business))
            UpdatePanel();
    }

    /// <summary>
    /// Without the recipe's table the stages are not read and Profit stays 0. A first stage with a
    /// Profit of 20 gives 2,000 cents.
    /// </summary>
    private void LoadConfigs()
    {
        if (m_AssetLoader.LoadSync<TextAsset>(ConfigKey).Object is { } asset)
        {
            Config = m_BalanceReader.Deserialize<TDto>(asset.Text).Object;
            m_AssetLoader.UnloadAsset(ConfigKey);
        }
        if (Config is null)
            return;
        StageTable? stages = new BusinessTables(m_AssetLoader, m_BalanceReader).Load<StageTable>(
            StageTableKey
        );
        if (stages is not null)
            Profit = (BigInteger)stages.Stages[0].Profit * DollarCurrencyController.CentsPerDollar;
    }

    // While the recipe's window, or the purchase over it, is open, the sources it shows are those consumed.
    private void PickSources()
    {
        if (m_Window.IsOpen)
            return;
        foreach (MergeSlot slot in Slots)
            slot.AutoPick(Portfolio.CreatedBusinesses);
    }

    private void DrawPanel()
    {
        // Until the merge window is first shown, sources can be picked but there is no panel to
        // draw.
        if (Panel is null)
            return;
        Panel.SetDto(Config).SetInfo(CreatePanelInfo()).UpdatePanel();
        Panel.SetReady(CheckConditions());
    }

    private BaseBusiness? GetPrototype() =>
        Portfolio.Businesses.Values.FirstOrDefault(business => business.Category.Name == BusinessName);

    /// <summary>
    /// The slot is found by class alone and the first match wins, so a recipe's slots need distinct
    /// classes. The choice is redrawn with DrawPanel, which does not run the automatic pick.
    /// </summary>
    private void ChooseBusiness(ChooseMergeBusinessInfo info)
    {
        if (
            info.Controller != this
            || Slots.FirstOrDefault(slot => slot.Takes(info.Business)) is not { } slot
        )
            return;
        slot.Current = info.Business;
        View.UpdateInterface([.. Slots.Select(each => each.Current!)]);
        DrawPanel();
    }

    /// <summary>
    /// Hears of new businesses and acts only on this recipe's category. A slot is emptied only if
    /// the portfolio did close its source; otherwise Current keeps it.
    /// </summary>
    private void OnCreateBusiness(BaseBusiness business)
    {
        if (business.Category.Name != BusinessName)
            return;
        foreach (MergeSlot slot in Slots)
            if (slot.Current is { } source && Portfolio.CloseBusinessAfterMerge(source))
                slot.Current = null;
    }
}
