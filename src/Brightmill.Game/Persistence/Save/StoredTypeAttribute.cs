namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// The name under which a class is stored where a base class or interface is declared. Old saves hold it, so it
/// must never change. A class without it is stored under its short name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StoredTypeAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
