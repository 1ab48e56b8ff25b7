namespace Brightmill.Game.Persistence.Assets;

/// <summary>An asset's key. Plain text converts to it.</summary>
public sealed record StringKeyEvaluator(string Key)
{
    public bool IsValid => !string.IsNullOrEmpty(Key);

    public static implicit operator StringKeyEvaluator(string key) => new(key);

    public override string ToString() => Key;
}
