using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Economy.Income;

/// <summary>The one clock of passive income: it tells every source when to pay.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 400)]
public sealed class IncomeController : StagedController
{
    /// <summary>Seconds of real time between payments.</summary>
    public const int IncomeDelay = 15;

    [Inject]
    private readonly List<IIncome> m_Incomes = [];

    // Null until the start step: focus may change while the sources are still loading.
    private Routine? m_Tick;

    protected override void OnIniting()
    {
        if (m_Incomes.Count > 0)
            CatchUpAndTick();
        if (!ServerTimeController.IsSettled)
            StartRoutine(CatchUpOnceSettled());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (m_Tick is null)
            return;
        m_Tick.Stop();
        if (hasFocus)
            CatchUpAndTick();
        TellEach(source => source.CheckApplicationFocus(hasFocus));
    }

    private void CatchUpAndTick()
    {
        TellEach(static source => source.OfflineIncome());
        m_Tick = StartRoutine(Tick());
    }

    // A time server that answers after the start moves the clock over the time away, which is paid then; without
    // focus, the return pays it.
    private IEnumerator CatchUpOnceSettled()
    {
        yield return Yield.Until(() => ServerTimeController.IsSettled);
        if (m_Tick is null || !Application.Current.HasFocus)
            yield break;
        m_Tick.Stop();
        CatchUpAndTick();
    }

    private IEnumerator Tick()
    {
        // Not on the beat: the sources pay whole steps counted from their last payment, which the game clock
        // keeps at no whole second of the real one, so a wait that ends sooner would pass a step over to the next.
        object wait = Yield.RealSeconds(IncomeDelay);
        while (true)
        {
            yield return wait;
            TellEach(static source => source.Income());
        }
    }

    // One failing source must not end the income of the others.
    private void TellEach(Action<IIncome> call) => m_Incomes.ForEach(source => Log.Guard(call, source));
}
