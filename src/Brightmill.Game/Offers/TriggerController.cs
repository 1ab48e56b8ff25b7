/*
 * Keeps the triggers that decide which offers apply, and tests offer rules against them.
 * TriggerController loads the saved triggers into a set, writes each real change through to the
 * save, and raises UpdateOffersSignal from the methods that promise it. TriggersChecker reads that
 * same set and walks a rule tree recursively: a node without operands asks for a trigger, and one
 * with operands combines their results.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Offers;

/// <summary>The collected trigger texts, mirrored into the save, which re-evaluate the offers when they change.</summary>
public sealed class TriggerController : ITriggerController
{
    private readonly IOfferDataController m_Data;
    private readonly HashSet<string> m_Triggers;
    /// <summary>
    /// Identifies this object's subscriptions, so Dispose removes exactly those made in the
    /// constructor.
    /// </summary>
    private readonly object m_Listener = new();

    public TriggerController(IOfferDataController offersDataController)
    {
        m_Data = offersDataController;
        // A copy of the saved triggers, compared by ordinal value, so "Car" and "car" are two
        // different triggers.
        m_Triggers = new HashSet<string>(m_Data.GetTriggers(), StringComparer.Ordinal);
        EventManager.Listen<AddOfferTriggerSignal, string>(m_Listener, AddTriggerAndProduceUpdateEvent);
        EventManager.Listen<RemoveOfferTriggerSignal, string>(m_Listener, RemoveTriggerAndProduceUpdateEvent);
    }

    /// <summary>
    /// The live set and not a snapshot, so a caller that keeps it sees later changes.
    /// </summary>
    public IReadOnlySet<string> Triggers => m_Triggers;

    /// <summary>
    /// A trigger that is already present raises no signal, so repeating it does not make the offers
    /// be evaluated again.
    /// </summary>
    public void AddTriggerAndProduceUpdateEvent(string trigger)
    {
        if (Add(trigger))
            EventManager.Trigger<UpdateOffersSignal>();
    }

    public void RemoveTriggerAndProduceUpdateEvent(string trigger)
    {
        if (Remove(trigger))
            EventManager.Trigger<UpdateOffersSignal>();
    }

    /// <summary>
    /// Changes the set and the save without a signal, for callers that see to the evaluation
    /// themselves or do not need one.
    /// </summary>
    public void AddTrigger(string trigger) => Add(trigger);

    public void RemoveTrigger(string trigger) => Remove(trigger);

    public bool HasTrigger(string trigger) => m_Triggers.Contains(trigger);

    public void Dispose()
    {
        EventManager.StopListen<AddOfferTriggerSignal>(m_Listener);
        EventManager.StopListen<RemoveOfferTriggerSignal>(m_Listener);
    }

    private bool Add(string trigger)
    {
        // The set decides whether this is a change: a duplicate returns false and does not reach
        // the save.
        if (!m_Triggers.Add(trigger))
            return false;
        m_Data.AddTrigger(trigger);
        return true;
    }

    private bool Remove(string trigger)
    {
        if (!m_Triggers.Remove(trigger))
            return false;
        m_Data.Remove(trigger);
        return true;
    }
}

/// <summary>Tests a rule tree against the collected triggers.</summary>
public sealed class TriggersChecker(ITriggerController triggerController)
{
    public const int MaxDepth = 100;
    public const string And = "and";
    public const string Or = "or";
    public const string Not = "not";

    public bool CheckOperands(OperandDto operandDto) =>
        CheckOperands(operandDto, triggerController.Triggers, 0);

    public static bool CheckOperands(OperandDto operandDto, IReadOnlySet<string> triggers, int depth)
    {
        // The root has depth 0, so levels 0 to 99 are evaluated and a node at depth 100 counts as
        // false. This bounds the recursion.
        if (depth >= MaxDepth)
        {
            Log.Error("Use simpler rules in json");
            return false;
        }
        if (operandDto.Operands is not { } operands)
        {
            bool holds = triggers.Contains(operandDto.Key);
            // Each offer's rules are weighed again with every change of the triggers.
            Log.Debug($"{operandDto.Key} {(holds ? "True" : "False")}");
            return holds;
        }
        // An operator without operands is refused when the table is read, so these lists are never empty.
        switch (operandDto.Key)
        {
            case And:
            case Or:
                // The first operand seeds the result and the rest are folded in. With only trigger
                // a collected, "and" over a and b gives true && false, which is false, while "or"
                // gives true.
                bool result = CheckOperands(operands[0], triggers, depth + 1);
                for (int i = 1; i < operands.Count; i++)
                {
                    // Every operand is evaluated: each leaf logs its line.
                    bool next = CheckOperands(operands[i], triggers, depth + 1);
                    result = operandDto.Key == And ? result && next : result || next;
                }
                return result;
            case Not:
                if (operands.Count > 1)
                    Log.Error("u have more than 1 operators for [not]. I've ignored others");
                // Only the first operand counts: with a collected, "not" over a and b is false
                // whatever b is.
                return !CheckOperands(operands[0], triggers, depth + 1);
            // An unknown operator counts as false, and its operands are not evaluated.
            default:
                return false;
        }
    }
}
