/*
 * Gives JSON tables their columns and supplies the names that Translate parses header cells
 * against. JsonReader sizes its grid by the number of codes and indexes it by their values, so
 * these must run from 0 without gaps or repeats. Header cells are upper-cased and then matched by
 * case, so names must stay in upper case.
 */
using System.ComponentModel;

namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>The language codes of table headers. A code's value is also its column in a JSON table.</summary>
public enum LanguageISO
{
    /// <summary>
    /// The column of row keys, not a language; LanguageConvertor has no pair for it.
    /// </summary>
    [Description("Key")]
    KEY = 0,

    [Description("English")]
    EN = 1,

    [Description("Russian")]
    RU = 2,

    [Description("France")]
    FR = 3,

    [Description("Deutsch")]
    DE = 4,

    [Description("Spanish")]
    ES = 5,

    [Description("Portuguese")]
    PT = 6,

    [Description("Hindi")]
    HI = 7,

    [Description("Indonesian")]
    ID = 8,

    [Description("Italian")]
    IT = 9,

    [Description("Polish")]
    PL = 10,

    [Description("Norwegian")]
    NO = 11,

    [Description("Finnish")]
    FI = 12,

    [Description("Korean")]
    KO = 13,

    [Description("Japanese")]
    JP = 14,

    [Description("Chinese Simplified")]
    ZH_SG = 15,

    [Description("Chinese Traditional")]
    ZH_TW = 16,

    [Description("Ukrainian")]
    UK = 17,

    [Description("Hebrew")]
    HE = 18,

    [Description("Thai")]
    TH = 19,

    [Description("Vietnamese")]
    VI = 20,

    [Description("Swedish")]
    SV = 21,

    [Description("Bulgarian")]
    BG = 22,

    [Description("SerboCroatian")]
    HR = 23,

    [Description("Czech")]
    CS = 24,

    [Description("Hungarian")]
    HU = 25,

    [Description("Latvian")]
    LV = 26,

    [Description("Arabic")]
    AR = 27,
}
