using System.Globalization;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>
/// The rivals: their names and start points, and the growth of their points once per cooldown of game time, while
/// the game runs and for the time away.
/// </summary>
/// <param name="host">Runs the growth routine; it ends with the host.</param>
/// <param name="isParticipating">Whether the player takes part in an event now.</param>
public sealed class StockCompetitionBotsController(
    Node host,
    StockCompetitionData data,
    StockCompetitionDto config,
    IStockCompetitionEventConfigsContainer container,
    IConfigLoader configLoader,
    Func<bool> isParticipating
)
{
    private const string Tag = nameof(StockCompetitionBotsController);
    private const int MaxGetNameTries = 50;
    private const string DefaultBotNameFormat = "Player {0}";

    // Steps of all rivals a frame, well inside a frame's budget; a long absence is spread over a few frames, which
    // follow at once.
    public const int MaxStepsPerFrame = 12;

    private readonly StockCompetitionBotsDto m_Bots = config.BotsDto!;
    private readonly List<StockCompetitionBot> m_BotList = [];

    // Made at its first use, so that a game that never joins draws nothing from the shared source.
    private Random? m_Random;
    private readonly StockCompetitionBotsPointsCalculator m_Calculator = new(config.BotsDto!.Exponent);
    private List<StockCompetitionBotGrowthRateConfig> m_GrowthRates = [];
    private BotNamesDto? m_Names;
    private Action m_OnStep = () => { };
    private Routine? m_Loop;
    private Routine? m_CatchUp;
    private bool m_IsInited;

    public bool IsCalculationOnlinePoints { get; private set; }

    public bool IsCalculatingOfflinePoints { get; private set; }

    public IReadOnlyList<StockCompetitionBot> Bots => m_BotList;

    private int Cooldown => m_Bots.BotUpdateCooldownInSeconds;

    private Random Random => m_Random ??= new(Rng.Source.Next());

    public void Init(Action onStep)
    {
        if (m_IsInited)
            return;
        m_GrowthRates = StockCompetitionBotGrowthRateConfig.FromTable(m_Bots.GrowthRate);
        m_Names = configLoader.LoadConfig<BotNamesDto>(StockCompetitionConstants.BotNamesConfigKey);
        m_OnStep = onStep;
        m_IsInited = true;
    }

    public void SetLogsStatus(bool isActive) => m_Calculator.SetLogsStatus(isActive);

    /// <summary>A new event's rivals, unless the player already takes part and their points are saved.</summary>
    public void ConfigureBotsData()
    {
        if (!m_Bots.IsEnabled || isParticipating())
            return;
        data.CurrentBotsPoints.Clear();
        foreach (StockCompetitionBotStartPointsDto entry in m_Bots.StartPoints)
            // 64 bits: whole points times 100 would wrap in 32 above 21 474 836.
            data.CurrentBotsPoints[GenerateRandomBotName()] = new BigInteger((long)entry.StartPoints * 100);
    }

    public void CreateBots()
    {
        m_BotList.Clear();
        foreach ((string name, BigInteger points) in data.CurrentBotsPoints)
            m_BotList.Add(
                new(new StockCompetitionBotConfig(name, points), m_Calculator, new(m_Bots.ExtraPoints))
            );
    }

    /// <summary>Forgets the rivals after the reward, for the next event's.</summary>
    public void Clear()
    {
        StopAsyncLoop();
        data.CurrentBotsPoints.Clear();
        m_BotList.Clear();
    }

    public string GenerateRandomBotName()
    {
        string fallback = string.Format(
            CultureInfo.InvariantCulture,
            DefaultBotNameFormat,
            data.CurrentBotsPoints.Count + 1
        );
        if (m_Names is null)
            return fallback;
        for (int i = 0; i < MaxGetNameTries; i++)
        {
            string candidate = DrawName(m_Names);
            if (!data.CurrentBotsPoints.ContainsKey(candidate))
                return candidate;
        }
        return fallback;
    }

    /// <summary>One step of every rival, then the ranking.</summary>
    public void Tick(int ticksLeft)
    {
        foreach (StockCompetitionBot bot in m_BotList)
        {
            if (!data.CurrentBotsPoints.ContainsKey(bot.Config.Name))
                continue;
            BigInteger points = bot.CalculateProgress(Random, ticksLeft);
            bot.Config.SetPoints(points);
            data.CurrentBotsPoints[bot.Config.Name] = points;
        }
        m_OnStep();
    }

    /// <summary>Each rival takes the rate of the first band of its place; a single place serves one rival.</summary>
    public void UpdateGrowthRate()
    {
        List<StockCompetitionBotGrowthRateConfig> bands = [.. m_GrowthRates];
        foreach (StockCompetitionBot bot in m_BotList)
        {
            StockCompetitionBotGrowthRateConfig? band = bands.FirstOrDefault(entry =>
                entry.Matches(bot.Config.Place)
            );
            if (band is null)
            {
                Log.Info($"{Tag} no growth config for bot {bot.Config.Name}");
                continue;
            }
            bot.Config.SetGrowthRate(band.GrowthRate);
            if (!band.IsRangeConfig)
                bands.Remove(band);
        }
    }

    /// <summary>The whole cooldowns owed since the last step, up to the joined event's end.</summary>
    public long CalculateOfflineTicks(long timeNow)
    {
        if (container.LastParticipatedEventConfig is not { } joined || Cooldown <= 0)
            return 0;
        long elapsed = Math.Min(joined.EndTime, timeNow) - data.LastBotPointsCalculationTime;
        return elapsed <= 0 ? 0 : Math.Max(0, elapsed / Cooldown);
    }

    public long CalculateRemainingTicks(long timeNow)
    {
        if (
            container.LastParticipatedEventConfig is not { } joined
            || joined.StartTime >= joined.EndTime
            || Cooldown <= 0
        )
            return 0;
        long total = (joined.EndTime - joined.StartTime) / Cooldown;
        if (timeNow <= joined.StartTime)
            return total;
        return Math.Max(0, total - (Math.Min(timeNow, joined.EndTime) - joined.StartTime) / Cooldown);
    }

    /// <summary>(Re)starts the growth routine; a catch-up that runs goes on, and the new routine waits for it.</summary>
    public void StartAsyncLoop()
    {
        StopLoop();
        m_OnStep();
        m_Loop = host.StartRoutine(Loop());
    }

    /// <summary>Stops the routine and a running catch-up; every step taken is already saved with its time.</summary>
    public void StopAsyncLoop()
    {
        if (m_Loop is { IsDone: false } || m_CatchUp is { IsDone: false })
            Log.Info($"{Tag}: progress calculation canceled");
        StopLoop();
        m_CatchUp?.Stop();
        m_CatchUp = null;
        IsCalculatingOfflinePoints = false;
    }

    /// <summary>Takes the steps owed for the time away, a few a frame.</summary>
    public IEnumerator CalculateOfflineProgress(long timeNow)
    {
        if (IsCalculatingOfflinePoints)
            yield break;
        IsCalculatingOfflinePoints = true;
        long owed = CalculateOfflineTicks(timeNow);
        if (owed <= 0)
        {
            IsCalculatingOfflinePoints = false;
            Log.Info($"{Tag}: no offline ticks!");
            yield break;
        }
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}: offline points calculation started, ticks: {1}",
                Tag,
                owed
            )
        );
        int inFrame = 0;
        for (long left = owed; left >= 1; left--)
        {
            if (!TryStep((int)Math.Min(left, int.MaxValue)))
            {
                IsCalculatingOfflinePoints = false;
                yield break;
            }
            // The time moves with each step, so that a save, a stop or a restart in between repeats none.
            data.SetLastBotPointsCalculationTime(data.LastBotPointsCalculationTime + Cooldown);
            if (++inFrame >= MaxStepsPerFrame && left > 1)
            {
                inFrame = 0;
                Application.Current.Hurry();
                yield return null;
            }
        }
        IsCalculatingOfflinePoints = false;
        Log.Info($"{Tag}: offline points calculation completed");
    }

    private void StopLoop()
    {
        m_Loop?.Stop();
        m_Loop = null;
        IsCalculationOnlinePoints = false;
    }

    private bool TryStep(int ticksLeft)
    {
        try
        {
            Tick(ticksLeft);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0}: Exception: {1}", Tag, exception));
            return false;
        }
    }

    private IEnumerator Loop()
    {
        while (!isParticipating())
            yield return Yield.SecondsOnBeat(1);
        // Without a live window there is no start to catch up from: wait for one.
        while (data.LastBotPointsCalculationTime == 0)
        {
            if (container.LiveEventConfig is { } live)
                data.SetLastBotPointsCalculationTime(live.StartTime);
            else
                yield return Yield.SecondsOnBeat(1);
        }

        while (IsCalculatingOfflinePoints)
            yield return null;
        m_CatchUp = host.StartRoutine(CalculateOfflineProgress(UnixTime.Now));
        while (!m_CatchUp.IsDone)
            yield return null;

        long left = CalculateRemainingTicks(UnixTime.Now);
        while (left >= 1)
        {
            long now = UnixTime.Now;
            if (now >= data.LastBotPointsCalculationTime + Cooldown)
            {
                IsCalculationOnlinePoints = true;
                bool isDone = TryStep((int)Math.Min(left, int.MaxValue));
                IsCalculationOnlinePoints = false;
                if (!isDone)
                    yield break;
                Log.Debug(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0}: calculate bots progress, remaining ticks - {1}",
                        Tag,
                        left
                    )
                );
                data.SetLastBotPointsCalculationTime(now);
                left--;
                Log.Debug(
                    $"{Tag}: next calculation time - "
                        + string.Format(
                            CultureInfo.InvariantCulture,
                            "{0})",
                            UnixTime.ToLocal(now + Cooldown)
                        )
                );
            }
            yield return Yield.SecondsOnBeat(1);
        }
    }

    private string DrawName(BotNamesDto names)
    {
        if (names.Nicknames is { Count: > 0 } nicknames)
            return nicknames[Random.Next(nicknames.Count)];
        if (names.FirstNames is { Count: > 0 } first && names.SecondNames is { Count: > 0 } second)
        {
            string firstName = first[Random.Next(first.Count)];
            return firstName + " " + second[Random.Next(second.Count)];
        }
        return "";
    }
}
