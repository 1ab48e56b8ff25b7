using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// The alliance world's own draws, so that its bots never shift what the rest of the game draws. Seeded from the
/// game clock at first use: a test's clock is fixed, so its world comes out the same every time.
/// </summary>
[Controller]
public sealed class AllianceWorldRandom
{
    private Random? m_Random;

    public static Random Source => ApplicationContext.Current.GetBean<AllianceWorldRandom>().Generator;

    public static float Value => Source.NextSingle();

    private Random Generator => m_Random ??= new Random(unchecked((int)UnixTime.Now));
}
