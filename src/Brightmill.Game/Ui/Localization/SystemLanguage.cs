namespace Brightmill.Game.Ui.Localization;

public static class SystemLanguage
{
    // In the order of SystemLanguageId; the two written forms of Chinese are told apart by script or region.
    private static readonly string[] s_Subtags =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru hr sk sl es sv th tr uk vi".Split(
            ' '
        );

    public static SystemLanguageId Current => FromTag(Application.Current.Host.Device.Language);

    /// <summary>Reads a language tag such as "en-US" or "ru".</summary>
    public static SystemLanguageId FromTag(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hans" or "cn" or "sg", ..] => SystemLanguageId.ChineseSimplified,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguageId.ChineseTraditional,
            ["hi", ..] => SystemLanguageId.Hindi,
            ["nb" or "nn", ..] => SystemLanguageId.Norwegian,
            ["sr" or "bs", ..] => SystemLanguageId.SerboCroatian,
            [var first, ..] when Array.IndexOf(s_Subtags, first) is >= 0 and var index =>
                (SystemLanguageId)index,
            _ => SystemLanguageId.Unknown,
        };

    /// <summary>Reads a language's name in any case. Numbers and lists of names are no names.</summary>
    public static bool TryParse(string? name, out SystemLanguageId language)
    {
        // Parsed through the enum's type: the generic parsing is compiled anew for each enum, at start-up.
        bool isName = Enum.TryParse(typeof(SystemLanguageId), name, ignoreCase: true, out object? parsed);
        language = isName ? (SystemLanguageId)parsed! : default;
        return isName && name!.All(char.IsAsciiLetter);
    }
}
