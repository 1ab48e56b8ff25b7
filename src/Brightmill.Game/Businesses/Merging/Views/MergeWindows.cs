/*
 * Holds the shared windows of the merge flow: the list of recipe panels, the sheet that offers
 * businesses for a slot, and the base sheet that shows a recipe's sources. In a recipe's window,
 * each row's change button passes its slot index to the abstract Choose, which the concrete recipe
 * answers. The chooser needs UpdateInterface before it can report anything, because a pick travels
 * as a signal carrying both the business and the controller given there. Rows show figures read
 * when they were last filled, so a change in profit needs another update.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Merging.Views;

/// <summary>Every recipe's panel, one under another.</summary>
[ViewAsset(Key)]
public sealed class MergeBusinessesView : FullWindow
{
    public const string Key = "MergeBusinessesView";

    private readonly List<IMergeBusinessPanel> m_Panels = [];

    public MergeBusinessesView()
    {
        Title = LocalizeStub.Localize("merge_businesses");
        Body = new Column(Space.Medium) { Texts.Paragraph("merge_businesses/hint"), PanelsParent };
    }

    public Column PanelsParent { get; } = new(Space.Medium);
    public IReadOnlyList<IMergeBusinessPanel> Panels => m_Panels;

    /// <summary>
    /// Records the panel in the list without placing it on screen; the caller has to add it to
    /// PanelsParent as well.
    /// </summary>
    public void AddPanel(IMergeBusinessPanel panel) => m_Panels.Add(panel);
}

/// <summary>The owned businesses that may take a recipe's slot instead of the one picked.</summary>
[ViewAsset(Key)]
public sealed class ChooseBusinessView : Sheet
{
    public const string Key = "ChooseBusinessView";

    private readonly Column m_Rows = new(Space.Small);
    private readonly List<ChooseBusinessPanel> m_Panels = [];
    private readonly EmptyState m_Empty = new(
        Icons.Business,
        "merge_businesses/none_title",
        "merge_businesses/none_hint"
    );

    public ChooseBusinessView()
        : base("merge_businesses/select") => Body = new Column(Space.Small) { m_Rows, m_Empty };

    /// <summary>
    /// Null until the first UpdateInterface; a choice made then closes the sheet and reports no
    /// business.
    /// </summary>
    public IMergeBusinessController? Controller { get; private set; }

    /// <summary>
    /// Rows are reused between openings. After five businesses, a list of three refills rows 0 to 2
    /// and leaves rows 3 and 4 hidden; a later list of six adds one new row.
    /// </summary>
    public void UpdateInterface(IReadOnlyList<BaseBusiness> businesses, IMergeBusinessController controller)
    {
        Controller = controller;
        m_Panels.ForEach(panel => panel.SetActive(false));
        for (int i = 0; i < businesses.Count; i++)
        {
            // Equality is enough: i rises by one and a row is added whenever it reaches the count,
            // so it cannot run past the end.
            if (i == m_Panels.Count)
                m_Panels.Add(m_Rows.Add(new ChooseBusinessPanel()));
            m_Panels[i].SetActive(true);
            m_Panels[i].Init(businesses[i], this);
        }
        m_Empty.SetActive(businesses.Count == 0);
    }

    /// <summary>
    /// The pick is signalled ahead of the close signal, and the close signal goes out whether or
    /// not a controller is set.
    /// </summary>
    public void Choose(BaseBusiness business)
    {
        if (Controller is not null)
            EventManager.Trigger<ChooseMergeBusinessSignalSignal, ChooseMergeBusinessInfo>(
                new ChooseMergeBusinessInfo(business, Controller)
            );
        SignalEvents.ProduceCloseSignal();
    }
}

public sealed class ChooseBusinessPanel : ListRow
{
    private ChooseBusinessView? m_Owner;

    /// <summary>
    /// Attached once per row and reads the fields at the time of the click, so a reused row reports
    /// the business from its latest Init. Init sets both fields together, so Business is present
    /// whenever m_Owner is.
    /// </summary>
    public ChooseBusinessPanel() => Clicked += () => m_Owner?.Choose(Business!);

    public BaseBusiness? Business { get; private set; }

    public void Init(BaseBusiness business, ChooseBusinessView owner)
    {
        (Business, m_Owner) = (business, owner);
        Tile.Sprite = business.CategoryIcon;
        Title = business.DisplayName;
        Subtitle = LocalizeStub.Localize(business.Category.DisplayName);
        // Worked out for the moment of filling; the row does not follow the profit afterwards.
        Value = DollarStringFormatter.Format(business.GetProfit(UnixTime.Now));
        Caption = LocalizeStub.Localize("business_per_hour");
    }
}

/// <summary>A recipe's sources, each of which can be exchanged, before the new business is named and paid.</summary>
public abstract class MergeRecipeView : Sheet
{
    private readonly MergeSourceRow[] m_Rows;

    protected MergeRecipeView(int slotCount)
    {
        Title = LocalizeStub.Localize("format/colon", LocalizeStub.Localize("merge_businesses/select_merge"));
        // Each call of the lambda has its own i, so every button keeps its own slot. Choose is
        // abstract, but it runs on a tap and not here, so the derived class is fully built by
        // then.
        m_Rows = [.. Enumerable.Range(0, slotCount).Select(i => new MergeSourceRow(() => Choose(i)))];
        var rows = new Column(Space.Small);
        foreach (MergeSourceRow row in m_Rows)
            rows.Add(row);
        Body = new Column(Space.Medium)
        {
            rows,
            new Card(Space.Tiny)
            {
                new Row(Space.Small)
                {
                    new Icon(Icons.Warning, Theme.Boost),
                    Texts.Name("merge_businesses/alert_title").Grow(),
                },
                Texts.Paragraph("merge_businesses/alert_description"),
            },
        };
        Footer = ContinueButton;
        ContinueButton.OnClick(Continue);
    }

    public Button ContinueButton { get; } = Button.Primary("continue");
    public IReadOnlyList<MergeSourceRow> Rows => m_Rows;

    /// <summary>The recipe's sources in slot order; each is present.</summary>
    public void UpdateInterface(IReadOnlyList<BaseBusiness> sources)
    {
        // Runs over the rows, not the sources: a list shorter than the slot count throws, and
        // entries beyond it are ignored.
        for (int i = 0; i < m_Rows.Length; i++)
            m_Rows[i].Show(sources[i]);
    }

    public abstract void Continue();

    /// <summary>
    /// The slot is the zero-based row index, the same index UpdateInterface uses for its sources,
    /// so both must keep one order.
    /// </summary>
    protected abstract void Choose(int slot);
}

/// <summary>One source in a recipe's window.</summary>
public sealed class MergeSourceRow : Card
{
    private readonly IconTile m_Picture = new();
    private readonly Label m_Name = Texts.Name().Wrapped();
    private readonly Label m_Category = Texts.Caption();
    private readonly Label m_Profit = Texts.Value().Colored(Theme.Gain);

    public MergeSourceRow(Action choose)
        : base(Space.Small)
    {
        ChooseButton = Button.Secondary("merge_businesses/change").Compact().OnClick(choose);
        Add(
            new Row(Space.Medium)
            {
                m_Picture,
                new Column(Space.Tiny) { m_Name, m_Category }
                    .Grow()
                    .Aligned(y: Align.Center),
                ChooseButton.Aligned(y: Align.Center),
            }
        );
        Add(new Row(Space.Small) { Texts.Caption("total_income_per_hour").Grow(), m_Profit });
    }

    public Button ChooseButton { get; }
    /// <summary>
    /// Null until Show fills the row.
    /// </summary>
    public BaseBusiness? Business { get; private set; }

    public void Show(BaseBusiness business)
    {
        Business = business;
        m_Picture.Sprite = business.Icon;
        m_Name.Text = business.DisplayName;
        m_Category.Text = LocalizeStub.Localize(business.Category.DisplayName);
        // Read once so that the text and the colour below describe the same figure.
        BigInteger profit = business.GetProfit(UnixTime.Now);
        m_Profit.Text = DollarStringFormatter.Format(profit);
        // A profit of zero or a loss is muted. The colour is set on each call because the row may
        // have shown a different business before.
        m_Profit.Color = profit.Sign > 0 ? Theme.Gain : Theme.Muted;
    }
}
