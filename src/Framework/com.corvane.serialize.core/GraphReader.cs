/*
 * Walks a JSON tree and the asked type together. Read picks a way by the type, and the array,
 * list, table and object readers call it again for their parts, so nesting needs no other code.
 * Objects are filled field by field through StoredMember, which also gives the name under which a
 * record states its own type.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace com.corvane.serialize.core;

/// <summary>Builds objects from JSON. An unknown name is passed over; a value of the wrong kind throws.</summary>
internal static class GraphReader
{
    /// <summary>
    /// The order matters: null is settled first for classes and then for nullable values, so the
    /// later arms meet it just for plain value types, where it throws. Enum text may be a name or a
    /// number.
    /// </summary>
    public static object? Read(JsonElement json, Type type) => type switch
    {
        _ when json.ValueKind is JsonValueKind.Null && !type.IsValueType => null,
        _ when Nullable.GetUnderlyingType(type) is { } inner => json.ValueKind is JsonValueKind.Null ? null : Read(json, inner),
        { IsEnum: true } => Enum.Parse(type, json.ToString()),
        _ when type.IsPrimitive || type == typeof(string) || type == typeof(decimal) => json.Deserialize(type),
        _ when type.GetElementType() is { } item => ReadArray(json, item),
        { GenericTypeArguments: [var item] } when type.IsAssignableTo(typeof(IList)) => ReadList(json, type, item),
        { GenericTypeArguments: [var key, var value] } when type.IsAssignableTo(typeof(IDictionary)) =>
            ReadTable(json, type, key, value),
        _ => ReadObject(json, NamedType(json, type)),
    };

    private static Array ReadArray(JsonElement json, Type itemType)
    {
        var array = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            array.SetValue(Read(item, itemType), index);
        return array;
    }

    private static IList ReadList(JsonElement json, Type type, Type itemType)
    {
        var list = (IList)Create(type);
        foreach (var item in json.EnumerateArray())
            list.Add(Read(item, itemType));
        return list;
    }

    private static IDictionary ReadTable(JsonElement json, Type type, Type keyType, Type valueType)
    {
        var table = (IDictionary)Create(type);
        // A table is either an array of Key and Value pairs or an object whose member names are
        // the keys. An unknown enum name gives a null key in the object form, and its entry is
        // skipped; in the array form it throws.
        var entries = json.ValueKind is JsonValueKind.Array
            ? json.EnumerateArray().Select(entry => (Read(entry.GetProperty("Key"), keyType), entry.GetProperty("Value")))
            : json.EnumerateObject().Select(member => (KeyNamed(member.Name, keyType), member.Value));
        foreach (var (key, value) in entries)
        {
            // Assigned by index, so a repeated key keeps its last value instead of throwing.
            if (key is not null)
                table[key] = Read(value, valueType);
        }

        return table;
    }

    /// <summary>
    /// Member names serve as enum or string keys; a table with other keys, such as numbers, needs
    /// the array form.
    /// </summary>
    private static object? KeyNamed(string name, Type keyType) => keyType switch
    {
        { IsEnum: true } => Enum.TryParse(keyType, name, out object? member) ? member : null,
        _ when keyType == typeof(string) => name,
        _ => throw new JsonException($"'{name}' is no {keyType.Name}."),
    };

    private static object ReadObject(JsonElement json, Type type)
    {
        // Held as an object, so that for a struct each SetValue changes the same box. A field that
        // the JSON lacks keeps what Create gave it.
        object result = Create(type);
        foreach (var (name, field) in StoredMember.Of(type))
        {
            if (json.TryGetProperty(name, out var value))
                field.SetValue(result, Read(value, field.FieldType));
        }

        return result;
    }

    /// <summary>Stored text is outside input: it may choose only the asked type or one derived from it.</summary>
    private static Type NamedType(JsonElement json, Type asked)
    {
        if (!json.TryGetProperty(StoredMember.TypeName, out var member) || member.GetString() is not { } name)
            return asked;

        // Type arguments can name assemblies, and looking those up would load them.
        IEnumerable<Type?> candidates = name == asked.FullName || name.Contains('[')
            ? [asked]
            : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name));
        // The first match in the loaded assemblies wins. A name with a bracket passes just if it
        // is the asked type's own full name.
        return candidates.FirstOrDefault(type => type?.FullName == name && type.IsAssignableTo(asked))
            ?? throw new JsonException($"'{name}' is no {asked.Name}.");
    }

    /// <summary>
    /// Runs the public parameterless constructor; without one, the fields start as zero or null and
    /// no initializer runs.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
