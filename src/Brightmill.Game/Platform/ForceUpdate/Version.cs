namespace Brightmill.Game.Platform.ForceUpdate;

public readonly record struct Version(int Major, int Minor, int Patch)
{
    /// <summary>A part that is missing or is no number counts as 0.</summary>
    public static Version Parse(string? text)
    {
        string[] parts = (text ?? "").Split('.');
        return new Version(Part(0), Part(1), Part(2));

        int Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out int number) ? number : 0;
    }

    public bool IsLowerThan(Version other) =>
        (Major, Minor, Patch).CompareTo((other.Major, other.Minor, other.Patch)) < 0;
}
