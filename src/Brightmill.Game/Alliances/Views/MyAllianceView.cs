/*
 * Builds the window for the player's own alliance once and redraws it from an AllianceInfo
 * whenever UpdateInterface is called. The constructor lays out the controls, and Init must follow
 * before the first UpdateInterface, because the icons, the player's id and the mailbox come from
 * there. Clicks raise signals through EventManager and change no alliance data here. Leaving and
 * excluding a member share one alert, whose Yes button runs whatever action was stored last.
 * Member rows are pooled, and CurrentRow together with its KickCloud holds the one offer to
 * exclude, which is closed or restored as the list, the tabs and the pointer change.
 */
using System.Globalization;
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Alliances.Views;

/// <summary>
/// The player's own alliance: its office and level, the way to the next level or the running upgrade, its
/// members, its mail and its settings. Its close button tells the controller rather than closing by itself.
/// </summary>
[ViewAsset(Key)]
public sealed class MyAllianceView : FullWindow
{
    public const string Key = "MyAllianceView";
    public const string InvestButtonName = "alliance_invest";
    public const string UpgradeButtonName = "alliance_upgrade";
    public const string SpeedUpButtonName = "alliance_speed_up";
    public const string PerksButtonName = "alliance_perks";
    public const string YesButtonName = "alliance_alert_yes";

    /// <summary>
    /// Raw format text, fetched once in the constructor; UpdateInterface fills its placeholder with
    /// the next level's number.
    /// </summary>
    private readonly string m_ProgressLocalizedText;
    /// <summary>
    /// The order matters: ShowSection takes 0 for members, 1 for mail and 2 for settings, and the
    /// constructor puts the mail badge on chip 1.
    /// </summary>
    private readonly SegmentedTabs m_Toggles = new(
        "alliance/tab_members",
        "alliance/tab_mail",
        "alliance/tab_settings"
    );
    private readonly AllianceEmblem m_Icon = new(Sizes.LargeTile);
    private readonly Image m_Office = new() { Height = 140 };
    private readonly Label m_Name = Texts.Section();
    private readonly Label m_Level = Texts.Value();
    private readonly Card m_UpgradeInfoPanel;
    private readonly ProgressBar m_ProgressSlider = new();

    // The bank fills in green; a running upgrade in the upgrade colour, so the two states read apart at a glance.
    private static readonly Fill s_NormalGradientColors = new(
        Color.Parse("#1FA86E"),
        Theme.Gain,
        GradientDirection.Right
    );
    private static readonly Fill s_UpgradeGradientColors = new(
        Color.Parse("#7A5AE0"),
        Theme.Event,
        GradientDirection.Right
    );
    private readonly Label m_LeftText = Texts.Caption();
    private readonly Label m_ViewedText = Texts.Small().Rich();
    private readonly Label m_ProgressText = Texts.Value();
    private readonly Label m_TimerText = Texts.Value().Colored(Theme.Event);
    private readonly Label m_UpgradeInProgressText = Texts
        .Caption("alliance/in_progress")
        .Centered()
        .Hidden();
    private readonly Column m_MembersSection = new(Space.Small);
    /// <summary>
    /// Grows to the longest member list seen and does not shrink. Row i shows member i, and surplus
    /// rows are hidden for reuse.
    /// </summary>
    private readonly List<MyAlliancePlayerPanel> m_Rows = [];
    private readonly AlertBadge m_MailNotification = new();
    private readonly AlertBadge m_PerksNotification = new();
    private readonly Card m_AlertPopup;
    private readonly Label m_AlertTitle = Texts.Section().Wrapped();
    private readonly Label m_AlertDescription = Texts.Body().Wrapped().Rich();
    private AllianceIconsStorage m_Icons = null!;
    private string m_PlayerId = "";
    private IAllianceMailbox? m_Mailbox;
    private Func<bool> m_HasAvailablePerks = () => false;
    /// <summary>
    /// What Yes does for the alert now shown. OnLeaveClick and KickPlayer each set it before they
    /// call ShowAlert.
    /// </summary>
    private Action? m_OnYes;
    private bool m_AdStatus;
    /// <summary>
    /// Written only while an upgrade runs, and kept so that ShowSpeedUp can decide again when
    /// SetAdStatus is called between two updates.
    /// </summary>
    private (int Count, int Limit) m_SpeedUps;

