using System.Numerics;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>One bot. Its money lives here while the game runs and in its player's text in the save.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AllianceBot
{
    private Player? m_Player;
    private long m_NextInvestTime;
    private long m_NextIncomeTime;
    private bool m_IsLeader;
    private long m_AllianceJoinTime;

    [JsonIgnore]
    private BigInteger m_Money;

    [JsonIgnore]
    private Alliance? m_Alliance;

    [JsonIgnore]
    private bool m_IsLinked;

    private AllianceBot() { }

    public AllianceBot(Player player, AlliancePlayerType type, long nextInvestTime)
    {
        m_Player = player;
        player.IsBot = true;
        player.Type = type;
        m_NextInvestTime = nextInvestTime;
        if (string.IsNullOrEmpty(player.Money))
        {
            m_Money = 0;
            Log.Debug("DEBUG: AllianceBot constructor - initialized money to zero (player money was empty)");
        }
        else
        {
            m_Money = AllianceMoney.Parse(player.Money);
            Log.Debug(
                $"DEBUG: AllianceBot constructor - initialized money from player: {player.Money} -> {m_Money}"
            );
        }
    }

    public Player Player => m_Player!;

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
            Player.Money = AllianceMoney.Format(value);
        }
    }

    /// <summary>Shares the world's record of this bot from now on.</summary>
    public void UsePlayer(Player player) => m_Player = player;

    public Alliance? Alliance => m_Alliance;

    public void SetAlliance(Alliance? alliance)
    {
        m_Alliance = alliance;
        m_IsLinked = true;
        Player.SetAlliance(alliance?.AllianceId ?? "");
    }

    /// <summary>
    /// Writes the money into the player's text. The alliance id is written only once the record has been linked
    /// to the world, so a save made before the bots started keeps the saved one.
    /// </summary>
    public void BeforeSerialize()
    {
        Log.Debug($"DEBUG: BeforeSerialize for bot '{Player.PlayerName}' - money: {m_Money}");
        Player.Money = AllianceMoney.Format(m_Money);
        if (m_IsLinked)
            Player.SetAlliance(m_Alliance?.AllianceId ?? "");
    }

    /// <summary>Reads the money back from the player's text; an unreadable text counts as nothing.</summary>
    public void AfterSerialize()
    {
        string? money = Player.Money;
        Log.Debug(
            "DEBUG: AfterSerialize for bot '"
                + Player.PlayerName
                + "' - player money: '"
                + money
                + "', player ID: "
                + Player.PlayerId
        );
        if (string.IsNullOrEmpty(money))
        {
            m_Money = 0;
            Log.Debug("DEBUG: AfterSerialize - player money was empty, set to zero");
        }
        else if (AllianceMoney.TryParse(money, out BigInteger value))
        {
            m_Money = value;
            Log.Debug($"DEBUG: AfterSerialize - successfully parsed money: {money} -> {value}");
        }
        else
        {
            m_Money = 0;
            Log.Warning("Не удалось распарсить деньги бота " + Player.PlayerName + ": " + money);
        }
    }

    [OnDeserialized]
    private void OnLoaded(StreamingContext context)
    {
        if (m_Player is not null)
            AfterSerialize();
    }
}
