namespace Brightmill.Tools.Bench;

/// <summary>A save that the bench measures the game on.</summary>
internal sealed record BenchSave(string Name, Func<PlayerOptions?, Player> Starter, SaveCommand Writer)
{
    public static readonly BenchSave Late = new("late game", LateGame.Start, new LateGameCommand());

    /// <summary>Owns nothing, so every list is full of things for sale.</summary>
    public static readonly BenchSave Rich = new("rich save", RichGame.Start, new RichGameCommand());

    /// <summary>The late game with every area in use, as a player months in runs it.</summary>
    public static readonly BenchSave Full = new("full world", FullWorld.Start, new FullWorldCommand());

    public static readonly BenchSave[] All = [Late, Rich, Full];

    public Player Start() => Starter(new PlayerOptions { HasAchievements = true });

    /// <summary>The save file, made now, for the real window.</summary>
    public string WriteFile(string folder)
    {
        string path = Path.Combine(folder, $"{Writer.Name}.json");
        Writer.Write(path, DateTime.UtcNow);
        return path;
    }
}
