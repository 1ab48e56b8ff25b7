/*
 * Turns bare file names into paths under the host's Data folder and leaves JSON and error handling
 * to JsonHalvorFileSerializer.
 */
namespace Brightmill.Game.Network.LiveOps.Cache;

/// <summary>
/// IsExist means the file was read and parsed; Object is still null when the file holds the JSON
/// text null.
/// </summary>
public readonly record struct HalvorFileResult<T>(T? Object, bool IsExist);

/// <summary>Keeps records in files beside the saves.</summary>
public interface IHalvorSerializer
{
    HalvorFileResult<T> Deserialize<T>(string fileName);

    void Serialize<T>(T? data, string fileName);
}

public sealed class HalvorSerializer : IHalvorSerializer
{
    private readonly IHalvorFileSerializer m_FileSerializer = new JsonHalvorFileSerializer();

    public HalvorFileResult<T> Deserialize<T>(string fileName) => m_FileSerializer.Load<T>(PathOf(fileName));

    public void Serialize<T>(T? data, string fileName)
    {
        // Nothing is written for null, so an earlier file stays.
        if (data is null)
            Log.Error("MessageSerializer >>> Data is null");
        else
            m_FileSerializer.Save(data, PathOf(fileName));
    }

    private static string PathOf(string fileName) =>
        Path.Combine(Application.Current.Host.DataFolder, "Data", fileName);
}
