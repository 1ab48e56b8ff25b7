namespace Brightmill.Engine.Hosting;

public enum RuntimePlatform
{
    Unknown,
    MacOS,
    Windows,
    Linux,
    IPhone,
    Android,
    WebGL,
    TvOS,
}

public sealed class DeviceInfo
{
    /// <summary>The same on every run on one data folder.</summary>
    public required string Id { get; init; }
    public required RuntimePlatform Platform { get; init; }

    /// <summary>The system's language as a tag such as "en-US" or "ru".</summary>
    public required string Language { get; init; }
    public required string Model { get; init; }
    public required string AppVersion { get; init; }
    public bool IsNetworkReachable { get; set; } = true;
}
