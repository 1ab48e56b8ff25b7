/*
 * Builds the pages for an alliance's mail and for its settings. The mail page fills reusable rows
 * from the messages and, for a viewer who decides them, from the pending join requests, then sorts
 * both kinds through their shared date and places them in that order. A request's buttons raise a
 * signal with its id, and the decision is carried out by whoever listens. The settings page needs
 * Init before UpdateInterface, because the icon storage arrives there; leaving is announced by an
 * event of the page, editing by a global signal.
 */
using System.Globalization;
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Alliances.Views;

/// <summary>A row of the mail, which sorts messages and join requests together by date.</summary>
public interface IMailMessage : IDateProvider
{
    /// <summary>
    /// Carries the sorted position to the screen, since sorting the list of rows does not move the
    /// elements.
    /// </summary>
    void SetSiblingIndex(int index);
}

/// <summary>The alliance's mail, newest first; the leader also finds the join requests to decide here.</summary>
public sealed class AllianceMailPopup : Column
{
    /// <summary>
    /// The rows now visible, newest first; they belong to the two pools below, which also keep the
    /// hidden ones.
    /// </summary>
    private readonly List<IMailMessage> m_Shown = [];
    private readonly List<MailDefaultMessageView> m_Messages = [];
    private readonly List<JoinRequestMessageView> m_Requests = [];
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Of(Material.Icons.MaterialIconKind.EmailOutline),
        "alliance/mail_empty",
        "alliance/mail_empty_hint"
    );

    public AllianceMailPopup()
        : base(Space.Small)
    {
        Add(m_Empty);
        Add(m_Rows);
    }

    /// <summary>Raised when the player leaves the mail.</summary>
    public event Action? OnClose;

    public IReadOnlyList<IMailMessage> Shown => m_Shown;

    /// <param name="withRequests">Whether the viewer decides join requests, which then stand among the mail.</param>
    public void UpdateInterface(Alliance alliance, bool withRequests)
    {
        // Starts from nothing: the list is emptied and all pooled rows are hidden, so rows from a
        // longer mail or from a viewer with requests don't linger.
        m_Shown.Clear();
        foreach (MailDefaultMessageView row in m_Messages)
            row.SetActive(false);
        foreach (JoinRequestMessageView row in m_Requests)
            row.SetActive(false);
        for (int i = 0; i < alliance.MailMessages.Count; i++)
        {
            // A new row is made when the pool runs out; earlier ones are refilled, so message i
            // sits in row i until the sort.
            if (i == m_Messages.Count)
                m_Messages.Add(m_Rows.Add(new MailDefaultMessageView()));
            AllianceMailMessage message = alliance.MailMessages[i];
            m_Messages[i].SetActive(true);
            // The message field holds a text key, not the text, so an exact match with the joining
            // key picks the gain colour, and any other key, or none, the loss colour.
            m_Messages[i]
                .UpdateInterface(message, message.Message == "alliance/joined" ? Theme.Gain : Theme.Loss);
            m_Shown.Add(m_Messages[i]);
        }
        if (withRequests)
        {
            // Counts the requests shown rather than those read: with pending, decided, pending in
            // the list, the two pending ones take rows 0 and 1.
            int k = 0;
            foreach (JoinRequest request in alliance.PendingRequests)
            {
                // Decided requests can remain in the list and must not offer their buttons again.
                if (request.Status != RequestStatus.Pending)
                    continue;
                if (k == m_Requests.Count)
                    m_Requests.Add(m_Rows.Add(new JoinRequestMessageView()));
                JoinRequestMessageView row = m_Requests[k++];
                row.SetActive(true);
                // A request without a player shows an empty name and a balance of 0. The row also
                // takes its date from the request here, so this must come before the sort.
                row.UpdateInterface(
                    request,
                    request.Player?.PlayerName ?? "",
                    DollarStringFormatter.FormatWithSuffix(request.Player?.MoneyBigInt ?? 0),
                    request.RequestId ?? ""
                );
                m_Shown.Add(row);
            }
        }
        // Comparing b with a puts the larger date first: 100, 300, 200 becomes 300, 200, 100. The
        // sort is not stable, so rows with equal dates may come in either order.
        m_Shown.Sort((a, b) => b.Date.CompareTo(a.Date));
        // Messages and requests are children of one column in the order they were made, so each
        // shown row is given its sorted place there.
        for (int i = 0; i < m_Shown.Count; i++)
            m_Shown[i].SetSiblingIndex(i);
        // Judged by what is shown, not by the messages alone: a mail with one pending request is
        // not empty for the leader.
        m_Empty.SetActive(m_Shown.Count == 0);
    }

    /// <summary>
    /// Changes nothing on the page itself; leaving is up to the subscribers of the event.
    /// </summary>
    public void Close() => OnClose?.Invoke();
}

