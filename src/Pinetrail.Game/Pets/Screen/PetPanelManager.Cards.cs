/*
 * Fills the cards of the pet screen for curPetID. ShowCards is the way in: it reads the pet's row,
 * turns on either the owned or the offer parent, and then calls ShowCurPet and ShowMaxPet for an
 * owned pet or ShowNotPet for one still to be bought. Their models go through SetModel, which
 * relies on the caller having placed the holder just before. The place arrays are read at curPetID
 * - 1, so they must follow the order of the ids, which start at 1.
 */
namespace Pinetrail.Game;

// The cards: an owned pet's present and last form, or the offer of one that is not owned.
public sealed partial class PetPanelManager
{
    enum PetLocalPos
    {
        左边,
        右边,
        中间,
    }

    public const float LastCardBeside = -296;
    public const float LastCardAlone = -554;

    const int SmallPriceSize = 25;

    static readonly Vector3 ModelAngles = new(0, 187, 0);
    static readonly Vector3 LeftHolder = new(-18, 0, -500);
    static readonly Vector3 RightHolder = new(-76, 0, -500);
    static readonly Vector3 OfferHolder = new(0, -78, -500);

    public required Node HavePetParent { get; init; }
    public required PetUI PrePet { get; init; }
    public required PetUI LastPet { get; init; }

    /// <summary>The badges' pictures, by form.</summary>
    public required string[] PetLevelPic { get; init; }

    public required Node NotHavePetParent { get; init; }
    public required Node notPetModelParent { get; init; }
    public required Label notPetName { get; init; }
    public required Label notPetSkill { get; init; }
    public required Label[] MoneyHint { get; init; }
    public required Node[] CurryHint { get; init; }
    public required Label[] CurryCount { get; init; }
    public required Label[] payBtnHintList { get; init; }

    public required PetPosition[] haveLeftPetPos { get; init; }
    public required PetPosition[] haveRightPetPos { get; init; }
    public required PetPosition[] norHavePetPos { get; init; }

    void ShowCards()
    {
        // The row is read before ownership is looked at, so the relay level must name an existing
        // row for an unowned pet too; PetDisplay.Row throws when there is none.
        var curData = PetDisplay.Row(curPetID, Pet_Manager.GetPetRelayLevel(curPetID));
        var isOwned = Pet_Manager.IsOwned(curPetID);
        (HavePetParent.Active, NotHavePetParent.Active) = (isOwned, !isOwned);
        if (isOwned)
        {
            ShowCurPet(curData);
            ShowMaxPet(PetDisplay.Row(curPetID, Pet_Manager.TopTier));
        }
        else
            ShowNotPet(curData);
    }

    void ShowCurPet(PetXmlData curData)
    {
        // In the top form this card is hidden, and the return below keeps its model from being
        // created.
        PrePet.petGo.Active = curData.level < Pet_Manager.TopTier;
        if (!PrePet.petGo.Active)
            return;
        Describe(PrePet, curData, Pet_Manager.GetPetLevel(curPetID));
        PrePet.petModelParent.LocalPosition = LeftHolder;
        SetModel(Pet_Manager.CreatPet(curData.model), PrePet.petModelParent, false, PetLocalPos.左边);
    }

    void ShowMaxPet(PetXmlData MaxData)
    {
        Describe(LastPet, MaxData, Pet_Manager.PetMaxLevel);
        LastPet.petModelParent.LocalPosition = RightHolder;
        SetModel(Pet_Manager.CreatPet(MaxData.model), LastPet.petModelParent, true, PetLocalPos.右边);

        // A card without a button leaves BtnGo null, and the assignment is then skipped.
        LastPet.BtnGo?.Active = !IsAtTop;
        LastPet.petBg.Node.Children[0].Active = IsAtTop;
        // Only X changes, to -554 at the top level and -296 below it; Y and Z keep their values.
        LastPet.petGo.LocalPosition = LastPet.petGo.LocalPosition with { X = IsAtTop ? LastCardAlone : LastCardBeside };
    }

    void ShowNotPet(PetXmlData curData)
    {
        (notPetName.Text, notPetSkill.Text) = (curData.name, curData.skill);
        ShowPrice();
        notPetModelParent.LocalPosition = OfferHolder;
        SetModel(Pet_Manager.CreatPet(curData.model), notPetModelParent, true, PetLocalPos.中间);
    }

    void ShowPrice()
    {
        var costsCoins = PetShop.CostsCoins(curPetID);
        // The three lists run in parallel and MoneyHint sets the count, so CurryHint and
        // CurryCount need at least as many entries. Pet 1 shows 2000 coins here, while pet 2 is
        // sold for money and shows its price in yuan.
        foreach (var (i, money) in MoneyHint.Index())
        {
            (money.Node.Active, CurryHint[i].Active) = (!costsCoins, costsCoins);
            if (costsCoins)
                CurryCount[i].Text = $"{PetShop.CoinPrice(curPetID)}";
            else
                UIManager.instance.ShowPayText(money, $"{PetShop.Yuan(curPetID)}元购买", SmallPriceSize);
        }
        foreach (var caption in payBtnHintList)
            UIManager.instance.ShowPayBtn(caption, "购买", false);
    }

    void Describe(PetUI card, PetXmlData form, int level)
    {
        (card.petName.Text, card.petSkill.Text) = (form.name, form.skill);
        card.petLevelText.Text = $"等级:{level}";
        // Forms count from 1 and pictures from 0, so form 1 takes picture 0 and the last form
        // needs a picture at TopTier - 1.
        card.petLevel.Picture = PetLevelPic[form.level - 1];
    }

    /// <summary>
    /// Resets the holder's scale and angles but not its position, which the callers have already
    /// set.
    /// </summary>
    void SetModel(Node child, Node parent, bool isFather, PetLocalPos local)
    {
        (parent.LocalScale, parent.LocalAngles) = (Vector3.One, Vector3.Zero);
        var places = local switch
        {
            PetLocalPos.中间 => norHavePetPos,
            PetLocalPos.右边 => haveRightPetPos,
            _ => haveLeftPetPos,
        };
        // True only for pets 3 to 6 on the last-form and offer cards, because ShowCurPet passes
        // false for isFather.
        var posesParent = isFather && curPetID is >= 3 and <= 6;
        UIManager.instance.SetModel(
            child,
            parent,
            places[curPetID - 1].petPosition,
            PetDisplay.Scale(curPetID),
            ModelAngles,
            posesParent
        );
        PetDisplay.Play(child, PetDisplay.StandClip);
    }
}
