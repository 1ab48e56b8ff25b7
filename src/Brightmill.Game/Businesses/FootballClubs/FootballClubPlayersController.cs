namespace Brightmill.Game.Businesses.FootballClubs;

/// <summary>
/// The transfer market that every club of a scene shares: the players no club owns. It is built anew with each
/// core scene, so a reset or a loaded save finds every unowned player on it.
/// </summary>
public sealed class FootballClubPlayersController
{
    private readonly FootballClubPlayersDto m_PlayersDto;
    private readonly AssetLoader m_AssetLoader;
    private Dictionary<int, PlayerInfo>? m_Players;

    public FootballClubPlayersController(FootballClubPlayersDto playersDto, AssetLoader assetLoader) =>
        (m_PlayersDto, m_AssetLoader) = (playersDto, assetLoader);

    /// <summary>The scene's market, built by the first club that starts in it.</summary>
    public static FootballClubPlayersController? Current
    {
        get => Scene.Active.State<Holder>().Market;
        set => Scene.Active.State<Holder>().Market = value;
    }

    public bool IsInitialed => m_Players is not null;

    /// <summary>In catalogue order, and players put back at the end.</summary>
    public IReadOnlyDictionary<int, PlayerInfo> Players => m_Players ?? [];

    public void Initialize()
    {
        m_Players = [];
        foreach (FootballPlayerDto dto in m_PlayersDto.Players)
        {
            if (m_Players.ContainsKey(dto.Id))
            {
                Log.Error("Warning! Two players with the same id.");
                continue;
            }
            m_Players[dto.Id] = CreateInfo(new FootballPlayer(dto));
        }
    }

    public PlayerInfo CreateInfo(FootballPlayer player) =>
        new(player, m_AssetLoader.LoadSync<Sprite>(player.Country).Object);

    public bool RemovePlayer(int id) => m_Players?.Remove(id) ?? false;

    /// <summary>An id already on the market stays as it is.</summary>
    public void AddPlayer(PlayerInfo info) => m_Players?.TryAdd(info.Player.Id, info);

    public Result<PlayerInfo> GetPlayer(int id) =>
        m_Players is not null && m_Players.TryGetValue(id, out PlayerInfo? info)
            ? new(info, true)
            : new(null, false);

    private sealed class Holder
    {
        public FootballClubPlayersController? Market { get; set; }
    }
}