/// <summary>One message of the mail, on a stripe of green for a newcomer and red for anything else.</summary>
public sealed class MailDefaultMessageView : Card, IMailMessage
{
    private readonly Label m_Message = Texts.Body().Wrapped().Rich();
    private readonly Label m_Date = Texts.Small();
    private readonly Element m_Back = new() { Width = 4 };
    /// <summary>
    /// Null until the first update, and the row then dates as 0; after that it gives the date for
    /// the sort.
    /// </summary>
    private AllianceMailMessage? m_Source;

    public MailDefaultMessageView()
    {
        Padding = new Insets(Space.Medium, Space.Small);
        Add(new Row(Space.Medium) { m_Back, new Column(2) { m_Message, m_Date }.Grow() });
    }

    public long Date => m_Source?.Date ?? 0;

    /// <summary>
    /// Refills a pooled row completely, so nothing of the message it showed before is left.
    /// </summary>
    public void UpdateInterface(AllianceMailMessage message, Color color)
    {
        m_Source = message;
        // Missing arguments become an empty array, so a message without any can still be
        // localized.
        object[] args = message.Args?.Cast<object>().ToArray() ?? [];
        // The key is localized with its arguments first, and the finished text then goes through
        // the formatter for the rich label.
        m_Message.Text = AllianceMessageFormatter.GetMessage(
            LocalizeStub.Localize(message.Message ?? "", args)
        );
        m_Date.Text = FormatDate(message.Date);
        m_Back.Background = color;
    }

    public void SetSiblingIndex(int index) => SiblingIndex = index;

    /// <summary>
    /// The stored seconds count from 1970 in UTC and are moved to the server controller's offset,
    /// not the device's zone: with an offset of three hours, 0 reads as 03:00 on 1 January 1970.
    /// </summary>
    internal static string FormatDate(long unixSeconds) =>
        DateText.FormatWithTime(
            DateTimeOffset
                .FromUnixTimeSeconds(unixSeconds)
                .ToOffset(Network.Clock.ServerTimeController.UtcOffset)
                .DateTime
        );
}

/// <summary>A player asking to join, with his money, for the leader to take in or turn away.</summary>
public sealed class JoinRequestMessageView : Card, IMailMessage
{
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Income = Texts.Small();
    private JoinRequest? m_Source;

    public JoinRequestMessageView()
    {
        Padding = new Insets(Space.Medium, Space.Small);
        YesButton.Compact();
        NoButton.Compact();
        Add(
            new Row(Space.Small)
            {
                new Column(2)
                {
                    Texts.Small("alliance/request_title").Colored(Theme.Info),
                    m_Name,
                    m_Income,
                }.Grow(),
                NoButton,
                YesButton,
            }.With(row => row.ItemAlign = Align.Center)
        );
        // The id is read at the click, not here, so wiring the buttons once in the constructor is
        // enough though the row is reused for other requests.
        YesButton.OnClick(() => EventManager.Trigger<AcceptJoinRequestSignal, string>(RequestId));
        NoButton.OnClick(() => EventManager.Trigger<RejectJoinRequestSignal, string>(RequestId));
    }

    public Button YesButton { get; } = Button.Primary("alliance/accept");
    public Button NoButton { get; } = Button.Secondary("alliance/reject");
    /// <summary>
    /// Set together with the source, so that the buttons answer for the request whose name and date
    /// are shown.
    /// </summary>
    public string RequestId { get; private set; } = "";

    public long Date => m_Source?.Date ?? 0;

