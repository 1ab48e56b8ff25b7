using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Offers.Timing;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Offers;

/// <summary>
/// Decides which offers the player sees: pairs each record of the offers table with its offer, activates an offer
/// when its rule holds and, for a priority offer, its slot has come, ends it with its duration, brings its popup
/// back after each cooldown and takes its product through the shop.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 350)]
public sealed class OfferSystemController : StagedController
{
    public const string ConfigKey = "OffersConfig";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly ShopController m_ShopController = null!;

    [Inject]
    private readonly List<IOfferController> m_InjectedOffers = [];

    private readonly Dictionary<string, IOfferController> m_OffersByKey = [];
    private readonly Dictionary<string, OfferDto> m_Configs = [];
    private List<IOfferController> m_Offers = [];
    private OffersData? m_Data;
    private TriggerController? m_TriggerController;
    private TriggersChecker m_TriggersChecker = null!;
    private MainOfferCooldownService m_CooldownService = null!;
    private MainOfferDurationService m_DurationService = null!;
    private MainOfferPriorityService m_PriorityService = null!;
    private Routine? m_NextPass;

    public Result<IOfferController> GetOfferController(string id) =>
        m_OffersByKey.TryGetValue(id, out IOfferController? offer) ? new(offer, true) : new(null, false);

    /// <summary>Evaluates every offer, in a fixed order.</summary>
    public void UpdateOffers()
    {
        foreach (IOfferController offer in m_Offers)
        {
            if (m_Configs.TryGetValue(offer.Key, out OfferDto? config))
                UpdateOfferStatus(config, offer);
            else
                Log.Error(
                    "offer with key "
                        + offer.Key
                        + " has not mapped by controller. I've skipped it but it's serious problem!"
                );
        }
    }

    /// <summary>
    /// Evaluates every offer on the next frame, once however often it is asked. A completion asks for this rather
    /// than evaluating at once: an offer that ends as soon as it starts would otherwise start the next one inside
    /// its own evaluation, without end.
    /// </summary>
    public void UpdateOffersNextFrame()
    {
        if (m_NextPass is { IsDone: false })
            return;
        m_NextPass = StartRoutine(NextPass());
    }

    /// <summary>Takes the offer's product; the action handed to every offer.</summary>
    public void BuyAction(string id, Action? completeCallback)
    {
        // A popup that is still open after its offer ended, or a bought offer's leftover button, sells nothing.
        if (
            !m_Configs.TryGetValue(id, out OfferDto? config)
            || !GetOfferController(id).IsExist
            || GetOfferController(id).Object.GetStatus() != OfferStatus.Active
        )
        {
            Log.Info($"[{nameof(OfferSystemController)}] offer {id} is not active, so nothing is bought");
            return;
        }
        m_ShopController.Buy(
            config.ProductId,
            config.Rewards,
            () =>
            {
                if (GetOfferController(id) is { IsExist: true } offer)
                    OnOfferPurchased(offer.Object);
                m_DataManager.SaveByExit();
                completeCallback?.Invoke();
            },
            null
        );
    }

    protected override void OnIniting() => Init();

    protected override void OnDestroyed()
    {
        m_TriggerController?.Dispose();
        base.OnDestroyed();
    }

    private void Init()
    {
        if (m_DataManager.GetData(nameof(OffersData)).Object is not OffersData data)
        {
            Log.Error("[OfferSystemController] Offers data not found. So feature is off");
            return;
        }
        m_Data = data;
        m_TriggerController = new TriggerController(new OfferDataController(data));
        m_TriggersChecker = new TriggersChecker(m_TriggerController);
        OffersDto? config = m_ConfigLoader.LoadConfig<OffersDto>(ConfigKey, ConfigKey);
        // Before the rotation starts waiting for its slot.
        if (config is not null)
            MendRotation(data, config);
        m_CooldownService = new MainOfferCooldownService(OnCooldownComplete);
        m_DurationService = new MainOfferDurationService(OnDurationComplete);
        m_PriorityService = new MainOfferPriorityService(data, UpdateOffersNextFrame);

        if (config is null)
        {
            Log.Error("[OfferSystemController] Offers json not loaded");
            return;
        }
        MapOfferConfigs(config);
        MapOffers();
        PreInitOffers();
        // A current offer that left the rotation (its record switched off, say) would hold it up for good.
        if (
            (
                data.PriorityOffer == OffersData.NoPriority
                || IsNeedCheckForNewOffers()
                || !m_PriorityService.IsCurrentInRotation
            ) && m_PriorityService.IsPrioritiesOfferAvailable
        )
            m_PriorityService.SetNextOffer(false);
        UpdateOffers();
        this.Listen<UpdateOffersSignal>(UpdateOffersNextFrame);
        this.Listen<GetFocusSignal>(OnGetFocus);
    }

