/*
 * Converts spreadsheet rows into a ClickerConfig, with dollars turned into cents on the way. Parse
 * reads down to the stop tag, and one unreadable row rejects the whole table with a logged error.
 * It does not check for gaps between levels; ClickerConfig.IsComplete does that.
 */
using Brightmill.Game.Persistence.Csv;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>Reads the spreadsheet form of the level table. The clicker itself plays by the JSON form.</summary>
[Controller]
public sealed class ClickerConfigParser : IConfigParser
{
    public string GetConfigName() => "Configs/Balance - Clicker";

    public Type GetConfigType() => typeof(ClickerConfig);

    public Result<IConfig> Parse(string config)
    {
        Dictionary<int, ClickerConfigInfo?> levels = [];
        try
        {
            foreach (
                TableRow row in CSVMaster.ParseCSV(config).Rows.TakeWhile(row => row[0] != CSVConst.STOP_TAG)
            )
            {
                ClickerConfigInfo info = ReadLevel(row);
                // A repeated level replaces the earlier row.
                levels[info.Level] = info;
            }
        }
        catch (Exception e) when (e is FormatException or KeyNotFoundException or OverflowException)
        {
            Log.Error($"{GetConfigName()} cannot be read: {Log.Quote(e.Message)}");
            return default;
        }
        return levels.Count > 0 ? new(new ClickerConfig(levels), true) : default;
    }

    private static ClickerConfigInfo ReadLevel(TableRow row)
    {
        // Tap values are rounded, so 0.019 dollars gives 2 cents, whereas the price cast drops the
        // fraction. A price too large for a long throws OverflowException, which Parse catches.
        return new ClickerConfigInfo
        {
            Level = row.GetValue("Level", 0),
            ClickValue = new BigInteger(MathF.Round(Cents("AddValue"))),
            ClickValueWithAds = new BigInteger(MathF.Round(Cents("AddValueWithAds"))),
            UpgradePrice = checked((long)Cents("UpgradePrice")),
        };

        float Cents(string column) => row.GetValue(column, 0f) * 100f;
    }
}
