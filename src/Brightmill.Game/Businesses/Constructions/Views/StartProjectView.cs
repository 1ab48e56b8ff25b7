/*
 * Lists the projects a construction business can start and lets the player pick one, buy missing
 * materials or begin building. UpdateInterface redraws it all from the business: stock at the top,
 * a StartProjectPanel per project, then the state of the footer. A tap on a panel comes back
 * through Select, which stores the choice and redraws. Buying and starting leave as signals, so
 * the window changes no business data itself.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>The catalogue: choose a project, buy what it lacks, and start it.</summary>
[ViewAsset("StartProjectView")]
public sealed class StartProjectView : FullWindow, IBusinessView
{
    private readonly List<ResourcePanel> m_ResourcePanels = [];
    private readonly Column m_ProjectPanels = new(Space.Medium);
    private readonly Button m_ResourcesButton = Button.Secondary("construction/quick_buy");
    private readonly Label m_ResourcesState = Texts.Caption().Centered().Wrapped();
    private readonly Button m_StartBuildingButton = Button.Primary("construction/start");
    /// <summary>
    /// The business last drawn, kept so that Select can redraw without being given one.
    /// </summary>
    private Construction? m_Business;

    public StartProjectView()
        : base("construction/choose_project")
    {
        Pinned = new Card(Space.Medium) { ResourcePanel.Grid(m_ResourcePanels, Sizes.Icon) };
        Body = m_ProjectPanels;
        Footer = new Column(Space.Small)
        {
            m_ResourcesState,
            m_ResourcesButton.OnClick(() => this.Raise<OpenQuickBuyResourcesSignal>()),
            m_StartBuildingButton.OnClick(OnTryStartProject),
        };
    }

    public BaseBusiness? Business { get; set; }
    public ConstructionProjectConfig? SelectedProject { get; private set; }

    public void UpdateInterface(Construction business)
    {
        m_Business = business;
        // Resources the business has no entry for are shown as 0.
        ResourcePanel.ShowCounts(m_ResourcePanels, name => business.Resources.GetValueOrDefault(name));
        m_ProjectPanels.ShowEach(
            business.ProjectsConfig.Projects,
            () => new StartProjectPanel(Select),
            (panel, project) =>
            {
                // Init has to come before ShowStock, which compares the stock with the needs that
                // Init puts into the panel.
                panel.Init(project, project == SelectedProject);
                panel.ShowStock(business);
            }
        );
        // Also called with no project chosen; the NotSelected state then turns the message into a
        // prompt to choose one.
        SetResourcesState(business.IsEnoughResources(SelectedProject));
        m_StartBuildingButton.SetActive(SelectedProject is not null);
        // A chosen project that can't start yet leaves the button visible but disabled; with no
        // choice it is hidden altogether.
        m_StartBuildingButton.Interactable =
            SelectedProject is not null && business.CanStart(SelectedProject);
    }

    /// <summary>Chooses a project, or none as the window opens.</summary>
    public void Select(ConstructionProjectConfig? project)
    {
        SelectedProject = project;
        // Redraws only if the business last drawn is still the one this window belongs to.
        // Otherwise the choice is just stored, and the next UpdateInterface shows it, so another
        // business's projects aren't drawn in between.
        if (m_Business is not null && Business == m_Business)
            UpdateInterface(m_Business);
    }

    private void SetResourcesState(ResourcesButtonState state)
    {
        // EnoughMoney goes with the "lacking" message: materials are short, but the balance covers
        // them. Only then is there something the quick buy can do, so the button is hidden in the
        // other states.
        m_ResourcesButton.SetActive(state.State == ResourcesButtonStates.EnoughMoney);
        m_ResourcesButton.Caption = state.PricePriceText;
        m_ResourcesState.Text = LocalizeStub.Localize(
            state.State switch
            {
                ResourcesButtonStates.NotSelected => "construction/choose_project",
                ResourcesButtonStates.NotEnoughMoney => "construction/not_enough_money",
                ResourcesButtonStates.EnoughMoney => "construction/lacking",
                _ => "construction/enough_resources",
            }
        );
        m_ResourcesState.Color =
            state.State == ResourcesButtonStates.NotEnoughMoney ? Theme.Loss : Theme.Muted;
    }

    private void OnTryStartProject()
    {
        // Needs both a drawn business and a choice, and sends them together, so the receiver
        // needn't ask the window what was selected.
        if (m_Business is not null && SelectedProject is not null)
            EventManager.Trigger<TryStartProjectSignal, StartProjectInfo>(new(m_Business, SelectedProject));
    }
}

/// <summary>A project of the catalogue: what it pays, how long it takes and what it needs.</summary>
public sealed class StartProjectPanel : TapCard
{
    private readonly IconTile m_Icon = new();
    private readonly Label m_NameText = Texts.Name().Wrapped();
    private readonly Label m_ProfitText = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_TimeText = Texts.Small();
    private readonly Row m_Needs = new(Space.Medium);
    private readonly Icon m_SelectedIcon = new(Icons.Check, Theme.Gain);
    /// <summary>
    /// Holds the greyed look of the name, profit and icon; IsOpen reads its state back, so the two
    /// can't disagree.
    /// </summary>
    private readonly Greying m_Greying;
    private ConstructionProjectConfig? m_Config;
    /// <summary>
    /// Null until the first SetSelect, so that the first call differs from both true and false and
    /// sets the icon and surface even for an unselected panel.
    /// </summary>
    private bool? m_IsSelected;

    public StartProjectPanel(Action<ConstructionProjectConfig?> selectAction)
    {
        Add(
            new Column(Space.Small)
            {
                new Row(Space.Medium)
                {
                    m_Icon,
                    new Column(2) { m_NameText, m_TimeText }.Grow(),
                    new Column(2) { m_ProfitText.RightAligned(), m_SelectedIcon.Aligned(x: Align.End) },
                },
                m_Needs,
            }
        );
        m_Greying = new Greying(m_NameText, m_ProfitText, m_Icon);
        // Reads m_Config at the time of the tap, so the panel passes on the project that Init set
        // last, not the null it held when it was built.
        Clicked += () => selectAction(m_Config);
    }

    public ConstructionProjectConfig? Config => m_Config;

    /// <summary>False while the company lacks materials for it.</summary>
    public bool IsOpen => m_Greying.IsOpen;

    /// <summary>
    /// Greys a project that the materials in stock don't cover, and marks in red each material that is short. It
    /// stays selectable, since the window buys what it lacks.
    /// </summary>
    public void ShowStock(Construction business)
    {
        // Before Init there is no project to compare the stock with.
        if (m_Config is null)
            return;
        m_Greying.Set(business.CanStart(m_Config));
        foreach (ResourceNeed need in m_Needs.Children.OfType<ResourceNeed>())
            need.ShowStock(business.Resources.GetValueOrDefault(need.Resource));
    }

    public void Init(ConstructionProjectConfig config, bool isSelected)
    {
        // Texts, icon and needs are refilled only when the panel gets another project. Values
        // changed inside the same config object would therefore not appear; the selection below is
        // updated either way.
        if (m_Config != config)
        {
            m_Config = config;
            m_Icon.Sprite = config.IconSprite;
            m_NameText.Text = LocalizeStub.Localize(config.Name);
            m_ProfitText.Text = DollarStringFormatter.Format(ConstructionMoney.ToCents(config.Profit));
            m_TimeText.Text = Seconds.ToLabeledString(config.Time, isShort: false, needMinute: true).Trim();
            // Materials with a need of 0 get no entry, so they are never marked as short.
            m_Needs.ShowEach(
                config.Resources.Where(need => need.Value > 0),
                () => new ResourceNeed(),
                (view, need) => view.Show(need.Key, need.Value)
            );
        }
        SetSelect(isSelected);
    }

    // Refilled every second, so only a change touches the surface.
    public void SetSelect(bool isSelected)
    {
        if (m_IsSelected == isSelected)
            return;
        m_IsSelected = isSelected;
        m_SelectedIcon.SetActive(isSelected);
        // The unselected colour is worked out from the parent as it is at this moment. Because of
        // the check above, it isn't worked out again until the selection changes.
        Surface = isSelected ? Theme.Wash(Theme.Gain) : Theme.CardOn(Parent);
    }

    private sealed class ResourceNeed : Row
    {
        private readonly Icon m_Icon = new(size: Sizes.SmallIcon);
        private readonly Label m_Count = Texts.Small();
        /// <summary>
        /// Set by Show and compared in ShowStock.
        /// </summary>
        private long m_Need;

        public ResourceNeed()
            : base(Space.Tiny)
        {
            Add(m_Icon);
            Add(m_Count);
        }

        public string Resource { get; private set; } = "";

        /// <summary>
        /// Only a real shortage is red: with a need of 10, a stock of 9 turns red and a stock of 10
        /// stays muted.
        /// </summary>
        public void ShowStock(long stock) => m_Count.Color = stock < m_Need ? Theme.Loss : Theme.Muted;

        /// <summary>
        /// Leaves the count's colour alone, so a ShowStock must follow to match it to the new need.
        /// </summary>
        public void Show(string resource, long count)
        {
            (Resource, m_Need) = (resource, count);
            (m_Icon.Sprite, m_Icon.Tint) = (ConstructionResources.LoadIcon(resource), null);
            m_Count.Text = DollarStringFormatter.FormatWithSpaces($"{count}");
        }
    }
}
