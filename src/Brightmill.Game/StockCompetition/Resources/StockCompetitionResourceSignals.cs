namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>Carries a <see cref="StockCompetitionEnergyConfig"/>, after every change of the energy.</summary>
public sealed class ChangeStockCompetitionEnergySignal : ISignal<StockCompetitionEnergyConfig>;

public sealed class SpendStockCompetitionEnergySignal : ISignal;

/// <summary>Carries the restoration countdown's text, or "MAX" while the energy is full.</summary>
public sealed class UpdateStockCompetitionEnergyTimerSignal : ISignal<string>;

/// <summary>Carries an <see cref="IStockCompetitionEnergyView"/> that asks for the current state.</summary>
public sealed class UpdateStockCompetitionEnergyViewSignal : ISignal<IStockCompetitionEnergyView>;

/// <summary>A trade found no energy, or the player asked for more.</summary>
public sealed class OpenStockCompetitionEnergyPopupSignal : ISignal;

public sealed class GetStockCompetitionEnergyForAdsSignal : ISignal;

/// <summary>Carries a <see cref="StockCompetitionAdsEnergyConfig"/> that differs from the last one sent.</summary>
public sealed class ChangeStockCompetitionAdsEnergyStatusSignal : ISignal<StockCompetitionAdsEnergyConfig>;

/// <summary>Carries the text of the countdown to the next ads cycle.</summary>
public sealed class UpdateStockCompetitionAdsEnergyTimerSignal : ISignal<string>;

/// <summary>Carries an <see cref="IStockCompetitionAdsEnergyView"/> that became active.</summary>
public sealed class UpdateStockCompetitionAdsEnergyViewSignal : ISignal<IStockCompetitionAdsEnergyView>;

/// <summary>Carries the new balance, a <see cref="BigInteger"/> of hundredths.</summary>
public sealed class ChangeStockCompetitionPointsSignal : ISignal<BigInteger>;

public sealed class SpendStockCompetitionPointsSignal : ISignal;

/// <summary>Carries an <see cref="IStockCompetitionPointsView"/> that asks for the current balance.</summary>
public sealed class UpdateStockCompetitionPointsViewSignal : ISignal<IStockCompetitionPointsView>;

/// <summary>Carries the new balance, a <see cref="BigInteger"/> of whole units.</summary>
public sealed class ChangeStockCompetitionCurrencySignal : ISignal<BigInteger>;

public sealed class SpendStockCompetitionCurrencySignal : ISignal;

/// <summary>Carries an <see cref="IStockCompetitionCurrencyView"/> that asks for the current value.</summary>
public sealed class UpdateStockCompetitionCurrencyViewSignal : ISignal<IStockCompetitionCurrencyView>;
