using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// The serializer's own rules, with members and constructors reached by reflection: for texts that are read a few
/// times a run, such as settings and replies, where compiling an accessor for each member costs more.
/// </summary>
internal sealed class ReflectiveResolver : DefaultContractResolver
{
    public static readonly ReflectiveResolver Instance = new();

    private ReflectiveResolver() { }

    protected override JsonObjectContract CreateObjectContract(Type objectType) =>
        ReflectedCreators.WithMembersCreator(
            ReflectedCreators.WithDefaultCreator(base.CreateObjectContract(objectType))
        );

    protected override JsonArrayContract CreateArrayContract(Type objectType) =>
        ReflectedCreators.WithDefaultCreator(base.CreateArrayContract(objectType));

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType) =>
        ReflectedCreators.WithDefaultCreator(base.CreateDictionaryContract(objectType));

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);
}
