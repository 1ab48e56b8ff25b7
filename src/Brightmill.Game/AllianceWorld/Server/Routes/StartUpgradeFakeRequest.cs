using System.Numerics;

namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Starts only what can start: the bank holds the price, none runs and the level is below the top.</summary>
public sealed class StartUpgradeFakeRequest : PostFakeRequest<StartUpgradeRequestParams>
{
    private const int CentsPerDollar = 100;

    protected override object? Handle(FakeAllianceServerData world, StartUpgradeRequestParams body)
    {
        if (world.FindAlliance(body.AllianceId) is not { } alliance)
            return null;
        BigInteger price = AllianceMoney.Parse(body.UpgradePrice) * CentsPerDollar;
        if (alliance.UpgradeInfo.InProgress || alliance.IsMaxLevel || alliance.MoneyBigInt < price)
            return null;
        alliance.StartUpgrade(body.UpgradeTime, price);
        return new Alliance(alliance);
    }
}
