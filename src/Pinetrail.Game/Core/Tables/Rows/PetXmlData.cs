namespace Pinetrail.Game;

/// <summary>A pet at one level: a row of "Pet".</summary>
public sealed class PetXmlData
{
    public int id;
    public int petId;
    public string name = "";
    public int level;

    /// <summary>The form: the pet's id and then its tier.</summary>
    public string ani = "";
    public int needApple;
    public string skill = "";
    public int needExp;
    public float skillValue;
    public int searchLevel;
    public string model = "";
    public string petSay = "";
}
