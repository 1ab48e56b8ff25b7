using System.Numerics;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// The world's record of the real player or of one bot. A save writes each record once and refers to it where
/// it is held again (alliance members, join requests), so that it is shared again when read back.
/// </summary>
[JsonObject(MemberSerialization.Fields, IsReference = true)]
public sealed class Player : IMendable
{
    private string? m_PlayerId;
    private string? m_PlayerName;
    private int m_Level;
    private string? m_Money;
    private string? m_AllianceId;
    private bool m_IsBot;
    private AlliancePlayerType m_Type;

    [JsonIgnore]
    private BigInteger m_MoneyBigInt;

    [JsonIgnore]
    private bool m_IsMoneyCached;

    // Whether the text is the cached value as written by SetMoney, so that a bot's save need not write it again.
    [JsonIgnore]
    private bool m_IsMoneyFormatted;

    private Player() { }

    public Player(string id, string name, int level, string money, string? allianceId)
        : this(id, name, level, money, allianceId, isBot: false, AlliancePlayerType.RealPlayer) { }

    public Player(
        string id,
        string name,
        int level,
        string money,
        string? allianceId,
        bool isBot,
        AlliancePlayerType type
    )
    {
        m_PlayerId = id;
        m_PlayerName = name;
        m_Level = level;
        m_Money = money;
        m_AllianceId = allianceId;
        m_IsBot = isBot;
        m_Type = type;
    }

    /// <summary>The level is the clicker's, from 1; its top is the clicker's table, which the player's own record follows.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        m_Level = mending.Clamp("player's level", m_Level, 1, int.MaxValue);
        return mending.Changes;
    }

    public string? PlayerId
    {
        get => m_PlayerId;
        set => m_PlayerId = value;
    }

    public string? PlayerName
    {
        get => m_PlayerName;
        set => m_PlayerName = value;
    }

    public int Level
    {
        get => m_Level;
        set => m_Level = value;
    }

    /// <summary>Cents as decimal text.</summary>
    public string? Money
    {
        get => m_Money;
        set
        {
            m_Money = value;
            m_IsMoneyCached = false;
            m_IsMoneyFormatted = false;
        }
    }

    /// <summary>The text of that many cents, with its value kept, so that the next sort of members parses nothing.</summary>
    public void SetMoney(BigInteger value)
    {
        m_Money = AllianceMoney.Format(value);
        m_MoneyBigInt = value;
        m_IsMoneyCached = true;
        m_IsMoneyFormatted = true;
    }

    /// <summary>Whether the text is what <see cref="SetMoney"/> writes for that value.</summary>
    public bool HoldsMoney(BigInteger value) => m_IsMoneyFormatted && m_MoneyBigInt == value;

    /// <summary>Empty or null while the player has none.</summary>
    public string? AllianceId
    {
        get => m_AllianceId;
        set => m_AllianceId = value;
    }

    public bool IsBot
    {
        get => m_IsBot;
        set => m_IsBot = value;
    }

    public AlliancePlayerType Type
    {
        get => m_Type;
        set => m_Type = value;
    }

    /// <summary>Members are sorted by it at every add, so the parse is kept.</summary>
    public BigInteger MoneyBigInt
    {
        get
        {
            if (!m_IsMoneyCached)
            {
                m_MoneyBigInt = AllianceMoney.Parse(m_Money);
                m_IsMoneyCached = true;
            }
            return m_MoneyBigInt;
        }
    }

    public bool HasAlliance => !string.IsNullOrEmpty(m_AllianceId);

    public void SetAlliance(string? allianceId) => m_AllianceId = allianceId;

    /// <summary>For a save written off the main thread. Every field is a value, so a shallow copy is whole.</summary>
    internal Player CopyForSave() => (Player)MemberwiseClone();
}
