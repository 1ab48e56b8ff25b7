using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// Base of the save nodes; mark each with <c>[Controller]</c>. The class's name is its key. Every field is stored
/// under its own name and an auto-property <c>Level</c> as "m_Level", unless marked <c>[JsonIgnore]</c>. Records
/// inside a node get the same form from <c>[JsonObject(MemberSerialization.Fields)]</c>.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class SaveNode : IData
{
    public string Name() => GetType().Name;

    public virtual void WhenCreateNewData() { }

    public virtual void BeforeSerialize() { }
}
