namespace Brightmill.Game.Framework.Startup;

/// <summary>Puts a controller on the stage of that phase; a lower order runs earlier.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class StageAttribute(string name, int order, Type? proxyType = null) : Attribute
{
    public StageAttribute(Type phase, int order, Type? proxyType = null)
        : this(phase.Name, order, proxyType) { }

    public string GetName() => name;

    public int GetOrder() => order;

    public Type? GetProxy() => proxyType;
}

/// <summary>The controller outlives its scene, so a machine that has none of its stages skips it silently.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class IgnoreOtherStagesAttribute : Attribute;
