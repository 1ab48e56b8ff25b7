using System.Reflection;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Config;
using Brightmill.Game.Ui.Localization;

namespace Brightmill.Tests.Persistence;

public sealed class TableMarksTests
{
    // An unmarked table is still read, but its reader is worked out on the main thread during the start; a
    // checked one twice, as packaged and as served.
    [Theory]
    [InlineData(typeof(IBusinessTable), typeof(BusinessTableAttribute))]
    [InlineData(typeof(ICheckedConfig), typeof(StartTableAttribute))]
    public void EveryTableOfAKindIsMarked(Type kind, Type mark)
    {
        Type[] tables =
        [
            .. kind
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false })
                .Where(type => type.IsAssignableTo(kind)),
        ];

        Assert.NotEmpty(tables);
        Assert.All(tables, table => Assert.True(table.IsDefined(mark, false), table.Name));
    }

    // The spare core drops what it throws, so a mark that cannot be described, or the texts' reading done there
    // ahead, would leave every later one to the main thread without a word.
    [Fact]
    public async Task EveryMarkedClassIsDescribedOnAnotherThread() =>
        await Task.Run(() =>
        {
            Assembly game = typeof(StartTables).Assembly;
            TranslationManager.Prepare();
            WireJson.Prepare(game);
            StartTables.Prepare(game);
        });
}
