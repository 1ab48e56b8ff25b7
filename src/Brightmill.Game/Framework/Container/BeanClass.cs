using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightmill.Game.Framework.Startup;

namespace Brightmill.Game.Framework.Container;

/// <summary>
/// What the container and the start machines need to know of a class, read by reflection once per process.
/// Each part is learnt once by whichever thread asks first; another thread that asks meanwhile waits for it.
/// </summary>
internal sealed class BeanClass
{
    private sealed record Markers(
        ControllerAttribute? Controller,
        SceneBeanAttribute? SceneBean,
        bool IsConfigurator
    );

    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AnyPublic =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;
    private const string FrameworkNamespace = "Brightmill.Game.Framework.";

    private static readonly ConcurrentDictionary<Type, BeanClass> s_Classes = new();
    private static readonly ConcurrentDictionary<Assembly, Lazy<BeanClass[]>> s_Marked = new();
    private static readonly ConcurrentDictionary<Assembly, bool> s_MayMark = new();
    private static readonly ConcurrentDictionary<Assembly, Lazy<MarkedTypes.Use[]>> s_StageUses = new();

    private readonly Lazy<Markers> m_Markers;
    private readonly Lazy<string?> m_MarkedInitMethod;
    private readonly Lazy<IReadOnlyList<string>> m_InterfaceNames;
    private readonly Lazy<IReadOnlyList<BeanRecipe>> m_Recipes;
    private readonly Lazy<IReadOnlyList<InjectedField>> m_Injected;
    private readonly Lazy<ConstructorInfo?> m_Constructor;
    private readonly Lazy<IReadOnlyList<StageAttribute>> m_Stages;
    private readonly Lazy<bool> m_IgnoresOtherStages;
    private ConcurrentDictionary<string, MethodInfo?>? m_PublicMethods;

    private BeanClass(Type type)
    {
        Type = type;
        m_Markers = new(() =>
            new(
                type.GetCustomAttribute<ControllerAttribute>(),
                type.GetCustomAttribute<SceneBeanAttribute>(),
                type.IsDefined(typeof(ConfiguratorAttribute))
            )
        );
        m_MarkedInitMethod = new(() =>
            HasMarkedMethod(type)
                ? type.GetMethods(AnyPublic)
                    .FirstOrDefault(method => method.IsDefined(typeof(InitAttribute)))
                    ?.Name
                : null
        );
        m_InterfaceNames = new(() => [.. type.GetInterfaces().Select(NameOf)]);
        m_Recipes = new(() => RecipesOf(type));
        m_Injected = new(() =>
            [
                .. type.BaseType is { } parent ? Of(parent).Injected : [],
                .. from member in MayMark(type) ? type.GetFields(AnyInstance | BindingFlags.DeclaredOnly) : []
                where member.IsDefined(typeof(InjectAttribute))
                select new InjectedField(member, member.GetCustomAttribute<QualifierAttribute>()?.Value),
            ]
        );
        m_Constructor = new(() => type.GetConstructor(AnyInstance, Type.EmptyTypes));
        m_Stages = new(() => StagesOf(type));
        m_IgnoresOtherStages = new(() => type.IsDefined(typeof(IgnoreOtherStagesAttribute)));
    }

    public Type Type { get; }
    public string Name => NameOf(Type);
    public ControllerAttribute? Controller => m_Markers.Value.Controller;
    public SceneBeanAttribute? SceneBean => m_Markers.Value.SceneBean;
    public bool IsConfigurator => m_Markers.Value.IsConfigurator;
    public string? MarkedInitMethod => m_MarkedInitMethod.Value;

    public IReadOnlyList<string> InterfaceNames => m_InterfaceNames.Value;

    public IReadOnlyList<BeanRecipe> Recipes => m_Recipes.Value;

    /// <summary>The injected fields, those of the base classes included even when private.</summary>
    public IReadOnlyList<InjectedField> Injected => m_Injected.Value;

    /// <summary>The class's own stage markers, in declaration order.</summary>
    public IReadOnlyList<StageAttribute> Stages => m_Stages.Value;

    /// <summary>Whether a machine that has none of the class's stages skips it quietly.</summary>
    public bool IgnoresOtherStages => m_IgnoresOtherStages.Value;

    public static BeanClass Of(Type type) => s_Classes.GetOrAdd(type, static found => new BeanClass(found));

    public static string NameOf(Type type) => type.FullName ?? type.Name;

    /// <summary>The controllers and configurators by name, the framework's first: other init methods use the bus.</summary>
    public static IReadOnlyList<BeanClass> MarkedIn(Assembly assembly) =>
        s_Marked.GetOrAdd(assembly, static source => new(() => FindMarked(source))).Value;

