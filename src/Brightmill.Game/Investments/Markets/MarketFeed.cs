namespace Brightmill.Game.Investments.Markets;

/// <summary>What a market is paid in, as its trade windows show and follow it.</summary>
public interface IBalanceSource
{
    /// <summary>In cents.</summary>
    BigInteger Value { get; }

    /// <summary>Calls <paramref name="changed"/> after every change of the balance while the listener lives.</summary>
    void Listen(Node listener, Action changed);
}

/// <summary>Subscribes a market window to the signal that announces its market's new prices.</summary>
public delegate void RefreshSignal(Node listener, Action changed);

public static class MarketRefresh
{
    public static RefreshSignal On<TSignal>()
        where TSignal : ISignal => (listener, changed) => listener.Listen<TSignal>(changed);
}

/// <summary>What a market's windows follow: the signal of its new prices, and the text key naming what it trades in.</summary>
public sealed record MarketFeed(RefreshSignal Prices, string BalanceKey);
