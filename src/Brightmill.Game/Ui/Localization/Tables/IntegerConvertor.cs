namespace Brightmill.Game.Ui.Localization.Tables;

/// <summary>Between a positive number and its bits, least significant first.</summary>
public static class IntegerConvertor
{
    public static List<int> ConvertToBinary(int value)
    {
        var bits = new List<int>();
        for (; value > 0; value >>= 1)
            bits.Add(value & 1);
        return bits;
    }

    public static int ConvertToDecimal(IEnumerable<int> bits) =>
        bits.Take(31).Select((bit, position) => bit > 0 ? 1 << position : 0).Sum();
}