    /// <summary>
    /// Learns, off the main thread, what the start's containers ask of the assembly's beans and scene beans,
    /// loading the types of their injected fields on the way. The container needs the beans' interfaces first,
    /// then their constructors, then their fields, and learns itself whatever it reaches before this does, so
    /// this goes the other way round.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        IReadOnlyList<BeanClass> beans = MarkedIn(assembly);
        for (int index = beans.Count - 1; index >= 0; index--)
            beans[index].LearnInjection(beans[index].Controller);
        for (int index = beans.Count - 1; index >= 0; index--)
            beans[index].LearnMaking();
        foreach (Type component in MarkedTypes.In(assembly, typeof(SceneBeanAttribute)))
        {
            BeanClass found = Of(component);
            found.LearnInjection(found.SceneBean);
        }
    }

    /// <summary>Calls a method without arguments and lets its own exception through.</summary>
    public static object? Call(MethodInfo method, object target) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    public MethodInfo? PublicMethod(string name) =>
        PublicMethods.GetOrAdd(
            name,
            static (name, type) => type.GetMethod(name, AnyPublic, Type.EmptyTypes),
            Type
        );

    // Most classes are nodes that never name one, so the table is made at the first.
    private ConcurrentDictionary<string, MethodInfo?> PublicMethods
    {
        get
        {
            if (m_PublicMethods is null)
                Interlocked.CompareExchange(ref m_PublicMethods, new(), null);
            return m_PublicMethods;
        }
    }

    public object Create(string beanName)
    {
        ConstructorInfo? constructor = m_Constructor.Value;
        if (constructor is not { IsPublic: true } && Type.GetConstructors().Length > 0)
            throw new RirureException("bean hasn't default constructor: " + beanName);
        return constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            ?? RuntimeHelpers.GetUninitializedObject(Type);
    }

    /// <summary>The injected fields, and the init and destroy methods that a definition of the class names.</summary>
    private void LearnInjection(ClassBeanAttribute? marker)
    {
        _ = Injected;
        foreach (
            string? name in (string?[])
                [marker is null ? MarkedInitMethod : marker.InitMethod, marker?.DestroyMethod]
        )
        {
            if (!string.IsNullOrEmpty(name))
                _ = PublicMethod(name);
        }
    }

    /// <summary>The constructor of a bean class, and the recipes of a configurator with their types.</summary>
    private void LearnMaking()
    {
        _ = m_Constructor.Value;
        foreach (BeanRecipe recipe in IsConfigurator ? Recipes : [])
            _ = recipe.Method.ReturnType;
    }

    private static List<BeanRecipe> RecipesOf(Type type)
    {
        var recipes = new List<BeanRecipe>();
        foreach (MethodInfo method in type.GetMethods(AnyInstance))
        {
            if (method.GetCustomAttribute<BeanAttribute>() is { } marker)
                recipes.Add(new(method, marker));
        }
        // In declaration order, which the metadata's tokens follow.
        recipes.Sort((one, other) => one.Method.MetadataToken.CompareTo(other.Method.MetadataToken));
        return recipes;
    }

    /// <summary>
    /// The stage markers, read from the metadata: building them by reflection made the start's first machine wait
    /// for the type loads of another thread.
    /// </summary>
    private static List<StageAttribute> StagesOf(Type type)
    {
        if (type.Assembly.IsDynamic || type.Module != type.Assembly.ManifestModule)
            return [.. type.GetCustomAttributes<StageAttribute>()];
        var stages = new List<StageAttribute>();
        if (!MayMark(type))
            return stages;
        MarkedTypes.Use[] uses = s_StageUses
            .GetOrAdd(
                type.Assembly,
                static home => new(() => MarkedTypes.UsesOf(home, typeof(StageAttribute)))
            )
            .Value;
        foreach (MarkedTypes.Use use in uses)
        {
            if (use.TypeToken == type.MetadataToken)
                stages.Add(StageAttribute.Decode(use, type.Assembly));
        }
        return stages;
    }

    private static BeanClass[] FindMarked(Assembly source) =>
        [
            .. MarkedTypes
                .In(source, typeof(ControllerAttribute))
                .Union(MarkedTypes.In(source, typeof(ConfiguratorAttribute)))
                .Select(Of)
                .OrderBy(found => !found.Name.StartsWith(FrameworkNamespace, StringComparison.Ordinal))
                .ThenBy(found => found.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// Whether a class or one of its bases declares an init method. Most beans are views and nodes, whose bases
    /// hold hundreds of public methods, which only that search would read.
    /// </summary>
    private static bool HasMarkedMethod(Type type)
    {
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            if (
                MayMark(level)
                && level
                    .GetMethods(AnyInstance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                    .Any(method => method.IsDefined(typeof(InitAttribute)))
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether a class may carry the container's markers: only an assembly that sees them can.</summary>
    private static bool MayMark(Type type) =>
        s_MayMark.GetOrAdd(
            type.Assembly,
            static assembly =>
                assembly == typeof(BeanClass).Assembly
                || assembly
                    .GetReferencedAssemblies()
                    .Any(name => name.Name == typeof(BeanClass).Assembly.GetName().Name)
        );
}

/// <summary>A configurator's method that makes a bean, with its marker.</summary>
internal sealed record BeanRecipe(MethodInfo Method, BeanAttribute Marker);

/// <summary>An injected field: filled with the bean of <see cref="Key"/>, or, as a list, with every candidate.</summary>
internal sealed class InjectedField
{
    public InjectedField(FieldInfo field, string? qualifier)
    {
        Field = field;
        Qualifier = qualifier;
        Type type = field.FieldType;
        if (!type.IsGenericType)
            Key = BeanClass.NameOf(type);
        else if (type.GetGenericTypeDefinition() == typeof(List<>))
            ListType = type;
    }

    public FieldInfo Field { get; }
    public string? Qualifier { get; }

    /// <summary>The name that the single bean is looked up by; null for a generic field.</summary>
    public string? Key { get; }

    /// <summary>The list's class, for a list of every candidate; another generic field is left alone.</summary>
    public Type? ListType { get; }
}
