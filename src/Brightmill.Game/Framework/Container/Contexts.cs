namespace Brightmill.Game.Framework.Container;

/// <summary>Names a lifetime of beans.</summary>
public interface IContext;

/// <summary>Beans that live for the whole run.</summary>
public sealed class GlobalContext : IContext;

/// <summary>Beans of the current scene.</summary>
public sealed class SceneContext : IContext;