    /// <summary>
    /// The caller formats the name and the money; the request itself is kept for its date.
    /// </summary>
    public void UpdateInterface(JoinRequest message, string userName, string income, string requestId)
    {
        (m_Source, RequestId) = (message, requestId);
        m_Name.Text = userName;
        m_Income.Text = income;
    }

    public void SetSiblingIndex(int index) => SiblingIndex = index;
}

/// <summary>The alliance's particulars, the leader's edit button, and the way out.</summary>
public sealed class AllianceSettingsPopup : Column
{
    private readonly AllianceEmblem m_Icon = new();
    private readonly Label m_Name = Texts.Section();
    private readonly Label m_InvestedText = Texts.Value();
    private readonly Label m_Type = Texts.Value();
    private readonly Label m_AllianceId = Texts.Value();
    private readonly Label m_ParticipantsText = Texts.Value();
    private AllianceIconsStorage m_Icons = null!;
    /// <summary>
    /// The full id as last shown. The copy button reads it at the click, so one handler wired in
    /// Init follows later updates; before the first update it copies empty text.
    /// </summary>
    private string m_ShownId = "";

    public AllianceSettingsPopup()
        : base(Space.Medium)
    {
        CopyIdButton.Compact();
        // The screen's own header already shows them.
        Add(new Row(Space.Medium) { m_Icon, m_Name.Aligned(y: Align.Center).Grow() }.Hidden());
        Add(
            new KeyValueTable
            {
                { "alliance/invested", m_InvestedText },
                { "alliance/type", m_Type },
                { "alliance/participants", m_ParticipantsText },
                {
                    "alliance/id",
                    new Row(Space.Small) { m_AllianceId, CopyIdButton }
                },
            }
        );
        Add(EditButton);
        Add(LeaveButton);
    }

    /// <summary>
    /// Raised by the leave button; the page neither asks for confirmation nor leaves the alliance,
    /// which is the subscriber's part.
    /// </summary>
    public event Action? OnLeaveClick;

    public Button EditButton { get; } = Button.Secondary("alliance/edit");
    public Button LeaveButton { get; } = Button.Danger("alliance/leave_button");
    public Button CopyIdButton { get; } = Button.Secondary("alliance/copy_id");

    public void Init(AllianceIconsStorage iconsStorage)
    {
        m_Icons = iconsStorage;
        // The event is looked up at the click, so a subscriber that comes after Init is still
        // called.
        LeaveButton.OnClick(() => OnLeaveClick?.Invoke());
        EditButton.OnClick(() => EventManager.Trigger<AllianceStartEditSignal>());
        CopyIdButton.OnClick(() => Application.Current.Host.Shell.Clipboard = m_ShownId);
    }

    /// <summary>
    /// Fills the page from the alliance's current state. The invested sum is handed in by the
    /// caller, as it is not taken from the alliance here.
    /// </summary>
    public void UpdateInterface(AllianceInfo info, BigInteger invested)
    {
        Alliance alliance = info.Alliance;
        // The emblem and name are filled although their row is hidden, and the icon storage must
        // therefore be set already.
        m_Icon.Show(m_Icons, alliance);
        m_Name.Text = alliance.Name ?? "";
        m_InvestedText.Text = DollarStringFormatter.FormatWithSuffix(invested);
        bool isClosed = alliance.Type == AllianceType.Closed;
        // Two captions cover the types: closed has its own, and any other type reads as open.
        m_Type.Text = LocalizeStub.Localize(isClosed ? "alliance/closed" : "alliance/open");
        m_Type.Color = isClosed ? Theme.Loss : Theme.Gain;
        m_ShownId = alliance.AllianceId ?? "";
        m_AllianceId.Text = m_ShownId;
        m_ParticipantsText.Text = $"{alliance.Count}/{alliance.MaxCount}";
        // A full alliance is marked in the loss colour, as on the info card.
        m_ParticipantsText.Color = alliance.Count >= alliance.MaxCount ? Theme.Loss : Theme.Text;
        // Decided again at each update, so the button appears or goes when the player's right to
        // manage changes.
        EditButton.SetActive(AllianceMembersFlow.CanManage(info));
    }
}
