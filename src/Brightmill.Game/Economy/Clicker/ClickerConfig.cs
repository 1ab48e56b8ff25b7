using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class ClickerConfig : IConfig, ICheckedConfig
{
    [JsonProperty("clicker_config")]
    private readonly Dictionary<int, ClickerConfigInfo?> m_Config;

    [JsonConstructor]
    public ClickerConfig([JsonProperty("clicker_config")] Dictionary<int, ClickerConfigInfo?>? levels) =>
        m_Config = levels ?? [];

    public int Count => m_Config.Count;

    /// <summary>Whether the levels run from 1 without a gap, each with a tap that earns and a price above 0.</summary>
    public bool IsComplete =>
        Count > 0
        && Enumerable
            .Range(1, Count)
            .All(level =>
                m_Config.GetValueOrDefault(level)
                    is { ClickValue.Sign: > 0, ClickValueWithAds.Sign: > 0, UpgradePrice: > 0 }
            );

    public void Describe(ConfigCheck check)
    {
        check.Amount("level_count", Count, least: 1);
        // In the order of the levels, so that a gap reads as a missing entry.
        check.Each(
            "levels from 1",
            Enumerable.Range(1, Count).Select(m_Config.GetValueOrDefault).ToList(),
            info =>
            {
                check.Amount("click_value", (double)info.ClickValue, least: 1);
                check.Amount("click_value_with_ads", (double)info.ClickValueWithAds, least: 1);
                check.Positive("upgrade_price", info.UpgradePrice);
            }
        );
    }

    public Result<ClickerConfigInfo> GetInfo(int level) =>
        m_Config.GetValueOrDefault(level) is { } info ? new(info, true) : default;

    /// <summary>How many upgrades in a row, from that level on, the balance pays for.</summary>
    public int CountAffordableUpgrades(int level, BigInteger balance)
    {
        int count = 0;
        while (level + count < Count && (balance -= m_Config[level + count]!.UpgradePrice).Sign >= 0)
            count++;
        return count;
    }
}
