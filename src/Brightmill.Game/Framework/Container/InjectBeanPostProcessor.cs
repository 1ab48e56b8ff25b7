using System.Collections;
using System.Reflection;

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
        foreach ((FieldInfo field, string? qualifier) in BeanClass.Of(bean.GetType()).Injected)
            InjectToField(bean, field, qualifier, beanName);
        return bean;
    }

    private void InjectToField(object bean, FieldInfo field, string? qualifier, string beanName)
    {
        Type type = field.FieldType;
        if (!type.IsGenericType)
        {
            string key = BeanClass.NameOf(type);
            field.SetValue(bean, ObjectFactory.GetBean(key, qualifier));
            ObjectFactory.SaveBeanInjectPath(beanName, key);
        }
        else if (type.GetGenericTypeDefinition() == typeof(List<>))
            field.SetValue(bean, AllCandidates(type));
    }

    private IList AllCandidates(Type listType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (object candidate in ObjectFactory.GetBeansByInterface(listType.GenericTypeArguments[0]))
            list.Add(candidate);
        return list;
    }
}
