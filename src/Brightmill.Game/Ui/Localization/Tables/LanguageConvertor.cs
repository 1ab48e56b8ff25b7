/*
 * Maps both ways through a single list of pairs, scanned from the top until the wanted side
 * matches. Each code and each language stands in one pair at most, so a listed value converted
 * there and back is unchanged. A new language needs its pair here, or both directions quietly
 * treat it as English.
 */
namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>Between header codes and languages. Whatever has no counterpart is English.</summary>
public static class LanguageConvertor
{
    // Searched in turn, rarely: a dictionary keyed by either enum has the runtime make and compile its comparer at
    // start-up.
    private static readonly (LanguageISO Code, SystemLanguageId Language)[] s_Pairs =
    [
        (LanguageISO.EN, SystemLanguageId.English),
        (LanguageISO.RU, SystemLanguageId.Russian),
        (LanguageISO.FR, SystemLanguageId.French),
        (LanguageISO.DE, SystemLanguageId.German),
        (LanguageISO.ES, SystemLanguageId.Spanish),
        (LanguageISO.PT, SystemLanguageId.Portuguese),
        (LanguageISO.HI, SystemLanguageId.Hindi),
        (LanguageISO.ID, SystemLanguageId.Indonesian),
        (LanguageISO.IT, SystemLanguageId.Italian),
        (LanguageISO.PL, SystemLanguageId.Polish),
        (LanguageISO.NO, SystemLanguageId.Norwegian),
        (LanguageISO.FI, SystemLanguageId.Finnish),
        (LanguageISO.KO, SystemLanguageId.Korean),
        (LanguageISO.JP, SystemLanguageId.Japanese),
        (LanguageISO.ZH_SG, SystemLanguageId.ChineseSimplified),
        (LanguageISO.ZH_TW, SystemLanguageId.ChineseTraditional),
        (LanguageISO.UK, SystemLanguageId.Ukrainian),
        (LanguageISO.HE, SystemLanguageId.Hebrew),
        (LanguageISO.TH, SystemLanguageId.Thai),
        (LanguageISO.VI, SystemLanguageId.Vietnamese),
        (LanguageISO.SV, SystemLanguageId.Swedish),
        (LanguageISO.BG, SystemLanguageId.Bulgarian),
        (LanguageISO.HR, SystemLanguageId.SerboCroatian),
        (LanguageISO.CS, SystemLanguageId.Czech),
        (LanguageISO.HU, SystemLanguageId.Hungarian),
        (LanguageISO.LV, SystemLanguageId.Latvian),
        (LanguageISO.AR, SystemLanguageId.Arabic),
    ];

    /// <summary>
    /// KEY is the one defined code without a pair, so it gives English too. Translate searches its
    /// header from column 1, which keeps the key column from being taken for an English one.
    /// </summary>
    public static SystemLanguageId GetLanguage(LanguageISO code)
    {
        foreach ((LanguageISO each, SystemLanguageId language) in s_Pairs)
        {
            if (each == code)
                return language;
        }
        return SystemLanguageId.English;
    }

    /// <summary>
    /// The fallback loses information: Unknown becomes EN, and converting that back gives English,
    /// not Unknown. A caller that must tell the two apart has to check the language first.
    /// </summary>
    public static LanguageISO GetLanguage(SystemLanguageId language)
    {
        foreach ((LanguageISO code, SystemLanguageId each) in s_Pairs)
        {
            if (each == language)
                return code;
        }
        return LanguageISO.EN;
    }
}
