namespace Brightmill.Game.AllianceWorld;

/// <summary>Members added after creation, by kind; written as an object keyed by the kinds' names.</summary>
public sealed class AlliancePlayerTypeCounter : Dictionary<AlliancePlayerType, int>
{
    public AlliancePlayerTypeCounter() { }

    public AlliancePlayerTypeCounter(AlliancePlayerTypeCounter source)
        : base(source) { }

    public void Raise(AlliancePlayerType type) => this[type] = this.GetValueOrDefault(type) + 1;

    /// <summary>An entry lives only while its count is above 0.</summary>
    public void Lower(AlliancePlayerType type)
    {
        if (!TryGetValue(type, out int count))
            return;
        if (count <= 1)
            Remove(type);
        else
            this[type] = count - 1;
    }
}
