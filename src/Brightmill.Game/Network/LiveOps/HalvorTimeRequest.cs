/*
 * Passes on TimeMaster.Now, read afresh at each call, behind an interface.
 */
namespace Brightmill.Game.Network.LiveOps;

public interface IHalvorTimeRequest
{
    DateTime GetNow();
}

public sealed class HalvorTimeRequest : IHalvorTimeRequest
{
    public DateTime GetNow() => TimeMaster.Now;
}
