/*
 * Builds the windows in which a player pays into the alliance bank, switches perks on, edits or
 * renames the alliance and picks its icon. Constructors lay out the controls; the caller then
 * passes data in through Init, UpdateInterface and the setters, and runs AfterOpen where a popup
 * has one. What the player confirms leaves as an EventManager signal, so the bank, the perks and
 * the saved alliance are not changed here. The rules behind the buttons come from outside too:
 * AllianceBankFlow for money, AllianceMembersFlow for a rename, and a state function for perks.
 */
using System.Globalization;
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Alliances.Views;

/// <summary>Puts dollars into the alliance's bank; what the bank does not need comes back as cashback.</summary>
[ViewAsset(Key)]
public sealed class AllianceInvestPopup : Sheet
{
    public const string Key = "AllianceInvestPopup";
    public const string InvestButtonName = "alliance_invest_confirm";

    private readonly AllianceEmblem m_Icon = new();
    private readonly Label m_Date = Texts.Small();
    private readonly Label m_PlayerName = Texts.Caption();
    private readonly Label m_AllianceBalanceText = Texts.Value();
    private readonly Label m_PlayerBalanceText = Texts.Value();
    private readonly Label m_InvestMoneyText = Texts.Value();
    private readonly Label m_NotEnoughMoney = Texts.Small("alliance/not_enough").Colored(Theme.Loss).Hidden();
    private AllianceIconsStorage m_Icons = null!;
    /// <summary>
    /// Compared with Amount in UpdateButton, so it has to be in the same unit, cents. It is zero
    /// until SetCurrencyValue first runs.
    /// </summary>
    private BigInteger m_Balance;

    public AllianceInvestPopup()
        : base("alliance/invest_title")
    {
        InvestButton.Name = InvestButtonName;
        AmountField.DigitsOnly = true;
        // Eighteen digits allow just under 10^18 dollars. In cents that is about 10^20, past the
        // range of a long, so amounts have to stay BigInteger.
        AmountField.MaxLength = 18;
        AmountField.ConfirmWith(InvestButton);
        Body = new Column(Space.Medium)
        {
            new Row(Space.Medium)
            {
                m_Icon,
                new Column(2) { m_PlayerName, m_Date }
                    .Aligned(y: Align.Center)
                    .Grow(),
            },
            new KeyValueTable
            {
                { "alliance/bank", m_AllianceBalanceText },
                { "alliance/your_balance", m_PlayerBalanceText },
                { "alliance/amount", m_InvestMoneyText },
            },
            Texts.Caption("alliance/amount_hint"),
            AmountField,
            m_NotEnoughMoney,
        };
        Footer = InvestButton;
        AmountField.TextChanged += OnChangeValue;
        InvestButton.OnClick(Invest);
    }

    public TextField AmountField { get; } = new("alliance/amount_placeholder");
    public Button InvestButton { get; } = Button.Primary("alliance/invest");
    public bool IsActive => ActiveInHierarchy;

    /// <summary>Cents.</summary>
    public BigInteger Amount { get; private set; }

    /// <summary>
    /// Has to run before UpdateInterface, which passes the storage on to the emblem.
    /// </summary>
    public void Init(AllianceIconsStorage iconsStorage) => m_Icons = iconsStorage;

    /// <summary>
    /// Leaves the typed amount and the player's balance alone, so it can run again while the player
    /// is typing. A null player or a missing name gives an empty text.
    /// </summary>
    public void UpdateInterface(AllianceInfo allianceInfo, Player? player)
    {
        m_Date.Text = DateText.Format(TimeMaster.Now);
        Title = allianceInfo.Alliance.Name ?? "";
        m_PlayerName.Text = player?.PlayerName ?? "";
        m_AllianceBalanceText.Text =
            BigNumberFormatter.Format(allianceInfo.Money)
            + "/"
            + BigNumberFormatter.Format(allianceInfo.UpgradePrice);
        m_Icon.Show(m_Icons, allianceInfo.Alliance);
    }

    /// <summary>
    /// The field is cleared without notifying, so OnChangeValue does not run and the amount has to
    /// be zeroed by its own call. The balance stays as SetCurrencyValue last left it.
    /// </summary>
    public void AfterOpen()
    {
        SetInvestValue(0);
        AmountField.SetTextWithoutNotify("");
        AmountField.TakeCaret();
    }

