namespace Brightmill.Tools.Bench;

/// <summary>Measures the game on a late-game and a rich save. A missed target is reported, never a failure.</summary>
public sealed class BenchCommand : ICommand
{
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> s_Groups = new()
    {
        ["memory"] = MemoryBench.Growth,
        ["frames"] = DrawingBench.FullFrames,
        ["redraws"] = DrawingBench.Redraws,
        ["tap"] = TapBench.Tap,
        ["return"] = ReturnBench.Return,
        ["away"] = AwayBench.Away,
        ["offers"] = OffersBench.Rotation,
        ["save"] = SaveBench.Save,
        ["alliance"] = AllianceBench.Alliance,
        ["contest"] = ContestBench.CatchUp,
        ["idle"] = WindowBench.Idle,
        ["first-minute"] = WindowBench.FirstMinute,
        ["launch"] = WindowBench.Launch,
    };

    // Hours long, so run only when named.
    private const string LongPlay = "play";

    public string Name => "bench";
    public string Usage =>
        $"[--only {string.Join('|', s_Groups.Keys)}|{LongPlay} [--minutes N, {PlayBench.DefaultMinutes} unless told]]";

    public int Run(Arguments arguments)
    {
        string only = arguments.Option("--only", "");
        int minutes = arguments.Option("--minutes", PlayBench.DefaultMinutes);
        arguments.End();
        if (only is not ("" or LongPlay) && !s_Groups.ContainsKey(only))
            throw new UsageException($"There is no group '{only}'.");
        if (only == LongPlay && minutes < PlayBench.LeastMinutes)
            throw new UsageException($"--minutes needs {PlayBench.LeastMinutes} at least.");
#if DEBUG
        Console.WriteLine("This is a debug build: add -c Release for figures that mean something.");
#endif
        Print("Figure", "Measured", "Floor", "Target", "Met");
        Print("---", "---", "---", "---", "---");
        IEnumerable<Figure> figures =
            only == LongPlay
                ? PlayBench.Long(minutes)
                : s_Groups.Where(g => only == "" || g.Key == only).SelectMany(g => g.Value());
        foreach (Figure figure in figures)
            Print(figure.Name, figure.Measured, figure.Floor, figure.Target, figure.IsMet ? "yes" : "NO");
        return 0;
    }

    private static void Print(string name, string measured, string floor, string target, string met) =>
        Console.WriteLine($"| {name, -46} | {measured, -18} | {floor, -22} | {target, -16} | {met, -3} |");
}
