namespace Brightmill.Game.Network.LiveOps.Presenter.Model;

/// <summary>A key's parameters, or the reason why there are none.</summary>
public record struct Result<T>(T? Object, bool IsExists, string ErrorMessage = "")
{
    public static Result<T> Success(T? obj) => new(obj, true);

    public static Result<T> Fail(string message) => new(default, false, message);
}
