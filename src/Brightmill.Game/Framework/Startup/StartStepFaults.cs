namespace Brightmill.Game.Framework.Startup;

/// <summary>Carries the <see cref="StartStepFailure"/> of a start step that threw.</summary>
public sealed class StartStepFailedSignal;

/// <param name="Feature">The class of the controller whose step threw.</param>
/// <param name="TakenData">The keys of the save nodes that the step took before it threw.</param>
public sealed record StartStepFailure(string Feature, IReadOnlyList<string> TakenData);

/// <summary>Tells which save nodes the running start step takes, so that one that throws leaves them as they came.</summary>
public static class StartStepWatch
{
    public static void Took(string dataKey) => Application.Current.State<Running>().Taken?.Add(dataKey);

    internal static List<string> Begin() => Application.Current.State<Running>().Taken = [];

    internal static void End() => Application.Current.State<Running>().Taken = null;

    private sealed class Running
    {
        public List<string>? Taken { get; set; }
    }
}
