namespace Pinetrail.Game;

/// <summary>Takes a blast. A receiver implements the further forms only if their argument matters to it.</summary>
public interface IExplodable
{
    void OnExplode();

    /// <summary>The blast of a weapon, with the effect to show where it hits.</summary>
    void OnExplode(Template? hitParitcle) => OnExplode();

    /// <summary>The blast of a box.</summary>
    void OnExplode(ExplodeType et) => OnExplode();
}
