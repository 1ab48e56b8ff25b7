using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>Charges nothing: the client pays with a ticket or an ad first.</summary>
public sealed class SpeedUpUpgradeFakeRequest : PostFakeRequest<SpeedUpUpgradeRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, SpeedUpUpgradeRequestParams body)
    {
        if (world.FindAlliance(body.AllianceId) is not { UpgradeInfo.InProgress: true } alliance)
            return null;
        SpeedUp(alliance, body.Seconds, UnixTime.Now);
        return new Alliance(alliance);
    }

    /// <summary>Ends the upgrade when the seconds cover what remains.</summary>
    public static void SpeedUp(Alliance alliance, long seconds, long now)
    {
        AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
        long end = Math.Max(upgrade.EndDate - seconds, now);
        if (end > now)
        {
            upgrade.EndDate = end;
            alliance.UpgradeInfo = upgrade;
        }
        else
            alliance.EndUpgrade();
    }
}
