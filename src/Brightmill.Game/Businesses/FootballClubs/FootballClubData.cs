/*
 * Holds what a football club saves: its ratings, roster, contracts, pending transfer, championship
 * data, match history and money totals. FootballClubData is the root, and the player, contract and
 * transfer records hang from it. Money totals are kept as bytes and become BigInteger when read
 * through their properties. The transfer and the contracts share IStartedTimer, so MendTimers can
 * hand both kinds to the same TimerLimit routine. Players, Contracts, TransferInfo and History may
 * be null, so a reader has to allow for a record that has none.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs;

/// <summary>A club's record. Amounts are two's-complement bytes of cents, least significant first.</summary>
[StoredType("Businesses.FootballClub.FootballClubData")]
public sealed class FootballClubData : BusinessData, ITotalProfitData, ITimerMendableRecord
{
    private FootballClubInfo? m_ClubInfo;
    private List<FootballPlayer>? m_Players;
    private List<FootballClubContract>? m_Contracts;
    /// <summary>
    /// Null until a total is first set; Read turns that into zero, so a new record needs no
    /// starting bytes.
    /// </summary>
    private byte[]? m_TotalProfit;
    private byte[]? m_Capitalization;
    private bool m_IsNewData;
    private FootballClubTransferInfo? m_TransferInfo;
    private ChampionshipData? m_ChampionshipData;
    private CommonChampionshipsData? m_CommonChampionshipsData;
    /// <summary>
    /// Starts as an empty list, unlike the roster and contracts, which start as null. The type
    /// still allows null, so readers cannot rely on the starting value.
    /// </summary>
    private List<FootballMatch>? m_History = [];
    private int m_MatchesLoseStreak;

    public FootballClubInfo ClubInfo
    {
        // The first read builds the info from DisplayName with both ratings at zero and keeps it,
        // so changes made to the returned object stay in the record. This getter takes the name
        // just once and does not follow a later DisplayName.
        get => m_ClubInfo ??= new FootballClubInfo(DisplayName, 0, 0);
        set => m_ClubInfo = value;
    }

    /// <summary>The roster as of the last save; the player in transfer is not in it.</summary>
    public List<FootballPlayer>? Players
    {
        get => m_Players;
        set => m_Players = value;
    }

    public List<FootballClubContract>? Contracts
    {
        get => m_Contracts;
        set => m_Contracts = value;
    }

    public bool IsNewData
    {
        get => m_IsNewData;
        set => m_IsNewData = value;
    }

    public FootballClubTransferInfo? TransferInfo
    {
        get => m_TransferInfo;
        set => m_TransferInfo = value;
    }

    public ChampionshipData? ChampionshipData
    {
        get => m_ChampionshipData;
        set => m_ChampionshipData = value;
    }

    public CommonChampionshipsData? CommonChampionshipsData
    {
        get => m_CommonChampionshipsData;
        set => m_CommonChampionshipsData = value;
    }

    /// <summary>Oldest first.</summary>
    public List<FootballMatch>? History
    {
        get => m_History;
        set => m_History = value;
    }

    public int MatchesLoseStreak
    {
        get => m_MatchesLoseStreak;
        set => m_MatchesLoseStreak = value;
    }

    public BigInteger TotalProfit
    {
        get => Read(m_TotalProfit);
        // The bytes carry the sign as well: 200 cents is stored as C8 00, because C8 alone would
        // read back as -56.
        set => m_TotalProfit = value.ToByteArray();
    }

    public BigInteger Capitalization
    {
        get => Read(m_Capitalization);
        set => m_Capitalization = value.ToByteArray();
    }

    /// <summary>
    /// A transfer or contract started beyond now, by a clock since put right, starts now and keeps its length: a
    /// contract would otherwise pay for the gap as well.
    /// </summary>
    public void MendTimers(long now, long lastPayment, List<string> changes)
    {
        if (m_TransferInfo is { } transfer)
            TimerLimit.StartAtMost(transfer, now, "the transfer's start", changes);
        // The empty list stands in for null, so a record without contracts passes through. The
        // contract's id goes into the text so that an entry in the change list can be told from
        // the others.
        foreach (FootballClubContract contract in m_Contracts ?? [])
            TimerLimit.StartAtMost(contract, now, $"the contract {contract.ContractDto.Id}'s start", changes);
    }

    /// <summary>
    /// Null and empty arrays both mean zero. Other arrays must be in the byte order that
    /// ToByteArray writes, lowest byte first.
    /// </summary>
    private static BigInteger Read(byte[]? bytes) => bytes is { Length: > 0 } ? new BigInteger(bytes) : 0;
}

/// <summary>A club as a match sees it: the player's own or a rival.</summary>
public sealed class FootballClubInfo(string name, int playersRating, int championshipRating)
{
    public string Name { get; set; } = name;
    public int PlayersRating { get; set; } = playersRating;
    public int ChampionshipRating { get; set; } = championshipRating;

    /// <summary>
    /// Summed on each call, so a change to either part shows at once: 70 for the players and 5 from
    /// championships give 75.
    /// </summary>
    public int GetRating() => PlayersRating + ChampionshipRating;
}

/// <summary>
/// Json.NET saves the private fields under their own names, not the properties. Renaming a field
/// therefore changes the saved format, and a value stored under the old name would no longer be
/// found.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FootballPlayer
{
    private int m_Id;
    private string m_Country = "";
    private string m_Name = "";
    private int m_Rating;
    private bool m_CanSold;
    private long m_Price;

    public FootballPlayer() { }

    /// <summary>
    /// Turns the catalogue's dollars into cents through PriceInCents, so a price of 12.5 is held as
    /// 1250.
    /// </summary>
    public FootballPlayer(FootballPlayerDto dto)
        : this(dto.Id, dto.Country, dto.Name, dto.Rating, dto.PriceInCents, dto.CanSold) { }

    /// <param name="price">In cents.</param>
    public FootballPlayer(int id, string country, string name, int rating, long price, bool canSold) =>
        (m_Id, m_Country, m_Name, m_Rating, m_Price, m_CanSold) = (id, country, name, rating, price, canSold);

    public int Id => m_Id;
    public string Country => m_Country;
    public string Name => m_Name;
    public int Rating => m_Rating;
    public bool CanSold => m_CanSold;

    /// <summary>In cents.</summary>
    public long Price => m_Price;
}

/// <summary>A running contract, with its own copy of the offer.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FootballClubContract : IStartedTimer
{
    private FootballClubContractDto m_ContractDto = new();
    private long m_StartDate;
    private long m_EndDate;

    public FootballClubContract() { }

    /// <summary>
    /// Keeps the given offer object without copying it. The caller must pass a copy, because
    /// Duration can be set and a shared object would carry that change back to the catalogue's
    /// offer.
    /// </summary>
    public FootballClubContract(FootballClubContractDto contract, long start, long end) =>
        (m_ContractDto, m_StartDate, m_EndDate) = (contract, start, end);

    public FootballClubContractDto ContractDto
    {
        get => m_ContractDto;
        set => m_ContractDto = value;
    }

    public long StartDate
    {
        get => m_StartDate;
        set => m_StartDate = value;
    }

    /// <summary>
    /// Unix seconds, on the same clock as UnixTime.Now: the contract list subtracts the two to get
    /// the time left.
    /// </summary>
    public long EndDate
    {
        get => m_EndDate;
        set => m_EndDate = value;
    }
}

/// <summary>
/// A player on the way to the club, with the start and end of the move. The club's record holds
/// null in its place when no transfer runs, and the main window uses that to choose between the
/// market button and the transfer panel.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FootballClubTransferInfo : IStartedTimer
{
    private FootballPlayer m_Player = new();
    private long m_EndDate;
    private long m_StartDate;

    public FootballPlayer Player
    {
        get => m_Player;
        set => m_Player = value;
    }

    public long EndDate
    {
        get => m_EndDate;
        set => m_EndDate = value;
    }

    public long StartDate
    {
        get => m_StartDate;
        set => m_StartDate = value;
    }
}

/// <summary>A roster or market player with its flag.</summary>
public sealed record PlayerInfo(FootballPlayer Player, Sprite? Icon);

/// <summary>An offer with its picture.</summary>
public sealed record FootballContractInfo(FootballClubContractDto Contract, Sprite? Icon);
