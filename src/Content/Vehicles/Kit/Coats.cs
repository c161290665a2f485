/*
 * Colours that vehicle models are painted with, where a finish set through With rides along in the
 * colour itself. Faces with the paint finish are the ones that VehicleParts.AddPainted recolours
 * for each vehicle; the rest look the same on all.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The surfaces that vehicles are made of.</summary>
public static class Coats
{
    /// <summary>Takes the colour that the vehicle is given on the road.</summary>
    public static readonly Color Paint = Color.White.With(Finish.Paint);
    /// <summary>
    /// Shares the paint finish, so it follows the vehicle's colour too, but from a white shaded by
    /// 0.62.
    /// </summary>
    public static readonly Color DeepPaint = Color.White.Shaded(0.62f).With(Finish.Paint);
    public static readonly Color Chrome = Gloss(Palette.Silver);
    public static readonly Color Plastic = Palette.Charcoal;
    public static readonly Color Rubber = Palette.Ink;
    public static readonly Color Mirror = Palette.DarkGlass.With(Finish.Glass);
    public static readonly Color Headlamp = Glow(Palette.Lamplight);
    public static readonly Color TailLamp = Gloss(Palette.Red.Shaded(0.72f));
    public static readonly Color BrakeLamp = Glow(Color.Hex(0xFF3B2A));
    public static readonly Color Indicator = Glow(Palette.Orange);

    public static Color Gloss(Color color) => color.With(Finish.Gloss);

    public static Color Glow(Color color) => color.With(Finish.Glow);
}
