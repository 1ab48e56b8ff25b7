namespace Brightmill.Game.Ui.Help;

/// <summary>Opens the help page whose key it carries.</summary>
public sealed class ShowInfoWindowSignal : ISignal<string>;

/// <summary>Opens a help page unless this signal has asked for it before; carries an <see cref="InfoWindowConfig"/>.</summary>
public sealed class ShowInfoWindowFirstTimeSignal : ISignal<InfoWindowConfig>;

/// <param name="OnClosedAction">Runs when the page has closed; never, when the page is not shown again.</param>
public sealed record InfoWindowConfig(string Key, Action? OnClosedAction = null);
