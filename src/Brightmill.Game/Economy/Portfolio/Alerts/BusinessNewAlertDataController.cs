/*
 * Splits the categories by IsHidden into an ordinary and a merge group, and pairs each group with
 * its saved badge records and the names that the save lacked. The constructor does this work
 * through Register and puts the resulting dictionaries back into the save object, so a record
 * changed later through either info is the saved one.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio.Alerts;

public sealed record BusinessNewAlertInfo(
    Dictionary<string, BusinessCategory> AllBusinessCategories,
    List<string> NewBusinessCategories,
    Dictionary<string, BusinessAlertData> AlertDatas
);

/// <summary>Finds the categories that the save does not know yet. On its first start none counts as new.</summary>
public sealed class BusinessNewAlertDataController
{
    private readonly BusinessNewAlertInfo m_Default;
    private readonly BusinessNewAlertInfo m_Merge;

    public BusinessNewAlertDataController(BusinessAlertsData alertsData, List<BusinessCategory> categories)
    {
        m_Default = Register(categories.Where(category => !category.IsHidden), alertsData.DefaultBusinesses);
        m_Merge = Register(categories.Where(category => category.IsHidden), alertsData.MergeBusinesses);
        (alertsData.DefaultBusinesses, alertsData.MergeBusinesses) = (
            m_Default.AlertDatas,
            m_Merge.AlertDatas
        );
    }

    public BusinessNewAlertInfo GetDefaultBusinessAlertInfo() => m_Default;

    public BusinessNewAlertInfo GetMergeBusinessAlertInfo() => m_Merge;

    private static BusinessNewAlertInfo Register(
        IEnumerable<BusinessCategory> group,
        Dictionary<string, BusinessAlertData>? saved
    )
    {
        var info = new BusinessNewAlertInfo(group.ToDictionary(category => category.Name), [], saved ?? []);
        foreach (string name in info.AllBusinessCategories.Keys)
        {
            // TryAdd leaves a known name's record alone, so its flag survives. If the save holds A
            // and the game has A and B, only B is listed as new; if the save is null, both get
            // records and neither is listed.
            if (info.AlertDatas.TryAdd(name, new BusinessAlertData()) && saved is not null)
                info.NewBusinessCategories.Add(name);
        }
        return info;
    }
}
