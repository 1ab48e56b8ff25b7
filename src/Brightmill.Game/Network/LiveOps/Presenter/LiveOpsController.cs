/*
 * Fetches a LiveOpsDto by POST and pushes its parameters to registered features. UpdateRemoteInfo
 * sends the request; OnReceiveLiveOpsInfo checks the reply, stores it in LiveOpsDtoController,
 * updates the registered impls and then raises OnReceiveLiveOpsInfoFromServer. Registering an impl
 * looks up its parameters at once, so a feature need not wait for a fetch. No timer runs here:
 * callers decide when to fetch and when to load the cache.
 */
using Brightmill.Game.Network.LiveOps.Presenter.Model;
using Brightmill.Game.Network.LiveOps.Requests;

namespace Brightmill.Game.Network.LiveOps.Presenter;

public sealed class LiveOpsController(LiveOpsSettings settings) : ILiveOpsPresenter
{
    private const int RequestTimeout = 3;
    private const string Name = nameof(LiveOpsController);

    private readonly WebManager m_WebManager = new(new LiveOpsJsonSerializer());
    private readonly LiveOpsDtoController m_LiveOpsDtoController = new(
        settings.DateController,
        settings.CacheManager,
        settings.StatusValidator
    );
    private readonly List<ILiveOpsImpl> m_RegisteredImpls = [];
    /// <summary>
    /// True from the sending of a request until its answer, so that only one is under way at a
    /// time.
    /// </summary>
    private bool m_RequestInProgress;

    public event Action? OnUpdateFailed
    {
        // The empty accessors satisfy the interface and discard the handler.
        add { }
        remove { }
    }

    public event Action<bool>? OnReceiveLiveOpsInfoFromServer;

    /// <summary>
    /// Strictly greater: with a validity period of 10 minutes, data exactly 10 minutes old still
    /// counts as current.
    /// </summary>
    private bool IsDataOutdated =>
        settings.DateController.GetNowTime() - m_LiveOpsDtoController.GetLastUpdateTime()
        > settings.DataValidityPeriod;

    public void UpdateRemoteInfo()
    {
        if (m_RequestInProgress)
        {
            Log.Warning($"Info request for {Name} already in progress!");
            return;
        }
        var args = new WebRequestArgs(
            settings.LiveOpsRequestObjectFactory.Create(),
            settings.UrlBuilder.BuildUrl(),
            RequestTimeout
        );
        // The answer comes in a later frame, and a body that cannot be written must not block all later requests.
        m_WebManager.Post<LiveOpsDto>(args, OnReceiveLiveOpsInfo);
        m_RequestInProgress = true;
    }

    public void UpdateRemoteInfoIfOutdated()
    {
        if (IsDataOutdated)
            UpdateRemoteInfo();
        else
            Log.Info("LiveOps >>> Remote info still relevant, don't need to update!");
    }

    public void SetUserProperty(string key, object value) =>
        settings.LiveOpsRequestObjectFactory.SetUserProperty(key, value);

    public LiveOpsImplBuilder<T> Register<T>(string key) => new(this, key);

    public LiveOpsImpl<T> SubmitImpl<T>(LiveOpsNode<T> node)
    {
        var impl = new LiveOpsImpl<T>(node.ImplKey) { CreateDefaultFunc = node.CreateDefaultFunc };
        // Attached before RegisterImplInternal hands over the first data, so that no update raised
        // there is missed.
        impl.OnUpdated += node.OnUpdate;
        RegisterImplInternal(impl, node.CreateDefaultFunc);
        return impl;
    }

    public void UnregisterImpl(ILiveOpsImpl? impl)
    {
        if (impl is null)
            Log.Warning($"[{Name}]: Given liveOps impl to register is null!");
        else if (!m_RegisteredImpls.Remove(impl))
            Log.Warning(
                $"[{Name}]: Can't remove liveOps impl with key {impl.ImplKey} because it isn't in added!"
            );
    }

    public bool IsImplRegistered(ILiveOpsImpl impl) => m_RegisteredImpls.Contains(impl);

    public void UpdateImplParams(ILiveOpsImpl impl)
    {
        if (TryGetParameters(impl, out object? parameters))
            impl.UpdateParameters(parameters);
        else
            impl.SetDefaultParameters();
    }

    public void UpdateAllImpls()
    {
        // Iterates over a copy, because a feature may register or unregister during its update,
        // and changing the list while it is enumerated would throw. An impl added meanwhile is not
        // part of this round.
        foreach (ILiveOpsImpl impl in m_RegisteredImpls.ToArray())
            Log.Guard(UpdateImplParams, impl);
    }

    /// <summary>
    /// Pushes nothing itself: impls already registered keep their data until UpdateImplParams or
    /// UpdateAllImpls runs.
    /// </summary>
    public void LoadCache() => settings.CacheManager.Load();

    private void RegisterImplInternal<T>(LiveOpsImpl<T> impl, Func<T> createDefault)
    {
        m_RegisteredImpls.Add(impl);
        // Missing parameters give the default. Parameters that are null or not a T give only a
        // warning: the impl stays registered but receives no data here.
        if (!TryGetParameters(impl, out object? parameters))
            impl.SetData(createDefault());
        else if (parameters is T typed)
            impl.SetData(typed);
        else
            Log.Warning($"LiveOpsPresenter: Model for implementation {impl} has invalid parameters!");
    }

    private bool TryGetParameters(ILiveOpsImpl impl, out object? parameters)
    {
        (parameters, bool exists, _) = m_LiveOpsDtoController.GetParameters(
            impl.ImplKey,
            impl.ParametersType
        );
        if (!exists)
            Log.Warning($"LiveOpsPresenter: Model for implementation {impl} has no parameters!");
        return exists;
    }

    private void OnReceiveLiveOpsInfo(bool success, LiveOpsDto? reply)
    {
        // Cleared before any feature code runs, so that a handler may start the next request and
        // an exception in one cannot leave requests blocked.
        m_RequestInProgress = false;
        bool isValid = m_LiveOpsDtoController.IsDtoValid(reply, out string error);
        if (success && isValid)
        {
            // Stored first, because UpdateAllImpls reads from this controller and would otherwise
            // push the previous reply.
            m_LiveOpsDtoController.UpdateDto(reply);
            UpdateAllImpls();
        }
        else if (success)
            Log.Error($"LiveOps >>> Request failed! Reason: '{error}'");
        else
            Log.Error(
                "LiveOps >>> Request failed with error: "
                    + (reply is null ? "No response!" : $"'{reply.Error}'")
            );
        // Raised last, so that on true the listeners find the impls already updated. False covers
        // both a failed request and an invalid reply; in either case the stored reply is not
        // replaced.
        OnReceiveLiveOpsInfoFromServer?.Invoke(success && isValid);
    }
}
