using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>The window library's one batch of 2D pieces, which costs a draw call for each run of one texture.</summary>
static class FlatBatch
{
    static uint texture;

    public static int DrawCalls { get; set; }

    public static void Use(uint next)
    {
        DrawCalls += next == texture ? 0 : 1;
        Rlgl.SetTexture(texture = next);
    }

    public static void Flush()
    {
        texture = 0;
        Rlgl.DrawRenderBatchActive();
    }
}
