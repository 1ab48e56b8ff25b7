/*
 * Runs the whole offer system in a player with two test offers in place of the shipped themed
 * ones. With writes a record for each offer into the table and adds its node to the core scene, so
 * the system finds, initialises and rotates them like its own. A test keeps the SlotOffer it
 * created, but the scene holds rebuilt copies; both share one State, which is how the test sees
 * status, showing and purchases across restarts. Slots last 3600 s with a pause of 1800 s, so a
 * round of two takes 10,800 s.
 */
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Scenes;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Offers;

public sealed class OfferSystemTests
{
    /// <summary>
    /// Part of the error for a record or offer left without its counterpart. Taking the themed
    /// records out of the table causes it, so these tests expect it.
    /// </summary>
    private const string Unmapped = "has not mapped by controller";
    private const int First = 100;
    private const int Second = 200;

    /// <summary>
    /// Collected by reflection from the catalogue's public fields, so an offer added there is left
    /// out of the test table too. A field of another type would fail at the cast.
    /// </summary>
    private static readonly HashSet<string> s_Themed =
    [
        .. typeof(ThemedOfferCatalogue)
            .GetFields()
            .Select(traits => ((ThemedOfferTraits)traits.GetValue(null)!).Key),
    ];

    [Fact]
    public void Priority_offers_take_their_slots_in_turn_and_a_purchase_wakes_the_next_after_its_pause()
    {
        var first = new SlotOffer("test_a", First);
        var second = new SlotOffer("test_b", Second);
        using var player = new Player(With([first, second], disabled: null));
        // The lowest priority takes the first slot, and the other offer stays inactive until its
        // turn.
        Assert.Equal((OfferStatus.Active, OfferStatus.InActive), (first.Status, second.Status));

        // Ten seconds past the end of the first slot: that offer is over, but the pause keeps the
        // second from starting.
        player.Play(TimeSpan.FromSeconds(3610), 10);
        Assert.Equal((OfferStatus.Wasted, OfferStatus.InActive), (first.Status, second.Status));
        Assert.False(first.IsShown);
        // 5410 s in total, just past the 5400 s at which the second slot begins.
        player.Play(TimeSpan.FromSeconds(1800), 10);
        Assert.Equal(OfferStatus.Active, second.Status);

        second.Buy();
        Assert.Equal(OfferStatus.Bought, second.Status);
        Assert.Equal(1, second.PurchaseCount);
        // The window keeps its focus throughout: nothing but the slot timer can bring the next offer.
        player.Play(TimeSpan.FromSeconds(1790), 10);
        // 1790 s after the purchase the pause of 1800 s is not over; the next 20 s take it to 1810
        // s.
        Assert.Equal(OfferStatus.Wasted, first.Status);
        player.Play(TimeSpan.FromSeconds(20), 10);
        Assert.Equal(OfferStatus.Active, first.Status);
        // The offer is already bought, so the system must not run the purchase callback again and
        // the count stays at 1.
        second.Buy();
        Assert.Equal(1, second.PurchaseCount);
        player.ExpectError(Unmapped);
    }

    [Fact]
    public void After_an_absence_a_slot_that_ran_out_unseen_gives_way_to_the_one_running_now_at_once()
    {
        var first = new SlotOffer("test_a", First);
        var second = new SlotOffer("test_b", Second);
        using var player = new Player(With([first, second], disabled: null));
        player.Play(TimeSpan.FromSeconds(3610), 10);
        Assert.Equal((OfferStatus.Wasted, OfferStatus.InActive), (first.Status, second.Status));

        // Back in the first offer's next slot. The second's, which passed meanwhile, starts on return and ends in the
        // pass of the next frame, which must bring on the first.
        player.Away(TimeSpan.FromMinutes(130));
        player.Frames(3);
        player.ExpectError(Unmapped);

        Assert.Equal((OfferStatus.Active, OfferStatus.Wasted), (first.Status, second.Status));
        Assert.True(first.IsShown);
    }

    [Fact]
    public void A_current_offer_whose_record_is_switched_off_neither_stops_the_start_nor_holds_up_the_rotation()
    {
        var first = new SlotOffer("test_a", First);
        var second = new SlotOffer("test_b", Second);
        var options = With([first, second], disabled: "test_a");
        using var player = new Player(options);
        // The saved rotation points at the offer whose record is disabled, with a slot that has
        // just begun. Unless the start moves on, the second offer would have to wait behind one
        // that cannot run.
        player.Saved<OffersData>().PriorityOffer = First;
        player.Saved<OffersData>().PriorityCooldownEndDate = OfferClock.Now - TimeSpan.TicksPerSecond;
        first.Status = OfferStatus.Wasted;
        player.Restart();

        Assert.Equal(Second, player.Saved<OffersData>().PriorityOffer);
        Assert.Equal(OfferStatus.Active, second.Status);
        player.ExpectError("offer with key [test_a] is disabled.");
        player.ExpectError("offer with key test_a has not mapped by controller");
        player.ExpectError(Unmapped);
    }

