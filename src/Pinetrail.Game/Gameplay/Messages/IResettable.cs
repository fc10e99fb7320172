namespace Pinetrail.Game;

/// <summary>Puts itself back when the hero revives at a checkpoint that lists it.</summary>
public interface IResettable
{
    void InitReset(ResurrectPoint rp) => rp.resetAction += ResetState;

    void ResetState();
}
