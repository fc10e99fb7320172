using System.Runtime.InteropServices;

namespace Pinetrail.Desktop;

/// <summary>
/// Asks an X server in this process whether it makes OpenGL 3.3 contexts, and which renderer draws them. It takes a
/// fraction of the time of a child that opens a window, and where OpenGL is missing it gets an error back, not the
/// native crash that a window would end in.
/// </summary>
static unsafe class GlxCheck
{
    const int DrawableType = 0x8010,
        RenderType = 0x8011,
        PbufferBit = 0x4,
        RgbaBit = 0x1,
        PbufferWidth = 0x8041,
        PbufferHeight = 0x8040,
        ContextMajor = 0x2091,
        ContextMinor = 0x2092,
        ContextProfile = 0x9126,
        CoreProfileBit = 0x1,
        Renderer = 0x1F01;

    /// <summary>Set by the error handler while a check runs; only one runs at a time.</summary>
    static int errors;

    /// <summary>
    /// The renderer's name, or null where OpenGL 3.3 cannot be had on the display. Throws
    /// <see cref="DllNotFoundException"/> or <see cref="EntryPointNotFoundException"/> where there is no X library.
    /// </summary>
    /// <returns>False when no display of that name can be reached.</returns>
    public static bool TryFindRenderer(out string? renderer)
    {
        renderer = null;
        var display = XOpenDisplay(null);
        if (display == 0)
            return false;
        var oldHandler = XSetErrorHandler(&CountError);
        try
        {
            errors = 0;
            renderer = RendererOf(display);
            return true;
        }
        finally
        {
            XSync(display, 0);
            XSetErrorHandler(oldHandler);
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// The X server's vendor and release, and whether it offers OpenGL at all: what tells one display from another
    /// without starting a driver, which takes as long as the rest of the check. Null where no display can be reached.
    /// Throws as <see cref="TryFindRenderer"/> does where there is no X library.
    /// </summary>
    public static string? DescribeServer()
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            return null;
        try
        {
            var vendor = Marshal.PtrToStringUTF8((nint)XServerVendor(display));
            bool offersGl;
            fixed (byte* name = "GLX"u8)
                offersGl = XQueryExtension(display, name, out _, out _, out _);
            return $"{vendor} {XVendorRelease(display)}, GLX {(offersGl ? "offered" : "missing")}";
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The renderer of the OpenGL context that is current on this thread, if there is one.</summary>
    public static string? CurrentRenderer()
    {
        var getString = (delegate* unmanaged<int, byte*>)Find("glGetString"u8);
        return getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
    }

    static string? RendererOf(nint display)
    {
        if (!glXQueryExtension(display, out _, out _))
            return null;
        var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Find(
            "glXCreateContextAttribsARB"u8
        );
        var getString = (delegate* unmanaged<int, byte*>)Find("glGetString"u8);
        if (createContext == null || getString == null)
            return null;

        ReadOnlySpan<int> wanted = [DrawableType, PbufferBit, RenderType, RgbaBit, 0];
        int found;
        nint* configs;
        fixed (int* attributes = wanted)
            configs = glXChooseFBConfig(display, XDefaultScreen(display), attributes, &found);
        if (configs == null)
            return null;
        try
        {
            if (found == 0)
                return null;
            ReadOnlySpan<int> contextAsked = [ContextMajor, 3, ContextMinor, 3, ContextProfile, CoreProfileBit, 0];
            ReadOnlySpan<int> surfaceAsked = [PbufferWidth, 1, PbufferHeight, 1, 0];
            nint context,
                surface;
            fixed (int* attributes = contextAsked)
                context = createContext(display, configs[0], 0, 1, attributes);
            XSync(display, 0);
            if (context == 0 || errors > 0)
                return null;
            fixed (int* attributes = surfaceAsked)
                surface = glXCreatePbuffer(display, configs[0], attributes);
            XSync(display, 0);
            try
            {
                if (surface == 0 || errors > 0 || !glXMakeContextCurrent(display, surface, surface, context))
                    return null;
                var name = Marshal.PtrToStringUTF8((nint)getString(Renderer));
                glXMakeContextCurrent(display, 0, 0, 0);
                return name;
            }
            finally
            {
                if (surface != 0)
                    glXDestroyPbuffer(display, surface);
                glXDestroyContext(display, context);
            }
        }
        finally
        {
            XFree(configs);
        }
    }

    /// <param name="name">Its bytes are followed by a zero, as those of a literal are.</param>
    static nint Find(ReadOnlySpan<byte> name)
    {
        fixed (byte* start = name)
            return glXGetProcAddressARB(start);
    }

    [UnmanagedCallersOnly]
    static int CountError(nint display, nint error)
    {
        errors++;
        return 0;
    }

    const string X = "libX11.so.6",
        Gl = "libGL.so.1";

    [DllImport(X)]
    static extern nint XOpenDisplay(byte* name);

    [DllImport(X)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X)]
    static extern int XDefaultScreen(nint display);

    [DllImport(X)]
    static extern byte* XServerVendor(nint display);

    [DllImport(X)]
    static extern int XVendorRelease(nint display);

    [DllImport(X)]
    static extern bool XQueryExtension(
        nint display,
        byte* name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    [DllImport(X)]
    static extern int XSync(nint display, int discard);

    [DllImport(X)]
    static extern int XFree(void* data);

    [DllImport(X)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Gl)]
    static extern bool glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [DllImport(Gl)]
    static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [DllImport(Gl)]
    static extern nint glXCreatePbuffer(nint display, nint config, int* attributes);

    [DllImport(Gl)]
    static extern void glXDestroyPbuffer(nint display, nint surface);

    [DllImport(Gl)]
    static extern bool glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Gl)]
    static extern void glXDestroyContext(nint display, nint context);

    [DllImport(Gl)]
    static extern nint glXGetProcAddressARB(byte* name);
}
