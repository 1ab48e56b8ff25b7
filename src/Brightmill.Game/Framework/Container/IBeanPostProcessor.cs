namespace Brightmill.Game.Framework.Container;

/// <summary>A bean that sees every bean before and after its init method, and may replace it.</summary>
public interface IBeanPostProcessor
{
    object PostProcessBeforeInitialization(object bean, string beanName);
    object PostProcessAfterInitialization(object bean, string beanName);
}

/// <summary>Post-processors run in ascending order; one without an order counts as 0.</summary>
public interface IOrdered
{
    int Order { get; }
}
