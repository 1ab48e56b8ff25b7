/*
 * Registers definitions and recipes under unique names, turns them into stored beans, and resolves
 * a bean by its own name or by an interface it implements. AddBeanDefinition and AddBeanRecipe
 * fill the tables, CreateBeans asks each definition's scope for the object to store, and
 * AddComponentsToBeans later adds live scene nodes to the same tables. Lookups go through
 * CandidatesOf and Resolve, which builds a new object when the stored one is a SupplierObject.
 * Each stored bean also has a context type, by which ClearBeansFromContext removes a whole group.
 */
using System.Reflection;

namespace Brightmill.Game.Framework.Container;

/// <summary>The container's tables: definitions, creation, lookup and removal.</summary>
public sealed partial class SimpleObjectFactory : IObjectFactory
{
    private readonly SlotTable<string, object> m_BeansContainer = new();
    private readonly SlotTable<string, BeanDefinition> m_BeanDefinitionsContainer = new();
    private readonly SlotTable<string, Type> m_BeansContext = new();
    /// <summary>
    /// Maps an interface name to the beans that implement it. Each bean name is both key and value,
    /// so the inner table serves as a set.
    /// </summary>
    private readonly Dictionary<string, SlotTable<string, string>> m_MapInterfaceToBeans = [];
    private readonly Dictionary<string, BeanRecipeObject> m_BeanRecipes = [];
    /// <summary>
    /// CreateBeans looks scopes up here, so a custom scope must be added before it runs;
    /// AddBeanDefinition accepts an unknown scope name, which fails only there.
    /// </summary>
    private readonly Dictionary<string, IScope> m_Scopes = new()
    {
        [BeanDefinition.SingeltonScope] = new SingletonScope(),
        [BeanDefinition.PrototypeScope] = new PrototypeScope(),
    };

    public void AddScope(string name, IScope scope) => m_Scopes.Add(name, scope);

    public void RemoveScope(string name) => m_Scopes.Remove(name);

    public void AddBeanDefinition(
        string name,
        Type? implementation,
        string scope,
        string? initMethod,
        string? destroyMethod
    )
    {
        if (m_BeanDefinitionsContainer.Contains(name))
            throw new RirureException($"beanDefinition with name: {name} already exist");
        m_BeanDefinitionsContainer[name] = new BeanDefinition(
            name,
            implementation,
            scope,
            initMethod,
            destroyMethod
        );
        // A definition without a class, as for a recipe, is listed under no interface, so GetBean
        // reaches it through the fallback to the name itself.
        foreach (string key in implementation is null ? [] : BeanClass.Of(implementation).InterfaceNames)
        {
            if (!m_MapInterfaceToBeans.TryGetValue(key, out var candidates))
                m_MapInterfaceToBeans[key] = candidates = new();
            candidates[name] = name;
        }
    }

    public void AddBeanRecipe(object configurator, MethodInfo method, string name)
    {
        if (!m_BeanRecipes.TryAdd(name, new(configurator, method)))
            throw new RirureException("recipe with that name already exists: " + name);
    }

    public void AddComponentsToBeans(IEnumerable<Node>? components)
    {
        foreach (Node component in components?.Where(node => node.IsNotNull()) ?? [])
        {
            // A waiting component is not registered here, even when its class has a marker.
            if (component is FastSceneComponent { ActiveInHierarchy: false } waiting)
                waiting.SetInactiveOnStart();
            else if (BeanClass.Of(component.GetType()).SceneBean is { } marker)
                AddComponent(component, marker);
        }
    }

    /// <summary>
    /// For example, a node named Shop with InstanceId 42 becomes sceneObject.Shop.42 when the
    /// marker names by scene object, so several nodes of one class can coexist.
    /// </summary>
    public string GetNameFromSceneBean(SceneBeanAttribute marker, Node component) =>
        marker.NameBySceneObject ? $"sceneObject.{component.Name}.{component.InstanceId}"
        : string.IsNullOrEmpty(marker.Value) ? BeanClass.NameOf(component.GetType())
        : marker.Value;

