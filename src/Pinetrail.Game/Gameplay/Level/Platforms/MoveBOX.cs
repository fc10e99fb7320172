namespace Pinetrail.Game;

/// <summary>A row of boxes that folds about its first one when the hero comes near.</summary>
public sealed class MoveBOX : Component
{
    static readonly PerRun<MoveBOX?> latest = new();

    public static MoveBOX? instance => latest.Value;

    /// <summary>The first is the anchor.</summary>
    public required Node[] boxChilds { get; init; }
    public required BoxArray boxArrayType { get; init; }
    public required MoveType moveType { get; init; }
    public bool IsLoop { get; init; }

    /// <summary>Whether a diagonal row folds only as far as the straight line.</summary>
    public bool IsMiddle { get; init; }
    public float moveTime { get; init; } = 2;

    /// <summary>The rest at the end of a fold.</summary>
    public float stagnationTime { get; init; }
    public bool IsMoving { get; private set; }

    /// <summary>Twice the step from box to box.</summary>
    public Vector3 boxSize { get; private set; }
    public Vector3 firstBoxPosition { get; private set; }
    public Curve cure { get; private set; } = null!;

    Vector3 Lie =>
        boxArrayType switch
        {
            BoxArray.正上 => new(0, 1, 0),
            BoxArray.正下 => new(0, -1, 0),
            BoxArray.正左 => new(-1, 0, 0),
            BoxArray.正右 => new(1, 0, 0),
            BoxArray.左上 => new(-1, 1, 0),
            BoxArray.右上 => new(1, 1, 0),
            // A down-left row lies like a down-right one, and only folds differently.
            _ => new(1, -1, 0),
        };

    /// <summary>The axis along which the boxes move, with its sense.</summary>
    Vector3 Fold
    {
        get
        {
            var (x, y) = (Vector3.UnitX, Vector3.UnitY);
            var (clockwise, anticlockwise) = boxArrayType switch
            {
                BoxArray.正上 => (x, -x),
                BoxArray.正下 => (-x, x),
                BoxArray.正左 => (y, -y),
                BoxArray.正右 => (-y, y),
                BoxArray.左上 => (x, -y),
                BoxArray.左下 => (y, -x),
                BoxArray.右上 => (-y, x),
                _ => (-x, y),
            };
            return moveType == MoveType.顺时针 ? clockwise : anticlockwise;
        }
    }

    public void MoveBox()
    {
        WDebug.WLog("调用移动方法");
        foreach (var (k, box) in boxChilds.Index())
        {
            var place = box.LocalPosition;
            var isRelative = IsMiddle && boxArrayType >= BoxArray.左上;
            var origin = isRelative ? place : place + (firstBoxPosition - place) * Vector3.Abs(Fold);
            var tween = box.SlideTo(origin + Fold * boxSize * k / 2, moveTime);
            (tween.Curve, tween.RealTime, tween.Repeat) = (
                cure,
                false,
                IsLoop ? TweenRepeat.BackAndForth : TweenRepeat.Once
            );
        }
    }

    protected override void Wake()
    {
        latest.Value = this;
        boxSize = boxChilds[0].Require<Collider>().Bounds.Size * 2 / Node.LocalScale.X;
        firstBoxPosition = boxChilds[0].LocalPosition;
        for (var i = 1; i < boxChilds.Length; i++)
            boxChilds[i].LocalPosition = firstBoxPosition with { Z = 0 } + Lie * boxSize.X * i / 2;
        cure = Curve.Smooth((0, 0), (1 - stagnationTime / (2 * moveTime), 1), (1, 1));
    }

    protected override void TriggerEntered(Collider other)
    {
        if (IsMoving || other.Node.Name != InitPlayer.PlayerName)
            return;
        WDebug.WLog("Move");
        MoveBox();
        IsMoving = true;
    }
}
