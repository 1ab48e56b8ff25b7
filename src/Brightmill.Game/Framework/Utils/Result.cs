namespace Brightmill.Game.Framework.Utils;

/// <summary>The outcome of a lookup that may find nothing. Test <see cref="IsExist"/> before using the object.</summary>
public readonly struct Result<T>(T? result, bool isExist)
{
    public T Object { get; } = result!;
    public bool IsExist { get; } = isExist;
}
