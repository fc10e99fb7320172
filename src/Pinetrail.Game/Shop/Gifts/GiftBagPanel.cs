namespace Pinetrail.Game;

/// <summary>The panel that sells one of the four gift packs.</summary>
public sealed partial class GiftBagPanel : Component
{
    public enum GiftType
    {
        NULL,
        PetAll,
        BearAll,
        BearMaster,
        BearMechine,
    }
}
