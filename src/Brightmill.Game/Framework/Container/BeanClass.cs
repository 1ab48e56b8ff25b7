using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightmill.Game.Framework.Container;

/// <summary>What the container needs to know of a class, read by reflection once per process.</summary>
internal sealed class BeanClass
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AnyPublic =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;
    private const string FrameworkNamespace = "Brightmill.Game.Framework.";

    private static readonly ConcurrentDictionary<Type, BeanClass> s_Classes = new();
    private static readonly ConcurrentDictionary<Assembly, BeanClass[]> s_Marked = new();
    private static readonly ConcurrentDictionary<Assembly, bool> s_MayMark = new();

    private readonly Lazy<string?> m_MarkedInitMethod;

    private BeanClass(Type type)
    {
        Type = type;
        Controller = type.GetCustomAttribute<ControllerAttribute>();
        SceneBean = type.GetCustomAttribute<SceneBeanAttribute>();
        IsConfigurator = type.IsDefined(typeof(ConfiguratorAttribute));
        m_MarkedInitMethod = new(() =>
            HasMarkedMethod(type)
                ? type.GetMethods(AnyPublic)
                    .FirstOrDefault(method => method.IsDefined(typeof(InitAttribute)))
                    ?.Name
                : null
        );
    }

    public Type Type { get; }
    public string Name => NameOf(Type);
    public ControllerAttribute? Controller { get; }
    public SceneBeanAttribute? SceneBean { get; }
    public bool IsConfigurator { get; }
    public string? MarkedInitMethod => m_MarkedInitMethod.Value;

    public IReadOnlyList<string> InterfaceNames => field ??= [.. Type.GetInterfaces().Select(NameOf)];

    public IReadOnlyList<(MethodInfo Method, BeanAttribute Marker)> Recipes =>
        field ??= [
            .. from method in Type.GetMethods(AnyInstance)
            let marker = method.GetCustomAttribute<BeanAttribute>()
            where marker is not null
            orderby method.MetadataToken
            select (method, marker),
        ];

    /// <summary>The injected fields, those of the base classes included even when private.</summary>
    public IReadOnlyList<(FieldInfo Field, string? Qualifier)> Injected =>
        field ??= [
            .. Type.BaseType is { } parent ? Of(parent).Injected : [],
            .. from member in MayMark(Type) ? Type.GetFields(AnyInstance | BindingFlags.DeclaredOnly) : []
            where member.IsDefined(typeof(InjectAttribute))
            select (member, member.GetCustomAttribute<QualifierAttribute>()?.Value),
        ];

    public static BeanClass Of(Type type) => s_Classes.GetOrAdd(type, static found => new BeanClass(found));

    public static string NameOf(Type type) => type.FullName ?? type.Name;

    /// <summary>The controllers and configurators by name, the framework's first: other init methods use the bus.</summary>
    public static IReadOnlyList<BeanClass> MarkedIn(Assembly assembly) =>
        s_Marked.GetOrAdd(
            assembly,
            static source =>
                [
                    .. MarkedTypes
                        .In(source, typeof(ControllerAttribute))
                        .Union(MarkedTypes.In(source, typeof(ConfiguratorAttribute)))
                        .Select(Of)
                        .OrderBy(found =>
                            !found.Name.StartsWith(FrameworkNamespace, StringComparison.Ordinal)
                        )
                        .ThenBy(found => found.Name, StringComparer.Ordinal),
                ]
        );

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

    /// <summary>Calls a method without arguments and lets its own exception through.</summary>
    public static object? Call(MethodInfo method, object target) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    public MethodInfo? PublicMethod(string name) => Type.GetMethod(name, AnyPublic, Type.EmptyTypes);

    public object Create(string beanName)
    {
        ConstructorInfo? constructor = Type.GetConstructor(AnyInstance, Type.EmptyTypes);
        if (constructor is not { IsPublic: true } && Type.GetConstructors().Length > 0)
            throw new RirureException("bean hasn't default constructor: " + beanName);
        return constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            ?? RuntimeHelpers.GetUninitializedObject(Type);
    }
}
