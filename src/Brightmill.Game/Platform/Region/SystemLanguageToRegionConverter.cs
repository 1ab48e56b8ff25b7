/*
 * Maps a system language to one two-letter country code, as a rough guess at the region when
 * geo-IP gives none. It is a pure lookup without state, and a language stands for a single country
 * whatever the player's real one: English gives US, Portuguese PT. The static using lets the
 * enum's members stand as bare patterns.
 */
using static Brightmill.Game.Ui.Localization.SystemLanguageId;

namespace Brightmill.Game.Platform.Region;

public static class SystemLanguageToRegionConverter
{
    /// <summary>
    /// Also the result for any language without an arm of its own, so callers get a code rather
    /// than an exception.
    /// </summary>
    public const string UnknownRegion = "XX";

    public static string ConvertToRegionCode(SystemLanguageId language) =>
        language switch
        {
            Afrikaans => "ZA",
            Arabic => "SA",
            Basque or Catalan or Spanish => "ES",
            Belarusian => "BY",
            Bulgarian => "BG",
            Chinese or ChineseSimplified => "CN",
            ChineseTraditional => "TW",
            Czech => "CZ",
            Danish => "DK",
            Dutch => "NL",
            English => "US",
            Estonian => "EE",
            Finnish => "FI",
            French => "FR",
            German => "DE",
            Greek => "GR",
            Hebrew => "IL",
            Hindi => "IN",
            Hungarian => "HU",
            Icelandic => "IS",
            Indonesian => "ID",
            Italian => "IT",
            Japanese => "JP",
            Korean => "KR",
            Latvian => "LV",
            Lithuanian => "LT",
            Norwegian => "NO",
            Polish => "PL",
            Portuguese => "PT",
            Romanian => "RO",
            Russian => "RU",
            Slovak => "SK",
            Slovenian => "SI",
            Swedish => "SE",
            Thai => "TH",
            Turkish => "TR",
            Ukrainian => "UA",
            Vietnamese => "VN",
            _ => UnknownRegion,
        };
}
