/*
 * Gives the shape of a help table's JSON, which InfoWindowController reads into pages and turns
 * into InfoItem records with translated text, a loaded icon and a parsed colour. Absent lists stay
 * empty, so a page without "items" simply has no steps.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Ui.Help;

[StartTable]
public sealed class InfosDto
{
    [JsonProperty("infos")]
    public InfoDto[] Infos { get; init; } = [];
}

/// <summary>One help page.</summary>
public sealed class InfoDto
{
    [JsonProperty("key")]
    public string Key { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("arrow_color")]
    public string? ArrowColor { get; init; }

    [JsonProperty("items")]
    public InfoItemDto[] Items { get; init; } = [];
}

public sealed class InfoItemDto
{
    [JsonProperty("icon_key")]
    public string IconKey { get; init; } = "";

    [JsonProperty("text_key")]
    public string TextKey { get; init; } = "";
}

/// <summary>A step of a page, ready to show.</summary>
public sealed record InfoItem(string Text, Sprite? Icon, Color ArrowColor);
