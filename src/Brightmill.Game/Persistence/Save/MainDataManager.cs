using System.Runtime;
using Brightmill.Engine.Hosting;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Platform.CloudSave;

namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// Holds the player's progress, loads it at start-up and saves it every minute and on exit. A save's snapshot is
/// taken at once; its files are written off the main thread, one save at a time, and quitting waits for them.
/// </summary>
[Controller(InitMethod = nameof(Init))]
public sealed class MainDataManager : IDataManager, IDataResetter
{
    public const string DiskFullKey = "save_problem/disk_full";
    public const string NotWritableKey = "save_problem/not_writable";
    public const string DiskErrorKey = "save_problem/disk_error";

    private const float TimeSaveLoop = 60;
    private const int MaxLoopCount = 10;

    // Enough calls for the runtime to optimise what a snapshot runs, a few hundred milliseconds of one core.
    private const int WarmUpPasses = 50;

    // Chars of the texts read. A save this long, as the full world's, is rehearsed fifty times on copies of the
    // nodes as read, and fifty on copies of the live ones once the start has calmed. A shorter one, as a new or a
    // late game's, is rehearsed once on each, which compiles what they need: fifty on the copies as read cost its
    // start 0.2 s of a core and spared its first save nothing that a player sees.
    private const long LongSave = 400_000;

    // Seconds after the first warm-up: the start is calm by then, and the first save still well ahead.
    private const double LiveWarmUpDelay = 10;

    // Each warm-up keeps several cores busy for a second or so: it waits until the player has pressed nothing for
    // this long, so that it does not take the cores from the frames of a player's first taps.
    private const double QuietSeconds = 2;

    // However busy the player, the warm-ups are over well before the first save.
    private const double LongestQuietWait = 15;

    // Each save leaves 2-4 MB in the oldest generation, the texts of the one before among them, which the collector
    // would keep for ten minutes or so: past this much above what the last hand-back left, a quiet moment hands it
    // back, every few saves when idle.
    private const long RegrowthHandedBack = 12 << 20;

    private static long s_HandedBackTo = long.MaxValue;
    private static int s_FullCollectionsHandedBack;

    // A disk that takes longer than this is not coming back; the files then hold the last save that finished.
    private static readonly TimeSpan s_LongestQuitWrite = TimeSpan.FromSeconds(20);

    [Inject]
    private readonly ISerializer m_MemorySerializer = null!;

    [Inject]
    private readonly IFileSerializer m_FileSerializer = null!;

    [Inject]
    private readonly List<IData> m_Datas = null!;

    [Inject]
    private readonly IEventManager m_EventManager = null!;

    [Inject]
    private readonly AuthenticationServicesInitializer m_AuthenticationServicesInitializer = null!;

    private Dictionary<string, Type> m_DataNameToType = [];
    private SaveFolder m_Folder = null!;
    private NodeTable m_Table = null!;
    private BackgroundQueue m_Writer = null!;
    private int m_Count;
    private bool m_IsWarm;
    private ClockMarkData? m_TakenMark;
    private long m_PaidBeforeTheMark;

    // Nodes that some file held but none could be read into, so that they started anew.
    private HashSet<string> m_StartedAnew = [];

    public bool IsLoad { get; private set; }

    /// <summary>
    /// The save as this start read it, before the features paid its time away and the clock moved its mark: what
    /// was last played, as it was left. Empty when nothing was read.
    /// </summary>
    public ObjectRepositoriesContainer SavedBeforeThisStart { get; private set; } = new([]);

    /// <summary>The key of the text that says why the last save failed; null while saves succeed.</summary>
    public string? Problem { get; private set; }

