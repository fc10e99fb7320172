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

    /// <summary>The pack on show.</summary>
    public GiftType currType { get; private set; }

    public void SetGiftType(GiftType type) => currType = type;
}
