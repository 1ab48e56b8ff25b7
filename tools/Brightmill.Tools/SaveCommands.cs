using Brightmill.Game.Businesses;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Tools;

/// <summary>Writes the save of a game made in a moment, as it stands when the player quits.</summary>
public abstract class SaveCommand : ICommand
{
    public abstract string Name { get; }
    public string Usage => "OUT_FILE";

    public int Run(Arguments arguments)
    {
        string path = arguments.Next("OUT_FILE");
        arguments.End();
        Write(path, DateTime.UtcNow);
        return 0;
    }

    /// <summary>Saved at <paramref name="utcNow"/> in this machine's zone, so that a game on its clock finds it fresh.</summary>
    public void Write(string path, DateTime utcNow)
    {
        using Player player = Start(
            new PlayerOptions
            {
                Host = new HeadlessHost { UtcNow = utcNow, Zone = TimeZoneInfo.Local },
                HasAchievements = true,
            }
        );
        player.App.Quit();
        File.Copy(player.Host.PathOf(Path.Combine("Data", SaveFolder.FileQuit)), path, overwrite: true);
    }

    protected abstract Player Start(PlayerOptions options);
}

/// <summary>A late game, left with an upgrade and a boost running. Each release keeps one for the tests.</summary>
public sealed class LateGameCommand : SaveCommand
{
    public override string Name => "late-game";

    protected override Player Start(PlayerOptions options)
    {
        Player player = LateGame.Start(options);
        player.Tickets.BuySkipIt(5);
        player.Press("tab_business");
        // A factory, so that the save holds a running upgrade whatever the other kinds are.
        BaseBusiness last = player
            .Get<BusinessController>()
            .CreatedBusinesses.Last(business =>
                business.Category.Name == BusinessConstants.FactoryBusinessName
            );
        player.Press<BusinessCreatedPanel>(row => row.Business == last);
        player.Press("help/got_it");
        player.Press("business_upgrade");
        player.Press("income_boost");
        return player;
    }
}

/// <summary>A new game with money enough for everything, and nothing bought.</summary>
public sealed class RichGameCommand : SaveCommand
{
    public override string Name => "rich-game";

    protected override Player Start(PlayerOptions options) => RichGame.Start(options);
}

/// <summary>A late game with every area in use, twenty full alliances and a contest entered.</summary>
public sealed class FullWorldCommand : SaveCommand
{
    public override string Name => "full-world";

    protected override Player Start(PlayerOptions options) => FullWorld.Start(options);
}
