using System.Reflection;

namespace Brightmill.Game.Framework.Container;

public sealed partial class SimpleObjectFactory
{
    private readonly Dictionary<string, HashSet<string>> m_CachedBeansInjectToBeans = [];
    private readonly HashSet<string> m_NeedReInjectBeans = [];
    private HashSet<string>? m_BeansToReInject;
    private List<IBeanPostProcessor> m_PostProcessors = [];

    private InjectBeanPostProcessor Injector =>
        (InjectBeanPostProcessor)GetBean(InjectBeanPostProcessor.BeanName);

    /// <summary>The beans that a post-processor replaced by an object of another class.</summary>
    public IReadOnlySet<string> GetReInjectBeans() => m_NeedReInjectBeans;

    public void ConfigureBeans()
    {
        m_PostProcessors = [];
        foreach ((_, object bean) in m_BeansContainer.Entries)
        {
            if (bean is not IBeanPostProcessor processor)
                continue;
            // After those of a lower or the same order, as a stable sort puts them.
            int place = m_PostProcessors.FindLastIndex(earlier => OrderOf(earlier) <= OrderOf(processor)) + 1;
            m_PostProcessors.Insert(place, processor);
        }
        ConfigBeansFromKeyList(m_BeansContainer.Keys);
    }

    public void ConfigureBeansInContext(Type context) => ConfigBeansFromKeyList(NamesIn(context));

    public object ConfigureBean(string name, object bean)
    {
        bean = ProcessBefore(bean, name);
        InvokeInitMethod(bean, name);
        return ProcessAfter(bean, name);
    }

    public (string? Init, string? Destroy) FoundInitAndDestroyMethods(Type implType)
    {
        BeanClass found = BeanClass.Of(implType);
        return found.Controller is { } marker
            ? (marker.InitMethod, marker.DestroyMethod)
            : (found.MarkedInitMethod, null);
    }

    public void SaveBeanInjectPath(string beanName, string key)
    {
        foreach (string candidate in CandidatesOf(key))
        {
            if (!m_CachedBeansInjectToBeans.TryGetValue(candidate, out var holders))
                m_CachedBeansInjectToBeans[candidate] = holders = [];
            holders.Add(beanName);
        }
    }

    // Each pass ends before the next starts, so every field is filled before the first init method runs.
    private void ConfigBeansFromKeyList(List<string> names)
    {
        // A prototype is configured at each lookup instead.
        names.RemoveAll(name => m_BeansContainer[name] is SupplierObject);
        foreach (string name in names)
            m_BeansContainer[name] = ProcessBefore(m_BeansContainer[name], name);
        foreach (string name in names)
            InvokeInitMethod(m_BeansContainer[name], name);
        foreach (string name in names)
        {
            object bean = m_BeansContainer[name];
            m_BeansContainer[name] = ProcessAfter(bean, name);
            if (m_BeansContainer[name].GetType() != bean.GetType())
                m_NeedReInjectBeans.Add(name);
        }
        m_BeansToReInject ??=
        [
            .. m_NeedReInjectBeans.SelectMany(name =>
                CandidatesOf(name).Concat(m_CachedBeansInjectToBeans.GetValueOrDefault(name) ?? [])
            ),
        ];
        foreach (string name in names)
        {
            if (m_BeansToReInject.Remove(name))
                Injector.InjectBean(m_BeansContainer[name], name);
        }
    }

    private static int OrderOf(IBeanPostProcessor processor) => (processor as IOrdered)?.Order ?? 0;

    private object ProcessBefore(object bean, string name)
    {
        foreach (IBeanPostProcessor processor in m_PostProcessors)
            bean = processor.PostProcessBeforeInitialization(bean, name);
        return bean;
    }

    private object ProcessAfter(object bean, string name)
    {
        foreach (IBeanPostProcessor processor in m_PostProcessors)
            bean = processor.PostProcessAfterInitialization(bean, name);
        return bean;
    }

    private void InvokeInitMethod(object bean, string name) =>
        InvokeMethod(bean, "Init", MethodsOf(bean, name).Init);

    private void InvokeDestroyMethod(object bean, string name) =>
        InvokeMethod(bean, "Destroy", MethodsOf(bean, name).Destroy);

    private (string? Init, string? Destroy) MethodsOf(object bean, string name) =>
        m_BeanDefinitionsContainer.TryGet(name, out BeanDefinition? definition)
            ? (definition.InitMethodName, definition.DestroyMethodName)
            : FoundInitAndDestroyMethods(bean.GetType());

    private static void InvokeMethod(object bean, string role, string? methodName)
    {
        if (string.IsNullOrEmpty(methodName))
            return;
        MethodInfo method =
            BeanClass.Of(bean.GetType()).PublicMethod(methodName)
            ?? throw new RirureException(
                $"Cant get {role} method in class {bean.GetType().FullName} maybe It is private"
            );
        BeanClass.Call(method, bean);
    }
}
