/*
 * Founds a mine, buys diamonds and gold for the first contract, signs it and then works through
 * the contracts that follow until none is left. The first round is played step by step for its
 * shots. After the money is topped up, a loop repeats buying, signing and waiting without shots,
 * and the last one shows the mine without contracts.
 */
using Brightmill.Game.Businesses.Mines.Views;

namespace Brightmill.Tools.Screens;

/// <summary>A mine from its first contract to its last.</summary>
public sealed class MiningTour : Tour
{
    protected override void Play()
    {
        Player.Dollars.AddLong(60_000_000_000);
        Player.Press("tab_business");
        foreach (string control in (string[])["business_start", "mining/category", "business_create"])
            Player.Press(control);
        Player.Press<MiningPanel>();
        Shot("MiningHelp");
        Player.Press("help/got_it");
        Shot("MiningView");
        Player.Press("mining/buy_resources");
        Shot("MiningResourcesView");
        Player.Press("mining/diamonds");
        Player.Type("23");
        Shot("DiamondsChosen");
        Player.Press("mining/buy");
        Player.Press("mining/buy_resources");
        Player.Press("mining/gold");
        // What the money left buys in a new game; a richer one keeps the rest.
        Player.Type("354");
        Player.Press("mining/buy");
        Shot("ReadyToSign");
        Player.Press("mining/sign");
        Player.Wait(2);
        Shot("Signing");
        Player.Press("business_info");
        Shot("MiningInfoView");
        Player.Back();
        Player.Back();
        Player.Away(TimeSpan.FromMinutes(5));
        Shot("MiningRow");
        Player.Dollars.Add(System.Numerics.BigInteger.Pow(10, 17));
        Player.Press<MiningPanel>();
        // Ends as soon as the mine no longer shows the button for buying resources. The limit of
        // 70 rounds keeps the tour from running forever if that button stays.
        for (int i = 0; i < 70 && Player.Sees("mining/buy_resources"); i++)
        {
            foreach (string resource in (string[])["mining/diamonds", "mining/gold"])
            {
                Player.Press("mining/buy_resources");
                Player.Press(resource);
                // One large amount is typed for both resources in each round, which spares the
                // loop from reading what the contract asks for.
                Player.Type("2000000");
                Player.Press("mining/buy");
            }
            Player.Tap("mining/sign");
            // Nine hours pass so that the signed contract can run out before the next round.
            Player.Away(TimeSpan.FromHours(9));
        }
        Shot("NoContracts");
    }
}
