/*
 * Throws random moves at the window manager and checks that stack, picture, fade and input agree
 * once things settle. Each round makes 1 to 11 moves with few or no frames between them, waits,
 * then compares. Notices can set off further moves from inside the manager's own work. All choices
 * come from one seeded Random, so a failing seed can be run again.
 */
namespace Brightmill.Tests.Ui.Windows;

public sealed class WindowStormTests
{
    private const int Rounds = 40;

    /// <summary>
    /// Kept in alphabetical order, which AssertAgreement relies on when it compares against sorted
    /// keys.
    /// </summary>
    private static readonly string[] s_Keys = ["A", "B", "C", "N", "R", "S"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void StackWindowsAndFadeAgreeAfterAnyStorm(int seed)
    {
        using var rig = new WindowRig();
        var random = new Random(seed);
        DeclareWindows(rig);
        int movesFromObservers = 0;
        rig.OnNotice = () =>
        {
            // Moves raise notices that may make moves, so a budget of six a round stops the chain.
            // Only a successful roll spends from it.
            if (random.Next(4) == 0 && movesFromObservers-- > 0)
                MakeMove(rig, random);
        };

        for (int round = 0; round < Rounds; round++)
        {
            movesFromObservers = 6;
            for (int move = random.Next(1, 12); move > 0; move--)
            {
                MakeMove(rig, random);
                // Gives 0 to 18 frames, and none two times in five, so moves often meet in the
                // same frame.
                rig.Frames(random.Next(3) * random.Next(10));
            }
            rig.Wait(8);
            AssertAgreement(rig);
        }
    }

    private static bool RemainsVisible(string key) => key is "R" or "S";

    private static void DeclareWindows(WindowRig rig)
    {
        foreach (string key in s_Keys)
        {
            rig.Declare(
                key,
                window =>
                    window
                        .SetIsUniqueInStack(key != "N")
                        .SetRemainVisibleWhenOverlaid(RemainsVisible(key))
                        .SetAlwaysUpdateBackground(key is "B" or "S")
            );
        }
    }

    private static void MakeMove(WindowRig rig, Random random)
    {
        string key = s_Keys[random.Next(s_Keys.Length)];
        switch (random.Next(24))
        {
            // When R or S is already in the stack, the guard fails and the roll falls to the next
            // case, which closes it instead.
            case < 12 when !(RemainsVisible(key) && rig.Manager.IsInStack(key)):
                rig.Manager.Open(key);
                break;
            case < 16:
                rig.Manager.Close(key);
                break;
            case < 18:
                rig.Views[key].SignalEvents.ProduceCloseSignal();
                break;
            case < 21:
                rig.Manager.PopWindow();
                break;
            case 21:
                rig.Manager.CloseAll();
                break;
            default:
                if (random.Next(2) == 0)
                    rig.Manager.CloseAllImmediate();
                Tween.KillAll();
                rig.ReloadScene();
                // The reload dropped these windows, so later moves need them declared again.
                DeclareWindows(rig);
                break;
        }
    }

    private static void AssertAgreement(WindowRig rig)
    {
        Assert.False(rig.App.Input.IsBlocked);
        string top = rig.Manager.Peek.TopWindowKey;
        if (top == "")
        {
            Assert.Equal("", rig.Picture);
            return;
        }
        Assert.EndsWith($"#{top}", rig.Picture);
        // Cuts '#' and the top key, so 'SR#A' leaves S and R, sorted because their order in the
        // stack varies.
        Assert.Equal(
            s_Keys.Where(key => key != top && RemainsVisible(key) && rig.Manager.IsInStack(key)),
            rig.Picture[..^2].Select(key => $"{key}").Order()
        );
        Assert.Equal(0.75f, rig.Fade!.Background.From.A);
        Assert.Equal(Vector2.Zero, rig.Views[top].Offset);
    }
}
