using Brightmill.Game;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Tests.Framework;

public sealed class SignalShapeTests
{
    [Fact]
    public void Every_signal_of_the_game_declares_exactly_one_shape()
    {
        // Keys are found by their interfaces and by their name, so that a class left without a shape is found too;
        // a type passed to the bus has a shape already, or it would not build.
        List<Type> signals =
        [
            .. typeof(BrightmillGame)
                .Assembly.GetTypes()
                .Where(type =>
                    !type.IsInterface
                    && (
                        typeof(ISignalKey).IsAssignableFrom(type)
                        || type.IsClass
                            && !type.IsSubclassOf(typeof(Delegate))
                            && type.Name.EndsWith("Signal")
                    )
                ),
        ];

        Assert.Contains(typeof(ForceHidePushPopup), signals);
        Assert.Empty(
            signals.Where(type => Shapes(type) != 1).Select(type => $"{type.FullName}: {Shapes(type)}")
        );
    }

    private static int Shapes(Type signal) =>
        (typeof(ISignal).IsAssignableFrom(signal) ? 1 : 0)
        + signal
            .GetInterfaces()
            .Count(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISignal<>));
}
