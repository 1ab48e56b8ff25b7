namespace Brightmill.Game.Network.LiveOps.Presenter;

/// <summary>The live-ops client that pushes remote values to registered features. It fetches only when asked.</summary>
public interface ILiveOpsPresenter
{
    /// <summary>Never raised: a failure comes as false through <see cref="OnReceiveLiveOpsInfoFromServer"/>.</summary>
    event Action? OnUpdateFailed;

    event Action<bool>? OnReceiveLiveOpsInfoFromServer;

    void UpdateRemoteInfo();

    void UpdateRemoteInfoIfOutdated();

    void SetUserProperty(string key, object value);

    /// <summary>The registration outlives the scene until <see cref="UnregisterImpl"/>.</summary>
    LiveOpsImplBuilder<T> Register<T>(string key);

    LiveOpsImpl<T> SubmitImpl<T>(LiveOpsNode<T> node);

    void UnregisterImpl(ILiveOpsImpl? impl);

    bool IsImplRegistered(ILiveOpsImpl impl);

    void UpdateImplParams(ILiveOpsImpl impl);

    void UpdateAllImpls();

    /// <summary>Lets the reply of an earlier run serve until a fetch succeeds.</summary>
    void LoadCache();
}
