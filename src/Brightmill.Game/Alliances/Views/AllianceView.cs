/*
 * Shows the alliances a player can join and a form to found one, as two stacked sections of a
 * window of which the tabs reveal one at a time. Init has to come first, since it stores the
 * icons, the names and the two tests that the other methods use. SetAlliances then fills the rows,
 * SetCurrencyValue decides whether founding is affordable, and AfterOpen resets the form. Joining,
 * opening a card, changing the icon and founding leave as EventManager signals, and the caller
 * brings the results back through the setters.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Alliances.Views;

/// <summary>The alliances to join, and the form that founds a new one.</summary>
[ViewAsset(Key)]
public sealed class AllianceView : FullWindow
{
    public const string Key = "AllianceView";
    public const string CreateButtonName = "alliance_create";

    private readonly SegmentedTabs m_Toggles = new("alliance/tab_list", "alliance/tab_create");
    private readonly Column m_ListSection = new(Space.Small);
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Of(Material.Icons.MaterialIconKind.AccountGroup),
        "alliance/empty",
        "alliance/empty_hint"
    );
    private readonly Label m_Loader = Texts.Caption("alliance/loading").Hidden();
    private readonly Column m_CreateSection = new(Space.Medium);
    private readonly AllianceEmblem m_Icon = new(Sizes.LargeTile);
    private readonly Label m_Price = Texts.Value();
    private readonly Label m_NotEnoughCurrency = Texts
        .Small("alliance/not_enough")
        .Colored(Theme.Loss)
        .Hidden();
    private readonly List<AlliancePanel> m_Panels = [];
    private AllianceNamesDto? m_Names;
    private AllianceIconsStorage m_Icons = null!;
    /// <summary>
    /// Both tests refuse until Init replaces them, so nothing can be joined or paid for before the
    /// real rules are in.
    /// </summary>
    private Func<Alliance, bool> m_CanJoin = _ => false;
    private Func<BigInteger, bool> m_CanAfford = _ => false;
    /// <summary>
    /// Index of the name drawn last. -1 matches no entry, so the first draw is accepted whatever it
    /// is.
    /// </summary>
    private int m_LastNameIndex = -1;

    public AllianceView()
        : base("alliance/title")
    {
        NameInput.MaxLength = AllianceNameInputLimitView.DefaultCharLimit;
        m_ListSection.Add(m_Loader);
        m_ListSection.Add(m_Empty.Hidden());
        m_ListSection.Add(m_Rows);
        m_CreateSection.Add(
            new Row(Space.Medium)
            {
                m_Icon,
                new Column(Space.Small) { Texts.Caption("alliance/icon"), ChangeIconButton }.Grow(),
            }
        );
        m_CreateSection.Add(Texts.Caption("alliance/name"));
        m_CreateSection.Add(new Row(Space.Small) { NameInput.Grow(), RandomNameButton });
        m_CreateSection.Add(new AllianceNameInputLimitView(NameInput));
        m_CreateSection.Add(Texts.Caption("alliance/type"));
        m_CreateSection.Add(TypeSwitcher);
        m_CreateSection.Add(new KeyValueTable { { "alliance/price", m_Price } });
        m_CreateSection.Add(m_NotEnoughCurrency);
        CreateButton.Name = CreateButtonName;
        Pinned = m_Toggles;
        Body = new Stack { m_ListSection, m_CreateSection.Hidden() };
        Footer = CreateButton.Hidden();
        m_Toggles.Changed += ShowSection;
    }

    public TextField NameInput { get; } = new("alliance/name_hint");
    public Button RandomNameButton { get; } = Button.Icon(Icons.Dice, "alliance/random_name");
    public Button ChangeIconButton { get; } = Button.Secondary("alliance/change_icon");
    public AllianceTypeSwitcher TypeSwitcher { get; } = new();
    public Button CreateButton { get; } = Button.Primary("alliance/create");
    public bool IsActive => ActiveInHierarchy;

    /// <summary>The chosen icon; null until the player picks one.</summary>
    public string? ChosenIcon { get; private set; }

    /// <summary>
    /// Includes the hidden rows left over from a longer list, so its count can exceed the number of
    /// alliances shown.
    /// </summary>
    public IReadOnlyList<AlliancePanel> Panels => m_Panels;

    /// <param name="canJoin">Whether the player may join or ask to join an alliance of the list.</param>
    /// <param name="canAfford">Whether a balance pays for founding one.</param>
    public void Init(
        AllianceNamesDto? namesDto,
        BigInteger createPrice,
        AllianceIconsStorage iconsStorage,
        Func<Alliance, bool> canJoin,
        Func<BigInteger, bool> canAfford
    )
    {
        (m_Names, m_Icons, m_CanJoin, m_CanAfford) = (namesDto, iconsStorage, canJoin, canAfford);
        RandomNameButton.OnClick(SetRandomName);
        CreateButton.OnClick(CreateAlliance);
        ChangeIconButton.OnClick(ChangeIcon);
        m_Price.Text = DollarStringFormatter.Format(createPrice);
        // The preview keeps the frame of level 1; SetIcon and AfterOpen replace only the picture
        // inside it.
        m_Icon.SetBackground(iconsStorage.GetIconBackground(1));
        m_Icon.SetIcon(iconsStorage.GetIcon(AllianceConstants.DefaultIcon));
    }

    /// <summary>Rows are kept by position and reused; those beyond the list stay hidden.</summary>
    public void SetAlliances(IReadOnlyList<Alliance> alliances)
    {
        // All rows are hidden first and the needed ones shown again. With five rows and three
        // alliances, rows 3 and 4 stay hidden; a later list of seven reuses all five and adds two.
        foreach (AlliancePanel panel in m_Panels)
            panel.SetActive(false);
        for (int i = 0; i < alliances.Count; i++)
        {
            // The index grows by one, so at most one row is missing at each step. A new row keeps
            // the icons and the join test held at this moment, which is why Init has to come
            // before the first list.
            if (i == m_Panels.Count)
                m_Panels.Add(m_Rows.Add(new AlliancePanel(m_Icons, m_CanJoin)));
            m_Panels[i].SetActive(true);
            m_Panels[i].SetAlliance(alliances[i]);
        }
        m_Empty.SetActive(alliances.Count == 0);
    }

    /// <summary>Every opening starts on the list, with a fresh form.</summary>
    public void AfterOpen()
    {
        Scroll.Position = 0;
        m_Toggles.SelectWithoutNotify(0);
        // The tab was selected without notifying, so Changed does not fire and the section has to
        // be switched by hand.
        ShowSection(0);
        TypeSwitcher.Select(AllianceType.Open);
        NameInput.SetTextWithoutNotify(GetRandomName());
        ChosenIcon = null;
        m_Icon.SetIcon(m_Icons.GetIcon(AllianceConstants.DefaultIcon));
        SetActiveLoader(false);
    }

    /// <summary>
    /// Run it whenever the balance changes: the button, the price colour and the warning are not
    /// worked out anywhere else, and AfterOpen does not touch them.
    /// </summary>
    public void SetCurrencyValue(BigInteger balance)
    {
        bool affordable = m_CanAfford(balance);
        m_NotEnoughCurrency.SetActive(!affordable);
        m_Price.Color = affordable ? Theme.Text : Theme.Loss;
        CreateButton.Interactable = affordable;
    }

    public void SetIcon(string key)
    {
        ChosenIcon = key;
        m_Icon.SetIcon(m_Icons.GetIcon(key));
    }

    public void SetActiveLoader(bool isActive) => m_Loader.SetActive(isActive);

    public void SetRandomName() => NameInput.Text = GetRandomName();

    /// <summary>Never the same entry twice running; with one name that name, and with none an empty text.</summary>
    public string GetRandomName()
    {
        List<string> names = m_Names?.Alliances ?? [];
        if (names.Count == 0)
            return "";
        // A single name has to return here. In the loop below its index 0 would equal
        // m_LastNameIndex from the second call on, and the loop would never end.
        if (names.Count == 1)
            return names[0];
        int index;
        // Draws until the index differs from the last one. With three names and 1 drawn last,
        // another 1 is thrown away and a 0 or 2 is kept.
        do index = Rng.Range(0, names.Count);
        while (index == m_LastNameIndex);
        m_LastNameIndex = index;
        return names[index];
    }

    /// <summary>
    /// " Mill " is sent as "Mill", and a blank field is filled by a random draw that goes into the
    /// signal but not into the field. ChosenIcon goes out as null if the player picked none,
    /// although the form shows the default icon, so the receiver has to handle null.
    /// </summary>
    public void CreateAlliance()
    {
        string name = NameInput.Text.Trim();
        if (name.Length == 0)
            name = GetRandomName();
        // Without names to draw from, the player must type one.
        if (name.Length == 0)
            return;
        EventManager.Trigger<CreateAllianceSignal, CreateAllianceInfo>(
            new CreateAllianceInfo(name, ChosenIcon, TypeSwitcher.Type)
        );
    }

    /// <summary>
    /// Sends an empty string when no icon was picked.
    /// </summary>
    public void ChangeIcon() =>
        EventManager.Trigger<AllianceOpenChangeIconPopupSignal, string>(ChosenIcon ?? "");

    /// <summary>
    /// The index follows the order of the titles given to m_Toggles: 0 is the list, 1 the form.
    /// Reordering the tabs means changing these numbers too.
    /// </summary>
    private void ShowSection(int index)
    {
        m_ListSection.SetActive(index == 0);
        m_CreateSection.SetActive(index == 1);
        CreateButton.SetActive(index == 1);
    }
}

/// <summary>One alliance of the list. A tap anywhere on it, its join button too, opens its card.</summary>
public sealed class AlliancePanel : ListRow
{
    private readonly AllianceEmblem m_Emblem = new();
    private readonly Label m_Members = Texts.Small();
    private readonly AllianceIconsStorage m_Icons;
    private readonly Func<Alliance, bool> m_CanJoin;

    public AlliancePanel(AllianceIconsStorage icons, Func<Alliance, bool> canJoin)
    {
        (m_Icons, m_CanJoin) = (icons, canJoin);
        // Empties the tile that the base row provides, so the emblem is the only thing in it.
        TileSlot.DestroyChildren();
        TileSlot.Add(m_Emblem);
        SubtitleLabel.SetActive(true);
        Details.Add(
            new Row(Space.Small)
            {
                new Icon(Icons.Profile, Theme.Muted, Sizes.SmallIcon),
                m_Members.Grow(),
                JoinButton,
            }
        );
        JoinButton.Compact();
        Clicked += Open;
        JoinButton.OnClick(Open);
    }

    public Button JoinButton { get; } = Button.Secondary("alliance/join1");
    public Alliance? Alliance { get; private set; }

    /// <summary>Whether its join button would let the player in.</summary>
    public bool CanJoin { get; private set; }

    /// <summary>
    /// Overwrites everything the row shows, because rows are reused for other alliances. The join
    /// test is run here and its answer kept, so a change in the player's standing shows only after
    /// the list is set again.
    /// </summary>
    public void SetAlliance(Alliance alliance)
    {
        Alliance = alliance;
        Title = alliance.Name ?? "";
        bool isClosed = alliance.Type == AllianceType.Closed;
        Subtitle =
            LocalizeStub.Localize(isClosed ? "alliance/closed" : "alliance/open")
            + " · "
            + LocalizeStub.Localize("alliance/level_of", alliance.Level);
        m_Members.Text = $"{alliance.Count}/{alliance.MaxCount}";
        // A full alliance stands out: 19/20 is muted, 20/20 takes the loss colour.
        m_Members.Color = alliance.Count < alliance.MaxCount ? Theme.Muted : Theme.Loss;
        m_Emblem.Show(m_Icons, alliance);
        CanJoin = m_CanJoin(alliance);
        JoinButton.Interactable = CanJoin;
        JoinButton.Text = LocalizeStub.Localize(isClosed ? "alliance/request_1" : "alliance/join1");
    }

    /// <summary>Asks to join this alliance; the row itself only opens its card.</summary>
    public void JoinAlliance()
    {
        if (Alliance is not null)
            EventManager.Trigger<JoinAllianceSignal, Alliance>(Alliance);
    }

    /// <summary>
    /// Does nothing until SetAlliance has given the row an alliance.
    /// </summary>
    private void Open()
    {
        if (Alliance is not null)
            EventManager.Trigger<OpenAllianceInfoPopupSignal, Alliance>(Alliance);
    }
}
