namespace Brightmill.Game.Investments.Coins;

public sealed record CryptoBuyEntity(Crypto Crypto, long Value);

public sealed record CryptoSoldEntity(Crypto Crypto, long Value, MyCrypto? MyCrypto);

/// <summary>The coins held, at current and at book prices.</summary>
public sealed record CryptoIncomeUpdateEntity(BigInteger CryptoPortfolio, BigInteger LastPortfolioCost);

public sealed class CryptoMarketOpenSignal;

/// <summary>Opens the window of the <see cref="Crypto"/> it carries.</summary>
public sealed class CurrentCryptoWindowSignal;

/// <summary>Carries a <see cref="Crypto"/>.</summary>
public sealed class CryptoBuyWindowOpenSignal;

/// <summary>Carries a <see cref="CryptoBuyEntity"/>.</summary>
public sealed class CryptoBuySignal;

/// <summary>Opens the window of the <see cref="MyCrypto"/> it carries.</summary>
public sealed class CurrentCryptoSoldWindowSignal;

/// <summary>Carries a <see cref="MyCrypto"/>.</summary>
public sealed class CryptoSoldWindowOpenSignal;

/// <summary>Carries a <see cref="CryptoSoldEntity"/>.</summary>
public sealed class CryptoSoldSignal;

/// <summary>Carries a <see cref="CryptoIncomeUpdateEntity"/>.</summary>
public sealed class CryptoIncomeUpdateSignal;

/// <summary>Carries the <see cref="MyCrypto"/> that was bought into or sold from.</summary>
public sealed class OnCryptoBalanceChangeSignal;
