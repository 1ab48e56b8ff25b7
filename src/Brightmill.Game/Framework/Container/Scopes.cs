namespace Brightmill.Game.Framework.Container;

/// <summary>Decides what is stored for a definition: the bean itself, or a supplier asked at each lookup.</summary>
public interface IScope
{
    object? Get(BeanDefinition beanDefinition, IObjectFactory objectFactory);
}

public sealed class SingletonScope : IScope
{
    public object? Get(BeanDefinition beanDefinition, IObjectFactory objectFactory) =>
        objectFactory.GetNewObject(beanDefinition);
}

public sealed class PrototypeScope : IScope
{
    public object? Get(BeanDefinition beanDefinition, IObjectFactory objectFactory) =>
        new SupplierObject(() => objectFactory.GetNewObject(beanDefinition));
}

public sealed class SupplierObject(Func<object?> supplier)
{
    public object? Get() => supplier();
}