    public void Init()
    {
        Dictionary<string, IData> beans = m_Datas.ToDictionary(bean => bean.Name());
        m_DataNameToType = beans.ToDictionary(pair => pair.Key, pair => pair.Value.GetType());
        m_Folder = new SaveFolder(m_FileSerializer);
        m_Writer = new BackgroundQueue(s_LongestQuitWrite);
        m_Table = Load();
        SavedBeforeThisStart = m_Table.LastTexts();
        m_PaidBeforeTheMark = PaidBeforeTheMark(m_Table);
        m_Table.CreateMissing(key => beans[key]);
        IsLoad = true;
        // Judged by the clock that the run keeps: before the time server's answer it may be the device's.
        if (ServerTimeController.IsSettled)
            MendTimers();
        m_EventManager.Subscribe<GameClockSettledSignal>(
            this,
            () =>
            {
                MendTimers();
                PayNoLeadTwice();
            }
        );
        m_EventManager.Subscribe<ClockMovedBackSignal, long>(
            this,
            _ =>
            {
                // Before that, the clock that moved back may be the device's, which the answer puts right.
                if (ServerTimeController.IsSettled)
                    MendTimers();
            }
        );
        m_EventManager.Subscribe<CoreLoadedSignal>(this, WarmUp);
        StartStepWatch.Failed += Freeze;
        GlobalCoroutineProvider.DoCoroutine(SaveLoop());
    }

    /// <summary>
    /// The first snapshot would otherwise pay for compiling every node's serialization on the main thread, so the
    /// writer first warms up on copies of the nodes as they were read, then on the live ones: fifty times each on a
    /// long save, once on a short one. It waits for the core scene: the garbage of the copies would pause the
    /// start for collections, and the first save is a minute away. Once a run is enough.
    /// </summary>
    private void WarmUp()
    {
        if (m_IsWarm)
            return;
        m_IsWarm = true;
        bool isLong = m_Table.TextLength >= LongSave;
        // Even a short save is written once on the writer first: the live snapshot that follows runs on the main
        // thread, and cold it held a new game's frame some 45 ms.
        GlobalCoroutineProvider.DoCoroutine(
            WhenQuiet(() =>
                m_Writer.Run(
                    m_Table.WarmUp(isLong ? WarmUpPasses : 1, m_FileSerializer.Rehearse),
                    () => WarmUpOnLiveNodes(isLong)
                )
            )
        );
    }

    private static IEnumerator WhenQuiet(Action work)
    {
        yield return Yield.UntilQuiet(Application.Current.Input, QuietSeconds, LongestQuietWait);
        work();
    }

    /// <summary>
    /// Only the live features can compile their own part of a snapshot, once they have started, and only their
    /// live nodes hold what the saved texts may lack (a table that a feature keeps in its node, a world that grew
    /// on the way in): one snapshot of them, and copies of it for the writer to warm up on. The runtime counts
    /// calls towards optimising a method only once the start has stopped compiling new code for a moment, which
    /// the first warm-up still falls within: the copies are read at once, and their snapshots wait for the start
    /// to calm, so that the snapshot's code is optimised well before the first save, rather than by the first save
    /// in the idle minute after it, and the copies' reading, which a run does once, is not. A short save's copies
    /// are only compiled for, at once.
    /// </summary>
    private void WarmUpOnLiveNodes(bool isLong)
    {
        m_Table.Snapshot();
        NodeTable.WarmUpCopies copies = m_Table.CopiesForWarmUp();
        if (isLong)
            m_Writer.Run(copies.Read, () => GlobalCoroutineProvider.DoCoroutine(RehearseLater(copies)));
        else
            m_Writer.Run(() =>
            {
                copies.Read();
                copies.Rehearse(1, m_FileSerializer.Rehearse);
                HandBackMemory();
            });
    }

    private IEnumerator RehearseLater(NodeTable.WarmUpCopies copies)
    {
        yield return Yield.RealSeconds(LiveWarmUpDelay);
        yield return WhenQuiet(() =>
            m_Writer.Run(() =>
            {
                copies.Rehearse(WarmUpPasses, m_FileSerializer.Rehearse);
                HandBackMemory();
            })
        );
    }

