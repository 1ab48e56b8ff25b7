using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Brightmill.Engine.Assets;

/// <summary>
/// Finds an assembly's classes by reading its metadata, and loads only those asked for. Loading every class of
/// the game to look at each one costs a large share of a first launch.
/// </summary>
public static class MarkedTypes
{
    private static readonly ConcurrentDictionary<(Assembly, Type), Type[]> s_Marked = new();

    /// <summary>
    /// The types whose own declaration carries the attribute, in declaration order. The attribute must be a sealed
    /// class that is not nested, so that neither another attribute type nor a base class can count instead.
    /// </summary>
    public static IReadOnlyList<Type> In(Assembly assembly, Type attribute)
    {
        CheckSought(attribute);
        return s_Marked.GetOrAdd((assembly, attribute), static key => Find(key.Item1, key.Item2));
    }

    /// <summary>Every type that the assembly declares, nested ones included, none of them loaded yet.</summary>
    public static IEnumerable<Declaration> Declared(Assembly assembly)
    {
        MetadataReader reader = Reader(assembly);
        foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
        {
            TypeDefinition type = reader.GetTypeDefinition(handle);
            yield return new Declaration(
                assembly.ManifestModule,
                MetadataTokens.GetToken(handle),
                reader.GetString(type.Name),
                type.Attributes,
                type.GetGenericParameters().Count > 0
            );
        }
    }

    /// <summary>
    /// Each use of the attribute on a type, in declaration order, as the metadata holds it: neither the attribute
    /// nor the type is loaded, which would wait for any other thread's loading. The attribute must be one that
    /// <see cref="In"/> accepts.
    /// </summary>
    public static Use[] UsesOf(Assembly assembly, Type attribute)
    {
        CheckSought(attribute);
        MetadataReader reader = Reader(assembly);
        string home = attribute.Assembly.GetName().Name!;
        var uses = new List<Use>();
        foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
        {
            foreach (CustomAttributeHandle mark in reader.GetTypeDefinition(handle).GetCustomAttributes())
            {
                CustomAttribute use = reader.GetCustomAttribute(mark);
                if (IsOf(reader, assembly, use, attribute, home))
                    uses.Add(
                        new Use(
                            MetadataTokens.GetToken(handle),
                            Signature(reader, use),
                            reader.GetBlobReader(use.Value)
                        )
                    );
            }
        }
        return [.. uses];
    }

    private static void CheckSought(Type attribute)
    {
        if (!attribute.IsSealed || attribute.IsNested || !attribute.IsAssignableTo(typeof(Attribute)))
            throw new ArgumentException(
                $"{attribute} is not a sealed top-level attribute.",
                nameof(attribute)
            );
    }

    private static BlobReader Signature(MetadataReader reader, CustomAttribute use) =>
        reader.GetBlobReader(
            use.Constructor.Kind == HandleKind.MethodDefinition
                ? reader.GetMethodDefinition((MethodDefinitionHandle)use.Constructor).Signature
                : reader.GetMemberReference((MemberReferenceHandle)use.Constructor).Signature
        );

    private static Type[] Find(Assembly assembly, Type attribute)
    {
        MetadataReader reader = Reader(assembly);
        // Asked once: an assembly's name is built afresh on every call.
        string home = attribute.Assembly.GetName().Name!;
        var found = new List<Type>();
        foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
        {
            foreach (CustomAttributeHandle mark in reader.GetTypeDefinition(handle).GetCustomAttributes())
            {
                if (IsOf(reader, assembly, reader.GetCustomAttribute(mark), attribute, home))
                {
                    found.Add(assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(handle)));
                    break;
                }
            }
        }
        return [.. found];
    }

    /// <summary>Whether the attribute's constructor belongs to that type: its assembly, namespace and name.</summary>
    private static bool IsOf(
        MetadataReader reader,
        Assembly assembly,
        CustomAttribute mark,
        Type attribute,
        string home
    )
    {
        if (mark.Constructor.Kind == HandleKind.MethodDefinition)
        {
            TypeDefinition owner = reader.GetTypeDefinition(
                reader.GetMethodDefinition((MethodDefinitionHandle)mark.Constructor).GetDeclaringType()
            );
            return attribute.Assembly == assembly
                && owner.GetDeclaringType().IsNil
                && IsNamed(reader, owner.Namespace, owner.Name, attribute);
        }
        if (mark.Constructor.Kind != HandleKind.MemberReference)
            return false;
        EntityHandle parent = reader.GetMemberReference((MemberReferenceHandle)mark.Constructor).Parent;
        if (parent.Kind != HandleKind.TypeReference)
            return false;
        TypeReference type = reader.GetTypeReference((TypeReferenceHandle)parent);
        return type.ResolutionScope.Kind == HandleKind.AssemblyReference
            && IsNamed(reader, type.Namespace, type.Name, attribute)
            && reader.StringComparer.Equals(
                reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name,
                home
            );
    }

    private static bool IsNamed(
        MetadataReader reader,
        StringHandle space,
        StringHandle name,
        Type attribute
    ) =>
        reader.StringComparer.Equals(space, attribute.Namespace ?? "")
        && reader.StringComparer.Equals(name, attribute.Name);

    // The metadata stays mapped as long as its assembly is loaded, which is the whole run.
    private static unsafe MetadataReader Reader(Assembly assembly) =>
        assembly.TryGetRawMetadata(out byte* blob, out int length)
            ? new MetadataReader(blob, length)
            : throw new NotSupportedException($"{assembly} has no metadata to read.");

    /// <summary>
    /// An attribute on a type: the type's metadata token, the signature of the attribute's constructor and the
    /// encoded arguments, each read from its start.
    /// </summary>
    public readonly record struct Use(int TypeToken, BlobReader Signature, BlobReader Value);

    /// <summary>A type as the assembly declares it, loaded by <see cref="Load"/>.</summary>
    public sealed record Declaration(
        Module Module,
        int Token,
        string Name,
        TypeAttributes Attributes,
        bool IsGeneric
    )
    {
        public Type Load() => Module.ResolveType(Token);
    }
}
