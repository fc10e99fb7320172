namespace Pinetrail.Game;

/// <summary>The offer of ammunition.</summary>
public sealed class NutPayPanel : Component
{
    public ChargeID payID { get; private set; }

    public void setPayID(ChargeID id) => payID = id;
}
