/*
 * Holds the tutorial's saved progress, its on/off setting and the unsaved flag that a step is
 * running. The controller hands the records in TutorialData's maps to the groups and steps
 * themselves, so Start or Complete on a record changes the save's data directly. A finished step
 * replayed in an unfinished group gets a fresh record outside the map instead.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Tutorial;

/// <summary>Stored as its number.</summary>
public enum TutorialStatus
{
    InActive = 0,
    Started = 1,
    Completed = 2,
}

/// <summary>Whether a tutorial step runs now, so that other features keep out of its way.</summary>
public sealed class TutorialActivity
{
    public static TutorialActivity Current => Scene.Active.State<TutorialActivity>();

    public bool IsStarted { get; set; }
}

/// <summary>The progress of one step or group.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TutorialStepData : IMendable
{
    [JsonProperty("status")]
    public int Status { get; set; }

    /// <summary>
    /// An exact match: a completed record no longer counts as started.
    /// </summary>
    public bool IsStarted => Status == (int)TutorialStatus.Started;
    public bool IsComplete => Status == (int)TutorialStatus.Completed;

    public void Start() => Status = (int)TutorialStatus.Started;

    public void Complete() => Status = (int)TutorialStatus.Completed;

    public void Reset() => Status = (int)TutorialStatus.InActive;

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        // A number outside 0 to 2 would match no status, so 7 is brought down to 2.
        Status = mending.Clamp(
            "tutorial status",
            Status,
            (int)TutorialStatus.InActive,
            (int)TutorialStatus.Completed
        );
        return mending.Changes;
    }
}

public sealed class StepsDataDictionary : Dictionary<string, TutorialStepData>;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class TutorialData : SaveNode, IResettableData
{
    [JsonProperty("steps")]
    public StepsDataDictionary Steps { get; private set; } = [];

    [JsonProperty("groups")]
    public StepsDataDictionary Groups { get; private set; } = [];

    /// <summary>Only a player who was new when this node was made gets the tutorial.</summary>
    [JsonProperty("is_new_user")]
    public bool IsNewUser { get; set; }

    /// <summary>
    /// Not serialised, so it is true only in the session that made or reset the data; the
    /// controller then sets IsNewUser from the first launch.
    /// </summary>
    public bool IsNewData { get; private set; }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData()
    {
        Steps = [];
        Groups = [];
        IsNewData = true;
    }
}

[StartTable]
public sealed class TutorialConfigDto : ICheckedConfig
{
    /// <summary>
    /// When this is off, the controller reports each group as completed, so nothing waits for one.
    /// </summary>
    [JsonProperty("enabled")]
    public bool Enabled { get; init; }

    public void Describe(ConfigCheck check) => check.Switch("enabled", Enabled);
}
