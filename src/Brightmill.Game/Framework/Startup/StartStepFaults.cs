namespace Brightmill.Game.Framework.Startup;

/// <param name="Feature">The class of the controller whose step threw.</param>
/// <param name="TakenData">The keys of the save nodes that the step took before it threw.</param>
public sealed record StartStepFailure(string Feature, IReadOnlyList<string> TakenData);

/// <summary>Tells which save nodes the running start step takes, so that one that throws leaves them as they came.</summary>
public static class StartStepWatch
{
    /// <summary>Told of every start step that throws.</summary>
    public static event Action<StartStepFailure>? Failed
    {
        add => Application.Current.State<Running>().Failed += value;
        remove => Application.Current.State<Running>().Failed -= value;
    }

    public static void Took(string dataKey) => Application.Current.State<Running>().Taken?.Add(dataKey);

    internal static void Report(StartStepFailure failure) =>
        Application.Current.State<Running>().Failed?.Invoke(failure);

    internal static List<string> Begin() => Application.Current.State<Running>().Taken = [];

    internal static void End() => Application.Current.State<Running>().Taken = null;

    private sealed class Running
    {
        public List<string>? Taken { get; set; }
        public Action<StartStepFailure>? Failed { get; set; }
    }
}
