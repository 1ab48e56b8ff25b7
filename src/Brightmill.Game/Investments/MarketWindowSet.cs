using Brightmill.Game.Investments.Markets;

namespace Brightmill.Game.Investments;

/// <summary>
/// What tells one market's windows apart: each window's key and the signal that opens it. The hub declares every
/// market's windows from such a description, by the same code.
/// </summary>
public sealed class MarketWindowSet<TRecord, THolding>
    where TRecord : MarketRecord
    where THolding : MarketHolding
{
    /// <summary>The market as the log line of a market that did not start names it.</summary>
    public required string Name { get; init; }

    /// <summary>The badge that opening the list dismisses.</summary>
    public required string Alert { get; init; }

    public required WindowOpener List { get; init; }

    /// <summary>The list of the player's holdings, where the market has one.</summary>
    public WindowOpener? Holdings { get; init; }

    public required WindowOpener<TRecord> Quote { get; init; }

    public required WindowOpener<TRecord> Buy { get; init; }

    public required WindowOpener<THolding> Holding { get; init; }

    public required WindowOpener<THolding> Sell { get; init; }
}

/// <summary>A window's key and the signal that opens it.</summary>
public sealed record WindowOpener(string Key, Action<Node, Action> Listen)
{
    public static WindowOpener On<TSignal>(string key)
        where TSignal : ISignal => new(key, (node, open) => node.Listen<TSignal>(open));
}

/// <summary>A window's key and the signal that opens it for the <typeparamref name="TArg"/> that it carries.</summary>
public sealed record WindowOpener<TArg>(string Key, Action<Node, Action<TArg>> Listen)
{
    public static WindowOpener<TArg> On<TSignal>(string key)
        where TSignal : ISignal<TArg> => new(key, (node, open) => node.Listen<TSignal, TArg>(open));
}