    public MyAllianceView()
        : base("alliance/my_title")
    {
        m_ProgressLocalizedText = TranslationManager.TranslateRaw("alliance/progress", "alliance");
        InvestButton.Name = InvestButtonName;
        UpgradeButton.Name = UpgradeButtonName;
        AdButton.Name = SpeedUpButtonName;
        YesButton.Name = YesButtonName;
        PerksButton.Name = PerksButtonName;
        var perks = new Stack { PerksButton, m_PerksNotification };
        AddAction(perks);
        m_UpgradeInfoPanel = new Card(Space.Small)
        {
            new Row(Space.Small) { m_LeftText.Grow(), m_TimerText },
            m_ProgressSlider,
            new Row(Space.Small) { m_ProgressText.Grow(), m_ViewedText },
        };
        m_AlertPopup = new Card(Space.Medium)
        {
            m_AlertTitle,
            m_AlertDescription,
            new ButtonPair(NoButton, YesButton),
        }.Hidden();
        m_AlertPopup.Border = (Theme.Loss, 1.5f);
        // Index 1 is the mail tab in the order given to m_Toggles.
        var mailTab = m_Toggles.Chips[1];
        mailTab.Add(m_MailNotification);
        Pinned = m_Toggles;
        Body = new Column(Space.Medium)
        {
            m_AlertPopup,
            new Row(Space.Medium)
            {
                m_Icon,
                new Column(Space.Tiny)
                {
                    m_Name,
                    new Row(Space.Small) { Texts.Caption("alliance/level"), m_Level },
                }
                    .Aligned(y: Align.Center)
                    .Grow(),
            },
            m_Office,
            m_UpgradeInfoPanel,
            new Stack { m_MembersSection, MailPopup.Hidden(), SettingsPopup.Hidden() },
        };
        // The four share one place, so visibility decides what the player sees: UpdateInterface
        // switches the first two, ShowSpeedUp the last two.
        Footer = new Stack
        {
            InvestButton,
            UpgradeButton.Hidden(),
            AdButton.Hidden(),
            m_UpgradeInProgressText,
        };
        m_Toggles.Changed += ShowSection;
        NoButton.OnClick(() => m_AlertPopup.SetActive(false));
        // Reads m_OnYes at the moment of the click, so a new alert only has to replace the field
        // and no handlers pile up on the button.
        YesButton.OnClick(() => m_OnYes?.Invoke());
    }

    public Button InvestButton { get; } = Button.Primary("alliance/invest");
    public Button UpgradeButton { get; } = Button.Primary("alliance/upgrade");
    public SkipItButton AdButton { get; } = new();
    public Button PerksButton { get; } = Button.Secondary("alliance/perks").Compact();
    public Button YesButton { get; } = Button.Danger("alliance/yes");
    public Button NoButton { get; } = Button.Secondary("alliance/no");
    public AllianceMailPopup MailPopup { get; } = new();
    public AllianceSettingsPopup SettingsPopup { get; } = new();
    /// <summary>
    /// Includes the hidden rows left from a longer list, so its count can exceed the number of
    /// members.
    /// </summary>
    public IReadOnlyList<MyAlliancePlayerPanel> Rows => m_Rows;
    public bool IsActive => ActiveInHierarchy;
    public AllianceInfo? Info { get; private set; }
    public Sprite? OfficePicture => m_Office.Sprite;

    /// <summary>The member whose exclusion the leader is offered, or null.</summary>
    public MyAlliancePlayerPanel? CurrentRow { get; private set; }

    public bool IsAlertShown => m_AlertPopup.ActiveSelf;

