using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pinetrail.Publisher;

/// <summary>What a charge sells and for how much, from the table whose prices the game shows.</summary>
sealed record Goods(string Name, int Fen)
{
    public string Price => $"¥{Fen / 100m:0.00}";

    /// <summary>Null if the charge is not for sale; a row whose id or price does not read sells nothing.</summary>
    public static Goods? Find(int charge)
    {
        try
        {
            return
                ContentFiles.Current.Read("tables/Paycosts.xml") is { } table
                && XDocument.Parse(table).Descendants().FirstOrDefault(row => Number(row, "id") == charge) is { } row
                && Number(row, "rmbcost") is { } fen
                ? new((string?)row.Attribute("desc") ?? "", fen)
                : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    static int? Number(XElement row, string attribute) =>
        int.TryParse(row.Attribute(attribute)?.Value, CultureInfo.InvariantCulture, out var number) ? number : null;
}
