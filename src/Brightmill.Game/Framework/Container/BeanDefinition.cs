namespace Brightmill.Game.Framework.Container;

/// <param name="BeanClass">Null for a bean that a recipe makes.</param>
public sealed record BeanDefinition(
    string BeanName,
    Type? BeanClass,
    string Scope,
    string? InitMethodName = null,
    string? DestroyMethodName = null
)
{
    public const string SingeltonScope = "Singelton";
    public const string PrototypeScope = "Prototype";

    public string? BeanClassName => BeanClass?.FullName;
}
