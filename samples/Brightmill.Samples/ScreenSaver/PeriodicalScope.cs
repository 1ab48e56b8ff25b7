/*
 * Keeps one bean for each bean name together with the time of its making, and checks that age
 * inside the supplier, so on each request for the value and not once in Get.
 */
namespace Brightmill.Samples.ScreenSaver;

/// <summary>A scope whose beans are made anew once they are a few seconds old.</summary>
public sealed class PeriodicalScope : IScope
{
    private const int LifeSeconds = 5;

    private readonly Dictionary<string, (DateTime Made, object? Bean)> m_Map = [];

    public object Get(BeanDefinition beanDefinition, IObjectFactory objectFactory) =>
        new SupplierObject(() =>
        {
            DateTime now = DeviceClock.UtcNow;
            // The cast drops the fraction, so a bean is replaced only from six full seconds on: at
            // 5.9 the age counts as 5, which is not above the limit.
            if (
                !m_Map.TryGetValue(beanDefinition.BeanName, out var held)
                || (long)(now - held.Made).TotalSeconds > LifeSeconds
            )
                m_Map[beanDefinition.BeanName] = held = (now, objectFactory.GetNewObject(beanDefinition));
            return held.Bean;
        });
}
