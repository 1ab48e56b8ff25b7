using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save;

/// <summary>One node in a save: its key and its JSON text. A damaged file may lack either.</summary>
public sealed record ObjectRepository(
    [property: JsonProperty("m_ObjectType")] string? Key,
    [property: JsonProperty("m_Object")] string? Text
);

/// <summary>A whole save. Two are equal when they hold equal records in the same order.</summary>
public sealed record ObjectRepositoriesContainer(List<ObjectRepository?>? ObjectRepositories)
{
    public bool Equals(ObjectRepositoriesContainer? other) =>
        other is not null
        && (ObjectRepositories, other.ObjectRepositories) switch
        {
            (null, null) => true,
            ({ } mine, { } theirs) => mine.SequenceEqual(theirs),
            _ => false,
        };

    public override int GetHashCode() =>
        (ObjectRepositories ?? []).Aggregate(
            17,
            (hash, record) => unchecked(hash * 31 + (record?.GetHashCode() ?? 0))
        );
}
