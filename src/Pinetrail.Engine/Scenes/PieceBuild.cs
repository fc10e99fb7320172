using System.Runtime.ExceptionServices;

namespace Pinetrail.Engine;

/// <summary>
/// A scene's build taken a piece at a time: the build gives its roots in their order, and a null wherever it may stop
/// until the next frame.
/// </summary>
sealed class PieceBuild(Func<Action<float>, IEnumerable<Node?>> build)
{
    readonly List<Node> roots = [];
    IEnumerator<Node?>? pieces;
    ExceptionDispatchInfo? failure;

    /// <summary>How far the build has come, from 0 to 1, as far as it says.</summary>
    public float Done { get; private set; }

    /// <summary>The roots, once the build is over; if it failed, this throws what stopped it.</summary>
    public List<Node> Roots
    {
        get
        {
            failure?.Throw();
            return roots;
        }
    }

    /// <summary>Builds at least one piece, and on until the budget is spent. Says whether the build is over.</summary>
    public bool Advance(TimeProvider time, TimeSpan budget)
    {
        var start = time.GetTimestamp();
        try
        {
            pieces ??= build(done => Done = Math.Clamp(done, Done, 1)).GetEnumerator();
            do
            {
                if (!pieces.MoveNext())
                    return End();
                if (pieces.Current is { } root)
                    roots.Add(root);
            } while (time.GetElapsedTime(start) < budget);
            return false;
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
            return End();
        }
    }

    bool End()
    {
        pieces?.Dispose();
        return true;
    }
}
