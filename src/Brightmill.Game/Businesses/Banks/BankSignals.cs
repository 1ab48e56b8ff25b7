using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Banks;

// Each carries the bank that the window shows.
public sealed class OpenBankInfoViewSignal : ISignal<BaseBusiness>;

public sealed class StartUpgradeBankSignal : ISignal<BaseBusiness>;

public sealed class BankUpgradeCompleteSignal : ISignal<BaseBusiness>;

public sealed class OpenBankSettingsViewSignal : ISignal<BaseBusiness>;

/// <summary>Carries the <see cref="BankPercentsInfo"/> that the settings window saves.</summary>
public sealed class ChangeBankPercentsSignal : ISignal<BankPercentsInfo>;

public sealed record BankPercentsInfo(BaseBusiness Business, float DepositPercent, float CreditPercent);

/// <summary>What the bank window shows. Percents are the chosen ones; amounts are cents, per hour but the last.</summary>
public sealed record BankInfo(
    float DepositPercent,
    float CreditPercent,
    BigInteger Value,
    BigInteger Capacity,
    BigInteger TotalInCredits,
    float InCreditsPercent,
    BigInteger IncomeFromCredits,
    BigInteger PayingToInvestors,
    BigInteger PayingFromInvestors
);

/// <summary>The chosen percents within their ranges.</summary>
public sealed record BankSettingsInfo(
    float MinDepositPercent,
    float MaxDepositPercent,
    float DepositPercent,
    float MinCreditPercent,
    float MaxCreditPercent,
    float CreditPercent
);
