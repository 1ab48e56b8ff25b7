using System.Reflection;

namespace Brightmill.Game.Framework.Container;

/// <summary>The dependency-injection container: one for the whole run, with the scene's beans swapped at each scene start.</summary>
public sealed class ApplicationContext : IApplicationContext
{
    private const string UnnamedBean = "blueprint";

    private readonly SimpleObjectFactory m_ObjectFactory = new();
    private readonly HashSet<string> m_Namespaces;
    private readonly IReadOnlyList<Type>? m_FastSearchNamespacesByClasses;
    private readonly bool m_IsIgnoreNamspaces;

    /// <param name="namespaces">The namespaces whose classes are scanned.</param>
    /// <param name="fastSearchNamespacesByClasses">A class of each assembly to scan; null scans them all.</param>
    /// <param name="isIgnoreNamespaces">Scans every class of those assemblies.</param>
    public ApplicationContext(
        IEnumerable<string>? namespaces,
        IReadOnlyList<Type>? fastSearchNamespacesByClasses,
        bool isIgnoreNamespaces
    )
    {
        m_Namespaces = [.. namespaces ?? [], typeof(ApplicationContext).Namespace!];
        m_FastSearchNamespacesByClasses = fastSearchNamespacesByClasses;
        m_IsIgnoreNamspaces = isIgnoreNamespaces;
        Application.Current.State<Running>().Context = this;
    }

    /// <summary>The current context, where it is certain that the start scene has built it.</summary>
    public static ApplicationContext Current =>
        GetContext() ?? throw new RirureException("The context has not been built yet.");

    public static ApplicationContext? GetContext() => Application.Current.State<Running>().Context;

    public void AddScope(string name, IScope scope) => m_ObjectFactory.AddScope(name, scope);

    public object GetBean(string name, string? qualifier = null) => m_ObjectFactory.GetBean(name, qualifier);

    public T GetBean<T>(string? qualifier = null) => m_ObjectFactory.GetBean<T>(qualifier);

    public void InitContext(IEnumerable<Node>? components)
    {
        foreach (BeanClass found in ScannedClasses())
        {
            if (found.IsConfigurator)
                DefineRecipes(found);
            else
                DefineClass(found.Controller?.Value, found.Type, BeanDefinition.SingeltonScope);
        }
        m_ObjectFactory.CreateBeans();
        AddComponentsToBeans(components);
        m_ObjectFactory.ConfigureBeans();
    }

    public void AddComponentsToBeans(IEnumerable<Node>? components) =>
        m_ObjectFactory.AddComponentsToBeans(components);

    public object ConfigureObject(object configurableObject)
    {
        string name =
            configurableObject is Node node && BeanClass.Of(node.GetType()).SceneBean is { } marker
                ? m_ObjectFactory.GetNameFromSceneBean(marker, node)
                : UnnamedBean;
        return m_ObjectFactory.ConfigureBean(name, configurableObject);
    }

    public void ConfigureBeansInContext(Type context) => m_ObjectFactory.ConfigureBeansInContext(context);

    public void ClearBeansFromContext(Type context) => m_ObjectFactory.ClearBeansFromContext(context);

    private List<BeanClass> ScannedClasses()
    {
        var assemblies = new List<Assembly>();
        if (m_FastSearchNamespacesByClasses is null)
            assemblies.AddRange(AppDomain.CurrentDomain.GetAssemblies());
        else
        {
            foreach (Type type in m_FastSearchNamespacesByClasses.Append(typeof(ApplicationContext)))
            {
                if (!assemblies.Contains(type.Assembly))
                    assemblies.Add(type.Assembly);
            }
        }
        var classes = new List<BeanClass>();
        var configurators = new List<BeanClass>();
        foreach (Assembly assembly in assemblies)
        {
            foreach (BeanClass found in BeanClass.MarkedIn(assembly))
            {
                if (m_IsIgnoreNamspaces || m_Namespaces.Contains(found.Type.Namespace ?? ""))
                    (found.IsConfigurator ? configurators : classes).Add(found);
            }
        }
        // Recipes may look up the beans made before them, so the configurators come last.
        classes.AddRange(configurators);
        return classes;
    }

    private void DefineRecipes(BeanClass configuratorClass)
    {
        object configurator = configuratorClass.Create(configuratorClass.Name);
        foreach ((MethodInfo method, BeanAttribute marker) in configuratorClass.Recipes)
        {
            if (marker.Impl is { } implementation)
            {
                DefineClass(null, implementation, marker.Scope);
                continue;
            }
            string name = BeanClass.NameOf(method.ReturnType);
            m_ObjectFactory.AddBeanRecipe(configurator, method, name);
            m_ObjectFactory.AddBeanDefinition(name, null, marker.Scope, null, null);
        }
    }

    private void DefineClass(string? name, Type type, string scope)
    {
        (string? init, string? destroy) = m_ObjectFactory.FoundInitAndDestroyMethods(type);
        m_ObjectFactory.AddBeanDefinition(
            string.IsNullOrEmpty(name) ? BeanClass.NameOf(type) : name,
            type,
            scope,
            init,
            destroy
        );
    }

    private sealed class Running
    {
        public ApplicationContext? Context { get; set; }
    }
}
