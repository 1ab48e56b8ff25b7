using Brightmill.Game.Businesses;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Tools;

/// <summary>Writes a late game's save, left with an upgrade and a boost running. Each release keeps one for the tests.</summary>
public sealed class LateGameCommand : ICommand
{
    public string Name => "late-game";
    public string Usage => "OUT_FILE";

    public int Run(Arguments arguments)
    {
        string path = arguments.Next("OUT_FILE");
        arguments.End();

        using Player player = LateGame.Start();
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
        player.App.Quit();
        File.Copy(player.Host.PathOf(Path.Combine("Data", SaveFolder.FileQuit)), path, overwrite: true);
        return 0;
    }
}
