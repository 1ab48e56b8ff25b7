namespace Brightmill.Game.Network.LiveOps.Presenter;

/// <summary>One fact about the installed game, for a request's parameters.</summary>
public interface IApplicationInfoHandler
{
    string GetInfo();
}

public sealed class ApplicationIdInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => HalvorConstants.AppName;
}

/// <summary>The store that installed the game; a desktop build has none.</summary>
public sealed class ApplicationInstallerInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => "";
}

public sealed record CustomApplicationIdInfoHandler(string TestAppId = "", string ProductionAppId = "")
    : IApplicationInfoHandler
{
    public static bool IsTestBuild => false;

    public string GetInfo() => IsTestBuild ? TestAppId : ProductionAppId;
}

public sealed record CustomInfoHandler(string CustomInstaller) : IApplicationInfoHandler
{
    public string GetInfo() => CustomInstaller;
}

public sealed class PlatformInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => $"{Application.Current.Host.Device.Platform}".ToLowerInvariant();
}
