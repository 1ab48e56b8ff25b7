using System.Reflection;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Tests.Economy;

public sealed class BusinessTableMarksTests
{
    // An unmarked table is still read, but its reader is worked out on the main thread during the start.
    [Fact]
    public void EveryTableThatBusinessesReadIsMarked()
    {
        Type[] tables =
        [
            .. typeof(IBusinessTable)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false })
                .Where(type => type.IsAssignableTo(typeof(IBusinessTable))),
        ];

        Assert.NotEmpty(tables);
        Assert.All(
            tables,
            table => Assert.True(table.IsDefined(typeof(BusinessTableAttribute), false), table.Name)
        );
    }
}