    /// <summary>The shipped table and scene, with these offers beside the shipped ones.</summary>
    private static PlayerOptions With(SlotOffer[] offers, string? disabled) =>
        new()
        {
            HasOffers = true,
            Prepare = app =>
            {
                OfferTables.Change(
                    app,
                    table =>
                    {
                        // The shipped rotation would hold these up; its offers, left without a record, are logged.
                        foreach (JToken shipped in table["offers"]!.ToList())
                        {
                            // Removing while looping works because the loop walks a ToList copy,
                            // not the array itself.
                            if (s_Themed.Contains((string)shipped["offer_id"]!))
                                shipped.Remove();
                        }
                        // The priority is the one the test gave. The offer does not report it
                        // until this record has been handed back to it through PreInitialize.
                        foreach (SlotOffer offer in offers)
                            ((JArray)table["offers"]!).Add(
                                JObject.FromObject(
                                    new
                                    {
                                        offer_id = offer.Key,
                                        product_id = 104,
                                        is_enabled = offer.Key != disabled,
                                        priority = offer.Priority,
                                        duration = 3600,
                                        cooldown = 1800,
                                    }
                                )
                            );
                    }
                );
                // The scene callback can run once per scene build, so it adds a fresh node each
                // time; the test's own SlotOffer is never placed in a scene.
                app.Scenes.Register(
                    SceneController.CoreSceneName,
                    scene =>
                    {
                        CoreScene.Build(scene);
                        foreach (SlotOffer offer in offers)
                            scene.Add(offer.Rebuilt());
                    }
                );
            },
        };
}

/// <summary>
/// A priority offer that keeps its state in memory across scenes. Like a real one, it cannot say its priority
/// before the offer system has given it its record.
/// </summary>
[SceneBean(NameBySceneObject = true)]
internal sealed class SlotOffer : Node, IPriorityOfferController
{
    /// <summary>
    /// Key and priority stay the same in each rebuilt copy, which lets the table's record find the
    /// offer again after a restart.
    /// </summary>
    private readonly string m_Key;
    private readonly int m_Priority;
    /// <summary>
    /// Shared by reference with the copies that Rebuilt makes, so a change through one node is seen
    /// through the others.
    /// </summary>
    private State m_State = new();
    /// <summary>
    /// Null until PreInitialize. It belongs to this node and is not carried over, so a rebuilt
    /// offer has to be given its record again.
    /// </summary>
    private OfferDto? m_Config;

    public SlotOffer(string key, int priority)
    {
        (m_Key, m_Priority) = (key, priority);
        Name = key;
    }

    public string Key => m_Key;
    public int Priority => m_Priority;
    public bool IsShown => m_State.IsShown;
    public int PurchaseCount => m_State.Purchases;

    public int Status
    {
        get => m_State.Status;
        set => m_State.Status = value;
    }

    /// <summary>
    /// Derived from the buy action: Initialize sets it, and Rebuilt clears it for the old and the
    /// new node alike because they share the state.
    /// </summary>
    public bool IsInitialized => m_State.BuyAction is not null;

    /// <summary>The same offer in a new scene: what it saved stays, what a run holds goes.</summary>
    public SlotOffer Rebuilt()
    {
        // The new node takes over the same State object, so the reset that follows applies to it
        // as well. Status, end dates and purchases survive; the showing and the buy action do not.
        var next = new SlotOffer(m_Key, m_Priority) { m_State = m_State };
        (m_State.IsShown, m_State.BuyAction) = (false, null);
        return next;
    }

    /// <summary>What its buy button would do, in whichever scene it is now.</summary>
    public void Buy() => m_State.BuyAction?.Invoke(m_Key, () => m_State.Purchases++);

    /// <summary>
    /// Throws instead of returning a default, so a system that asks before handing over the record
    /// fails the test rather than sorting by a wrong priority.
    /// </summary>
    public int GetPriority() => m_Config?.Priority ?? throw new InvalidOperationException("No record yet.");

    /// <summary>
    /// Needs the record as well; before PreInitialize this fails with a null reference.
    /// </summary>
    public long GetDuration() => m_Config!.Duration;

    public long GetCooldown() => m_Config!.Cooldown;

    public long GetDurationEnd() => m_State.DurationEnd;

    public void SetDuration(long value) => m_State.DurationEnd = value;

    public long GetCooldownEnd() => m_State.CooldownEnd;

    public void SetCooldown(long value) => m_State.CooldownEnd = value;

    public string GetDataName() => nameof(OffersData);

    public int GetStatus() => m_State.Status;

    public void SetStatus(int status) => m_State.Status = status;

    /// <summary>
    /// Keeps the record alone. The data and the trigger controller are not used, since the state
    /// lives in memory.
    /// </summary>
    public void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController) =>
        m_Config = dto;

    /// <summary>
    /// The stored action is what Buy calls, so before this a Buy does nothing.
    /// </summary>
    public void Initialize(Action<string, Action?> buyAction) => m_State.BuyAction = buyAction;

    /// <summary>
    /// Counts nothing: PurchaseCount rises in the callback that Buy hands to the system, and so
    /// tells whether the system accepted the purchase.
    /// </summary>
    public void OnPurchased() { }

    /// <summary>
    /// Changes the showing but not the status, which the system sets separately through SetStatus.
    /// Tests can therefore check one against the other.
    /// </summary>
    public void Activate() => m_State.IsShown = true;

    public void Deactivate() => m_State.IsShown = false;

    public void OnDurationTimerTick(TimerStatus status) { }

    public void OnDurationComplete() { }

    public void OnCooldownComplete() { }

    /// <summary>
    /// Stands in for saved data: one object per offer, held by every node made for it and kept when
    /// a scene is rebuilt.
    /// </summary>
    private sealed class State
    {
        public int Status { get; set; }
        public long DurationEnd { get; set; }
        public long CooldownEnd { get; set; }
        public bool IsShown { get; set; }
        public int Purchases { get; set; }
        public Action<string, Action?>? BuyAction { get; set; }
    }
}
