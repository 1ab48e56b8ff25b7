using Newtonsoft.Json;

namespace Brightmill.Game.Ui.Language;

/// <summary>The languages that need a font of their own.</summary>
[StartTable]
public sealed record ServerLanguagesDto([property: JsonProperty("languages")] ServerLanguageDto[]? Languages)
    : ICheckedConfig
{
    public void Describe(ConfigCheck check) =>
        check.Each(
            "languages",
            Languages,
            language =>
            {
                check.Required("language_name", language.LanguageName);
                check.Required("font_name", language.FontName);
            },
            0
        );
}

/// <param name="FontName">The font's name inside the language's bundle.</param>
public sealed record ServerLanguageDto(
    [property: JsonProperty("language_name")] string LanguageName,
    [property: JsonProperty("font_name")] string FontName
);

/// <summary>The names that the language window lists, in order.</summary>
[StartTable]
public sealed record LanguageChangeDto(
    [property: JsonProperty("available_languages")] string[]? AvailableLanguages
);
