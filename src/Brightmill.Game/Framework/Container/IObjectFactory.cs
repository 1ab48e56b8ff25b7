using System.Reflection;

namespace Brightmill.Game.Framework.Container;

/// <summary>The working half of the container: it holds, creates, configures and finds the beans.</summary>
public interface IObjectFactory
{
    object GetBean(string name, string? qualifier = null);
    T[] GetBeansByInterface<T>();
    T GetBean<T>(string? qualifier = null);
    void CreateBeans();
    void ConfigureBeans();
    object ConfigureBean(string name, object bean);
    void AddBeanDefinition(
        string name,
        Type? implementation,
        string scope,
        string? initMethod,
        string? destroyMethod
    );
    void AddBeanRecipe(object configurator, MethodInfo method, string name);
    void AddComponentsToBeans(IEnumerable<Node>? components);
    void ConfigureBeansInContext(Type context);
    void ClearBeansFromContext(Type context);
    (string? Init, string? Destroy) FoundInitAndDestroyMethods(Type implType);
    string GetNameFromSceneBean(SceneBeanAttribute marker, Node component);
    void AddScope(string name, IScope scope);
    object? GetNewObject(BeanDefinition beanDefinition);

    /// <summary>Notes that the bean holds a candidate of the interface named by the key.</summary>
    void SaveBeanInjectPath(string beanName, string key);
}
