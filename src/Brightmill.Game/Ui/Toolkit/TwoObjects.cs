namespace Brightmill.Game.Ui.Toolkit;

/// <summary>The two values of a look that depends on a yes or no.</summary>
public readonly record struct TwoObjects<T>(T TrueValue, T FalseValue)
{
    public T GetValue(bool status) => status ? TrueValue : FalseValue;
}
