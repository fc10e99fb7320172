/*
 * Holds the shared colours that PanelKit gives to text and outlines, and also to tinted pictures:
 * glows, rays, sparkles and the dimmer behind dialogs.
 */
namespace Pinetrail.Content;

/// <summary>The interface's text colours.</summary>
public static class Inks
{
    public static readonly Rgba Outline = 0x4A2814;
    public static readonly Rgba Brown = 0x6B3D1C;
    public static readonly Rgba Faint = 0xA37C4E;
    public static readonly Rgba Gold = 0xFFE14A;
    public static readonly Rgba Green = 0x2F8F36;
    public static readonly Rgba Red = 0xDC3A32;
    public static readonly Rgba Sunlight = 0xFFEFA0;
    public static readonly Rgba Dimming = new(0.05f, 0.07f, 0.1f, 0.62f);
}
