using System.Reflection;

namespace Tumblefen.Core;

/// <summary>The text constants of a class as one set, so that the code and the asset check read the same list.</summary>
internal static class NameList
{
    public static IReadOnlySet<string> Of(Type holder) => holder
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!)
        .ToHashSet();
}
