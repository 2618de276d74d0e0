/*
 * Turns JSON files into objects and, on the way, loads the assets they refer to. Read deserialises
 * with the shared options, whose resolver puts a path converter on members that hold an asset or a
 * list of them. That converter asks Assets.Find, which for a config asset comes back into Read, so
 * one call can nest through several files. Faults in the data travel as JsonException and leave
 * Read as ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Scuffle.Engine;

/// <summary>
/// Reads content files strictly. An enumeration is its member's name, a vector is [x, y], a rectangle is
/// [x, y, width, height], a colour is "#rrggbb" and another asset is its path.
/// </summary>
public static class ContentJson
{
    private static readonly RunLocal<HashSet<string>> beingRead = new(() => []);

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reading<Vector2, float[]>(n => n is [var x, var y] ? new Vector2(x, y) : throw Expected("[x, y]")),
            new Reading<Rect, float[]>(n =>
                n is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : throw Expected("[x, y, w, h]")),
            new Reading<Color, string>(text => Color.TryParse(text, out var color) ? color : throw Expected("#rrggbb")),
        },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadAssetsByPath } },
    };

    /// <summary>Null when the file is missing.</summary>
    public static T? Read<T>(string file)
        where T : class => (T?)Read(typeof(T), file);

    internal static object? Read(Type type, string file)
    {
        // Holds the files on the current chain of nested reads. If A refers to B and B to A, the
        // third call finds A present and throws instead of recursing without end. This stands
        // before the try, so the finally of a refused call can't remove the entry that the outer
        // read of A still needs.
        if (!beingRead.Value.Add(file))
            throw new JsonException($"The references lead back to {file}.");

        try
        {
            // A file holding only the literal null is an error, which keeps a null result for a
            // missing file.
            return Assets.Files.Read(file) is { } text
                ? JsonSerializer.Deserialize(text, type, options) ?? throw Expected("an object")
                : null;
        }
        catch (JsonException failure)
        {
            // A ContentException from a nested file is not caught here, so the message names the
            // file that broke, not those that led to it.
            throw new ContentException($"{file}: {failure.Path}: {failure.Message}", failure);
        }
        finally
        {
            beingRead.Value.Remove(file);
        }
    }

    private static JsonException Expected(string form) => new($"Expected {form}.");

    // On members only: as a converter of the type itself it would also catch the asset whose file is being read.
    private static void ReadAssetsByPath(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            var kind = member.PropertyType;
            if (kind.IsAssignableTo(typeof(Asset)))
                member.CustomConverter = Converter(typeof(Reference<>), kind);
            else if (kind.GenericTypeArguments is [var item] && item.IsAssignableTo(typeof(Asset)))
                member.CustomConverter = Converter(typeof(References<>), item);
        }
    }

    private static JsonConverter? Converter(Type open, Type asset) =>
        Activator.CreateInstance(open.MakeGenericType(asset)) as JsonConverter;

    /// <summary>
    /// Throws JsonException, unlike Assets.Load, so that the enclosing Read can add the file and
    /// the member's path.
    /// </summary>
    private static T Resolve<T>(string path)
        where T : Asset => Assets.Find<T>(path) ?? throw new JsonException($"There is no {typeof(T).Name} at '{path}'.");

    private class Reading<T, TStored>(Func<TStored, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            TStored? stored;
            try
            {
                stored = JsonSerializer.Deserialize<TStored>(ref reader, options);
            }
            catch (JsonException)
            {
                // The inner read knows no field; thrown afresh, the outer one adds it.
                stored = default;
            }

            // Null here means that the inner read failed or met a JSON null.
            return convert(stored ?? throw new JsonException($"This is no {type.Name}."));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }

    private sealed class Reference<T>() : Reading<T, string>(Resolve<T>)
        where T : Asset;

    private sealed class References<T>() : Reading<List<T>, List<string>>(paths => paths.ConvertAll(Resolve<T>))
        where T : Asset;
}
