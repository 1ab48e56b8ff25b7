using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// The alliance world's own draws, so that its bots never shift what the rest of the game draws. Seeded from the
/// game clock at first use: a test's clock is fixed, so its world comes out the same every time. It is held by
/// the application rather than looked up as a bean, since a catch-up draws thousands of times.
/// </summary>
public static class AllianceWorldRandom
{
    public static Random Source => Application.Current.State<Holder>().Generator;

    public static float Value => Source.NextSingle();

    private sealed class Holder
    {
        private Random? m_Random;

        public Random Generator => m_Random ??= new Random(unchecked((int)UnixTime.Now));
    }
}
