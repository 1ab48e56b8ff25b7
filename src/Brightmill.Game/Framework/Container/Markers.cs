namespace Brightmill.Game.Framework.Container;

/// <summary>The class is a singleton bean that the container creates at start-up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ControllerAttribute(string? value = null) : ClassBeanAttribute(value);

/// <summary>The node is a bean once its scene has been registered.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneBeanAttribute(string? value = null) : ClassBeanAttribute(value)
{
    /// <summary><see cref="GlobalContext"/> for a node that outlives its scene.</summary>
    public Type Context { get; set; } = typeof(SceneContext);

    /// <summary>Names the bean after its node, so that one scene may hold several of the class.</summary>
    public bool NameBySceneObject { get; set; }
}

public abstract class ClassBeanAttribute(string? value) : Attribute
{
    /// <summary>The bean's name; the class's type name when empty.</summary>
    public string? Value { get; set; } = value;

    /// <summary>Names the bean after another type.</summary>
    public Type? TypeOf
    {
        get;
        set => (field, Value) = (value, value?.FullName);
    }

    /// <summary>A public method, called after injection.</summary>
    public string? InitMethod { get; set; }

    /// <summary>A public method, called when the bean is removed.</summary>
    public string? DestroyMethod { get; set; }
}

/// <summary>The class's <see cref="BeanAttribute"/> methods are bean recipes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfiguratorAttribute : Attribute;

/// <summary>
/// The method makes a bean that is found under its declared return type only. With <see cref="Impl"/> the
/// method is never called and that class becomes the bean.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class BeanAttribute(
    Type? name = null,
    Type? impl = null,
    string scope = BeanDefinition.SingeltonScope
) : Attribute
{
    public Type? Name { get; } = name;
    public Type? Impl { get; } = impl;
    public string Scope { get; } = scope;
}

/// <summary>The container fills the field with one bean, or a list field with every candidate.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class InjectAttribute : Attribute;

/// <summary>Picks by bean name when several beans implement the field's interface.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class QualifierAttribute(string value) : Attribute
{
    public string Value { get; } = value;
}

/// <summary>The public init method of an object that has no bean definition naming one.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class InitAttribute : Attribute;

/// <summary>Documents a destroy method; only the name in a bean's marker makes the container call it.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class DestroyAttribute : Attribute;