    /// <summary>
    /// May arrive while an amount is already typed: UpdateButton then judges that same Amount
    /// against the new balance, so the button and the warning change without a keystroke.
    /// </summary>
    public void SetCurrencyValue(BigInteger value)
    {
        m_Balance = value;
        m_PlayerBalanceText.Text = BigNumberFormatter.Format(value);
        UpdateButton();
    }

    /// <summary>
    /// Takes cents, not the dollars in the field: typing 25 reaches this method as 2500. The amount
    /// is stored before UpdateButton, which reads it back.
    /// </summary>
    public void SetInvestValue(BigInteger value)
    {
        Amount = value;
        m_InvestMoneyText.Text = BigNumberFormatter.Format(value);
        UpdateButton();
    }

    /// <summary>Whole dollars as typed; a third digit drops leading zeros.</summary>
    public void OnChangeValue(string value)
    {
        if (value.Length == 0)
        {
            SetInvestValue(0);
            return;
        }
        // "007" becomes "7" and "000" becomes "0", while "05" is left as typed. The field is
        // rewritten without notifying, so this method does not call itself again.
        if (value.Length >= 3 && value[0] == '0')
        {
            string trimmed = value.TrimStart('0');
            value = trimmed.Length == 0 ? "0" : trimmed;
            AmountField.SetTextWithoutNotify(value);
        }
        // The field takes digits only; anything else reads as nothing.
        SetInvestValue(
            AllianceMoney.TryParse(value, out BigInteger dollars) && dollars > 0 ? dollars * 100 : 0
        );
    }

    /// <summary>
    /// Sends cents, so 25 in the field goes out as 2500. The amount and the text are not reset
    /// here; the next AfterOpen does that.
    /// </summary>
    public void Invest() => EventManager.Trigger<AllianceInvestSignal, BigInteger>(Amount);

    /// <summary>
    /// The result depends on both Amount and m_Balance, so the setter of either one has to end with
    /// this call.
    /// </summary>
    private void UpdateButton()
    {
        bool enough = AllianceBankFlow.Affords(Amount, m_Balance);
        m_PlayerBalanceText.Color = m_InvestMoneyText.Color = enough ? Theme.Text : Theme.Loss;
        // Affords drives the colours and the warning, CanInvest the button. They are separate
        // rules, so an amount can count as affordable and still be judged on its own for
        // investing.
        InvestButton.Interactable = AllianceBankFlow.CanInvest(Amount, m_Balance);
        m_NotEnoughMoney.SetActive(!enough);
    }
}

/// <summary>The perks by the level that unlocks them; a tap on an unlocked one switches it on for everyone.</summary>
[ViewAsset(Key)]
public sealed class AlliancePerksListWindow : FullWindow
{
    public const string Key = "AlliancePerksListWindow";

    private readonly Label m_Level = Texts.Value();
    private readonly Card m_InfoWindow;
    private readonly Column m_Rows = new(Space.Small);
    /// <summary>
    /// Kept in the order of unlock level. m_Panels[i] shows m_Perks[i] and GetState uses one index
    /// for both, so neither array may be reordered or resized alone.
    /// </summary>
    private AlliancePerkDto[] m_Perks = [];
    /// <summary>
    /// Stands in until Init supplies the real rule: a perk asked about before then counts as
    /// blocked.
    /// </summary>
    private Func<AlliancePerkDto, int, int> m_StateOf = (_, _) => AlliancePerkPanel.BlockedState;
    private AlliancePerkPanel[] m_Panels = [];

    public AlliancePerksListWindow()
        : base("alliance/perks")
    {
        // The handler reads m_InfoWindow when the button is tapped, after the assignment is done.
        // The ! is needed because the field is still unset while the card's contents are being
        // built.
        m_InfoWindow = new Card(Space.Small)
        {
            Texts.Section("alliance/perks_info_title"),
            Texts.Paragraph("alliance/perks_info"),
            Button.Secondary("alliance/ok").Compact().OnClick(() => m_InfoWindow!.SetActive(false)),
        };
        m_InfoWindow.Border = (Theme.Info, 1.5f);
        Body = new Column(Space.Medium)
        {
            m_InfoWindow.Hidden(),
            new KeyValueTable { { "alliance/level", m_Level } },
            m_Rows,
        };
    }

