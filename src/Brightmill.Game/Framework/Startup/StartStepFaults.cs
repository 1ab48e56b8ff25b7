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

    /// <summary>Told as each start step begins, with its feature's class, and as it ends, with null; for measuring.</summary>
    public static event Action<Type?>? Stepped
    {
        add => Application.Current.State<Running>().Stepped += value;
        remove => Application.Current.State<Running>().Stepped -= value;
    }

    public static void Took(string dataKey) => Application.Current.State<Running>().Taken?.Add(dataKey);

    internal static void Report(StartStepFailure failure) =>
        Application.Current.State<Running>().Failed?.Invoke(failure);

    internal static List<string> Begin(Type feature)
    {
        Running running = Application.Current.State<Running>();
        running.Stepped?.Invoke(feature);
        return running.Taken = [];
    }

    internal static void End()
    {
        Running running = Application.Current.State<Running>();
        running.Taken = null;
        running.Stepped?.Invoke(null);
    }

    private sealed class Running
    {
        public List<string>? Taken { get; set; }
        public Action<StartStepFailure>? Failed { get; set; }
        public Action<Type?>? Stepped { get; set; }
    }
}
