using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Creators that call a class's constructor by reflection, for texts read a few times a run: the serializer's own
/// compile code for each class, which costs more than the few calls it speeds up.
/// </summary>
internal static class ReflectedCreators
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The parameterless constructor, where the contract would call one.</summary>
    public static T WithDefaultCreator<T>(T contract)
        where T : JsonContract
    {
        if (
            contract.DefaultCreator is not null
            && contract.CreatedType.GetConstructor(AnyInstance, Type.EmptyTypes) is { } constructor
        )
            contract.DefaultCreator = () => Invoke(constructor, null);
        return contract;
    }

    /// <summary>
    /// The constructor that takes the members, where the contract would call one: the one whose parameters are
    /// the contract's creator parameters, in their order. Where a parameterless one would be taken before it, or
    /// no single one matches, the contract is left as it is.
    /// </summary>
    public static JsonObjectContract WithMembersCreator(JsonObjectContract contract)
    {
        if (
            contract.CreatorParameters.Count == 0
            || contract.CreatedType.IsAbstract
            || (contract.OverrideCreator is null && contract.DefaultCreator is not null)
        )
            return contract;
        Type[] parameters = [.. contract.CreatorParameters.Select(parameter => parameter.PropertyType!)];
        ConstructorInfo[] matching =
        [
            .. contract
                .CreatedType.GetConstructors(AnyInstance)
                .Where(constructor =>
                    constructor
                        .GetParameters()
                        .Select(parameter => parameter.ParameterType)
                        .SequenceEqual(parameters)
                ),
        ];
        if (matching is [ConstructorInfo only])
            contract.OverrideCreator = arguments => Invoke(only, arguments);
        return contract;
    }

    // What the constructor throws reaches the reader as it would from the serializer's own creator.
    private static object Invoke(ConstructorInfo constructor, object?[]? arguments) =>
        constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