    /// <summary>
    /// Must run once and before AddComponentsToBeans: scene nodes have definitions in the same
    /// table, and AddBean throws for a name that is already stored.
    /// </summary>
    public void CreateBeans()
    {
        foreach ((string name, BeanDefinition definition) in m_BeanDefinitionsContainer.Entries)
        {
            if (!m_Scopes.TryGetValue(definition.Scope, out IScope? scope))
                throw new RirureException("there is no scope with name: " + definition.Scope);
            AddBean(name, scope.Get(definition, this) ?? throw NotCreated(name), typeof(GlobalContext));
        }
        AddBean(BeanClass.NameOf(typeof(IObjectFactory)), this, typeof(GlobalContext));
        Injector.ObjectFactory = this;
    }

    /// <summary>
    /// A definition with no class needs a recipe of the same name; without one the indexer throws
    /// KeyNotFoundException.
    /// </summary>
    public object? GetNewObject(BeanDefinition beanDefinition)
    {
        if (beanDefinition.BeanClass is { } type)
            return BeanClass.Of(type).Create(beanDefinition.BeanName);
        return m_BeanRecipes[beanDefinition.BeanName].Invoke();
    }

    public T GetBean<T>(string? qualifier = null) => (T)GetBean(BeanClass.NameOf(typeof(T)), qualifier);

    public object GetBean(string name, string? qualifier = null)
    {
        // With no candidates the asked name is itself the bean name, and a single candidate wins
        // whatever the qualifier says. With candidates a and b, qualifier b picks b, while null or
        // c throws.
        string chosen = CandidatesOf(name) switch
        {
            [] => name,
            [string only] => only,
            _ when qualifier is null => throw new RirureException(
                "there are 2 or more candidate beans for type: " + name
            ),
            var several when several.Contains(qualifier) => qualifier,
            _ => throw new RirureException(
                $"there are no candidate beans with qualifier name: {qualifier} bean name: {name}"
            ),
        };
        return Resolve(chosen, name);
    }

    public T[] GetBeansByInterface<T>() => [.. GetBeansByInterface(typeof(T)).Cast<T>()];

    public List<object> GetBeansByInterface(Type type)
    {
        // There is no fallback to the name itself as in GetBean, so a type that no definition
        // lists gives an empty list.
        string key = BeanClass.NameOf(type);
        return CandidatesOf(key).ConvertAll(name => Resolve(name, key));
    }

    public void ClearBeansFromContext(Type context)
    {
        foreach (string name in NamesIn(context))
        {
            InvokeDestroyMethod(m_BeansContainer[name], name);
            // A bean or definition left behind would make the next registration of the name throw;
            // a name left among the candidates would make lookups by interface fail.
            m_BeansContainer.Remove(name);
            m_BeansContext.Remove(name);
            m_BeanDefinitionsContainer.Remove(name);
            foreach (var candidates in m_MapInterfaceToBeans.Values)
                candidates.Remove(name);
        }
    }

    private static RirureException NotCreated(string name) =>
        new("error in creation bean, can't find suitable constructor for: " + name);

    private List<string> CandidatesOf(string key) => m_MapInterfaceToBeans.GetValueOrDefault(key)?.Keys ?? [];

    private List<string> NamesIn(Type context) =>
        m_BeansContext.Keys.FindAll(name => m_BeansContext[name] == context);

    private object Resolve(string name, string askedName)
    {
        if (!m_BeansContainer.TryGet(name, out object? stored))
            throw new RirureException("bean doesn't exist in context with name: " + askedName);
        return PrototypeCheck(stored, askedName);
    }

    private object PrototypeCheck(object stored, string name) =>
        stored is SupplierObject prototype
            ? ConfigureBean(name, prototype.Get() ?? throw NotCreated(name))
            : stored;

    private void AddComponent(Node component, SceneBeanAttribute marker)
    {
        string name = GetNameFromSceneBean(marker, component);
        if (m_BeansContainer.Contains(name))
            throw new RirureException($"bean with name: {name} already exists in context");
        AddBeanDefinition(
            name,
            component.GetType(),
            BeanDefinition.SingeltonScope,
            marker.InitMethod,
            marker.DestroyMethod
        );
        AddBean(name, component, marker.Context);
    }

    private void AddBean(string name, object bean, Type context)
    {
        if (m_BeansContainer.Contains(name))
            throw new RirureException("bean has already existed with same name: " + name);
        m_BeansContainer[name] = bean;
        m_BeansContext[name] = context;
    }

    private sealed record BeanRecipeObject(object Configurator, MethodInfo Method)
    {
        public object? Invoke() => BeanClass.Call(Method, Configurator);
    }
}
