/*
 * Turns metadata handles and signature blobs into flat arrays of the types they name. For
 * signatures, the decoder of System.Reflection.Metadata calls back into the Get methods from the
 * innermost part outwards, and each joins or passes on the arrays already made for its parts.
 * Primitives and generic parameters add nothing, so List<int[]> yields List`1 alone. An instance
 * serves one assembly's reader, and the handles given to it must come from that reader.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tumblefen.Game.Tests;

/// <summary>Reads every type that a signature names: its own, its arguments', its elements' and its modifiers'.</summary>
sealed class SignatureTypes(MetadataReader reader) : ISignatureTypeProvider<TypeName[], object?>
{
    static readonly TypeName[] None = [];

    /// <summary>
    /// A definition's row does not say which assembly holds it, so definitions take this name.
    /// </summary>
    readonly string assembly = reader.GetString(reader.GetAssemblyDefinition().Name);

    /// <summary>
    /// Climbs to the outermost type, since the namespace stands on that one. A type and those
    /// nested in it thus compare equal, which lets CompiledReferences drop what they name of each
    /// other.
    /// </summary>
    public TypeName Of(TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        while (type.GetDeclaringType() is { IsNil: false } outer)
            type = reader.GetTypeDefinition(outer);
        return new(assembly, reader.GetString(type.Namespace), reader.GetString(type.Name));
    }

    public TypeName Of(TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        // A nested type's reference has the enclosing type's reference as its scope, so only the
        // outermost one leads to an assembly.
        while (type.ResolutionScope.Kind == HandleKind.TypeReference)
            type = reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
        var home = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : assembly;
        return new(home, reader.GetString(type.Namespace), reader.GetString(type.Name));
    }

    /// <summary>The types behind a handle that stands for a type: one defined here, one named from elsewhere, or a constructed one such as a generic instance or an array.</summary>
    public TypeName[] OfType(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.TypeDefinition => [Of((TypeDefinitionHandle)handle)],
        HandleKind.TypeReference => [Of((TypeReferenceHandle)handle)],
        HandleKind.TypeSpecification => reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
        _ => None,
    };

    public TypeName[] OfMethod(BlobHandle signature)
    {
        var method = reader.GetBlobReader(signature);
        return Flatten(new SignatureDecoder<TypeName[], object?>(this, reader, null).DecodeMethodSignature(ref method));
    }

    public TypeName[] OfField(BlobHandle signature)
    {
        var field = reader.GetBlobReader(signature);
        return new SignatureDecoder<TypeName[], object?>(this, reader, null).DecodeFieldSignature(ref field);
    }

    /// <summary>A member reference's signature, which is either a method's or a field's.</summary>
    public TypeName[] OfMember(MemberReference member) => member.GetKind() == MemberReferenceKind.Method
        ? Flatten(member.DecodeMethodSignature(this, null))
        : member.DecodeFieldSignature(this, null);

    /// <summary>
    /// The return type comes first, then the parameters in order. Repeats stay in; void is a
    /// primitive and adds nothing.
    /// </summary>
    public static TypeName[] Flatten(MethodSignature<TypeName[]> method) =>
        [.. method.ReturnType, .. method.ParameterTypes.SelectMany(parameter => parameter)];

    public TypeName[] GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte kind) => [Of(handle)];

    public TypeName[] GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) => [Of(handle)];

    /// <summary>
    /// A specification is a signature in its own right, so it is decoded through this same
    /// provider.
    /// </summary>
    public TypeName[] GetTypeFromSpecification(MetadataReader _, object? context, TypeSpecificationHandle handle, byte kind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, context);

    /// <summary>
    /// Dictionary&lt;string, Panel&gt; gives Dictionary`2 and Panel; the string is a primitive here
    /// and adds nothing.
    /// </summary>
    public TypeName[] GetGenericInstantiation(TypeName[] generic, ImmutableArray<TypeName[]> arguments) =>
        [.. generic, .. arguments.SelectMany(argument => argument)];

    /// <summary>
    /// Modifiers count as named too: an init accessor's return type brings in IsExternalInit.
    /// </summary>
    public TypeName[] GetModifiedType(TypeName[] modifier, TypeName[] unmodified, bool isRequired) => [.. modifier, .. unmodified];

    public TypeName[] GetFunctionPointerType(MethodSignature<TypeName[]> signature) => Flatten(signature);

    public TypeName[] GetArrayType(TypeName[] element, ArrayShape shape) => element;

    public TypeName[] GetSZArrayType(TypeName[] element) => element;

    public TypeName[] GetByReferenceType(TypeName[] element) => element;

    public TypeName[] GetPointerType(TypeName[] element) => element;

    public TypeName[] GetPinnedType(TypeName[] element) => element;

    /// <summary>
    /// String and object have primitive codes of their own in signatures, so they yield nothing
    /// either.
    /// </summary>
    public TypeName[] GetPrimitiveType(PrimitiveTypeCode typeCode) => None;

    /// <summary>
    /// A type parameter names no type by itself; CompiledReferences reads its constraints
    /// separately. That is also why a null context is enough throughout.
    /// </summary>
    public TypeName[] GetGenericMethodParameter(object? context, int index) => None;

    public TypeName[] GetGenericTypeParameter(object? context, int index) => None;
}
