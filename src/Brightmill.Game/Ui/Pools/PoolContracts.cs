namespace Brightmill.Game.Ui.Pools;

/// <summary>An item that the pool switches through this call instead of activating its node.</summary>
public interface IPoolActivatable
{
    bool IsActiveForPool { get; }
    void SetActiveForPool(bool active);
}

/// <summary>A template that makes the pool's new items itself.</summary>
public interface IPoolCreationable<out T>
{
    T Create();
}

public interface IPoolBeforePopListener
{
    void BeforePopFromPool();
}

public interface IPoolPopListener
{
    void OnPopFromPool();
}

public interface IPoolReturnListener
{
    void BeforeReturnInPool();
}

/// <summary>An item that goes back by itself; the pool gives it the action to call.</summary>
public interface IPoolReturner
{
    Action? ReturnInPool { get; set; }
}
