using System.Reflection;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Framework.Container;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Config;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Ui.Art;

namespace Brightmill.Tests.Engine;

public sealed class MarkedTypesTests
{
    private static readonly Assembly s_Game = typeof(BusinessCreator).Assembly;

    // Read from the metadata, the marks must be exactly those that reflection sees on the types themselves,
    // nested and generic ones included, whether the attribute lives in the same assembly or another.
    [Theory]
    [InlineData(typeof(ViewAssetAttribute))]
    [InlineData(typeof(BusinessKindAttribute))]
    [InlineData(typeof(BusinessTableAttribute))]
    [InlineData(typeof(StartTableAttribute))]
    [InlineData(typeof(StartReplyAttribute))]
    [InlineData(typeof(ControllerAttribute))]
    [InlineData(typeof(ConfiguratorAttribute))]
    [InlineData(typeof(StoredTypeAttribute))]
    [InlineData(typeof(DrawingAttribute))]
    public void TheMarkedTypesAreThoseThatReflectionFinds(Type attribute)
    {
        Type[] expected = [.. s_Game.GetTypes().Where(type => type.IsDefined(attribute, inherit: false))];

        Assert.NotEmpty(expected);
        Assert.Equal(expected, MarkedTypes.In(s_Game, attribute));
    }

    [Theory]
    [InlineData(typeof(ClassBeanAttribute))]
    [InlineData(typeof(string))]
    public void OnlyASealedAttributeCanBeLookedFor(Type attribute) =>
        Assert.Throws<ArgumentException>(() => MarkedTypes.In(s_Game, attribute));

    // The binder loads classes only when a name is asked for; it must still answer as a scan of every class would.
    [Fact]
    public void TheBinderAnswersEveryNameAsAScanOfTheGameWould()
    {
        ILookup<string, Type> plain = s_Game
            .GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false })
            .Where(type =>
                !type.IsAssignableTo(typeof(Node))
                && !type.IsAssignableTo(typeof(Delegate))
                && !type.Name.StartsWith('<')
            )
            .ToLookup(type => type.GetCustomAttribute<StoredTypeAttribute>()?.Name ?? type.Name);
        var binder = new StoredTypeBinder(s_Game);

        foreach (string name in s_Game.GetTypes().Select(type => type.Name).Concat(plain.Select(g => g.Key)))
        {
            Type? expected = plain[name].ToArray() is [var only] ? only : null;
            Assert.True(binder.Knows($"{name}, {StoredTypeBinder.Module}") == (expected is not null), name);
            if (expected is not null)
                Assert.Equal(expected, binder.BindToType(StoredTypeBinder.Module, name));
        }
    }
}
