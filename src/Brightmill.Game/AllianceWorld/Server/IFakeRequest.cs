namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>
/// One route. It is handed the world at each request, since a cloud restore replaces the node. None refuses.
/// </summary>
public interface IFakeRequest
{
    object? Get(FakeAllianceServerData world, string url);

    object? Post(FakeAllianceServerData world, string url, object? body);
}

/// <summary>A route that takes posts only.</summary>
public abstract class PostFakeRequest<TBody> : IFakeRequest
    where TBody : class
{
    public object? Get(FakeAllianceServerData world, string url) => null;

    public object? Post(FakeAllianceServerData world, string url, object? body) =>
        body is TBody typed ? Handle(world, typed) : null;

    protected abstract object? Handle(FakeAllianceServerData world, TBody body);
}
