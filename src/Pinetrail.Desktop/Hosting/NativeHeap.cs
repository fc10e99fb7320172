using System.Runtime.InteropServices;

namespace Pinetrail.Desktop;

/// <summary>
/// Gives the system back, every few seconds, the free pages of the C heap. The software renderer and the drawing
/// library allocate and free buffers of all sizes there as textures, meshes and pictures come and go, and the C library
/// keeps the freed room for later, megabytes of it, in a pool for each thread that allocates, unless asked to give it
/// back. A thread of its own asks, since going through a big heap takes some milliseconds now and then.
/// </summary>
sealed unsafe class NativeHeap : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(2);

    /// <summary>The C library's setting for the most pools that its heap keeps.</summary>
    const int MostPoolsSetting = -8;

    /// <summary>
    /// The main thread's pool and one that the threads started later share, where each would make one of its own, with
    /// free room of its own: the painters' that draw the sprites on a first start above all, which keeps some 1 to 4 MiB
    /// less there, though no less over a later play. The sharing made no start's frame slower.
    /// </summary>
    const int MostPools = 2;

    /// <summary>Null where the C library has no such call: on systems other than Linux, or with another C library.</summary>
    static readonly delegate* unmanaged[Cdecl]<nuint, int> trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find(
        "malloc_trim"
    );

    static readonly delegate* unmanaged[Cdecl]<int, int, int> set = (delegate* unmanaged[Cdecl]<int, int, int>)Find(
        "mallopt"
    );

    readonly Timer? timer = trim == null ? null : new(_ => trim(0), null, Period, Period);

    public NativeHeap() => LimitPools();

    /// <summary>
    /// Keeps the C heap to <see cref="MostPools"/> pools, or to those that the runtime's own threads have made already:
    /// a pool stays once made, so this comes first, before the threads that do much with the heap start. It may come
    /// again.
    /// </summary>
    public static void LimitPools()
    {
        if (set != null)
            _ = set(MostPoolsSetting, MostPools);
    }

    public void Dispose() => timer?.Dispose();

    static nint Find(string call) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, call, out var found)
            ? found
            : 0;
}
