/*
 * Turns the signals of other features into completed quests. QuestsController creates one tracker
 * per quest and calls Init, which subscribes unless the saved record is already complete. When a
 * signal meets the quest's condition, the subclass calls Complete, which marks the record, stops
 * listening and reports back through the callback.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Progression.Quests;

/// <summary>Ticks one task off when the signal of its feature comes.</summary>
public interface IQuestController : IDisposable
{
    void Init(QuestDto questDto, QuestData questData, Action<QuestDto> onCompleteAction);
}

/// <summary>
/// TSignal must be the signal that Subscribe listens to, because Dispose stops listening by that
/// type; another one would leave the subscription in place.
/// </summary>
public abstract class QuestController<TSignal> : IQuestController
    where TSignal : ISignalKey
{
    private QuestDto m_Quest = null!;
    private QuestData m_Data = null!;
    private Action<QuestDto> m_OnComplete = null!;

    protected QuestDto Quest => m_Quest;

    public void Init(QuestDto questDto, QuestData questData, Action<QuestDto> onCompleteAction)
    {
        (m_Quest, m_Data, m_OnComplete) = (questDto, questData, onCompleteAction);
        if (!questData.IsCompleted)
            Subscribe();
    }

    public void Dispose() => EventManager.StopListen<TSignal>(this);

    protected abstract void Subscribe();

    protected void Complete()
    {
        if (m_Data.IsCompleted)
            return;
        // Marked before the callback runs, as QuestsController counts the completed records there
        // and this one has to be among them.
        m_Data.IsCompleted = true;
        Dispose();
        m_OnComplete(m_Quest);
    }
}

public sealed class ClickerQuestController : QuestController<ClickerUpgradeSignal>
{
    protected override void Subscribe() =>
        EventManager.Listen<ClickerUpgradeSignal, int>(
            this,
            level =>
            {
                // A level past the target counts too: with a target of 5, level 4 does nothing,
                // while 5 or 7 completes the quest.
                if (level >= Quest.TargetValue)
                    Complete();
            }
        );
}

/// <summary>
/// The first business created after Init completes the quest; its kind and the quest's TargetValue
/// play no part. The stock, crypto and car trackers work the same way.
/// </summary>
public sealed class BusinessQuestController : QuestController<BusinessCreateSignal>
{
    protected override void Subscribe() =>
        EventManager.Listen<BusinessCreateSignal, BaseBusiness>(this, _ => Complete());
}

public sealed class StockQuestController : QuestController<StockBuySignal>
{
    protected override void Subscribe() =>
        EventManager.Listen<StockBuySignal, StockBuyEntity>(this, _ => Complete());
}

public sealed class CryptoQuestController : QuestController<CryptoBuySignal>
{
    protected override void Subscribe() =>
        EventManager.Listen<CryptoBuySignal, CryptoBuyEntity>(this, _ => Complete());
}

public sealed class CarQuestController : QuestController<ItemBuyCarSignal>
{
    protected override void Subscribe() => EventManager.Listen<ItemBuyCarSignal>(this, Complete);
}
