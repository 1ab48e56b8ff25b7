/*
 * Draws ready-made business names by category and applies the names typed in the rename window.
 * AddNamesConfig fills the lists in memory, while the names in use are kept in RenameBusinessData,
 * so a draw picks from a category's list minus its used names. OnIniting has to run before
 * AddNamesConfig, because it creates the tables which that method loads from. A draw reserves
 * nothing: the name counts as used only after SetNameInUse.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Economy.Portfolio.Names;

/// <summary>Hands out business names and runs the rename window.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class RenameBusinessController : StagedController, IRenameBusinessController
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    private readonly Dictionary<string, string[]> m_AllNames = [];
    private IReadOnlyDictionary<string, BusinessCategory>? m_Categories;
    private RenameBusinessData m_Data = new();
    private BusinessTables m_Tables = null!;
    private ManagedWindow<RenameBusinessView> m_Window = null!;

    public void SetCategories(IReadOnlyDictionary<string, BusinessCategory> categories) =>
        m_Categories = categories;

    public void AddNamesConfig(string category, StringKeyEvaluator configKey)
    {
        // The first table that loads for a category wins, and later calls for it change nothing.
        // If no table loads, no entry is made, so another call can still supply one. The language
        // is read here, once.
        if (!IsConfigExists(category) && m_Tables.Load<RenameBusinessDto>(configKey.Key) is { } table)
            m_AllNames[category] = table.NamesIn(TranslationManager.CurrentLanguage);
    }

    public bool IsConfigExists(string category) => m_AllNames.ContainsKey(category);

    public string GetRandomBusinessName(string category)
    {
        // With A, B and C in the list and B in use, the draw is between A and C. A category
        // without a list, or with every name used, gets the fallback.
        string[] free = [.. m_AllNames.GetValueOrDefault(category, []).Except(UsedNames(category))];
        return free.Length > 0 ? free[Rng.Range(0, free.Length)] : GetFallbackName(category);
    }

    public void SetNameInUse(string category, string businessName) => UsedNames(category).Add(businessName);

    public void ReturnBusinessName(string category, string businessName)
    {
        // Names from outside the category's list are not released. Remove drops a single entry, so
        // a name recorded twice stays used until it is returned twice.
        if (m_AllNames.GetValueOrDefault(category, []).Contains(businessName))
            UsedNames(category).Remove(businessName);
    }

    protected override void OnIniting()
    {
        if (m_DataManager.GetData(nameof(RenameBusinessData)).Object is RenameBusinessData data)
            m_Data = data;
        else
            Log.Error("[RenameBusiness] Loading data failed");
        m_Tables = new BusinessTables(m_AssetLoader, m_BalanceReader);
        m_Window = this.DeclareWindow<RenameBusinessView>(RenameBusinessView.Key);
        this.Listen<OpenRenameBusinessSignal, (BaseBusiness Business, Color Accent)>(request =>
            Open(request.Business, request.Accent)
        );
    }

    private void Open(BaseBusiness business, Color accent)
    {
        m_Window.View.UpdateInterface(business, accent, this, typedName => Rename(business, typedName));
        m_Window.Open();
    }

    private void Rename(BaseBusiness business, string typedName)
    {
        string category = business.Category.Name;
        string name = typedName.Length > 0 ? typedName : GetFallbackName(category);
        // The old name is given back while DisplayName still holds it, before SetBusinessName
        // replaces it.
        ReturnBusinessName(category, business.DisplayName);
        SetNameInUse(category, name);
        business.SetBusinessName(name);
    }

    private string GetFallbackName(string category) =>
        LocalizeStub.Localize(m_Categories?.GetValueOrDefault(category)?.DisplayName ?? "Business");

    /// <summary>
    /// A missing list is stored as it is created, so what callers add to the result ends up in the
    /// saved data.
    /// </summary>
    private List<string> UsedNames(string category) =>
        m_Data.UsedBusinessNames.GetValueOrDefault(category) ?? (m_Data.UsedBusinessNames[category] = []);
}
