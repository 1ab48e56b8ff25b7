using System.Collections;

namespace Brightmill.Game.Framework.Container;

/// <summary>Fills the <see cref="InjectAttribute"/> fields.</summary>
[Controller(BeanName)]
public sealed class InjectBeanPostProcessor : IBeanPostProcessor, IOrdered
{
    public const string BeanName = "InjectBeanPostProcessor";

    public int Order => int.MaxValue;

    internal SimpleObjectFactory ObjectFactory { get; set; } = null!;

    public object PostProcessBeforeInitialization(object bean, string beanName) => InjectBean(bean, beanName);

    public object PostProcessAfterInitialization(object bean, string beanName) => bean;

    public object InjectBean(object bean, string beanName)
    {
        foreach (InjectedField injected in BeanClass.Of(bean.GetType()).Injected)
            InjectToField(bean, injected, beanName);
        return bean;
    }

    private void InjectToField(object bean, InjectedField injected, string beanName)
    {
        if (injected.Key is { } key)
        {
            injected.Field.SetValue(bean, ObjectFactory.GetBean(key, injected.Qualifier));
            ObjectFactory.SaveBeanInjectPath(beanName, key);
        }
        else if (injected.ListType is { } listType)
            injected.Field.SetValue(bean, AllCandidates(listType));
    }

    private IList AllCandidates(Type listType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (object candidate in ObjectFactory.GetBeansByInterface(listType.GenericTypeArguments[0]))
            list.Add(candidate);
        return list;
    }
}