    /// <param name="mailbox">Keeps when the mail was read, and tells whether anything came since.</param>
    public void Init(
        AllianceIconsStorage iconsStorage,
        long speedTime,
        string playerId,
        IAllianceMailbox mailbox,
        Func<bool> hasAvailablePerks
    )
    {
        (m_Icons, m_PlayerId) = (iconsStorage, playerId);
        (m_Mailbox, m_HasAvailablePerks) = (mailbox, hasAvailablePerks);
        InvestButton.OnClick(() => EventManager.Trigger<AllianceStartInvestSignal>());
        UpgradeButton.OnClick(() => EventManager.Trigger<StartAllianceUpgradeSignal>());
        AdButton.SetOnClickAction(() => EventManager.Trigger<SpeedUpAllianceUpgradeSignal>());
        PerksButton.OnClick(() => EventManager.Trigger<OpenAlliancePerksWindowSignal>());
        SettingsPopup.Init(iconsStorage);
        // Added with +=, so Init is meant to run once per view; a second call would run
        // OnLeaveClick twice for one click.
        SettingsPopup.OnLeaveClick += OnLeaveClick;
        MailPopup.OnClose += OnCloseMailPopup;
        // Whole-number division: a speedTime of 1800 gives 30, and 90 gives 1.
        AdButton.Text = LocalizeStub.Localize("alliance/speed_up", speedTime / 60);
    }

    public void UpdateInterface(
        AllianceInfo info,
        int rewardedCount,
        int rewardedMaxCount,
        BigInteger invested
    )
    {
        // Set first, because UpdateTimer, ShowSpeedUp and UpdateMembers read the property and not
        // the parameter.
        Info = info;
        Alliance alliance = info.Alliance;
        m_Icon.Show(m_Icons, alliance);
        m_Name.Text = alliance.Name ?? "";
        Title = alliance.Name ?? "";
        m_Level.Text = info.IsMaxLevel
            ? LocalizeStub.Localize("max_button")
            : alliance.Level.ToString(CultureInfo.InvariantCulture);
        m_Level.Color = info.IsMaxLevel ? Theme.Gain : Theme.Text;
        // At the highest level there is no next price to fill towards, so the whole progress card
        // goes.
        m_UpgradeInfoPanel.SetActive(!info.IsMaxLevel);
        InvestButton.SetActive(AllianceBankFlow.CanInvest(info));
        UpgradeButton.SetActive(AllianceBankFlow.CanUpgrade(info));
        MailPopup.UpdateInterface(alliance, AllianceMembersFlow.CanManage(info));
        SettingsPopup.UpdateInterface(info, invested);
        m_Office.Sprite = m_Icons.GetIcon(AllianceConstants.OfficeOf(alliance.Level));
        // Both branches write the same labels and bar, so each has to blank what the other leaves
        // behind: the progress text here, the timer and the viewed count below.
        if (info.State == AllianceState.UpgradeInProgress)
        {
            m_LeftText.Text = LocalizeStub.Localize("alliance/remaining_time");
            m_ViewedText.Text = LocalizeStub.Localize(
                "alliance/viewed",
                $"<color=#FFC700><b>{rewardedCount}/{rewardedMaxCount}</b></color>"
            );
            m_ProgressText.Text = "";
            // Has to be stored before ShowSpeedUp runs at the end of the method, which weighs the
            // count against the limit.
            m_SpeedUps = (rewardedCount, rewardedMaxCount);
            m_ProgressSlider.FillColor = s_UpgradeGradientColors;
            // Sets the bar and the countdown at once, so they do not show the previous state until
            // the next tick.
            UpdateTimer();
        }
        else
        {
            m_ProgressSlider.Value = Progress(info.Money, info.UpgradePrice);
            m_LeftText.Text = string.Format(
                CultureInfo.InvariantCulture,
                m_ProgressLocalizedText,
                alliance.Level + 1
            );
            // The money is capped at the price for display: 150 held against a price of 100 reads
            // as 100 / 100.
            m_ProgressText.Text =
                DollarStringFormatter.FormatWithSuffix(BigInteger.Min(info.Money, info.UpgradePrice))
                + " / "
                + DollarStringFormatter.FormatWithSuffix(info.UpgradePrice);
            m_TimerText.Text = m_ViewedText.Text = "";
            m_ProgressSlider.FillColor = s_NormalGradientColors;
        }
        // Comes after both branches, since it needs the new Info and, for a running upgrade, the
        // new counts.
        ShowSpeedUp();
        m_PerksNotification.SetActiveNewAlert(m_HasAvailablePerks());
        m_MailNotification.SetActiveNewAlert(m_Mailbox?.HasNewMails() ?? false);
        UpdateMembers(alliance);
    }