    /// <summary>
    /// The start and the warm-ups leave tens of megabytes behind, large texts among them, which an idle game would
    /// keep for minutes before its next full collection. A process set to conserve memory, as the game's program
    /// is, hands them back after the last warm-up, and again as saves regrow them, with the pages that native code
    /// freed meanwhile; tests and tools, which start many games, do not.
    /// </summary>
    private static void HandBackMemory()
    {
        if (AppContext.GetData("System.GC.ConserveMemory") is null)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        s_HandedBackTo = GC.GetGCMemoryInfo().TotalCommittedBytes;
        s_FullCollectionsHandedBack = GC.CollectionCount(GC.MaxGeneration);
        NativeHeap.Trim();
    }

    /// <summary>
    /// Between full collections the game's memory would climb by some 30 MB; once the collector holds more than
    /// <see cref="RegrowthHandedBack"/> above what the last hand-back left, or half that after a full collection of
    /// its own, one full collection of some 25 ms hands it back; none before the start's own.
    /// </summary>
    private IEnumerator HandBackRegrowth()
    {
        if (!HasRegrown)
            yield break;
        // Asked again where it runs: the two saves that the loop makes every tenth minute would each hand it back.
        yield return WhenQuiet(() =>
            m_Writer.Run(() =>
            {
                if (HasRegrown)
                    HandBackMemory();
            })
        );
    }

    private static bool HasRegrown
    {
        get
        {
            long regrown = GC.GetGCMemoryInfo().TotalCommittedBytes - s_HandedBackTo;
            // The collector's own full collections compact nothing and give back little: after half an hour of
            // play they come every few minutes and hold the heap just under the mark, so that it never comes.
            return regrown > RegrowthHandedBack
                || (
                    GC.CollectionCount(GC.MaxGeneration) > s_FullCollectionsHandedBack
                    && regrown > RegrowthHandedBack / 2
                );
        }
    }

    /// <summary>
    /// Whether part of the save was lost to this run: a feature threw on its nodes, which are then kept as they
    /// came, or a node could be read from no file and started anew.
    /// </summary>
    public bool HasUnreadPart => m_Table.Frozen.Count > 0 || HasPartStartedAnew;

    /// <summary>Whether a node could be read from no file, so that it started anew.</summary>
    public bool HasPartStartedAnew => m_StartedAnew.Count > 0;

    /// <summary>The classes of the nodes that could be read from no file, so that they started anew.</summary>
    public IEnumerable<Type> StartedAnew =>
        m_StartedAnew.Select(key => m_DataNameToType.GetValueOrDefault(key)).OfType<Type>();

    public Result<IData> GetData(string key)
    {
        if (!IsLoad || !m_Table.Nodes.TryGetValue(key, out IData? node))
            return default;
        StartStepWatch.Took(key);
        return new(node, true);
    }

    public void SaveByExit() => Save(SaveFolder.FileQuit);

    public ObjectRepositoriesContainer CreateSaveData() => m_Table.Snapshot();

    /// <summary>Brings every timer of the save within its rule of now: after the clock settled or moved back.</summary>
    public void MendTimers() => m_Table.MendTimers(TimeMaster.Now);

    private static IEnumerable<long> PaidStamps(NodeTable table) =>
        table.Nodes.Values.OfType<IPaidStamps>().SelectMany(stamps => stamps.PaidStamps);

    /// <summary>
    /// A save from before the mark was kept went on to its latest payment, which no believable clock exceeds; a
    /// new game's stamps are the clock's own, so none counts there.
    /// </summary>
    private static long PaidBeforeTheMark(NodeTable read) =>
        read.Nodes.ContainsKey(nameof(ClockMarkData))
            ? 0
            : Math.Clamp(PaidStamps(read).DefaultIfEmpty(0).Max(), 0, ClockMark.BelievableLimit);