    public int ShownLevel { get; private set; }
    public IReadOnlyList<AlliancePerkPanel> Panels => m_Panels;
    public bool IsInfoShown => m_InfoWindow.ActiveSelf;

    /// <param name="stateOf">The state of a perk at an alliance level, as the perks' rules give it.</param>
    public void Init(
        IEnumerable<AlliancePerkDto> dtos,
        Func<AlliancePerkDto, int, int> stateOf,
        AllianceIconsStorage iconsStorage
    )
    {
        // Stored before the loop, because GetState calls it for the first state of each panel.
        m_StateOf = stateOf;
        // OrderBy is stable, so perks that share an unlock level keep the order in which they came
        // in.
        m_Perks = [.. dtos.OrderBy(perk => perk.UnlockLevel)];
        m_Panels = new AlliancePerkPanel[m_Perks.Length];
        for (int i = 0; i < m_Perks.Length; i++)
        {
            AlliancePerkDto perk = m_Perks[i];
            // Rows are appended and earlier ones are not removed, so Init is to be called once per
            // window.
            m_Panels[i] = m_Rows.Add(new AlliancePerkPanel());
            // This first state is worked out for ShownLevel, which is 0 until UpdateViewOnOpen
            // sets the real level and refreshes the panels.
            m_Panels[i]
                .Init(
                    perk.Id ?? "",
                    iconsStorage.GetIcon(perk.Icon),
                    perk.UnlockLevel,
                    Describe(perk),
                    GetState(i),
                    OnPanelClick
                );
        }
    }

    /// <summary>The perk's text with its value in percent, to at most two decimals, the same in every language.</summary>
    public static string Describe(AlliancePerkDto perk) =>
        LocalizeStub.Localize(
            perk.Description ?? "",
            Math.Round((decimal)perk.EffectValue * 100, 2).ToString("0.##", CultureInfo.InvariantCulture)
        );

    /// <summary>
    /// The level has to be stored before Refresh, since GetState reads ShownLevel. Passing false
    /// for openInfoWindow does not hide the info card; it stays as it was.
    /// </summary>
    public void UpdateViewOnOpen(int allianceLvl, bool openInfoWindow)
    {
        ShownLevel = allianceLvl;
        m_Level.Text = allianceLvl.ToString(CultureInfo.InvariantCulture);
        Refresh();
        if (openInfoWindow)
            m_InfoWindow.SetActive(true);
    }

    public void OnPanelClick(string perkId)
    {
        AlliancePerkDto? perk = Array.Find(m_Perks, held => held.Id == perkId);
        // Turns away an unknown perk, one whose id is null or empty, and one that is blocked or
        // already active. The state is asked for again here, not taken from the panel, whose
        // picture may be older than the rules.
        if (perk is not { Id.Length: > 0 } || m_StateOf(perk, ShownLevel) != AlliancePerkPanel.AvailableState)
            return;
        EventManager.Trigger<AllianceActivePerkSignal, string>(perk.Id);
        // The states are asked for again after the signal, so a change its handler has already
        // made shows at once on the panels.
        Refresh();
    }

    private void Refresh()
    {
        for (int i = 0; i < m_Panels.Length; i++)
            m_Panels[i].SetState(GetState(i));
    }

    private int GetState(int index) => m_StateOf(m_Perks[index], ShownLevel);
}

/// <summary>One perk: locked below its level, then available to switch on, then on.</summary>
public sealed class AlliancePerkPanel : Card
{
    /// <summary>
    /// These numbers are the contract with the stateOf function given to the window, which returns
    /// a plain int.
    /// </summary>
    public const int BlockedState = 0;
    public const int AvailableState = 1;
    public const int ActiveState = 2;

