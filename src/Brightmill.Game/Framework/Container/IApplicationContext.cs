namespace Brightmill.Game.Framework.Container;

public interface IApplicationContext
{
    object GetBean(string name, string? qualifier = null);
    T GetBean<T>(string? qualifier = null);

    /// <summary>Defines and creates every bean, registers the scene's nodes and configures them all.</summary>
    void InitContext(IEnumerable<Node>? components);

    void AddComponentsToBeans(IEnumerable<Node>? components);

    /// <summary>Injects and initialises an object made after the build. It does not become a bean.</summary>
    object ConfigureObject(object configurableObject);

    void ConfigureBeansInContext(Type context);
    void ClearBeansFromContext(Type context);
}
