using Brightmill.Game.Persistence.Save;
using Brightmill.Headless.Endurance;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestSaveTests
{
    [Fact]
    public void The_soaks_save_check_lets_the_local_events_id_pass_and_nothing_else_below_zero()
    {
        using var game = new ContestGame();
        game.Join();
        game.Player.Restart(TimeSpan.FromDays(4));
        game.Contest.TakeReward();
        SaveContents Save() => new(game.Player.Get<MainDataManager>().CreateSaveData());

        Assert.Equal(
            [-1, -1],
            new[] { game.Data.ParticipatedEvents[0], game.Data.LastEventWhereRewardIsReceived }
        );
        Assert.Empty(Save().NegativeNumbers);

        game.Data.CoreWindowOpenCountOnCurrentEvent = -1;
        Assert.Equal(
            ["StockCompetitionData.m_CoreWindowOpenCountOnCurrentEvent = -1"],
            Save().NegativeNumbers
        );
    }
}
