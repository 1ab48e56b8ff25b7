/*
 * Reads the build number from a JSON text asset named after this class, so renaming the class also
 * changes which asset is loaded.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Settings;

public sealed class VersionConfig
{
    /// <summary>
    /// The attribute lets Json.NET fill a private field; without a matching entry it stays empty.
    /// </summary>
    [JsonProperty]
    private string m_BuildNumber = "";

    public static VersionConfig Load() =>
        JsonConvert.DeserializeObject<VersionConfig>(
            Application.Current.Assets.Load<TextAsset>(nameof(VersionConfig))!.Text
        )!;

    public string GetBuildNumber() => m_BuildNumber;

    public void SetBuildNumber(string buildNumber) => m_BuildNumber = buildNumber;
}
