namespace Brightmill.Game.Persistence.Bundles;

/// <summary>Carries the name of a bundle that the controller now holds, a <see cref="string"/>.</summary>
public sealed class BundleDownloadSignal : ISignal<string>;