    /// <summary>Money over price; a price of 0 has nothing left to reach, so its bar is full.</summary>
    public static float Progress(BigInteger money, BigInteger price)
    {
        // Tested before the money, so 0 over 0 counts as full and not as empty.
        if (price <= 0)
            return 1;
        // Keeps zero and negative amounts away from the logarithm below, which has no finite value
        // for them.
        if (money <= 0)
            return 0;
        // The difference of the logarithms gives the ratio without turning huge amounts into
        // floats first: 25 over 100 is exp(3.219 - 4.605), about 0.25. The result is not capped,
        // so 150 over 100 gives 1.5.
        return (float)Math.Exp(BigInteger.Log(money) - BigInteger.Log(price));
    }

    /// <summary>The elapsed part of the upgrade; one of 0 seconds is done as it starts.</summary>
    public static float Elapsed(AllianceUpgradeInfo upgrade, long now) =>
        upgrade.UpgradeTime <= 0
            ? 1
            : (float)(now + upgrade.UpgradeTime - upgrade.EndDate) / upgrade.UpgradeTime;

    /// <summary>
    /// Does not look at the alliance's state. Outside a running upgrade it would overwrite the
    /// investment bar and the blank timer, so the caller has to know that one is running.
    /// </summary>
    public void UpdateTimer()
    {
        if (Info is null)
            return;
        long now = UnixTime.Now;
        AllianceUpgradeInfo upgrade = Info.Alliance.UpgradeInfo;
        // Elapsed counts from EndDate minus UpgradeTime: an upgrade of 600 seconds with 150 left
        // gives 450 / 600 = 0.75.
        m_ProgressSlider.Value = Elapsed(upgrade, now);
        // Held at 0 once the end has passed, so the countdown does not turn negative while the
        // finished state is still to come.
        long remaining = Math.Max(upgrade.EndDate - now, 0);
        // 3725 seconds gives 1 hour, 02 minutes and 05 seconds. Hours do not roll over into days,
        // so 90000 seconds shows 25 hours.
        m_TimerText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1} {2:00}{3} {4:00}{5}",
            remaining / 3600,
            LocalizeStub.Localize("HourShort"),
            remaining / 60 % 60,
            LocalizeStub.Localize("MinuteShort"),
            remaining % 60,
            LocalizeStub.Localize("SecondShort")
        );
    }

    public void AfterOpen()
    {
        // Selecting without notice leaves the sections as they were, so ShowSection is called by
        // hand; that also covers the case where the first tab was selected already.
        m_Toggles.SelectWithoutNotify(0);
        ShowSection(0);
        // Info is set only by UpdateInterface, which itself needs the icons, so this check also
        // covers a view that has not been through Init.
        if (Info is not null)
            m_Icon.SetIcon(m_Icons.GetIcon(Info.Alliance.Icon));
        SetActiveLoader(false);
        // An alert left open at the last visit must not greet the player with an old question.
        m_AlertPopup.SetActive(false);
        HideKickCloud();
    }

    /// <summary>After leaving: the settings fold away.</summary>
    public void AfterClose() => ShowSection(0);

    /// <summary>
    /// The loader is only a text in the window's subtitle; an empty string takes it away.
    /// </summary>
    public void SetActiveLoader(bool isActive) =>
        Subtitle = isActive ? LocalizeStub.Localize("alliance/loading") : "";

    public void SetAdStatus(bool adStatus)
    {
        m_AdStatus = adStatus;
        // The footer is decided again at once, with the counts of the last update, instead of
        // waiting for the next one.
        ShowSpeedUp();
    }

    public void SetSkipItCount(int skipItCount) => AdButton.UpdateView(skipItCount);

    public void OnMailButtonClick()
    {
        m_Mailbox?.MarkMailRead();
        // Asks the mailbox again after marking, so the badge shows its answer and is not simply
        // switched off.
        m_MailNotification.SetActiveNewAlert(m_Mailbox?.HasNewMails() ?? false);
    }

    /// <summary>
    /// Marks the mail read a second time, so that what arrived while the popup was open does not
    /// count as new afterwards.
    /// </summary>
    public void OnCloseMailPopup() => OnMailButtonClick();

    public void OnLeaveClick()
    {
        if (Info is null)
            return;
        m_AlertTitle.Text = LocalizeStub.Localize("alliance/get_out_info");
        (string key, AllianceMember? successor) = AllianceMembershipFlow.LeaveWarning(Info);
        // Only the text for a successor takes an argument, so without one the key is localized
        // alone.
        string description = successor is null
            ? LocalizeStub.Localize(key)
            : LocalizeStub.Localize(
                key,
                AllianceMessageFormatter.GetPlayerName(successor.Player?.PlayerName)
            );
        m_AlertDescription.Text = AllianceMessageFormatter.GetMessage(description);
        // Unlike the exclusion's action, this one does not hide the alert; No or the next
        // AfterOpen does.
        m_OnYes = () => EventManager.Trigger<AllianceLeaveAllianceSignal>();
        ShowAlert();
    }

    public void OnClickPlayerPanel(MyAlliancePlayerPanel panel)
    {
        // Checked again at the tap, since the row's Interactable only reflects the last refresh.
        if (!AllianceMembersFlow.CanKick(Info, panel.AllianceMember))
            return;
        // Has to be read before HideKickCloud, which closes the cloud and clears CurrentRow; after
        // it the answer would be false every time.
        bool wasOpen = CurrentRow == panel && panel.KickCloud.IsOpen;
        HideKickCloud();
        if (wasOpen)
            return;
        CurrentRow = panel;
        panel.KickCloud.OpenKickCloud();
    }

    public void KickPlayer()
    {
        // Stops when there is no current row, or when its member carries no player to name.
        if (CurrentRow?.AllianceMember?.Player is not { } player)
            return;
        CurrentRow.KickCloud.Hide();
        m_AlertTitle.Text = LocalizeStub.Localize("alliance/exclude");
        m_AlertDescription.Text = AllianceMessageFormatter.GetMessage(
            LocalizeStub.Localize(
                "alliance/exclude_info",
                AllianceMessageFormatter.GetPlayerName(player.PlayerName)
            )
        );
        // Copied now, because a refresh can clear CurrentRow or give the row to another member
        // before Yes is clicked. The action must still name the player whom the alert named.
        string? id = player.PlayerId;
        m_OnYes = () =>
        {
            // A missing id goes out as an empty string, since the signal carries a string that is
            // not null.
            EventManager.Trigger<AllianceKickPlayerSignal, string>(id ?? "");
            m_AlertPopup.SetActive(false);
        };
        ShowAlert();
    }

    protected override void RequestClose() => EventManager.Trigger<CloseMyAllianceView>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The input belongs to the application and not to this view, so OnDisabled must remove the
        // handler; a hidden view would otherwise go on reacting to presses.
        Application.Current.Input.PointerWentDown += OnPointerWentDown;
    }

    protected override void OnDisabled()
    {
        Application.Current.Input.PointerWentDown -= OnPointerWentDown;
        base.OnDisabled();
    }

    // The offer is a cloud over the list: a press anywhere else puts it away, unless the exclusion is being asked.
    private void OnPointerWentDown(Vector2 point)
    {
        // A press on the kick button must leave the cloud alone, because closing it would
        // deactivate the button before its click is complete. While the alert is up, CurrentRow is
        // kept too.
        if (CurrentRow is not { } row || m_AlertPopup.ActiveSelf || row.KickCloud.IsClickIntersect(point))
            return;
        row.KickCloud.CloseKickCloud();
        CurrentRow = null;
    }

    private void ShowAlert()
    {
        m_AlertPopup.SetActive(true);
        // The alert is the first item of the body, so a player who has scrolled down would not see
        // it without this.
        Scroll.Position = 0;
    }

    private void HideKickCloud()
    {
        // Goes through the whole pool and not just CurrentRow, so no cloud stays open on a hidden
        // or reused row.
        foreach (MyAlliancePlayerPanel row in m_Rows)
            row.KickCloud.Hide();
        CurrentRow = null;
    }

    private void ShowSpeedUp()
    {
        // There are three outcomes: the button when a speed-up is offered, the text when an
        // upgrade runs without such an offer, and neither when there is no upgrade and no offer.
        bool running = Info?.State == AllianceState.UpgradeInProgress;
        bool offered = AllianceBankFlow.CanSpeedUp(Info, m_AdStatus, m_SpeedUps.Count, m_SpeedUps.Limit);
        AdButton.SetActive(offered);
        m_UpgradeInProgressText.SetActive(running && !offered);
    }

    private void UpdateMembers(Alliance alliance)
    {
        // The poll reloads the list every few seconds: an exclusion offered to a member who is still there stays.
        string? offered = CurrentRow is { KickCloud.IsOpen: true } open
            ? open.AllianceMember?.Player?.PlayerId
            : null;
        // Clears CurrentRow, which is why the offered player's id is taken before it.
        HideKickCloud();
        // Everything is hidden first and the loop shows what it needs: going from 5 members to 3
        // leaves rows 3 and 4 hidden.
        foreach (MyAlliancePlayerPanel row in m_Rows)
            row.SetActive(false);
        for (int i = 0; i < alliance.Members.Count; i++)
        {
            // The index rises by one and each miss adds one row, so it can equal the row count but
            // not pass it.
            if (i == m_Rows.Count)
            {
                MyAlliancePlayerPanel created = m_MembersSection.Add(new MyAlliancePlayerPanel());
                // Wired once, when the row is made, since rows are reused at every refresh. The
                // lambda holds this row, and the member is looked up at the click.
                created.Clicked += () => OnClickPlayerPanel(created);
                created.KickCloud.Init(KickPlayer);
                m_Rows.Add(created);
            }
            AllianceMember member = alliance.Members[i];
            MyAlliancePlayerPanel row = m_Rows[i];
            row.SetActive(true);
            row.Init(member, string.Equals(member.Player?.PlayerId, m_PlayerId, StringComparison.Ordinal));
            // The rank icon and number follow the position in Members, so the order of that list
            // is the ranking shown.
            row.SetIcon(m_Icons.GetIcon(AllianceConstants.RankIcon(i)), i);
            row.Interactable = AllianceMembersFlow.CanKick(Info, member);
            // Matched by player id and not by row, since the member may have moved up or down. The
            // offer returns only if he can still be excluded.
            if (offered is not null && row.Interactable && member.Player?.PlayerId == offered)
            {
                CurrentRow = row;
                row.KickCloud.OpenKickCloud();
            }
        }
    }

    private void ShowSection(int index)
    {
        // Read before the popup is switched off below; later it would be false and MailPopup.Close
        // would not run when the player leaves the mail tab.
        bool wasMail = MailPopup.ActiveSelf;
        m_MembersSection.SetActive(index == 0);
        MailPopup.SetActive(index == 1);
        SettingsPopup.SetActive(index == 2);
        // Hidden rows must not keep an open offer that would reappear with the members tab.
        HideKickCloud();
        if (index == 1)
            OnMailButtonClick();
        else if (wasMail)
            MailPopup.Close();
    }
}

