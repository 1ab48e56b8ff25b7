namespace Brightmill.Game.Framework.RoutineHosts;

/// <summary>A node, made on first use, on which any code can run a routine.</summary>
public abstract class RoutineHost<THost> : Node, ICoroutineRunner
    where THost : RoutineHost<THost>, new()
{
    /// <summary>The live host, made if there is none.</summary>
    public static THost Instance
    {
        get
        {
            if (Get() is { } live)
                return live;
            var host = new THost();
            Application.Current.State<Live>().Host = host;
            return host.Home.Add(host);
        }
    }

    protected abstract Scene Home { get; }

    /// <summary>The live host, or null before its first use.</summary>
    public static THost? Get() =>
        Application.Current.State<Live>().Host is { IsDestroyed: false } host ? host : null;

    public static Routine DoCoroutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void Stop(IEnumerator routine) => Existing()?.StopRoutine(routine);

    public static void Stop(Routine? handle) => Existing()?.StopCoroutine(handle);

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    private static THost? Existing()
    {
        THost? host = Get();
        if (host is null)
            Log.Error($"{typeof(THost).Name} doesnt exist");
        return host;
    }

    private sealed class Live
    {
        public THost? Host { get; set; }
    }
}

/// <summary>Its routines end with the current scene.</summary>
public sealed class CoroutineProvider : RoutineHost<CoroutineProvider>
{
    protected override Scene Home => Application.Current.Scenes.Active;

    public static new void Destroy() => (Get() as Node)?.Destroy();
}

/// <summary>Its routines survive scene switches.</summary>
public sealed class GlobalCoroutineProvider : RoutineHost<GlobalCoroutineProvider>
{
    protected override Scene Home => Application.Current.Scenes.Persistent;
}
