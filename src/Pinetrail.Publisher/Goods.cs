using System.Xml.Linq;

namespace Pinetrail.Publisher;

/// <summary>What a charge sells and for how much, from the table whose prices the game shows.</summary>
sealed record Goods(string Name, int Fen)
{
    public string Price => $"¥{Fen / 100m:0.00}";

    public static Goods? Find(int charge) =>
        ContentFiles.Current.Read("tables/Paycosts.xml") is { } table
        && XDocument.Parse(table).Descendants().FirstOrDefault(row => (int?)row.Attribute("id") == charge) is { } row
            ? new((string?)row.Attribute("desc") ?? "", (int?)row.Attribute("rmbcost") ?? 0)
            : null;
}
