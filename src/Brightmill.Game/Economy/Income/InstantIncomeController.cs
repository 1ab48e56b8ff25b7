using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Income;

/// <summary>The reward that pays half an hour of all passive income at once.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class InstantIncomeController : StagedController
{
    public const int TimePeriodInMinutes = 30;

    [Inject]
    private readonly List<IInstantIncome> m_Incomes = [];

    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly ISkipItAvailability m_SkipItAvailability = null!;

    public event Action? CompleteEvent;

    /// <summary>In cents; negative when the sources cost more than they earn.</summary>
    public BigInteger GetTotalProfit() =>
        m_Incomes.Aggregate(BigInteger.Zero, (sum, source) => sum + source.GetProfitPerHour())
        * TimePeriodInMinutes
        / TimeSpan.MinutesPerHour;

    public void Activate() =>
        m_SkipItAvailability.RequestReward(
            new RewardRequest(null, "click", "ads_boost", Pay) { Confirm = true }
        );

    private void Pay()
    {
        m_DollarCurrencyController.Add(GetTotalProfit());
        CompleteEvent?.Invoke();
    }
}
