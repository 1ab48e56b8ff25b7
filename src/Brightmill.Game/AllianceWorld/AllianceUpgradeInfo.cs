/*
 * Carries the timing of an alliance upgrade as a struct of four saved fields. Because it is a
 * value, changing the end date or the flag on a copy leaves the source as it was until the whole
 * struct is assigned back. The saved names come from the attributes, so the fields can be renamed
 * freely.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

/// <summary>The running or last upgrade; a value, so a copy never shares it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct AllianceUpgradeInfo
{
    [JsonProperty("start_date")]
    private long m_StartDate;

    [JsonProperty("end_date")]
    private long m_EndDate;

    [JsonProperty("upgrade_time")]
    private long m_UpgradeTime;

    [JsonProperty("in_progress")]
    private bool m_InProgress;

    public AllianceUpgradeInfo(long startDate, long endDate, long upgradeTime, bool inProgress)
    {
        m_StartDate = startDate;
        m_EndDate = endDate;
        m_UpgradeTime = upgradeTime;
        m_InProgress = inProgress;
    }

    public readonly long StartDate => m_StartDate;

    /// <summary>Start plus duration, brought forward by speed-ups.</summary>
    public long EndDate
    {
        readonly get => m_EndDate;
        set => m_EndDate = value;
    }

    public readonly long UpgradeTime => m_UpgradeTime;

    public bool InProgress
    {
        readonly get => m_InProgress;
        set => m_InProgress = value;
    }
}