    private readonly Image m_Icon = new() { Width = Sizes.Tile, Height = Sizes.Tile };
    private readonly Label m_Unlock = Texts.Small();
    private readonly Label m_Description = Texts.Name().Wrapped();
    private readonly Label m_Active = Texts.Tag("alliance/perk_active").Colored(Theme.Gain).Hidden();
    private readonly Icon m_Lock = new Icon(Icons.Lock, Theme.Muted).Hidden();
    private Action<string>? m_OnClick;

    public AlliancePerkPanel()
    {
        ActivateButton.Compact();
        Add(
            new Row(Space.Medium)
            {
                m_Icon,
                new Column(2) { m_Description, m_Unlock }.Grow(),
                new Stack
                {
                    ActivateButton,
                    m_Active.Aligned(y: Align.Center),
                    m_Lock.Aligned(Align.Center, Align.Center),
                },
            }.With(row => row.ItemAlign = Align.Center)
        );
        // Callback and id are read at the moment of the tap, so the button can be wired here
        // although Init sets both later. A tap before Init does nothing.
        ActivateButton.OnClick(() => m_OnClick?.Invoke(PerkId));
    }

    public Button ActivateButton { get; } = Button.Primary("alliance/perk_activate");
    public string PerkId { get; private set; } = "";
    public int State { get; private set; }

    public void Init(
        string perkId,
        Sprite? icon,
        int unlockLvl,
        string description,
        int state,
        Action<string> onClick
    )
    {
        (PerkId, m_OnClick) = (perkId, onClick);
        m_Unlock.Text = LocalizeStub.Localize("alliance/required_lvl", unlockLvl);
        m_Description.Text = description;
        m_Icon.Sprite = icon;
        SetState(state);
    }

    /// <summary>
    /// The button, the lock and the active tag share one place in the stack, and each of the three
    /// states shows just one of them. Any other number would hide all three and leave the icon at
    /// full strength.
    /// </summary>
    public void SetState(int state)
    {
        State = state;
        ActivateButton.SetActive(state == AvailableState);
        m_Lock.SetActive(state == BlockedState);
        m_Active.SetActive(state == ActiveState);
        m_Icon.Alpha = state == BlockedState ? 0.4f : 1;
    }
}

/// <summary>The leader's changes to icon and admission, saved together; the name goes through its own popup.</summary>
[ViewAsset(Key)]
public sealed class AllianceEditPopup : Sheet
{
    public const string Key = "AllianceEditPopup";
    public const string SaveButtonName = "alliance_edit_save";

    private readonly AllianceEmblem m_Icon = new(Sizes.LargeTile);
    private readonly Label m_Name = Texts.Section();
    private AllianceIconsStorage m_Icons = null!;

    public AllianceEditPopup()
        : base("alliance/edit")
    {
        SaveButton.Name = SaveButtonName;
        RenameButton.Compact();
        ChangeIconButton.Compact();
        Body = new Column(Space.Medium)
        {
            new Row(Space.Medium) { m_Icon, ChangeIconButton.Aligned(y: Align.Center) },
            new Row(Space.Medium) { m_Name.Aligned(y: Align.Center).Grow(), RenameButton },
            Texts.Caption("alliance/type"),
            TypeSwitcher,
        };
        Footer = SaveButton;
    }

    public Button ChangeIconButton { get; } = Button.Secondary("alliance/change_icon");
    public Button RenameButton { get; } = Button.Secondary("alliance/rename");
    public Button SaveButton { get; } = Button.Primary("alliance/save");
    public AllianceTypeSwitcher TypeSwitcher { get; } = new();

    /// <summary>What the popup changes until it is saved.</summary>
    public Alliance? Copy { get; private set; }

    /// <summary>
    /// Comes before UpdateInterface, which needs the icon storage. The handlers use Copy only when
    /// tapped, so no alliance has to be loaded yet.
    /// </summary>
    public void Init(AllianceIconsStorage iconsStorage)
    {
        m_Icons = iconsStorage;
        ChangeIconButton.OnClick(ChangeIcon);
        RenameButton.OnClick(() => EventManager.Trigger<AllianceStartRenameSignal>());
        SaveButton.OnClick(Save);
    }

