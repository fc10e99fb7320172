namespace Pinetrail.Game;

/// <summary>Arrows that turn from the mecha's gift page back to the star-mage's.</summary>
public sealed class LoginGiftChange2 : LoginGiftChange
{
    protected override (string From, string To) Pages => (base.Pages.To, base.Pages.From);
}
