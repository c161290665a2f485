/*
 * Turns a look and the features a caller offers into a shader program and the OpenGL state to draw
 * with. Use narrows the offer in Needed, may widen it again in Rehearsing, and does nothing more
 * if the result equals the current one. Programs are built on first need and kept by their exact
 * set of features. The shortcut holds only while nobody else changes that state, hence Begin.
 */
using System.Text.Json;
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Sets the program and the state that draw a look. Each kind of surface has a program with only what it needs.</summary>
internal sealed class Surfaces(GL gl, TextureCache textures)
{
    private const SurfaceFeatures Passing = SurfaceFeatures.Lamps | SurfaceFeatures.MoverShadows;

    /// <summary>
    /// A driver builds a program when it first draws with it. The first draws of each lit surface take on these
    /// features, which change nothing where they are not needed, so that the first gunshot causes no stall.
    /// </summary>
    private static readonly SurfaceFeatures[] Rehearsals =
    [
        SurfaceFeatures.Lamps,
        Passing,
        SurfaceFeatures.MoverShadows,
    ];

    /// <summary>
    /// Counts the rehearsed draws for each set of features without the Passing ones, from 1 up to
    /// the length of Rehearsals.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, int> rehearsed = [];
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private (Look Look, SurfaceFeatures Features)? current;

    /// <summary>Call it whenever another program has been in use.</summary>
    public void Begin() => current = null;

    public void Use(in Look look, SurfaceFeatures offered)
    {
        // Rehearsing comes before the comparison, so even one look used again and again goes
        // through its rehearsals.
        var features = Rehearsing(Needed(look, offered));
        if (current == (look, features))
            return;
        current = (look, features);

        var material = look.Material;
        var program = programs.GetValueOrDefault(features) ?? Build(features);
        program.Use();
        program.Set("color", look.Color.ToVector());
        program.Set("tint", look.Tint.ToVector());
        program.Set("emission", look.Emission.ToVector());
        program.Set("textureOffset", new Vector4(look.TextureOffset, 0, 0));
        // The second number is 0 for additive looks. Under the blend function that
        // WorldRenderer.Draw sets, an alpha of 0 leaves what lies beneath at full strength, so
        // colour is added to it.
        program.Set("effect", new Vector4(look.Progress ?? 0, material.Blending == Blending.Additive ? 0 : 1, 0, 0));
        if (look.Texture is { } texture)
            gl.BindTexture(GLEnum.Texture2D, textures.IdOf(texture));

        // Blended surfaces write no depth, so they do not hide what is drawn behind them later.
        var isBlended = material.Blending != Blending.Opaque;
        gl.Switch(EnableCap.Blend, isBlended);
        gl.DepthMask(!isBlended);
        gl.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided && material.Shading != Shading.Water);
    }

    /// <summary>
    /// Lit surfaces take the whole offer. Water takes it, less the lamps, only if Fine is in it:
    /// Fine, Lamps and Shadows give Water, Fine and Shadows, but Lamps and Shadows alone give just
    /// Water. The other kinds ignore the offer.
    /// </summary>
    private static SurfaceFeatures Needed(in Look look, SurfaceFeatures offered)
    {
        var material = look.Material;
        var needed = material.Shading switch
        {
            Shading.Lit => SurfaceFeatures.Lit | offered | (material.IsTwoSided ? SurfaceFeatures.TwoSided : 0),
            Shading.Water when (offered & SurfaceFeatures.Fine) != 0 => SurfaceFeatures.Water
                | offered & ~SurfaceFeatures.Lamps,
            Shading.Water => SurfaceFeatures.Water,
            Shading.Pulse => SurfaceFeatures.Pulse,
            _ => SurfaceFeatures.None,
        };
        return needed
            | (look.Texture is not null && material.TextureIsDecal ? SurfaceFeatures.Decal : 0)
            | (look.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (material.Blending == Blending.Opaque ? 0 : SurfaceFeatures.Blended);
    }

    private SurfaceFeatures Rehearsing(SurfaceFeatures features)
    {
        var lasting = features & ~Passing;
        var done = rehearsed.GetValueOrDefault(lasting);
        if (done == Rehearsals.Length || (features & SurfaceFeatures.Lit) == 0)
            return features;
        rehearsed[lasting] = done + 1;
        var hasShadows = (features & SurfaceFeatures.Shadows) != 0;
        // Without Shadows, MoverShadows is masked out, so the three rehearsals add Lamps, Lamps
        // and nothing.
        return features | Rehearsals[done] & (hasShadows ? Passing : SurfaceFeatures.Lamps);
    }

    /// <summary>
    /// The enum's member names become the shader's switches: Lit and TwoSided give LIT and
    /// TWO_SIDED. Renaming a member therefore means renaming its switch in the shaders.
    /// </summary>
    private ShaderProgram Build(SurfaceFeatures features) =>
        programs[features] = new ShaderProgram(
            gl,
            ["Light", "SurfaceVertex"],
            ["Light", "Shadows", "Water", "SurfaceFragment"],
            [.. features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName)]
        );
}