    /// <summary>The rotation's next slot starts no later than the longest slot and pause from now.</summary>
    private static void MendRotation(OffersData data, OffersDto config)
    {
        // A loop: the framework's maximum over numbers is compiled at start-up, a long method.
        long longest = config.Offers.Count == 0 ? 0 : long.MinValue;
        foreach (OfferDto offer in config.Offers)
            longest = Math.Max(longest, (long)offer.Duration + offer.Cooldown);
        List<string> changes = [];
        data.PriorityCooldownEndDate = TimerLimit.AtMost(
            data.PriorityCooldownEndDate,
            OfferClock.Now,
            OfferClock.Seconds(longest),
            "the priority slot",
            changes
        );
        changes.ForEach(change => Log.Warning($"[OfferSystemController] {change}"));
    }

    /// <summary>
    /// An offer's end and popup cooldown, as saved, lie no further ahead than the table's lengths. The saved ones, as
    /// an offer may arm its timer to a moment of its own, such as never while its popup waits for room.
    /// </summary>
    private static void MendTimers(IOfferController offer, IData node, OfferDto config)
    {
        if (node is not TimedOfferData timed)
            return;
        long now = OfferClock.Now;
        List<string> changes = [];
        if (timed.OfferEndDate > 0)
            timed.OfferEndDate = AtMost(timed.OfferEndDate, now, config.Duration, "the end", changes);
        if (timed.PopupCooldownEndDate > 0)
            timed.PopupCooldownEndDate = AtMost(
                timed.PopupCooldownEndDate,
                now,
                config.Cooldown,
                "the cooldown",
                changes
            );
        changes.ForEach(change => Log.Warning($"[OfferSystemController] {offer.Key}: {change}"));
    }

    // Offer times are ticks of game time, which the date rule reads as they are; a save may hold more than a date can.
    private static long AtMost(long ticks, long nowTicks, long seconds, string name, List<string> changes)
    {
        var moment = new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
        DateTime mended = TimerLimit.AtMost(
            moment,
            new DateTime(nowTicks),
            TimeSpan.FromSeconds(seconds),
            name,
            changes
        );
        return mended == moment ? ticks : mended.Ticks;
    }

    private void MapOfferConfigs(OffersDto config)
    {
        foreach (OfferDto offer in config.Offers)
        {
            if (!offer.IsEnabled)
                Log.Error($"offer with key [{offer.OfferId}] is disabled.");
            else if (m_Configs.ContainsKey(offer.OfferId))
                Log.Error($"u already add offer with key={offer.OfferId}. I've ignored it. Check ur config");
            else if (offer.Triggers is { } rule && HasEmptyOperator(rule))
                Log.Error(
                    $"offer with key [{offer.OfferId}] has an operator without operands. I've ignored it"
                );
            else
                m_Configs[offer.OfferId] = offer;
        }
    }

    private static bool HasEmptyOperator(OperandDto rule) =>
        rule.Operands is { } operands && (operands.Count == 0 || operands.Exists(HasEmptyOperator));

    private void MapOffers()
    {
        // The injected order changes with every start; evaluation and the rotation want a fixed one.
        m_Offers = [.. m_InjectedOffers.OrderBy(offer => offer.Key, StringComparer.Ordinal)];
        foreach (IOfferController offer in m_Offers)
        {
            if (!m_OffersByKey.TryAdd(offer.Key, offer))
                Log.Error(
                    "I've already added controller with key="
                        + offer.Key
                        + ". I've ignored it, check ur controllers"
                );
        }
    }

    private void PreInitOffers()
    {
        foreach (IOfferController offer in m_Offers)
            PreInitOffer(offer);
    }

    private void PreInitOffer(IOfferController offer)
    {
        if (m_DataManager.GetData(offer.GetDataName()) is not { IsExist: true } node)
        {
            Log.Error("[OfferSystemController] Error with data");
            return;
        }
        if (!m_Configs.TryGetValue(offer.Key, out OfferDto? config))
            return;
        offer.PreInitialize(node.Object, config, m_TriggerController!);
        MendTimers(offer, node.Object, config);
        if (!IsOfferBought(offer))
            m_PriorityService.AddPriorityOfferController(offer);
    }

