using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Network.Queue;
using Brightmill.Game.Progression.BankCards;

namespace Brightmill.Game.Alliances;

/// <summary>
/// The real player's record in the alliance world. It is one object with the server's, so an acceptance written
/// there is seen here; it is sent again whenever level, name, balance or alliance change.
/// </summary>
public sealed class PlayerController(
    IDataManager dataManager,
    FakeWebRequestController requests,
    ClickerController clicker,
    BankCardController cards,
    DollarCurrencyController dollars
) : Node
{
    public const string PostUrl = FakeWebRequestController.BaseUrl + AllianceRoutes.Player;
    private const double FirstSendDelay = 30;

    private double m_LoadedAt;
    private bool m_IsSending;

    /// <summary>Null until the load has answered.</summary>
    public Player? Player { get; private set; }

    public string PlayerId => Data.PlayerId;

    /// <summary>The alliance id as the shared record has it: the server writes it there on acceptance.</summary>
    public string AllianceId => Player?.AllianceId ?? Data.AllianceId;

    public bool HasAlliance => !string.IsNullOrEmpty(AllianceId);

    private PlayerData Data => dataManager.GetData<PlayerData>();

    private string GetUrl => PostUrl + "/" + Data.PlayerId;

    public void Init()
    {
        // One id for reading and writing, kept in the save, so that a restored save is still the same player.
        if (string.IsNullOrEmpty(Data.PlayerId))
            Data.PlayerId = Application.Current.Host.Device.Id;
        this.Listen<ClickerUpgradeSignal, int>(level => Change(player => player.Level = level));
        this.Listen<BankCardChangeNameSignal, string>(name => Change(player => player.PlayerName = name));
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance =>
            Change(player => player.Money = AllianceMoney.Format(balance))
        );
    }

    public IEnumerator Load()
    {
        Future<RozedResponse<Player>> reply = requests.Get<Player>(Request(GetUrl, null), null);
        yield return Yield.Until(() => reply.IsCompleted);
        m_LoadedAt = FrameClock.RealTime;
        if (reply.GetResult() is { Success: true, Dto: { } stored })
        {
            Player = stored;
            Data.AllianceId = stored.AllianceId ?? "";
            TakeOwnFields(stored);
            yield break;
        }
        Player = Build();
        Future<RozedResponse<Player>> posted = requests.Post<Player>(Request(PostUrl, Player), null);
        yield return Yield.Until(() => posted.IsCompleted);
    }

    public void SetAlliance(string? allianceId)
    {
        Data.AllianceId = allianceId ?? "";
        Player?.SetAlliance(Data.AllianceId);
        Send();
    }

    public void Send()
    {
        if (m_IsSending || Player is null)
            return;
        m_IsSending = true;
        StartRoutine(Sending());
    }

    private IEnumerator Sending()
    {
        try
        {
            double wait = m_LoadedAt + FirstSendDelay - FrameClock.RealTime;
            if (wait > 0)
                yield return Yield.RealSeconds(wait);
            TakeServerAlliance();
            // The record is changed where it lies rather than replaced: a leader may take the player in while
            // this send waits in the queue, and a new record would then carry the old alliance id over his.
            TakeOwnFields(Player!, send: false);
            Future<RozedResponse<Player>> posted = requests.Post<Player>(Request(PostUrl, Player), null);
            yield return Yield.Until(() => posted.IsCompleted);
        }
        finally
        {
            m_IsSending = false;
        }
    }

    /// <summary>
    /// The save holds the alliance as the shared record has it, as the next load takes it: a leader's answer that
    /// came after the last poll would otherwise reach the save only at the next start.
    /// </summary>
    public void KeepSharedAlliance()
    {
        if (Player is not null)
            Data.AllianceId = Player.AllianceId ?? "";
    }

    /// <summary>An id that the server wrote into the shared record since the last send is kept, not overwritten.</summary>
    public void TakeServerAlliance()
    {
        if (Player?.AllianceId is { Length: > 0 } written && written != Data.AllianceId)
            Data.AllianceId = written;
    }

    /// <summary>
    /// Writes this game's name, level and balance into the shared record. At the load the stored record may be
    /// older than this game: a rename or upgrade whose send was still waiting at the last quit, or one made while
    /// the load was out, would otherwise show the old name until the next send.
    /// </summary>
    private void TakeOwnFields(Player stored, bool send = true)
    {
        Player own = Build();
        string name = string.IsNullOrEmpty(own.PlayerName) ? stored.PlayerName ?? "" : own.PlayerName;
        if (name == stored.PlayerName && own.Level == stored.Level && own.Money == stored.Money)
            return;
        stored.PlayerName = name;
        stored.Level = own.Level;
        stored.Money = own.Money;
        if (send)
            Send();
    }

    private void Change(Action<Player> change)
    {
        if (Player is null)
            return;
        change(Player);
        Send();
    }

    private Player Build() =>
        new(
            Data.PlayerId,
            cards.GetCardName() is { IsExist: true } name ? name.Object : "",
            clicker.Level,
            AllianceMoney.Format(dollars.Value),
            Data.AllianceId
        );

    internal static RequestParams Request(string url, object? body) => new(url, body, 5, 0, null);
}
