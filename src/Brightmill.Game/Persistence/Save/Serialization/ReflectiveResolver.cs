using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// The serializer's own rules, with members and default constructors reached by reflection: for texts that are
/// read a few times a run, such as settings and replies, where compiling an accessor for each member costs more.
/// </summary>
internal sealed class ReflectiveResolver : DefaultContractResolver
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly ReflectiveResolver Instance = new();

    private ReflectiveResolver() { }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        JsonObjectContract contract = base.CreateObjectContract(objectType);
        if (
            contract.DefaultCreator is not null
            && objectType.GetConstructor(AnyInstance, Type.EmptyTypes) is { } constructor
        )
            contract.DefaultCreator = () => constructor.Invoke(null);
        return contract;
    }

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);
}
