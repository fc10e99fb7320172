/*
 * Switches the HUD's attack effect on and off as colliders on the monster layer enter and leave;
 * without a HUD it does nothing.
 */
namespace Pinetrail.Game;

/// <summary>Makes the HUD's throw button pulse while a monster is in reach.</summary>
public sealed class WeaponTrigger : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Layer != Layer.monsterIndex || PlayPanel.self is not { } hud)
            return;
        if (hud.throwButton.Active && !hud.attackEffect.Active)
            hud.attackEffect.Active = hud.tsAttack.IsEnabled = true;
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Node.Layer != Layer.monsterIndex || PlayPanel.self is not { } hud)
            return;
        hud.attackEffect.Active = hud.tsAttack.IsEnabled = false;
        // The pulse can be cut off at any size, so the scale is set back by hand.
        hud.tsAttack.Node.LocalScale = Vector3.One;
    }
}
