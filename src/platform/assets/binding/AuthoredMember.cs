/*
 * Finds by reflection the members of a type that asset files may set, and pairs each with
 * delegates that get and set it on whatever instance is passed. Discover runs when a type is first
 * asked for and puts its own members after its base's; ByType keeps the array for later calls to
 * Of and Find.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblefen.Platform.Assets;

/// <summary>A public field, or a property marked <see cref="AuthoredAttribute"/>, that an asset file can set.</summary>
/// <param name="TemplateFolder">Where its texts name templates (see <see cref="TemplatePathAttribute"/>), the folder they lie in.</param>
internal sealed record AuthoredMember(
    string Name,
    Type Type,
    Func<object?, object?> Get,
    Action<object?, object?> Set,
    string? TemplateFolder = null)
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, which Discover takes from the base type's array;
    /// without it they would be listed twice.
    /// </summary>
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    /// <summary>Those of base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Discover);

    /// <summary>
    /// Searching from the end lets a derived member win over a base one that it hides.
    /// </summary>
    public static AuthoredMember? Find(Type type, string name) => Array.FindLast(Of(type), member => member.Name == name);

    static string? TemplateFolderOf(MemberInfo member) => member.GetCustomAttribute<TemplatePathAttribute>()?.Folder;

    static AuthoredMember[] Discover(Type type)
    {
        var fields = type.GetFields(Own)
            .Where(field => !field.IsInitOnly)
            .Select(field => new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue, TemplateFolderOf(field)));
        var properties = type.GetProperties(Own)
            .Where(property => property.IsDefined(typeof(AuthoredAttribute)))
            .Select(property =>
                new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue, TemplateFolderOf(property)));
        // Members with no written form, such as a double, are dropped here, so a file that names
        // one gets the same fault as for an unknown name.
        return
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. fields.Concat(properties).Where(member => ValueShape.Of(member.Type) != Shape.None),
        ];
    }
}
