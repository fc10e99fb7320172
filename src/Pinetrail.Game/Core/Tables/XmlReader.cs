using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Pinetrail.Game;

/// <summary>Turns a table's rows into records: each public field takes the attribute of its name.</summary>
public static class XmlReader
{
    public static void ReadXmlData<TKey, TRecord>(string xmlText, string keyName, IDictionary<TKey, TRecord> dictRecord)
        where TRecord : class, new() =>
        ReadRows(typeof(TRecord).Name, TableFile.Parse(xmlText, typeof(TRecord).Name), keyName, dictRecord);

    /// <summary>Adds one record for each row, up to the first repeated key.</summary>
    public static void ReadRows<TKey, TRecord>(
        string table,
        IEnumerable<XElement> rows,
        string keyName,
        IDictionary<TKey, TRecord> dictRecord
    )
        where TRecord : class, new()
    {
        var fields = typeof(TRecord).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var keyField = fields.Single(field => field.Name == keyName);
        foreach (var row in rows)
        {
            var record = new TRecord();
            foreach (var field in fields)
                if (row.Attribute(field.Name)?.Value is var text && !SetField(record, field, text))
                    TableFile.Report(table, row, Problem(field.Name, KindOf(field.FieldType), text));

            var key = (TKey)keyField.GetValue(record)!;
            if (!dictRecord.TryAdd(key, record))
            {
                TableFile.Report(table, row, $"{keyName} {key} is used twice; the rest of the table is not read");
                return;
            }
        }
    }

    /// <summary>An empty text leaves the field alone; one that does not parse zeroes it and gives false.</summary>
    public static bool SetField(object obj, FieldInfo? fi, string? data)
    {
        if (fi == null || data == null)
            return false;
        if (data.Length == 0)
            return true;
        if (Parse(fi.FieldType, data) is not var (isValid, value))
            return false;
        fi.SetValue(obj, value);
        return isValid;
    }

    /// <summary>Reports an attribute of a row that is missing, or not of the type, as a field above would be.</summary>
    public static void Check(string table, XElement row, string attribute, Type type) =>
        Check(table, row, attribute, text => Parse(type, text) is (true, _), KindOf(type));

    /// <summary>Like <see cref="Check(string, XElement, string, Type)"/>, for whole numbers such as "1;3;2".</summary>
    public static void CheckWholeNumbers(string table, XElement row, string attribute, char separator) =>
        Check(
            table,
            row,
            attribute,
            text => text.Split(separator).All(part => Parse(typeof(int), part) is (true, _)),
            $"whole numbers split by \"{separator}\""
        );

    static void Check(string table, XElement row, string attribute, Func<string, bool> reads, string kind)
    {
        var text = row.Attribute(attribute)?.Value;
        if (text is not "" && (text == null || !reads(text)))
            TableFile.Report(table, row, Problem(attribute, kind, text));
    }

    // A missing attribute keeps the field's first value, a wrong one zeroes it: the two lines tell them apart.
    static string Problem(string name, string kind, string? text) =>
        text == null
            ? $"fieldName = {name}: the attribute is missing"
            : $"fieldName = {name}: \"{text}\" is not {kind}";

    static string KindOf(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Byte or TypeCode.SByte =>
                "a whole number",
            TypeCode.Single or TypeCode.Double => "a number",
            TypeCode.Boolean => "true, false or a whole number",
            _ => $"a {type.Name}",
        };

    static (bool IsValid, object Value)? Parse(Type type, string text) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => (true, text),
            TypeCode.Boolean => bool.TryParse(text, out var word)
                ? (true, word)
                : (int.TryParse(text, out var number), number != 0),
            TypeCode.Int32 => Number<int>(text),
            TypeCode.UInt32 => Number<uint>(text),
            TypeCode.Int16 => Number<short>(text),
            TypeCode.UInt16 => Number<ushort>(text),
            TypeCode.Byte => Number<byte>(text),
            TypeCode.SByte => Number<sbyte>(text),
            TypeCode.Single => Number<float>(text, NumberStyles.Float),
            TypeCode.Double => Number<double>(text, NumberStyles.Float),
            _ => null,
        };

    static (bool, object) Number<T>(string text, NumberStyles style = NumberStyles.Integer)
        where T : struct, INumber<T> => (T.TryParse(text, style, CultureInfo.InvariantCulture, out var value), value);
}
