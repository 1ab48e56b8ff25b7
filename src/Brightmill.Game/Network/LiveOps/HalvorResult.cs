using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Network.LiveOps;

/// <summary>A live-ops value, or the reason why there is none.</summary>
public readonly record struct HalvorResult<T>(
    T? Object,
    [property: MemberNotNullWhen(true, "Object")] bool IsExist,
    HalvorReason Reason
);

public enum HalvorReason
{
    /// <summary>No values are held at all.</summary>
    NotSet,
    Null,
    NotContain,
    ExceptionWhenDeserialize,

    /// <summary>The value is neither of the wanted class nor a JSON object.</summary>
    NotJObject,
    AfterDeserializeNull,
    Success,
}
