/*
 * Holds the operations on an alliance's state: its members, mail, bank and upgrades. AddMember,
 * UpdatePlayer and KickPlayer keep the member list sorted richest first, and joining and leaving
 * also adjust the counter of player types. The bank is kept as text and turned into a BigInteger
 * for sums, and SetMoney decides what may be stored. An upgrade runs from StartUpgrade, which
 * takes the price, to EndUpgrade, which raises the level; the caller decides when it is due.
 */
using System.Numerics;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld;

public sealed partial class Alliance
{
    public string? AllianceId => m_AllianceId;
    public int Level => m_Level;
    public string? Name => m_Name;

    public string? Icon
    {
        get => m_Icon;
        set => m_Icon = value;
    }

    public AllianceType Type
    {
        get => m_Type;
        set => m_Type = value;
    }

    public long CreationDate => m_CreationDate;
    public int MaxCount => m_MaxCount;
    public int MaxLevel => m_MaxLevel;

    /// <summary>The bank in cents, as decimal text.</summary>
    public string? Money => m_Money;

    public AllianceUpgradeInfo UpgradeInfo
    {
        get => m_UpgradeInfo;
        set => m_UpgradeInfo = value;
    }

    /// <summary>
    /// Creates the list when a stored alliance had none. It is the live list: adding to it directly
    /// passes by the bot limit, the type counter and the sorting of AddMember.
    /// </summary>
    public List<AllianceMember> Members => m_Members ??= [];
    public List<JoinRequest> PendingRequests => m_PendingRequests ??= [];
    public List<AllianceMailMessage> MailMessages => m_MailMessages ??= [];
    public List<string> ActivePerks => m_ActivePerks ??= [];
    public long LastJoinTime => m_LastJoinTime;
    public long NextBotJoinTime => m_NextBotJoinTime;
    public AlliancePlayerTypeCounter PlayerTypeCounter => m_PlayerTypeCounter ??= [];
    public bool HasRealPlayer => m_HasRealPlayer;

    public int MaxBotsCount
    {
        get => m_MaxBotsCount;
        set => m_MaxBotsCount = value;
    }

    public int BotSpeedUpCount
    {
        get => m_BotSpeedUpCount;
        set => m_BotSpeedUpCount = value;
    }

    /// <summary>0 while none is scheduled.</summary>
    public long NextBotSpeedUpTime
    {
        get => m_NextBotSpeedUpTime;
        set => m_NextBotSpeedUpTime = value;
    }

    public int Count => m_Members?.Count ?? 0;

    /// <summary>
    /// Not only equality, as a lowered limit can leave more members than places. AddMember does not
    /// test this, so its caller must.
    /// </summary>
    public bool IsFull => Count >= m_MaxCount;

    public bool IsMaxLevel => m_Level >= m_MaxLevel;

    public BigInteger MoneyBigInt => AllianceMoney.Parse(m_Money);

    public void SetNextBotJoinTime(long time) => m_NextBotJoinTime = time;

    public void SetLastJoinTime(long time) => m_LastJoinTime = time;

    public void SetCreationDate(long time) => m_CreationDate = time;

    /// <summary>Ids are not checked for clashes: 36^10 makes one unlikely.</summary>
    public static string GenerateShortId() =>
        string.Create(
            IdLength,
            0,
            (chars, _) =>
            {
                // Next leaves out its upper bound, so the index runs from 0 to 35.
                for (int i = 0; i < chars.Length; i++)
                    chars[i] = IdSymbols[AllianceWorldRandom.Source.Next(IdSymbols.Length)];
            }
        );

