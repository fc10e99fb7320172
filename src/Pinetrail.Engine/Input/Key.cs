namespace Pinetrail.Engine;

/// <summary>The keys that the game can ask for.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    Home,
    A,
    C,
    D,
    H,
    J,
    K,
    R,
    S,
    T,
    V,
    W,
    X,
}