/// <summary>One member of the player's alliance, with what he has put in. The leader may tap it to exclude him.</summary>
public sealed class MyAlliancePlayerPanel : TapCard
{
    private readonly Label m_Index = Texts.Tag().Centered();
    private readonly Image m_Icon = new() { Width = 32, Height = 32 };
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Money = Texts.Value().RightAligned();
    private readonly Label m_InvestMoneyText = Texts.Small().RightAligned();
    private readonly Label m_Leader = Texts.Small("alliance/leader").Colored(Theme.Boost).Hidden();

    public MyAlliancePlayerPanel()
    {
        Padding = new Insets(Space.Medium, Space.Small);
        Add(
            new Column(Space.Small)
            {
                new Row(Space.Medium)
                {
                    // The number lies on top of the icon; SetIcon leaves it blank where the icon
                    // is to stand alone.
                    new Stack { m_Icon, m_Index.Aligned(Align.Center, Align.Center) }.Sized(32),
                    new Column(2) { m_Name, m_Leader }.Grow(),
                    new Column(2) { m_Money, m_InvestMoneyText },
                }.With(row => row.ItemAlign = Align.Center),
                KickCloud,
            }
        );
    }

    /// <summary>What the leader's tap on the row offers.</summary>
    public KickCloud KickCloud { get; } = new();

