/*
 * Puts WireJson behind an interface, so that web managers receive their JSON format from outside.
 */
namespace Brightmill.Game.Network.LiveOps.Requests;

public interface ISerializer
{
    string Serialize(object data);

    T? Deserialize<T>(string data);
}

public class HalvorJsonSerializer : ISerializer
{
    public string Serialize(object data) => WireJson.Write(data);

    public T? Deserialize<T>(string data) => WireJson.Read<T>(data);
}
