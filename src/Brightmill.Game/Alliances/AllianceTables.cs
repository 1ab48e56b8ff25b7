namespace Brightmill.Game.Alliances;

/// <summary>
/// The feature's three tables. A served "Alliance" or "Alliance Perks" replaces the copy kept in the save, which
/// then serves starts without one; the packaged file only fills a node that has none, or none that holds.
/// </summary>
public static class AllianceTables
{
    /// <summary>Puts the tables in effect into the node and returns the names, which come packaged only.</summary>
    public static AllianceNamesDto? Load(IConfigLoader loader, AllianceData data)
    {
        AllianceNamesDto? names = loader.LoadLocalConfig<AllianceNamesDto>(AllianceConstants.NamesConfigKey)
            is { IsExist: true } found
            ? found.Object
            : null;
        if (
            loader.LoadConfigFromServer<AllianceDto>(AllianceConstants.AllianceConfigKey) is
            { IsExist: true, Object: { } served }
        )
            data.AllianceDto = served;
        else if (
            (data.AllianceDto is not { } kept || !loader.IsSound(kept, AllianceConstants.AllianceConfigKey))
            && loader.LoadLocalConfig<AllianceDto>(AllianceConstants.AllianceConfigKey)
                is { IsExist: true, Object: { } packaged }
        )
            data.AllianceDto = packaged;
        if (
            loader.LoadConfigFromServer<AlliancePerksDto>(AllianceConstants.PerksConfigKey) is
            { IsExist: true, Object.Perks: { } servedPerks }
        )
            data.AlliancePerks = servedPerks;
        else if (
            data.AlliancePerks is not { } keptPerks
            || !loader.IsSound(new AlliancePerksDto { Perks = keptPerks }, AllianceConstants.PerksConfigKey)
        )
            data.AlliancePerks =
                loader.LoadLocalConfig<AlliancePerksDto>(AllianceConstants.PerksConfigKey).Object?.Perks
                ?? [];
        return names;
    }
}