    /// <summary>Takes the save's latest time seen, held to what its own payments support.</summary>
    public void TakeClockMark()
    {
        // Each node once: the next scene's take would find it as read, not as the clock made it.
        if (
            !m_Table.Nodes.TryGetValue(nameof(ClockMarkData), out IData? node)
            || node is not ClockMarkData mark
            || ReferenceEquals(mark, m_TakenMark)
        )
            return;
        m_TakenMark = mark;
        long saved = mark.LatestSeen > 0 ? mark.LatestSeen : m_PaidBeforeTheMark;
        long held = GameClock.Held(saved, PaidStamps(m_Table));
        GameClock.Current.Take(held, mark.WasToldBehind, LeadPaidBeyondBelief(held, mark.PaidLead));
        if (ServerTimeController.IsSettled)
            PayNoLeadTwice();
    }

    /// <summary>
    /// A clock far ahead, then set back further, leaves payments more than a year ahead of the device: no clock
    /// claims them now, but they were made, so what they cover beyond the held mark stays paid. A stamp more than a
    /// further year out is damage, and counts for nothing. The lead is not cut to a year here: the span from a held
    /// mark far back up to game time was paid as well, and the clock bounds only what is left ahead of game time.
    /// </summary>
    private long LeadPaidBeyondBelief(long held, long savedLead)
    {
        long limit = ClockMark.BelievableLimit;
        long paid = PaidStamps(m_Table)
            .Where(stamp => stamp > limit && stamp <= limit + GameClock.YearSeconds)
            .DefaultIfEmpty(0)
            .Max();
        return paid > held ? savedLead + paid - held : savedLead;
    }

    /// <summary>
    /// The part of the time away that a lead already paid moves the payments' stamps on, so that they pay only the
    /// rest. Never past the end of that part, which is its first, so that it matters not whether the timers were
    /// mended first, and a day that begins after it is a new one.
    /// </summary>
    private void PayNoLeadTwice()
    {
        long eaten = GameClock.Current.EatLead(out long until);
        if (eaten <= 0)
            return;
        foreach (IPaysTimeAway node in m_Table.Nodes.Values.OfType<IPaysTimeAway>())
            Log.Guard(() => node.SkipPaid(eaten, until));
    }

    /// <summary>Replaces every node. The caller reloads the core scene, so that the features take the new ones.</summary>
    public void SetSave(ObjectRepositoriesContainer? save)
    {
        if (save?.ObjectRepositories is null)
            return;
        m_Table = NewTable();
        m_Table.Read(save);
        SavedBeforeThisStart = m_Table.LastTexts();
        m_PaidBeforeTheMark = PaidBeforeTheMark(m_Table);
        // Not the registered beans: they may hold the progress that is being replaced.
        m_Table.CreateMissing(key =>
            (IData)Activator.CreateInstance(m_DataNameToType[key], nonPublic: true)!
        );
        // The copy's timers are judged by its own mark, which a clock ahead may have set. The clock starts anew
        // first, as at a start with the copy: the save replaced may hold a lead from a clock once ahead, which the
        // clock has gone on from, and which would otherwise be paid to the copy as time away.
        GameClock.Current.StartAnew();
        TakeClockMark();
        if (ServerTimeController.IsSettled)
            MendTimers();
    }

    public void ResetAllData()
    {
        GameClock.Current.StartAnew();
        m_Table.Frozen.Clear();
        m_StartedAnew.Clear();
        foreach (IResettableData node in m_Table.Nodes.Values.OfType<IResettableData>())
            Log.Guard(node.ResetData);
        // What a reset keeps may lie ahead of the clock started anew.
        if (ServerTimeController.IsSettled)
            MendTimers();
        Log.Guard(m_EventManager.TriggerEvent<ProgressResetSignal>);
        Log.Info("Data completely reset");
    }

