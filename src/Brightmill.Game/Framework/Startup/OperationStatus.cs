namespace Brightmill.Game.Framework.Startup;

/// <param name="IsAsync">The step goes on in the background.</param>
/// <param name="MustBeRestarted">The step asks the machine to stop.</param>
public readonly record struct OperationStatus(bool IsSuccess, bool IsAsync, bool MustBeRestarted)
{
    public static OperationStatus Done => new(Operation.Success, Operation.NotAsync, false);
}

public static class Operation
{
    public const bool Success = true;
    public const bool Failed = false;
    public const bool Async = true;
    public const bool NotAsync = false;
}
