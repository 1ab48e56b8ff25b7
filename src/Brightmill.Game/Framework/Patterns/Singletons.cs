using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Framework.Patterns;

/// <summary>A node of which the application has one, found in the scene or made on demand, and seen as a <typeparamref name="TOut"/>.</summary>
public abstract class ConverterSingleton<TIn, TOut> : Node
    where TIn : Node, new()
    where TOut : class
{
    public static TOut? Instance => GetInstance(out TOut? instance, canCreate: true) ? instance : null;

    public static bool GetInstance([NotNullWhen(true)] out TOut? instance, bool canCreate = false)
    {
        Held held = Application.Current.State<Held>();
        if (held.Node.IsNull())
        {
            SceneLoader scenes = Application.Current.Scenes;
            held.Node =
                scenes.FindAll<TIn>().FirstOrDefault()
                ?? scenes.Active.Find<TIn>(includeInactive: true)
                ?? (canCreate ? scenes.Persistent.Add(new TIn()) : null);
        }
        instance = held.Node as TOut;
        return instance is not null;
    }

    private sealed class Held
    {
        public TIn? Node { get; set; }
    }
}

public abstract class ComponentSingleton<T> : ConverterSingleton<T, T>
    where T : Node, new();
