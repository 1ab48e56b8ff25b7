using System.Reflection;
using System.Reflection.Metadata;

namespace Brightmill.Game.Framework.Startup;

/// <summary>Puts a controller on the stage of that phase; a lower order runs earlier.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class StageAttribute(string name, int order, Type? proxyType = null) : Attribute
{
    public StageAttribute(Type phase, int order, Type? proxyType = null)
        : this(phase.Name, order, proxyType) { }

    public string GetName() => name;

    /// <summary>
    /// The marker that reflection would build from this use in the metadata. Both constructors encode the name or
    /// the phase class as a string, then the order and the proxy class.
    /// </summary>
    internal static StageAttribute Decode(MarkedTypes.Use use, Assembly home)
    {
        BlobReader signature = use.Signature;
        signature.ReadSignatureHeader();
        signature.ReadCompressedInteger();
        signature.ReadSignatureTypeCode();
        bool isNamed = signature.ReadSignatureTypeCode() == SignatureTypeCode.String;
        BlobReader value = use.Value;
        value.ReadUInt16();
        string? first = value.ReadSerializedString();
        int order = value.ReadInt32();
        string? proxy = value.ReadSerializedString();
        return new StageAttribute(
            isNamed ? first! : SimpleName(first!, home),
            order,
            proxy is null ? null : TypeNamed(proxy, home)
        );
    }

    // A class of the same assembly is written without the assembly's name.
    private static Type TypeNamed(string name, Assembly home) =>
        home.GetType(name) ?? Type.GetType(name, throwOnError: true)!;

    private static string SimpleName(string typeName, Assembly home)
    {
        if (typeName.Contains('['))
            return TypeNamed(typeName, home).Name;
        int end = typeName.IndexOf(',');
        string full = end < 0 ? typeName : typeName[..end];
        return full[(full.LastIndexOfAny(['.', '+']) + 1)..].Trim();
    }

    public int GetOrder() => order;

    public Type? GetProxy() => proxyType;
}

/// <summary>The controller outlives its scene, so a machine that has none of its stages skips it silently.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class IgnoreOtherStagesAttribute : Attribute;
