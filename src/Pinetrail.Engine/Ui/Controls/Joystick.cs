namespace Pinetrail.Engine;

/// <summary>What a joystick reports: its name, and its sideways tilt from -1 to 1.</summary>
public readonly record struct JoystickMove(string Name, float X);

/// <summary>An on-screen stick that goes left and right, by the pointer or by the arrow keys, A and D.</summary>
public sealed class Joystick : Control
{
    const float DeadZone = 0.15f;

    float? pointerTilt;
    float keyTilt;
    bool isMoving;

    public event Action<JoystickMove>? MoveStarted;

    /// <summary>Raised every frame while the stick is held.</summary>
    public event Action<JoystickMove>? Moved;

    public event Action<JoystickMove>? MoveEnded;

    /// <summary>The node that follows the tilt.</summary>
    public Node? Knob { get; init; }

    /// <summary>The picture under the knob.</summary>
    public Sprite? Pad { get; init; }

    /// <summary>How far the knob goes, in interface units.</summary>
    public float Radius { get; init; } = 40;

    public Vector2 Center => Node.Position.AsVector2();

    /// <summary>Lets the stick go.</summary>
    public void Reset()
    {
        (pointerTilt, keyTilt) = (null, 0);
        Report();
    }

    protected internal override void PointerDown(Vector2 point) => PointerDragged(point, default);

    protected internal override void PointerDragged(Vector2 point, Vector2 moved)
    {
        var tilt = Math.Clamp((point.X - Center.X) / Radius, -1, 1);
        pointerTilt = MathF.Abs(tilt) < DeadZone ? 0 : tilt;
    }

    protected internal override void PointerUp(bool isClick) => pointerTilt = null;

    internal override bool WantsKeys(InputDevices input) => true;

    internal override void ReadKeys(InputDevices input)
    {
        var tilt = TiltByKeys(input);
        keyTilt = tilt != 0 && UiStack.Current.Reaches(this) ? tilt : 0;
        Report();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Reset();
    }

    /// <summary>With both directions held, the one pressed last wins.</summary>
    float TiltByKeys(InputDevices input)
    {
        var left = input.IsHeld(Key.Left) || input.IsHeld(Key.A);
        var right = input.IsHeld(Key.Right) || input.IsHeld(Key.D);
        if (!left || !right)
            return left ? -1
                : right ? 1
                : 0;
        if (input.WasPressed(Key.Left) || input.WasPressed(Key.A))
            return -1;
        return input.WasPressed(Key.Right) || input.WasPressed(Key.D) ? 1 : keyTilt;
    }

    void Report()
    {
        var wasMoving = isMoving;
        isMoving = pointerTilt != null || keyTilt != 0;
        var move = new JoystickMove(Node.Name, pointerTilt ?? keyTilt);
        Knob?.LocalPosition = new(move.X * Radius, 0, 0);
        if (isMoving && !wasMoving)
            MoveStarted?.Invoke(move);
        if (isMoving)
            Moved?.Invoke(move);
        else if (wasMoving)
            MoveEnded?.Invoke(move);
    }
}
