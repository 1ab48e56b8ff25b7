/*
 * Writes a manifest as indented JSON to the host's data folder and reads it back by the same name.
 * The copy that ships with the game is fetched through the local server instead. Save and Read
 * finish before they return, while ReadFromStreaming gives a routine that answers through its
 * callback.
 */
using Brightmill.Game.Network;
using Brightmill.Game.Network.Web;
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Bundles.Manifests;

/// <summary>The saved and the packaged copy of a manifest. Failures are logged, never thrown.</summary>
public sealed class FileWriter<T>
    where T : class
{
    /// <summary>
    /// Looked up at each use, so it follows the current application.
    /// </summary>
    private static Host Host => Application.Current.Host;

    public void Save(T manifest, string name)
    {
        try
        {
            Host.Files.WriteAtomic(
                GetFullPath(name),
                JsonConvert.SerializeObject(manifest, Formatting.Indented)
            );
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"{name} cannot be saved: {exception.Message}");
        }
    }

    public Result<T> Read(string name)
    {
        try
        {
            if (WireJson.Read<T>(Host.Files.ReadText(GetFullPath(name))) is { } manifest)
                return new Result<T>(manifest, true);
            Log.Error("Error in parsing json from file. Its empty or not exist!");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Error("Error in parsing json from file: " + exception.Message);
        }
        // Reached after a null parse, malformed JSON or a file error alike, so the caller sees one
        // kind of failure and only the log tells them apart.
        return default;
    }

    public IEnumerator ReadFromStreaming(string name, WebRequestResultCallback<T> onComplete) =>
        WebManager.RequestRoutine(GetStreamingPath(name), onComplete);

    private static string GetFullPath(string name) => PathHelper.Combine(Host.DataFolder, name);

    /// <summary>
    /// Nothing is put between the parts, so the constants have to bring the slashes.
    /// </summary>
    private static string GetStreamingPath(string name) =>
        LocalServer.Address + LocalServer.PackagedPath + name;
}
