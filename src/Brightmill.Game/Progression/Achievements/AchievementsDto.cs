using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Achievements;

/// <summary>The table "AchievementsConfig": entry i is achievement i.</summary>
[StartTable]
public sealed class AchievementsDto
{
    [JsonProperty("achievements")]
    public List<AchievementDto> Achievements { get; init; } = [];

    /// <summary>Every entry in id order with a text and an icon for each step; anything less would leave gaps.</summary>
    public bool IsValid =>
        Achievements.Count > 0
        && Achievements
            .Index()
            .All(pair => pair.Item is { } entry && entry.Id == pair.Index && entry.IsComplete);
}

public sealed class AchievementDto
{
    public const int StepCount = 3;

    [JsonProperty("id")]
    public int Id { get; init; }

    /// <summary>The text key of the achievement's name.</summary>
    [JsonProperty("category")]
    public string Category { get; init; } = "";

    [JsonProperty("icons")]
    public string[] Icons { get; init; } = [];

    [JsonProperty("titles")]
    public string[] Titles { get; init; } = [];

    [JsonProperty("goals")]
    public string[] Goals { get; init; } = [];

    [JsonProperty("descriptions")]
    public string[] Descriptions { get; init; } = [];

    /// <summary>The sprites of <see cref="Icons"/>, loaded as the list first shows them; a key that loads nothing leaves null.</summary>
    [JsonIgnore]
    public Sprite?[] IconSprites { get; set; } = [];

    internal bool IsComplete =>
        Category != ""
        && new[] { Icons, Titles, Goals, Descriptions }.All(texts =>
            texts is { Length: StepCount } && texts.All(text => !string.IsNullOrEmpty(text))
        );
}
