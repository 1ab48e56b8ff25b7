namespace Brightmill.Game.Ui.Windows;

/// <summary>Marks a group of windows that are unregistered together.</summary>
public interface IWindowContext;

/// <summary>Windows that end with the current scene.</summary>
public sealed class SceneWindowContext : IWindowContext;

/// <summary>Windows that stay registered across scenes.</summary>
public sealed class GlobalWindowContext : IWindowContext;
