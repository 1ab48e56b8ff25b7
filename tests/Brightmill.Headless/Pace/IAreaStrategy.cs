namespace Brightmill.Headless.Pace;

/// <summary>
/// How a player uses one area of the game. Every class in this assembly that implements it joins each run; nothing
/// lists them, so a new area brings its own file and the ranking of purchases takes it in.
/// </summary>
public interface IAreaStrategy
{
    /// <summary>What the area has earned so far, in cents, by source, as the game itself counts it.</summary>
    IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game);

    /// <summary>Takes what costs no money, such as a gift, a ticket or a boost for an ad.</summary>
    void TakeFree(PaceGame game) { }

    /// <summary>What could be bought now or after saving up, each with the income it adds.</summary>
    IEnumerable<Purchase> Offers(PaceGame game);

    /// <summary>
    /// Spends that many seconds of a visit on something better than waiting, stepping the time itself. False
    /// when nothing here pays, which leaves the time to pass in one go.
    /// </summary>
    bool Fill(PaceGame game, double seconds) => false;
}
