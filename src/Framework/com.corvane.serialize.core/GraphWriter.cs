/*
 * Writes a value and all it refers to as compact JSON text. Write chooses the form by the runtime
 * type, and turns objects and tables into sequences of Member records. Those go through WriteAll,
 * which comes back to Write with the declared type of each part. The members are read lazily,
 * while the text is being written, so a failure can leave part of the text in the output.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace com.corvane.serialize.core;

internal sealed class GraphWriter(TextWriter output)
{
    private const int MostLevels = 64;

    /// <summary>
    /// Counts the brackets now open. Only WriteAll changes it.
    /// </summary>
    private int level;

    public void Write(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                output.Write("null");
                break;
            case bool flag:
                output.Write(flag ? "true" : "false");
                break;
            // Must stand before the number case, because a char is primitive too and would be
            // written without quotes. An enum is stored by name.
            case string or char or Enum:
                JsonEscapes.WriteQuoted(output, $"{value}");
                break;
            // JSON has no form for NaN or the infinities.
            case double or float when !double.IsFinite(Convert.ToDouble(value)):
                throw new JsonException($"{value} cannot be stored.");
            // The invariant culture keeps 1.5 from becoming "1,5". Decimal is named because it is
            // not a primitive type.
            case IFormattable number when value is decimal || value.GetType().IsPrimitive:
                output.Write(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case IDictionary table when value.GetType().GenericTypeArguments is [var keyType, var valueType]:
                WriteTable(table, keyType, valueType);
                break;
            case IList list:
                // An array knows its element type; a List<T> gives it as its generic argument.
                var itemType = list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments[0];
                WriteAll('[', list.Cast<object?>(), item => Write(item, itemType), ']');
                break;
            default:
                WriteObject(MembersOf(value, declared));
                break;
        }
    }

    private static IEnumerable<Member> MembersOf(object value, Type declared)
    {
        foreach (var (name, field) in StoredMember.Of(value.GetType()))
            yield return new Member(name, field.GetValue(value), field.FieldType);
        // A reader could not infer the class here. A sealed declared type allows no subclass, and
        // this also spares Nullable<T>, whose boxed value has the type T.
        if (value.GetType() != declared && !declared.IsSealed)
            yield return new Member(StoredMember.TypeName, value.GetType().FullName, typeof(string));
    }

    private void WriteTable(IDictionary table, Type keyType, Type valueType)
    {
        var keys = table.Keys.Cast<object>();
        // An empty table is {} for any key type. With int keys, 1 to 2 becomes
        // [{"Key":1,"Value":2}], which takes two levels.
        if (table.Count == 0 || StoredMember.IsNameLike(keyType))
            WriteObject(keys.Select(key => new Member($"{key}", table[key], valueType)));
        else
            WriteAll('[', keys, key => WriteObject([new("Key", key, keyType), new("Value", table[key], valueType)]), ']');
    }

    private void WriteObject(IEnumerable<Member> members) => WriteAll('{', members, WriteMember, '}');

    private void WriteMember(Member member)
    {
        JsonEscapes.WriteQuoted(output, member.Name);
        output.Write(':');
        Write(member.Value, member.Declared);
    }

    private void WriteAll<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        // A cycle must fail as an exception; a stack overflow would end the process.
        if (++level > MostLevels)
            throw new JsonException("The object graph is too deep, or holds a cycle.");

        output.Write(open);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                output.Write(',');
            write(item);
        }

        output.Write(close);
        level--;
    }

    private readonly record struct Member(string Name, object? Value, Type Declared);
}
