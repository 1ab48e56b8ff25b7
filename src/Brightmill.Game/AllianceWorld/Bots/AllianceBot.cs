using System.Numerics;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>
/// One bot. Its money lives here while the game runs and in its player's text in the save. The world saves that
/// player, so the bot saves only its id, and its whole record only while the world does not hold it.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AllianceBot
{
    private Player? m_Player;
    private string? m_PlayerId;
    private long m_NextInvestTime;
    private long m_NextIncomeTime;
    private bool m_IsLeader;

    // Saved with every bot and kept at 0: nothing times a bot's speed-ups or departures by them.
    private long m_LastSpeedUpTime;
    private long m_AllianceJoinTime;
    private long m_NextLeaveTime;

    [JsonIgnore]
    private BigInteger m_Money;

    [JsonIgnore]
    private Alliance? m_Alliance;

    [JsonIgnore]
    private bool m_IsLinked;

    // Null only for a record read with just the id, until the world's player is found for it.
    [JsonIgnore]
    private Player? m_Current;

    private AllianceBot() { }

    public AllianceBot(Player player, AlliancePlayerType type, long nextInvestTime)
    {
        m_Current = player;
        m_PlayerId = player.PlayerId;
        player.IsBot = true;
        player.Type = type;
        m_NextInvestTime = nextInvestTime;
        m_LastSpeedUpTime = 0;
        m_NextLeaveTime = 0;
        m_Money = AllianceMoney.Parse(player.Money);
    }

    public Player Player => m_Current!;

    /// <summary>The id under which the world holds this bot's player.</summary>
    public string? PlayerId => m_Current?.PlayerId ?? m_PlayerId;

    /// <summary>Read with the id alone: the world's player is still to be found.</summary>
    public bool NeedsPlayer => m_Current is null;

    public AlliancePlayerType Type
    {
        get => Player.Type;
        set => Player.Type = value;
    }

    public long NextInvestTime
    {
        get => m_NextInvestTime;
        set => m_NextInvestTime = value;
    }

    /// <summary>0 until scheduled.</summary>
    public long NextIncomeTime
    {
        get => m_NextIncomeTime;
        set => m_NextIncomeTime = value;
    }

    public bool IsLeader
    {
        get => m_IsLeader;
        set => m_IsLeader = value;
    }

    public long LastSpeedUpTime => m_LastSpeedUpTime;

    public long NextLeaveTime => m_NextLeaveTime;

    public long AllianceJoinTime
    {
        get => m_AllianceJoinTime;
        set => m_AllianceJoinTime = value;
    }

    /// <summary>Cents. The player's text follows it, so that the world's copy is never stale.</summary>
    public BigInteger Money
    {
        get => m_Money;
        set
        {
            m_Money = value;
            Player.SetMoney(value);
        }
    }

    /// <summary>Shares the world's record of this bot from now on, and takes its money from it.</summary>
    public void UsePlayer(Player player) => m_Current = player;

    /// <summary>Takes the world's player for a record read with the id alone, with the money it holds.</summary>
    public void FindPlayer(Player player)
    {
        m_Current = player;
        AfterSerialize();
    }

    public Alliance? Alliance => m_Alliance;

    public void SetAlliance(Alliance? alliance)
    {
        m_Alliance = alliance;
        m_IsLinked = true;
        Player.SetAlliance(alliance?.AllianceId ?? "");
    }

    /// <summary>
    /// Writes the money into the player's text, and the player itself only when the world does not save it. The
    /// alliance id is written only once the record has been linked to the world, so a save made before the bots
    /// started keeps the saved one; a record still without its player writes back what it was read from.
    /// </summary>
    public void BeforeSerialize(bool isSavedByWorld)
    {
        if (m_Current is null)
            return;
        // Most bots' money has not changed since the last save, and hundreds of them are written each time.
        if (!m_Current.HoldsMoney(m_Money))
            m_Current.SetMoney(m_Money);
        if (m_IsLinked)
            m_Current.SetAlliance(m_Alliance?.AllianceId ?? "");
        m_PlayerId = m_Current.PlayerId;
        m_Player = isSavedByWorld ? null : m_Current;
    }

    /// <summary>
    /// Reads the money back from the player's text; an unreadable text counts as nothing. It runs for every bot
    /// at every load, so only a fault is logged.
    /// </summary>
    public void AfterSerialize()
    {
        string? money = Player.Money;
        if (string.IsNullOrEmpty(money))
            m_Money = 0;
        else if (AllianceMoney.TryParse(money, out BigInteger value))
            m_Money = value;
        else
        {
            m_Money = 0;
            Log.Warning("Could not parse the money of bot " + Player.PlayerName + ": " + money);
        }
    }

    /// <summary>For a save written off the main thread: the stored fields, with a copy of the player if it is stored.</summary>
    internal AllianceBot CopyForSave(WorldCopy copy)
    {
        var bot = (AllianceBot)MemberwiseClone();
        bot.m_Player = copy.Of(m_Player);
        bot.m_Current = null;
        bot.m_Alliance = null;
        return bot;
    }

    [OnDeserialized]
    private void OnLoaded(StreamingContext context)
    {
        m_Current = m_Player;
        if (m_Current is not null)
            AfterSerialize();
    }
}
