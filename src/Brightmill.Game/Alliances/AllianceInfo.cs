/*
 * Takes a snapshot of one alliance for display: its money, the price of its next upgrade, and what
 * can be done now. Of works out the price and flags, and the private constructor derives the state
 * from them. Only the Alliance reference stays live, so build a new instance after a change.
 */
using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances;

/// <summary>The player's own alliance as the windows show it. <see cref="Alliance"/> is the cached entry itself.</summary>
public sealed class AllianceInfo
{
    private AllianceInfo(
        Alliance alliance,
        BigInteger money,
        BigInteger upgradePrice,
        bool isMaxLevel,
        bool isLeader
    )
    {
        Alliance = alliance;
        Money = money;
        UpgradePrice = upgradePrice;
        IsMaxLevel = isMaxLevel;
        IsLeader = isLeader;
        // A running upgrade wins over money. The top level plays no part here, so read IsMaxLevel
        // alongside the state.
        State =
            alliance.UpgradeInfo.InProgress ? AllianceState.UpgradeInProgress
            : money >= upgradePrice ? AllianceState.ReadyToUpgrade
            : AllianceState.ReadyToInvest;
    }

    public Alliance Alliance { get; }

    /// <summary>Cents.</summary>
    public BigInteger Money { get; }

    /// <summary>Cents; zero where the table has no price for the level.</summary>
    public BigInteger UpgradePrice { get; }

    public bool IsMaxLevel { get; }
    public AllianceState State { get; }
    public bool IsLeader { get; }

    public static AllianceInfo Of(Alliance alliance, AllianceDto? config, string? playerId)
    {
        int index = alliance.Level - 1;
        List<string>? prices = config?.UpgradePrices;
        // Table prices are dollars and money is cents: at level 3, entry 2 holding "500" gives
        // 50000.
        BigInteger price =
            prices is not null && index >= 0 && index < prices.Count
                ? AllianceMoney.Parse(prices[index]) * 100
                : BigInteger.Zero;
        // Without a table the top level is 0, so an alliance of any level from 0 up counts as
        // being at the top.
        return new AllianceInfo(
            alliance,
            alliance.MoneyBigInt,
            price,
            alliance.Level >= (config?.MaxLevel ?? 0),
            string.Equals(alliance.GetLeader()?.Player?.PlayerId, playerId, StringComparison.Ordinal)
        );
    }
}
