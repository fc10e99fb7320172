using System.Xml;
using System.Xml.Linq;

namespace Pinetrail.Game;

/// <summary>Opens the XML tables among the content files, and reports their faults by file and line.</summary>
public static class TableFile
{
    static readonly PerRun<HashSet<string>> checkedTables = new(() => []);

    public static string PathOf(string table) => $"tables/{table}.xml";

    /// <summary>The children of a table's root; none if the file is missing or malformed.</summary>
    public static IEnumerable<XElement> Rows(string table)
    {
        try
        {
            return Parse(
                ContentFiles.Current.Read(PathOf(table))
                    ?? throw new FileNotFoundException($"{PathOf(table)} is missing."),
                table
            );
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            WDebug.WLog($"Error Message : {exception.Message}");
            Journal.Error(exception.Message);
            return [];
        }
    }

    public static IEnumerable<XElement> Parse(string xmlText, string table)
    {
        try
        {
            return XElement.Parse(xmlText, LoadOptions.SetLineInfo).Elements();
        }
        catch (XmlException exception)
        {
            Report(table, exception.LineNumber, exception.Message);
            return [];
        }
    }

    /// <summary>Checks the rows of a table that is read again and again, the first time in a run only.</summary>
    public static void CheckOnce(string table, IEnumerable<XElement> rows, Action<XElement> check)
    {
        if (checkedTables.Value.Add(table))
            foreach (var row in rows)
                check(row);
    }

    public static void Report(string table, XElement row, string problem) =>
        Report(table, ((IXmlLineInfo)row).LineNumber, problem);

    static void Report(string table, int line, string problem) => Log.Error($"{PathOf(table)}:{line}: {problem}");
}