    /// <summary>
    /// Edits go to a new Alliance built from the given one, so closing the sheet without saving
    /// drops them. Calling this again replaces Copy and loses whatever was not saved.
    /// </summary>
    public void UpdateInterface(Alliance alliance)
    {
        Copy = new Alliance(alliance);
        m_Icon.Show(m_Icons, Copy);
        m_Name.Text = Copy.Name ?? "";
        TypeSwitcher.Select(Copy.Type);
    }

    /// <summary>
    /// Takes the choice made in the icon chooser. It changes only Copy and the picture, and does
    /// nothing while no alliance is loaded.
    /// </summary>
    public void SetIcon(string icon)
    {
        if (Copy is null)
            return;
        Copy.Icon = icon;
        m_Icon.SetIcon(m_Icons.GetIcon(icon));
    }

    /// <summary>
    /// The label reads the name back from Copy instead of showing the argument, so it shows what
    /// SetName stored. Without a Copy it is emptied.
    /// </summary>
    public void SetName(string name)
    {
        Copy?.SetName(name);
        m_Name.Text = Copy?.Name ?? "";
    }

    public void ChangeIcon() =>
        EventManager.Trigger<AllianceOpenChangeIconPopupSignal, string>(Copy?.Icon ?? "");

    public void Save()
    {
        if (Copy is null)
            return;
        // The type is read from the switcher only now, unlike icon and name, which reach Copy as
        // they change. Code that reads Copy before a save sees the old type.
        Copy.Type = TypeSwitcher.Type;
        EventManager.Trigger<AllianceCompleteEditSignal, Alliance>(Copy);
    }
}

/// <summary>A new name for the alliance, paid with a ticket or an ad.</summary>
[ViewAsset(Key)]
public sealed class AllianceRenamePopup : Sheet
{
    public const string Key = "AllianceRenamePopup";
    public const string ConfirmName = "alliance_rename_confirm";

    private readonly Label m_Count = Texts.Small();
    /// <summary>
    /// One half of the rename rule; the field's text is the other. A change of either has to go
    /// through OnChangeValue, which asks CanRename about both.
    /// </summary>
    private bool m_AdStatus;

    public AllianceRenamePopup()
        : base("alliance/rename")
    {
        AdButton.Name = ConfirmName;
        Field.MaxLength = AllianceNameInputLimitView.DefaultCharLimit;
        Body = new Column(Space.Medium) { Field, new AllianceNameInputLimitView(Field), m_Count };
        Footer = AdButton;
        AdButton.Text = LocalizeStub.Localize("alliance/rename_confirm");
        AdButton.SetOnClickAction(Rename);
        Field.TextChanged += _ => OnChangeValue();
    }

    public TextField Field { get; } = new("alliance/name_hint");
    public SkipItButton AdButton { get; } = new();

    /// <summary>
    /// Assigns Text and does not use the silent setter, so that a change of text reaches
    /// OnChangeValue and the button is judged again.
    /// </summary>
    public void UpdateInterface(string allianceName) => Field.Text = allianceName;

    public void OnChangeValue() => SetEnabled(AllianceMembersFlow.CanRename(m_AdStatus, Field.Text));

    public void SetAdStatus(bool adStatus)
    {
        m_AdStatus = adStatus;
        OnChangeValue();
    }

    /// <summary>The count of tickets left, beside the ticket or the ad that will pay.</summary>
    public void SetSkipItCount(int skipItCount)
    {
        m_Count.Text = LocalizeStub.Localize("alliance/left", skipItCount);
        AdButton.UpdateView(skipItCount);
    }

    /// <summary>
    /// Spaces around the name are cut only here: " Mill " is sent as "Mill", while CanRename was
    /// given the text as typed.
    /// </summary>
    public void Rename() => EventManager.Trigger<AllianceRenameSignal, string>(Field.Text.Trim());

    private void SetEnabled(bool enabled)
    {
        AdButton.Interactable = enabled;
        AdButton.Alpha = enabled ? 1 : 0.5f;
    }
}

/// <summary>Every alliance icon, in the frame of the level it is chosen for.</summary>
[ViewAsset(Key)]
public sealed class AllianceChangeIconPopup : Sheet
{
    public const string Key = "AllianceChangeIconPopup";
    public const string ConfirmName = "alliance_icon_confirm";
    private const int Columns = 6;

