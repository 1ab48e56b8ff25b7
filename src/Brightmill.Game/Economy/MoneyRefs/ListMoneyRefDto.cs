/*
 * Describes a JSON list of numbered texts as records, in which the list and each text may be null.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.MoneyRefs;

public sealed record ListMoneyRefDto([property: JsonProperty("refs")] IReadOnlyList<MoneyRefDto>? MoneyRefs);

/// <summary>A numbered English text.</summary>
public sealed record MoneyRefDto(
    [property: JsonProperty("id")] int Id,
    [property: JsonProperty("en")] string? En
);
