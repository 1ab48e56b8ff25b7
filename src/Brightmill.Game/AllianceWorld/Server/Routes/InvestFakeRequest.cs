using System.Numerics;

namespace Brightmill.Game.AllianceWorld.Server.Routes;

/// <summary>
/// The bank takes only what the next upgrade still needs; the rest goes back as cashback. A bank already above
/// the price takes nothing, so neither it nor the member's total ever falls here.
/// </summary>
public sealed class InvestFakeRequest : PostFakeRequest<AllianceInvestRequestParams>
{
    protected override object? Handle(FakeAllianceServerData world, AllianceInvestRequestParams body)
    {
        if (world.FindAlliance(body.AllianceId) is not { } alliance)
            return null;
        if (alliance.FindMember(body.PlayerId) is not { } member)
            return null;
        BigInteger amount = AllianceMoney.Parse(body.Money);
        BigInteger price = AllianceMoney.Parse(body.UpgradePrice);
        BigInteger taken = Invest(alliance, member, amount, price);
        return new AllianceInvestResponse(AllianceMoney.Format(amount - taken), new Alliance(alliance));
    }

    /// <summary>What the bank took of the amount; the bots invest by the same rule.</summary>
    public static BigInteger Invest(
        Alliance alliance,
        AllianceMember member,
        BigInteger amount,
        BigInteger price
    )
    {
        BigInteger bank = alliance.MoneyBigInt;
        BigInteger taken = BigInteger.Max(0, BigInteger.Min(amount, price - bank));
        alliance.SetMoney(AllianceMoney.Format(bank + taken));
        member.SetInvested(AllianceMoney.Format(AllianceMoney.Parse(member.Invested) + taken));
        return taken;
    }
}