    public Button KickButton => KickCloud.KickButton;
    public AllianceMember? AllianceMember { get; private set; }

    /// <summary>
    /// Rows pass from one member to another, so each call sets every text and colour for both
    /// cases; a value set only for the current user would stay on the next member.
    /// </summary>
    public void Init(AllianceMember member, bool isCurrentUser)
    {
        AllianceMember = member;
        m_Name.Text = member.Player?.PlayerName ?? "";
        m_Leader.SetActive(member.Role == AllianceRole.Leader);
        // A member without a player shows an amount of 0.
        m_Money.Text = DollarStringFormatter.FormatWithSuffix(member.Player?.MoneyBigInt ?? 0);
        m_InvestMoneyText.Text = LocalizeStub.Localize(
            "alliance/invested_of",
            DollarStringFormatter.FormatWithSuffix(AllianceMoney.Parse(member.Invested))
        );
        Color ink = isCurrentUser ? Theme.Gain : Theme.Text;
        m_Money.Color = ink;
        m_InvestMoneyText.Color = isCurrentUser ? Theme.Gain : Theme.Muted;
        Surface = isCurrentUser ? Theme.Wash(Theme.Gain) : Theme.Surface;
    }

    public void SetIcon(Sprite? icon, int index)
    {
        // The index counts from 0: the first three places get no number, and index 3 shows as 4.
        m_Index.Text = index < 3 ? "" : (index + 1).ToString(CultureInfo.InvariantCulture);
        m_Icon.Sprite = icon;
    }
}

/// <summary>The leader's offer to exclude the member of the row it stands in.</summary>
public sealed class KickCloud : Row
{
    public KickCloud()
        : base(Space.Small)
    {
        Add(KickButton);
        // Starts closed; being active is the only state the cloud has, and IsOpen reads it.
        SetActive(false);
    }

    public Button KickButton { get; } = Button.Danger("alliance/kick").Compact();

    public bool IsOpen => ActiveSelf;

    /// <summary>
    /// Called once for each row when the row is made, as every call hands the button a callback.
    /// </summary>
    public void Init(Action clickCallback) => KickButton.OnClick(clickCallback);

    public void OpenKickCloud() => SetActive(true);

    public void CloseKickCloud() => SetActive(false);

    /// <summary>Whether a canvas point lies on the kick button.</summary>
    public bool IsClickIntersect(Vector2 point) =>
        KickButton.ActiveInHierarchy && KickButton.CanvasArea.Contains(point);

    public void Hide() => SetActive(false);
}
