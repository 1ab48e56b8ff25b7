/*
 * Covers the minimum version rule at two levels: the comparison alone, through
 * ForceUpdatePlatformInfo, and a whole game that gets its rules from a scripted live-ops answer.
 * The latter either stays on the update screen or starts.
 */
using Brightmill.Game.Platform.ForceUpdate;
using Brightmill.Tests.Network;
using Version = Brightmill.Game.Platform.ForceUpdate.Version;

namespace Brightmill.Tests.Platform;

public class ForceUpdateTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9.0. A fourth part is ignored, a minimum of
    /// "soon" blocks nobody, and the skipped entry 1.4 lets 1.4.0 through below the minimum.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.4.3", null, false)]
    [InlineData("1.9.0", "1.10", null, false)]
    [InlineData("1.4.3", "1.4.3.9", null, true)]
    [InlineData("1.5.0", "1.4.9", null, true)]
    [InlineData("2.0.0", "1.9.9", null, true)]
    [InlineData("2.0.4", "2.x.5", null, false)]
    [InlineData("0.0.1", "soon", null, true)]
    [InlineData("1.4.0", "1.5.0", "1.4", true)]
    public void AVersionPassesUnlessItIsBelowTheMinimum(
        string installed,
        string minimum,
        string? skipped,
        bool passes
    ) =>
        Assert.Equal(
            passes,
            new ForceUpdatePlatformInfo("linux", "", minimum, [skipped]).Allows(Version.Parse(installed))
        );

    [Fact]
    public void AnOutdatedGameOffersOnlyTheStorePage()
    {
        using var game = new OnlineGame();
        // The android rule does not apply here, and the first linux rule decides: the later one
        // with 0.1 would let the game in.
        game.Answer(
            OnlineGame.LiveOpsPath,
            """
            { ForceUpdate: { enabled: true, platforms: [
              { platform: 'android', min_version: '0.1' },
              { platform: 'linux', min_version: '1.0.1', store_page: 'https://example.com/get' },
              { platform: 'linux', min_version: '0.1' }
            ] } }
            """
        );
        // The core never loads behind the update screen, so waiting for it would not end.
        Player player = game.Start(waitsForCore: false);
        player.Wait(3);

        player.Back();
        player.TapAt(Vector2.One);
        player.Wait(40);
        player.Press("force_update_button");

        Assert.Equal(["https://example.com/get"], player.Host.OpenedLinks);
        Assert.False(player.IsCoreLoaded);
        Assert.False(player.App.WantsImmediateFrame);
    }

    [Fact]
    public void APlatformWithoutARuleStarts()
    {
        using var game = new OnlineGame();
        game.Answer(OnlineGame.LiveOpsPath, "{ ForceUpdate: { enabled: true } }");

        game.Start().ExpectError("[Force update] Platform not found");
    }
}
