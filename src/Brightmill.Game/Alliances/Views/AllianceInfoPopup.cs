/*
 * Shows an alliance that the player may look at and perhaps join. Init comes first, since it
 * supplies the icon storage and the rule for joining; UpdateInterface then fills the card for one
 * alliance, and AfterOpen resets the tabs and the scroll position. Joining is not done here: the
 * button raises a signal with the alliance last shown. Member rows are kept and reused from one
 * alliance to the next.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Alliances.Views;

/// <summary>One alliance's card: its office, level, id, members, and the button that joins or asks to join.</summary>
[ViewAsset(Key)]
public sealed class AllianceInfoPopup : Sheet
{
    public const string Key = "AllianceInfoPopup";
    public const string JoinButtonName = "alliance_info_join";

    private readonly SegmentedTabs m_Toggles = new("alliance/tab_info", "alliance/tab_members");
    private readonly AllianceEmblem m_Icon = new();
    private readonly Label m_Type = Texts.Caption();
    private readonly Label m_MembersCount = Texts.Value();
    private readonly Label m_AllianceId = Texts.Value();
    private readonly Label m_Level = Texts.Value();
    private readonly Image m_AllianceOffice = new() { Height = 150 };
    private readonly Column m_InfoSection;
    private readonly Column m_MembersSection = new(Space.Small);
    /// <summary>
    /// Rows made so far, by position in the member list; it grows to the longest list shown and
    /// never shrinks.
    /// </summary>
    private readonly List<PlayerPanel> m_Members = [];
    private AllianceIconsStorage m_Icons = null!;
    /// <summary>
    /// Refuses until Init supplies the real rule, whereas the icon storage has no such fallback.
    /// </summary>
    private Func<Alliance, bool> m_CanJoin = _ => false;

    public AllianceInfoPopup()
    {
        JoinButton.Name = JoinButtonName;
        CopyIdButton.Compact();
        m_InfoSection = new Column(Space.Medium)
        {
            m_AllianceOffice,
            new KeyValueTable
            {
                { "alliance/level", m_Level },
                { "alliance/members", m_MembersCount },
                {
                    "alliance/id",
                    new Row(Space.Small) { m_AllianceId, CopyIdButton }
                },
            },
        };
        Pinned = new Column(Space.Medium)
        {
            new Row(Space.Medium) { m_Icon, m_Type.Aligned(y: Align.Center).Grow() },
            m_Toggles,
        };
        // Both sections live in the body at once and are shown in turn; the members start hidden
        // to match the first tab.
        Body = new Stack { m_InfoSection, m_MembersSection.Hidden() };
        Footer = JoinButton;
        m_Toggles.Changed += ShowSection;
    }

    public Button JoinButton { get; } = Button.Primary("alliance/join1");
    public Button CopyIdButton { get; } = Button.Secondary("alliance/copy_id");
    public Alliance? Alliance { get; private set; }

    /// <param name="canJoin">Whether the player may join or ask to join the alliance shown.</param>
    public void Init(AllianceIconsStorage iconsStorage, Func<Alliance, bool> canJoin)
    {
        (m_Icons, m_CanJoin) = (iconsStorage, canJoin);
        CopyIdButton.OnClick(CopyAllianceId);
        JoinButton.OnClick(Join);
    }

    /// <summary>
    /// Refills the whole card, so it can be called again for the same alliance or for another one.
    /// The caller says whether the level is the highest, as the card doesn't know the limit.
    /// </summary>
    public void UpdateInterface(Alliance alliance, bool isMaxLevel)
    {
        Alliance = alliance;
        bool isClosed = alliance.Type == AllianceType.Closed;
        // The rule is asked at each refresh, so a change in the player's or the alliance's
        // standing shows at the next call, not before.
        JoinButton.Interactable = m_CanJoin(alliance);
        // A closed alliance takes requests, so its button asks to join; other types use the plain
        // join caption.
        JoinButton.Text = LocalizeStub
            .Localize(isClosed ? "alliance/request_1" : "alliance/join1")
            .ToUpperInvariant();
        Title = alliance.Name ?? "";
        m_Icon.Show(m_Icons, alliance);
        AllianceTypeInfo type = AllianceConstants.AllianceTypeInfos[alliance.Type];
        m_Type.Text = LocalizeStub.Localize(type.Text);
        m_Type.Color = type.Color;
        m_MembersCount.Text = $"{alliance.Count}/{alliance.MaxCount}";
        // A full alliance has its count in the loss colour: 30 of 30 is marked, 29 of 30 is not.
        m_MembersCount.Color = alliance.Count >= alliance.MaxCount ? Theme.Loss : Theme.Text;
        m_AllianceId.Text = alliance.AllianceId ?? "";
        m_Level.Text = isMaxLevel
            ? LocalizeStub.Localize("max_button").ToUpperInvariant()
            : alliance.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_Level.Color = isMaxLevel ? Theme.Gain : Theme.Text;
        // The office picture follows from the level alone.
        m_AllianceOffice.Sprite = m_Icons.GetIcon(AllianceConstants.OfficeOf(alliance.Level));
        // All rows are hidden first and those needed are shown again. After five members, an
        // alliance of three reuses rows 0 to 2 and leaves 3 and 4 hidden, not showing the previous
        // alliance's people.
        foreach (PlayerPanel row in m_Members)
            row.SetActive(false);
        for (int i = 0; i < alliance.Members.Count; i++)
        {
            // The index rises by one from 0, so it meets the end of the list exactly when one more
            // row is missing.
            if (i == m_Members.Count)
                m_Members.Add(m_MembersSection.Add(new PlayerPanel()));
            AllianceMember member = alliance.Members[i];
            m_Members[i].SetActive(true);
            // Each member must carry a player record. The badge depends on the role, not on the
            // place in the list.
            m_Members[i].Init(member.Player!, member.Role == AllianceRole.Leader);
            // Rank is the position in the member list, which is not sorted here: the order it
            // arrives in is the order shown.
            m_Members[i].SetIcon(m_Icons.GetIcon(AllianceConstants.RankIcon(i)), i);
        }
    }

    /// <summary>
    /// Starts each opening on the info tab at the top, whatever was left selected before.
    /// </summary>
    public void AfterOpen()
    {
        m_Toggles.SelectWithoutNotify(0);
        // The tab was set without raising its event, so the section has to be switched by hand.
        ShowSection(0);
        Scroll.Position = 0;
    }

    /// <summary>
    /// Passes on the alliance of the last UpdateInterface; before the first one there is nothing to
    /// join and no signal is raised.
    /// </summary>
    public void Join()
    {
        if (Alliance is not null)
            EventManager.Trigger<JoinAllianceSignal, Alliance>(Alliance);
    }

    /// <summary>
    /// Without an alliance or an id, empty text goes to the clipboard.
    /// </summary>
    public void CopyAllianceId() => Application.Current.Host.Shell.Clipboard = Alliance?.AllianceId ?? "";

    /// <summary>
    /// Index 0 is the info and 1 the members, in the order of the tab captions; another index would
    /// hide both.
    /// </summary>
    private void ShowSection(int index)
    {
        m_InfoSection.SetActive(index == 0);
        m_MembersSection.SetActive(index == 1);
    }
}

/// <summary>One member of another alliance: rank, name, money, and a badge for the leader.</summary>
public sealed class PlayerPanel : Card
{
    private readonly Label m_Index = Texts.Tag().Centered();
    private readonly Image m_Icon = new() { Width = 32, Height = 32 };
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Money = Texts.Value().RightAligned();
    private readonly Label m_Suffix = Texts.Small();
    private readonly Label m_Leader = Texts.Small("alliance/leader").Colored(Theme.Boost).Hidden();

    public PlayerPanel()
    {
        Padding = new Insets(Space.Medium, Space.Small);
        Add(
            new Row(Space.Medium)
            {
                new Stack { m_Icon, m_Index.Aligned(Align.Center, Align.Center) }.Sized(32),
                new Column(2) { m_Name, m_Leader }.Grow(),
                new Row(Space.Tiny) { m_Money, m_Suffix.Aligned(y: Align.End) },
            }.With(row => row.ItemAlign = Align.Center)
        );
    }

    /// <summary>
    /// The row is reused for different players, so each field that depends on the player is set
    /// again, the leader badge included.
    /// </summary>
    public void Init(Player player, bool isLeader)
    {
        m_Name.Text = player.PlayerName ?? "";
        (string amount, string suffix) = DollarStringFormatter.GetSuffixSeparate(player.MoneyBigInt);
        // Amount and suffix come apart from the formatter because the suffix has a smaller label
        // of its own.
        m_Money.Text = amount;
        m_Suffix.Text = suffix;
        m_Leader.SetActive(isLeader);
    }

    /// <summary>The first three carry their medal without a number.</summary>
    public void SetIcon(Sprite? icon, int index)
    {
        // The index counts from 0: index 2 is third place and gets no number, index 3 shows 4.
        m_Index.Text =
            index < 3 ? "" : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_Icon.Sprite = icon;
    }
}
