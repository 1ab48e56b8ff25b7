using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Banks;

/// <summary>A bank's record. Amounts are cents as two's-complement bytes, least significant first.</summary>
[StoredType("Businesses.Bank.BankBusinessData")]
public sealed class BankBusinessData
    : BusinessData,
        ITotalProfitData,
        IUpgradeData,
        ITimerMendableRecord,
        IPaysTimeAway
{
    /// <summary>Seconds from one balance step to the next.</summary>
    public const int UpdateDelay = 1_200;

    public const float StartDepositPercent = 7.04f;
    public const float StartCreditPercent = 8.85f;

    private byte[]? m_TotalProfit;
    private byte[]? m_Capitalization;
    private byte[]? m_Value;

    public float DepositPercent { get; set; } = StartDepositPercent;
    public float CreditPercent { get; set; } = StartCreditPercent;
    public long UpgradeDate { get; set; }
    public bool IsUpgradeInProgress { get; set; }

    /// <summary>Always 1: the level is the base record's.</summary>
    public int CurrentLevel { get; set; } = 1;

    /// <summary>The unix second at which the next balance step falls due.</summary>
    public long NextUpdateDate { get; set; }

    public float CurrentDepositPercent { get; set; } = StartDepositPercent;
    public float CurrentCreditPercent { get; set; } = StartCreditPercent;

    public BigInteger TotalProfit
    {
        get => Read(m_TotalProfit) ?? 0;
        set => m_TotalProfit = value.ToByteArray();
    }

    public BigInteger Capitalization
    {
        get => Read(m_Capitalization) ?? 0;
        set => m_Capitalization = value.ToByteArray();
    }

    /// <summary>Null for a vault that was never written, which counts as full.</summary>
    public BigInteger? Value
    {
        get => Read(m_Value);
        set => m_Value = value?.ToByteArray();
    }

    bool IUpgradeData.IsUpgradeStarted
    {
        get => IsUpgradeInProgress;
        set => IsUpgradeInProgress = value;
    }

    /// <summary>The percents' bounds and the top level are the table's, applied at start.</summary>
    protected override void MendValues(Mending mending)
    {
        DepositPercent = mending.Clamp("bank's deposit percent", DepositPercent, 0, 100, StartDepositPercent);
        CreditPercent = mending.Clamp("bank's credit percent", CreditPercent, 0, 100, StartCreditPercent);
        CurrentDepositPercent = mending.Clamp(
            "bank's running deposit percent",
            CurrentDepositPercent,
            0,
            100,
            DepositPercent
        );
        CurrentCreditPercent = mending.Clamp(
            "bank's running credit percent",
            CurrentCreditPercent,
            0,
            100,
            CreditPercent
        );
        CurrentLevel = mending.Clamp("bank's level copy", CurrentLevel, 1, 1);
        // No step falls due before there was a clock; how near now it lies is the timers' rule.
        NextUpdateDate = mending.Clamp("bank's next step", NextUpdateDate, 0, long.MaxValue);
        TotalProfit = mending.Total("bank's total profit", TotalProfit);
        Capitalization = mending.Amount("bank's capitalization", Capitalization);
        if (Value is { } vault)
            Value = mending.Amount("bank's vault", vault);
    }

    /// <summary>
    /// The next step falls due within a step of now, and not before the time paid up to: the steps before that were
    /// taken while the game ran, and a start would take them again.
    /// </summary>
    public void MendTimers(long now, long lastPayment, List<string> changes)
    {
        NextUpdateDate = TimerLimit.AtMost(NextUpdateDate, now, UpdateDelay, "the bank's next step", changes);
        if (NextUpdateDate >= lastPayment)
            return;
        changes.Add($"the bank's next step {NextUpdateDate} lay before the last payment {lastPayment}");
        NextUpdateDate = lastPayment;
    }

    /// <summary>The steps that fell due over time away are paid as income is.</summary>
    public void SkipPaid(long seconds, long until) =>
        NextUpdateDate = TimerLimit.Skipped(NextUpdateDate, seconds, until);

    private static BigInteger? Read(byte[]? bytes) => bytes is { Length: > 0 } ? new BigInteger(bytes) : null;
}
