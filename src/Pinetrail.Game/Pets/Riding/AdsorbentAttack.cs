namespace Pinetrail.Game;

/// <summary>The dinosaur's tongue.</summary>
public sealed class AdsorbentAttack : Component
{
    static readonly PerRun<bool> isChecked = new();

    public static bool IsCheck
    {
        get => isChecked.Value;
        set => isChecked.Value = value;
    }

    public void Init() => Node.Active = true;
}