    /// <summary>At start-up a current priority offer that can no longer run is stepped over, even mid-slot.</summary>
    private bool IsNeedCheckForNewOffers()
    {
        // Only offers with a record were prepared; asking another would read a node it never got.
        List<IPriorityOfferController> priorityOffers =
        [
            .. m_Offers.OfType<IPriorityOfferController>().Where(offer => m_Configs.ContainsKey(offer.Key)),
        ];
        IPriorityOfferController? current = priorityOffers.Find(offer =>
            offer.GetPriority() == m_Data!.PriorityOffer
        );
        return current is not null
            && OfferClock.SecondsUntil(m_Data!.PriorityCooldownEndDate) < 0
            && !priorityOffers.Exists(IsOfferActive)
            && current.GetStatus() is not (OfferStatus.Active or OfferStatus.InActive);
    }

    private void UpdateOfferStatus(OfferDto config, IOfferController offer)
    {
        if (
            IsOfferDenied(offer)
            || IsOfferBought(offer)
            || (IsOfferWasted(offer) && offer is not IPriorityOfferController)
        )
            return;
        if (offer is IPriorityOfferController priorityOffer && !IsInItsSlot(priorityOffer))
            return;
        if (IsOfferActive(offer))
        {
            if (offer is IDurationOfferController timed && !m_DurationService.IsDurationActive(timed))
            {
                OnDurationComplete(timed);
                return;
            }
            if (offer is ICooldownOfferController cooled && !m_CooldownService.IsCooldownActive(cooled))
                m_CooldownService.CompleteNow(cooled);
        }
        if (config.Triggers is null || m_TriggersChecker.CheckOperands(config.Triggers))
            ActivateOffer(offer);
        else if (offer.IsInitialized && IsOfferActive(offer))
            DeactivateOffer(offer);
    }

    private bool IsInItsSlot(IPriorityOfferController offer)
    {
        if (m_Data!.PriorityOffer == OffersData.NoPriority || offer.GetPriority() != m_Data.PriorityOffer)
            return false;
        double seconds = Math.Clamp(
            OfferClock.SecondsUntil(m_Data.PriorityCooldownEndDate),
            int.MinValue,
            int.MaxValue
        );
        return (int)seconds <= 0;
    }

    private void ActivateOffer(IOfferController offer)
    {
        if (offer.IsInitialized && IsOfferActive(offer))
            return;
        if (!offer.IsInitialized)
            offer.Initialize(BuyAction);
        long spent =
            m_Data!.PriorityCooldownEndDate > 0 ? OfferClock.Now - m_Data.PriorityCooldownEndDate : 0;
        m_DurationService.StartDurationTimer(offer, spent);
        m_PriorityService.UpdatePriorityInfo(offer);
        m_CooldownService.StartCooldownTimer(offer);
        SetActiveStatus(offer);
        offer.Activate();
    }

    private void DeactivateOffer(IOfferController offer)
    {
        m_CooldownService.DeactivateOffer(offer);
        offer.Deactivate();
    }

    private void OnDurationComplete(IDurationOfferController offer)
    {
        if (!IsOfferActive(offer))
            return;
        if (offer is IPriorityOfferController)
            m_PriorityService.SetNextOffer(false);
        SetWastedStatus(offer);
        DeactivateOffer(offer);
        offer.OnDurationComplete();
        UpdateOffersNextFrame();
    }

    private void OnCooldownComplete(ICooldownOfferController offer)
    {
        if (!IsOfferActive(offer))
            return;
        offer.OnCooldownComplete();
        m_CooldownService.StartCooldownTimer(offer);
    }

    private void OnOfferPurchased(IOfferController offer)
    {
        SetBoughtStatus(offer);
        DeactivateOffer(offer);
        if (offer is IPriorityOfferController priorityOffer)
            m_PriorityService.RemovePriorityOfferController(priorityOffer);
    }

    private void OnGetFocus()
    {
        m_DurationService.OnGetFocus();
        m_CooldownService.OnGetFocus();
        m_PriorityService.OnGetFocus();
        UpdateOffers();
    }

    private IEnumerator NextPass()
    {
        yield return null;
        // A pass that this one asks for, as an offer ending in it does, comes on the next frame and is not lost.
        m_NextPass = null;
        UpdateOffers();
    }

    private static bool IsOfferActive(IOfferController offer) => offer.GetStatus() == OfferStatus.Active;

    private static bool IsOfferDenied(IOfferController offer) => offer.GetStatus() == OfferStatus.Denied;

    private static bool IsOfferWasted(IOfferController offer) => offer.GetStatus() == OfferStatus.Wasted;

    private static bool IsOfferBought(IOfferController offer) => offer.GetStatus() == OfferStatus.Bought;

    private static void SetActiveStatus(IOfferController offer) => offer.SetStatus(OfferStatus.Active);

    private static void SetWastedStatus(IOfferController offer) => offer.SetStatus(OfferStatus.Wasted);

    private static void SetBoughtStatus(IOfferController offer) => offer.SetStatus(OfferStatus.Bought);
}