    /// <summary>The newest file that reads whole; failing that, the newest readable record of each node.</summary>
    private NodeTable Load()
    {
        NodeTable salvaged = NewTable();
        HashSet<string> unreadable = [];
        foreach ((string path, ObjectRepositoriesContainer save) in m_Folder.ReadNewestFirst())
        {
            NodeTable table = NewTable();
            bool isWhole = table.Read(save) && table.Nodes.Count > 0;
            if (!isWhole || table.HasSkipped || table.HasSetAside)
                m_Folder.KeepCopy(path);
            if (isWhole)
            {
                Log.Info("DataManager >>> success");
                return table;
            }
            unreadable.UnionWith(table.Unreadable);
            salvaged.FillFrom(table);
        }
        // A file that could not be read at all may have held any node that no other file gives.
        IEnumerable<string> lost = m_Folder.HasUnreadableFile ? m_DataNameToType.Keys : unreadable;
        m_StartedAnew = [.. lost.Where(key => !salvaged.Nodes.ContainsKey(key))];
        if (m_StartedAnew.Count > 0)
            Log.Error(
                $"DataManager >>> could be read from no file, so they start anew: {string.Join(", ", m_StartedAnew.Order())}"
            );
        // The cloud may hold what was lost here, and must not be overwritten unasked.
        m_AuthenticationServicesInitializer.ForgetComparison();
        if (salvaged.Nodes.Count == 0)
            Log.Info("DataManager >>> it's user without saves");
        return salvaged;
    }

    private void Freeze(StartStepFailure failure)
    {
        foreach (string key in failure.TakenData.Where(m_Table.Frozen.Add))
            Log.Error(
                $"DataManager >>> {key} is kept as it was read, since {failure.Feature} could not start on it"
            );
    }

    private NodeTable NewTable() => new(m_DataNameToType, m_MemorySerializer);

    private IEnumerator SaveLoop()
    {
        while (true)
        {
            yield return Yield.Seconds(TimeSaveLoop);
            Log.Guard(Save, SaveFolder.FileLoop60);
            m_Count = (m_Count + 1) % MaxLoopCount;
            if (m_Count == 0)
                Log.Guard(Save, SaveFolder.FileLoop600);
        }
    }

    private void Save(string fileName)
    {
        if (!IsLoad)
            return;
        if (m_Table.Nodes.Count == 0)
        {
            Log.Error("DataManager >> Save cannot be done cause data not loaded");
            return;
        }
        // The large nodes are copied here and turned into text by the writer, so the frame does not wait for them.
        NodeTable.SnapshotTaken taken = m_Table.Take();
        // An interval of 0 gives NaN, so it never uploads.
        bool uploads = m_Count * TimeSaveLoop % m_AuthenticationServicesInitializer.SaveInterval == 0;
        // The device's clock as the file is written, not as the frame began: the disk dates the file by the former,
        // and a history stamp later than its file's own time loses to it at a start after the clock went back.
#pragma warning disable RS0030
        DateTime now = Application.Current.Host.Clock.UtcNow;
#pragma warning restore RS0030
        ObjectRepositoriesContainer? snapshot = null;
        Exception? failure = null;
        m_Writer.Run(
            () =>
            {
                SaveInTheMaking? made = null;
                failure = m_Folder.Write(fileName, () => made = taken.Begin(), now);
                snapshot = made?.Whole();
            },
            () =>
            {
                // A snapshot that could not be finished wrote nothing; its error is logged, and it is no news of the disk.
                if (snapshot is null)
                    return;
                taken.Keep();
                Report(failure);
                GlobalCoroutineProvider.DoCoroutine(HandBackRegrowth());
                // Only now: a cloud folder that stalls must not hold back the copy on this device.
                if (uploads)
                    m_EventManager.TriggerEvent<SaveToCloudSignal, ObjectRepositoriesContainer>(snapshot);
            }
        );
    }

    private void Report(Exception? failure)
    {
        string? problem = failure switch
        {
            null => null,
            _ when failure.IsDiskFull() => DiskFullKey,
            _ when failure.IsRefused() => NotWritableKey,
            _ => DiskErrorKey,
        };
        if (problem == Problem)
            return;
        if (problem is null)
            Log.Info("DataManager >>> saving works again");
        Problem = problem;
        m_EventManager.TriggerEvent<SaveProblemSignal, string?>(problem);
    }
}