    private readonly Grid m_Toggles = new(Columns, Space.Small);
    private readonly ToggleGroup m_Group = new();
    /// <summary>
    /// Keeps the order of insertion, so the entry at index 0 is icon 1, the one AfterOpen switches
    /// on when nothing is chosen.
    /// </summary>
    private readonly OrderedDictionary<string, AllianceChangeIconToggle> m_ByKey = [];

    public AllianceChangeIconPopup()
        : base("alliance/choose_icon")
    {
        ConfirmButton.Name = ConfirmName;
        Body = m_Toggles;
        Footer = ConfirmButton;
        ConfirmButton.OnClick(Confirm);
    }

    public Button ConfirmButton { get; } = Button.Primary("alliance/confirm");
    public string SelectedKey { get; private set; } = AllianceConstants.DefaultIcon;
    public IReadOnlyList<AllianceChangeIconToggle> Choices => [.. m_ByKey.Values];

    /// <summary>
    /// Icons 1, 2, 3 and on, up to the first number without a picture; made as the chooser first opens, since
    /// most starts never show it.
    /// </summary>
    private void AddChoices(AllianceIconsStorage iconsStorage)
    {
        for (int n = 1; ; n++)
        {
            string key = string.Format(CultureInfo.InvariantCulture, AllianceConstants.IconPattern, n);
            if (!iconsStorage.Has(key))
                break;
            var toggle = m_Toggles.Add(new AllianceChangeIconToggle { Group = m_Group });
            toggle.SetIcon(iconsStorage.GetIcon(key));
            // Each handler holds the key of its own pass through the loop. Switching off is
            // ignored, so it does not matter in which order the group turns the old toggle off and
            // the new one on.
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    SelectedKey = key;
            };
            m_ByKey[key] = toggle;
        }
    }

    /// <summary>
    /// Runs before AfterOpen, which relies on the SelectedKey left here: an empty one tells it that
    /// there is no current icon.
    /// </summary>
    public void UpdateInterface(AllianceIconsStorage iconsStorage, int level, string? currentIcon)
    {
        // The toggles are built once and reused. If icon 1 had no picture the collection is still
        // empty, so the next call tries again.
        if (m_ByKey.Count == 0)
            AddChoices(iconsStorage);
        SelectedKey = currentIcon ?? "";
        Sprite? frame = iconsStorage.GetIconBackground(level);
        foreach (AllianceChangeIconToggle toggle in m_ByKey.Values)
            toggle.SetBackground(frame);
        if (string.IsNullOrEmpty(currentIcon))
            return;
        // Set without notifying, because this only mirrors SelectedKey. A current icon that
        // matches no toggle leaves them all off, yet SelectedKey keeps it and Confirm would send
        // it.
        foreach ((string key, AllianceChangeIconToggle toggle) in m_ByKey)
            toggle.SetIsOnWithoutNotify(key == currentIcon);
    }

    public void AfterOpen()
    {
        Scroll.Position = 0;
        if (!string.IsNullOrEmpty(SelectedKey))
            return;
        // Assigned before the toggle is switched on, so there is a key to confirm even when there
        // are no toggles.
        SelectedKey = AllianceConstants.DefaultIcon;
        if (m_ByKey.Count > 0)
            m_ByKey.GetAt(0).Value.IsOn = true;
    }

    public void Confirm() => EventManager.Trigger<AllianceChangeIconSignal, string>(SelectedKey);
}

/// <summary>One icon to choose, ringed while chosen.</summary>
public sealed class AllianceChangeIconToggle : ThemedToggle
{
    private readonly AllianceEmblem m_Emblem = new(52);

    public AllianceChangeIconToggle()
    {
        Padding = Space.Tiny;
        Corners = Radius.Button;
        Add(m_Emblem.Aligned(Align.Center, Align.Center));
    }

    public void SetIcon(Sprite? icon) => m_Emblem.SetIcon(icon);

    public void SetBackground(Sprite? background) => m_Emblem.SetBackground(background);

    protected override void OnStateChanged()
    {
        // The base call goes first, so the border set below is the last one applied.
        base.OnStateChanged();
        Border = IsOn ? (Theme.Gain, 2.5f) : (Theme.Raised, 1);
    }
}
