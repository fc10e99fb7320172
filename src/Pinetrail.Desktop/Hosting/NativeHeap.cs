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

    /// <summary>Null where the C library has no such call: on systems other than Linux, or with another C library.</summary>
    static readonly delegate* unmanaged[Cdecl]<nuint, int> trim = Find();

    readonly Timer? timer = trim == null ? null : new(_ => trim(0), null, Period, Period);

    public void Dispose() => timer?.Dispose();

    static delegate* unmanaged[Cdecl]<nuint, int> Find() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var call)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)call
            : null;
}
