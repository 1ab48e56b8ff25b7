namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>Between header codes and languages. Whatever has no counterpart is English.</summary>
public static class LanguageConvertor
{
    private static readonly Dictionary<LanguageISO, SystemLanguageId> s_Languages = new()
    {
        [LanguageISO.EN] = SystemLanguageId.English,
        [LanguageISO.RU] = SystemLanguageId.Russian,
        [LanguageISO.FR] = SystemLanguageId.French,
        [LanguageISO.DE] = SystemLanguageId.German,
        [LanguageISO.ES] = SystemLanguageId.Spanish,
        [LanguageISO.PT] = SystemLanguageId.Portuguese,
        [LanguageISO.HI] = SystemLanguageId.Hindi,
        [LanguageISO.ID] = SystemLanguageId.Indonesian,
        [LanguageISO.IT] = SystemLanguageId.Italian,
        [LanguageISO.PL] = SystemLanguageId.Polish,
        [LanguageISO.NO] = SystemLanguageId.Norwegian,
        [LanguageISO.FI] = SystemLanguageId.Finnish,
        [LanguageISO.KO] = SystemLanguageId.Korean,
        [LanguageISO.JP] = SystemLanguageId.Japanese,
        [LanguageISO.ZH_SG] = SystemLanguageId.ChineseSimplified,
        [LanguageISO.ZH_TW] = SystemLanguageId.ChineseTraditional,
        [LanguageISO.UK] = SystemLanguageId.Ukrainian,
        [LanguageISO.HE] = SystemLanguageId.Hebrew,
        [LanguageISO.TH] = SystemLanguageId.Thai,
        [LanguageISO.VI] = SystemLanguageId.Vietnamese,
        [LanguageISO.SV] = SystemLanguageId.Swedish,
        [LanguageISO.BG] = SystemLanguageId.Bulgarian,
        [LanguageISO.HR] = SystemLanguageId.SerboCroatian,
        [LanguageISO.CS] = SystemLanguageId.Czech,
        [LanguageISO.HU] = SystemLanguageId.Hungarian,
        [LanguageISO.LV] = SystemLanguageId.Latvian,
        [LanguageISO.AR] = SystemLanguageId.Arabic,
    };

    private static readonly Dictionary<SystemLanguageId, LanguageISO> s_Codes = s_Languages.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    public static SystemLanguageId GetLanguage(LanguageISO code) =>
        s_Languages.GetValueOrDefault(code, SystemLanguageId.English);

    public static LanguageISO GetLanguage(SystemLanguageId language) =>
        s_Codes.GetValueOrDefault(language, LanguageISO.EN);
}
