namespace Brightmill.Game.Investments.Coins;

public sealed record CryptoBuyEntity(Crypto Crypto, long Value);

public sealed record CryptoSoldEntity(Crypto Crypto, long Value, MyCrypto? MyCrypto);

/// <summary>The coins held, at current and at book prices.</summary>
public sealed record CryptoIncomeUpdateEntity(BigInteger CryptoPortfolio, BigInteger LastPortfolioCost);

public sealed class CryptoMarketOpenSignal : ISignal;

/// <summary>Opens the window of the <see cref="Crypto"/> it carries.</summary>
public sealed class CurrentCryptoWindowSignal : ISignal<Crypto>;

/// <summary>Carries a <see cref="Crypto"/>.</summary>
public sealed class CryptoBuyWindowOpenSignal : ISignal<Crypto>;

/// <summary>Carries a <see cref="CryptoBuyEntity"/>.</summary>
public sealed class CryptoBuySignal : ISignal<CryptoBuyEntity>;

/// <summary>Opens the window of the <see cref="MyCrypto"/> it carries.</summary>
public sealed class CurrentCryptoSoldWindowSignal : ISignal<MyCrypto>;

/// <summary>Carries a <see cref="MyCrypto"/>.</summary>
public sealed class CryptoSoldWindowOpenSignal : ISignal<MyCrypto>;

/// <summary>Carries a <see cref="CryptoSoldEntity"/>.</summary>
public sealed class CryptoSoldSignal : ISignal<CryptoSoldEntity>;

/// <summary>Carries a <see cref="CryptoIncomeUpdateEntity"/>.</summary>
public sealed class CryptoIncomeUpdateSignal : ISignal<CryptoIncomeUpdateEntity>;

/// <summary>Carries the <see cref="MyCrypto"/> that was bought into or sold from.</summary>
public sealed class OnCryptoBalanceChangeSignal : ISignal<MyCrypto>;
