/*
 * Reads balance tables from JSON text through one serializer, set up with a stub encoder and the
 * StoredFieldsResolver.ReadOnce contracts; both overloads return its Result unchanged.
 */
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Config;

/// <summary>JSON text to a typed table.</summary>
public interface IBalanceReader
{
    Result<T> Deserialize<T>(string text);

    /// <summary>
    /// Takes the type to read at run time, beside the T that the result is typed as.
    /// </summary>
    Result<T> Deserialize<T>(Type type, string text);
}

[Controller]
public sealed class BalanceJsonReader : IBalanceReader
{
    private readonly JsonMemorySerializer m_MemorySerializer = new(
        new StubEncoder(),
        new JsonStandardSettings(StoredFieldsResolver.ReadOnce)
    );

    public Result<T> Deserialize<T>(string text) => m_MemorySerializer.Load<T>(text);

    public Result<T> Deserialize<T>(Type type, string text) => m_MemorySerializer.Load<T>(text, type);
}