    /// <summary>
    /// An empty name is refused and the old one stays. The length is not cut here.
    /// </summary>
    public void SetName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("[Alliance Error] Name is Empty");
            return;
        }
        m_Name = name;
    }

    public AllianceMember? GetLeader() => m_Members?.Find(member => member.Role == AllianceRole.Leader);

    public AllianceMember? FindMember(string? playerId) =>
        m_Members?.Find(member => string.Equals(member.Player?.PlayerId, playerId, StringComparison.Ordinal));

    /// <summary>
    /// Null or empty text is stored as it is, while unreadable or negative amounts become "0". A
    /// good amount keeps the text it came in.
    /// </summary>
    public void SetMoney(string? money)
    {
        if (string.IsNullOrEmpty(money))
        {
            m_Money = money;
            return;
        }
        if (!AllianceMoney.TryParse(money, out BigInteger value))
        {
            Log.Error(
                "[Alliance] Error parsing money value '"
                    + money
                    + "' for alliance '"
                    + m_Name
                    + "': The value could not be parsed."
            );
            m_Money = DefaultMoneyValue;
            return;
        }
        if (value < 0)
        {
            Log.Warning($"[Alliance] Alliance '{m_Name}' had negative balance: {value}, setting to zero");
            m_Money = DefaultMoneyValue;
            return;
        }
        m_Money = money;
    }

    public void AddMember(AllianceMember member)
    {
        Player player = member.Player!;
        // The limit binds only while no real player has joined. The count includes a bot leader:
        // with a limit of 5, the fifth bot gets in and the sixth is turned away. The caller learns
        // of a refusal only by looking at Members.
        if (player.IsBot && !m_HasRealPlayer)
        {
            int bots = Members.Count(held => held.Player?.IsBot == true);
            if (bots >= m_MaxBotsCount)
            {
                Log.Warning(
                    $"[COHORT] Cannot add bot '{player.PlayerName}' to alliance '{m_Name}' - bot limit reached ({bots}/{m_MaxBotsCount})"
                );
                return;
            }
            Log.Debug(
                $"[COHORT] Adding bot '{player.PlayerName}' to alliance '{m_Name}' - current bots: {bots + 1}/{m_MaxBotsCount}"
            );
        }
        Members.Add(member);
        if (!player.IsBot)
        {
            // KickPlayer does not clear this, so the limit stays lifted after the real player
            // leaves.
            m_HasRealPlayer = true;
            Log.Info(
                "[COHORT] Real player '"
                    + player.PlayerName
                    + "' joined alliance '"
                    + m_Name
                    + "' - bot limit restrictions removed"
            );
        }
        PlayerTypeCounter.Raise(player.Type);
        SortMembers();
    }

    public void AddMessage(AllianceMailMessage message)
    {
        MailMessages.Add(message);
        // The oldest message stands first, so the sixteenth pushes it out; a loop also trims a
        // stored list that is longer.
        while (MailMessages.Count > MaxMessageCount)
            MailMessages.RemoveAt(0);
    }

    public void UpdatePlayer(Player player)
    {
        if (FindMember(player.PlayerId) is not { } member)
            return;
        member.UpdatePlayer(player);
        // The new record may hold a different amount of money, which sets the member's place.
        SortMembers();
    }

    /// <summary>The rest keep their order; the leaver's own record is left alone.</summary>
    public void KickPlayer(string? playerId)
    {
        if (FindMember(playerId) is not { } member)
            return;
        // Undoes the Raise of AddMember.
        PlayerTypeCounter.Lower(member.Player!.Type);
        Members.Remove(member);
    }

    public void StartUpgrade(long upgradeTime, BigInteger price) =>
        StartUpgrade(UnixTime.Now, upgradeTime, price);

    /// <summary>
    /// Both times share one unit: a start of 1000 and a duration of 600 end at 1600.
    /// </summary>
    public void StartUpgrade(long startDate, long upgradeTime, BigInteger price)
    {
        m_UpgradeInfo = new AllianceUpgradeInfo(
            startDate,
            startDate + upgradeTime,
            upgradeTime,
            inProgress: true
        );
        // The price is not checked against the bank: 500 less 800 is negative, which SetMoney
        // stores as "0", so the caller makes sure it can be paid.
        SetMoney(AllianceMoney.Format(MoneyBigInt - price));
        // The bots' speed-ups are counted per upgrade, so each start clears the count and the
        // schedule.
        m_BotSpeedUpCount = 0;
        m_NextBotSpeedUpTime = 0;
    }

    public void EndUpgrade()
    {
        // At the top level the upgrade still ends, without a raise.
        if (m_Level < m_MaxLevel)
            m_Level++;
        m_UpgradeInfo.InProgress = false;
    }

    public void ForceSortMembers() => SortMembers();

    /// <summary>
    /// Comparing second with first puts the richest in front, and a missing player counts as 0. The
    /// sort is not stable, so equal members may swap, and an index taken before it may point to
    /// someone else.
    /// </summary>
    private void SortMembers() =>
        m_Members?.Sort(
            (first, second) => (second.Player?.MoneyBigInt ?? 0).CompareTo(first.Player?.MoneyBigInt ?? 0)
        );
}
