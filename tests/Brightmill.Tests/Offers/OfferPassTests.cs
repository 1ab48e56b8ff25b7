/*
 * Gives the shipped offers one shared priority and no duration, so that they end as soon as they
 * start, and samples their statuses over four frames. If an evaluation started another from within
 * itself, offers would change more than once in a frame or drift apart. The expected picture is
 * one common status per frame, alternating between Active and Wasted.
 */
using Brightmill.Game.Offers;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Offers;

public sealed class OfferPassTests
{
    [Fact]
    public void Offers_of_one_priority_that_end_as_soon_as_they_start_are_evaluated_once_a_frame_not_inside_one_another()
    {
        // Packaged, so trusted: a served table like this is refused before it reaches the offers.
        using var player = new Player(
            new()
            {
                HasOffers = true,
                Prepare = app =>
                    OfferTables.Change(
                        app,
                        table =>
                        {
                            foreach (JObject offer in table["offers"]!.Cast<JObject>())
                            {
                                (offer["duration"], offer["cooldown"], offer["priority"]) = (
                                    0,
                                    -1,
                                    int.MaxValue
                                );
                                // Without triggers no offer waits for a condition of its own, so
                                // they can move in step.
                                offer.Remove("triggers");
                            }
                        }
                    ),
            }
        );
        // Controllers that were not initialised take no part in the passes and would add a status
        // that does not change.
        List<IOfferController> rotation =
        [
            .. player
                .Scene.FindAll<Node>()
                .OfType<IPriorityOfferController>()
                .Where(offer => offer.IsInitialized),
        ];
        var statuses = new List<int[]>();
        for (int frame = 0; frame < 4; frame++)
        {
            player.Frames(1);
            // Distinct leaves one entry when the offers agree in that frame, which the Single
            // check below relies on.
            statuses.Add([.. rotation.Select(offer => offer.GetStatus()).Distinct()]);
        }

        // One pass a frame: the offers that the last pass started end in this one, and start again in the next.
        Assert.NotEmpty(rotation);
        Assert.All(statuses, frame => Assert.Single(frame));
        int[] sequence = [.. statuses.Select(frame => frame[0])];
        // The first sampled frame may fall on either half of the cycle, so the expected sequence
        // is chosen by its status.
        Assert.Equal(
            sequence[0] == OfferStatus.Active
                ? [OfferStatus.Active, OfferStatus.Wasted, OfferStatus.Active, OfferStatus.Wasted]
                : [OfferStatus.Wasted, OfferStatus.Active, OfferStatus.Wasted, OfferStatus.Active],
            sequence
        );
    }
}
