namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>Carries a <see cref="StockCompetitionEnergyConfig"/>, after every change of the energy.</summary>
public sealed class ChangeStockCompetitionEnergySignal;

public sealed class SpendStockCompetitionEnergySignal;

/// <summary>Carries the restoration countdown's text, or "MAX" while the energy is full.</summary>
public sealed class UpdateStockCompetitionEnergyTimerSignal;

/// <summary>Carries an <see cref="IStockCompetitionEnergyView"/> that asks for the current state.</summary>
public sealed class UpdateStockCompetitionEnergyViewSignal;

/// <summary>A trade found no energy, or the player asked for more.</summary>
public sealed class OpenStockCompetitionEnergyPopupSignal;

public sealed class GetStockCompetitionEnergyForAdsSignal;

/// <summary>Carries a <see cref="StockCompetitionAdsEnergyConfig"/> that differs from the last one sent.</summary>
public sealed class ChangeStockCompetitionAdsEnergyStatusSignal;

/// <summary>Carries the text of the countdown to the next ads cycle.</summary>
public sealed class UpdateStockCompetitionAdsEnergyTimerSignal;

/// <summary>Carries an <see cref="IStockCompetitionAdsEnergyView"/> that became active.</summary>
public sealed class UpdateStockCompetitionAdsEnergyViewSignal;

/// <summary>Carries the new balance, a <see cref="BigInteger"/> of hundredths.</summary>
public sealed class ChangeStockCompetitionPointsSignal;

public sealed class SpendStockCompetitionPointsSignal;

/// <summary>Carries the new balance, a <see cref="BigInteger"/> of whole units.</summary>
public sealed class ChangeStockCompetitionCurrencySignal;

public sealed class SpendStockCompetitionCurrencySignal;

/// <summary>Carries an <see cref="IStockCompetitionCurrencyView"/> that asks for the current value.</summary>
public sealed class UpdateStockCompetitionCurrencyViewSignal;
