using System.Reflection;
using System.Text.Json.Serialization;

namespace com.corvane.serialize.core;

/// <summary>A public field, one marked <see cref="JsonIncludeAttribute"/>, or a plain property with a public getter.</summary>
internal readonly record struct StoredMember(string Name, FieldInfo Field)
{
    public const string TypeName = "$type";

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>In declaration order, a class's own before its base's.</summary>
    public static IEnumerable<StoredMember> Of(Type type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Own | BindingFlags.NonPublic).OrderBy(field => field.MetadataToken))
            {
                if (NameOf(field, owner) is { } name)
                    yield return new StoredMember(name, field);
            }
        }
    }

    /// <summary>Whether a table with such keys is a JSON object; any other is an array of "Key"/"Value" objects.</summary>
    public static bool IsNameLike(Type key) => key.IsEnum || key == typeof(string);

    private static string? NameOf(FieldInfo field, Type owner) =>
        field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute))
            ? field.Name
            : Array.Find(owner.GetProperties(Own), property => field.Name == $"<{property.Name}>k__BackingField")?.Name;
}
