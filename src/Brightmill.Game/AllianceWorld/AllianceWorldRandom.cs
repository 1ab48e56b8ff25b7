using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// The alliance world's own draws, so that its bots never shift what the rest of the game draws. Seeded from the
/// game clock at first use: a test's clock is fixed, so its world comes out the same every time. It is held by
/// the application rather than looked up as a bean, and the last one found is kept at hand, since a catch-up draws
/// thousands of times.
/// </summary>
public static class AllianceWorldRandom
{
    [ThreadStatic]
    private static WeakReference<Application>? s_Application;

    [ThreadStatic]
    private static Random? s_Random;

    public static Random Source
    {
        get
        {
            Application current = Application.Current;
            if (
                s_Random is { } random
                && s_Application is { } last
                && last.TryGetTarget(out Application? application)
                && ReferenceEquals(application, current)
            )
                return random;
            Random found = current.State<Holder>().Generator;
            (s_Application, s_Random) = (new WeakReference<Application>(current), found);
            return found;
        }
    }

    public static float Value => Source.NextSingle();

    private sealed class Holder
    {
        private Random? m_Random;

        public Random Generator => m_Random ??= new Random(unchecked((int)UnixTime.Now));
    }
}
