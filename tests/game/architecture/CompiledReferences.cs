using System.Collections.Concurrent;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tumblefen.Game.Tests;

/// <summary>That a type of one assembly names another type: in its declaration, a member's signature or an instruction.</summary>
/// <param name="Member">Where it does so: a member's name, or the type's own declaration.</param>
public sealed record Reference(TypeName From, string Member, TypeName To)
{
    public override string ToString() => $"{From.FullName}.{Member} names {To.FullName}";
}

/// <summary>
/// Every type that an assembly's compiled code names, read from its metadata. Nothing is loaded or run. A call or a field
/// counts as naming its declaring type and every type in its signature, so reaching an object through another's field
/// names the object's type even where the source never spells it out.
/// </summary>
public static class CompiledReferences
{
    const string DeclarationItself = "(declaration)";

    static readonly ConcurrentDictionary<string, Reference[]> Read = new();

    public static string AssemblyName(string file) =>
        CompiledImage.Read(file, (_, reader) => reader.GetString(reader.GetAssemblyDefinition().Name));

    /// <summary>The assemblies that it refers to by name.</summary>
    public static string[] AssembliesReferencedBy(string file) => CompiledImage.Read(file, (_, reader) =>
        reader.AssemblyReferences.Select(handle => reader.GetString(reader.GetAssemblyReference(handle).Name)).ToArray());

    public static Reference[] Of(string file) => Read.GetOrAdd(Path.GetFullPath(file), full => CompiledImage.Read(full, Scan));

    static Reference[] Scan(PEReader image, MetadataReader reader)
    {
        var names = new SignatureTypes(reader);
        var found = new HashSet<Reference>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var from = names.Of(handle);
            new TypeScan(image, reader, names, from, found).Read(reader.GetTypeDefinition(handle));
        }

        return [.. found.Where(reference => reference.From != reference.To)];
    }

    /// <summary>Reads one type definition and its members into the set of references.</summary>
    sealed class TypeScan(PEReader image, MetadataReader reader, SignatureTypes names, TypeName from, HashSet<Reference> found)
    {
        public void Read(TypeDefinition type)
        {
            Add(DeclarationItself, type.BaseType.IsNil ? [] : names.OfType(type.BaseType));
            foreach (var implemented in type.GetInterfaceImplementations())
                Add(DeclarationItself, names.OfType(reader.GetInterfaceImplementation(implemented).Interface));
            ReadConstraints(DeclarationItself, type.GetGenericParameters());
            ReadAttributes(DeclarationItself, type.GetCustomAttributes());

            foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
            {
                var name = reader.GetString(field.Name);
                Add(name, names.OfField(field.Signature));
                ReadAttributes(name, field.GetCustomAttributes());
            }

            foreach (var property in type.GetProperties().Select(reader.GetPropertyDefinition))
            {
                var name = reader.GetString(property.Name);
                Add(name, SignatureTypes.Flatten(property.DecodeSignature(names, null)));
                ReadAttributes(name, property.GetCustomAttributes());
            }

            foreach (var happening in type.GetEvents().Select(reader.GetEventDefinition))
                Add(reader.GetString(happening.Name), names.OfType(happening.Type));

            foreach (var method in type.GetMethods().Select(reader.GetMethodDefinition))
                ReadMethod(method);
        }

        void ReadMethod(MethodDefinition method)
        {
            var name = reader.GetString(method.Name);
            Add(name, names.OfMethod(method.Signature));
            ReadConstraints(name, method.GetGenericParameters());
            ReadAttributes(name, method.GetCustomAttributes());
            foreach (var parameter in method.GetParameters())
                ReadAttributes(name, reader.GetParameter(parameter).GetCustomAttributes());
            if (method.RelativeVirtualAddress == 0)
                return;

            var body = image.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
            {
                var locals = reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(names, null);
                Add(name, [.. locals.SelectMany(local => local)]);
            }

            foreach (var region in body.ExceptionRegions.Where(region => !region.CatchType.IsNil))
                Add(name, names.OfType(region.CatchType));
            foreach (var token in BodyTokens.Read(body))
                Add(name, Named(token));
        }

        /// <summary>What an instruction's operand names: a type, or a member with its declaring type and signature.</summary>
        TypeName[] Named(EntityHandle token)
        {
            switch (token.Kind)
            {
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)token);
                    var holder = member.Parent.Kind == HandleKind.MethodDefinition ? Named((EntityHandle)member.Parent) : names.OfType(member.Parent);
                    return [.. holder, .. names.OfMember(member)];
                case HandleKind.MethodDefinition:
                    var method = reader.GetMethodDefinition((MethodDefinitionHandle)token);
                    return [names.Of(method.GetDeclaringType()), .. names.OfMethod(method.Signature)];
                case HandleKind.FieldDefinition:
                    var field = reader.GetFieldDefinition((FieldDefinitionHandle)token);
                    return [names.Of(field.GetDeclaringType()), .. names.OfField(field.Signature)];
                case HandleKind.MethodSpecification:
                    var instance = reader.GetMethodSpecification((MethodSpecificationHandle)token);
                    return [.. Named(instance.Method), .. instance.DecodeSignature(names, null).SelectMany(argument => argument)];
                case HandleKind.StandaloneSignature:
                    var signature = reader.GetStandaloneSignature((StandaloneSignatureHandle)token);
                    return SignatureTypes.Flatten(signature.DecodeMethodSignature(names, null));
                default:
                    return names.OfType(token);
            }
        }

        void ReadConstraints(string member, GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters.Select(reader.GetGenericParameter))
            {
                foreach (var constraint in parameter.GetConstraints())
                    Add(member, names.OfType(reader.GetGenericParameterConstraint(constraint).Type));
            }
        }

        /// <summary>An attribute names the type whose constructor it calls. What it says inside is not read.</summary>
        void ReadAttributes(string member, CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
                Add(member, Named(reader.GetCustomAttribute(attribute).Constructor));
        }

        void Add(string member, IEnumerable<TypeName> targets)
        {
            foreach (var target in targets)
                found.Add(new Reference(from, member, target));
        }
    }
}
