using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Sets the program and the state that draw a look. Each kind of surface has a program with only what it needs.</summary>
internal sealed class Surfaces(GL gl, TextureCache textures)
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private Look? current;
    private bool hasShadows;

    /// <summary>Call it whenever another program has been in use.</summary>
    public void Begin(Camera camera) => (current, hasShadows) = (null, SunShadows.AreSeenBy(camera));

    public void Use(in Look look)
    {
        if (current == look)
            return;
        current = look;

        var material = look.Material;
        var program = ProgramFor(look);
        program.Use();
        program.Set("color", look.Color.ToVector());
        program.Set("tint", look.Tint.ToVector());
        program.Set("emission", look.Emission.ToVector());
        program.Set("textureOffset", new Vector4(look.TextureOffset, 0, 0));
        program.Set("effect", new Vector4(look.Progress ?? 0, material.Blending == Blending.Additive ? 0 : 1, 0, 0));
        if (look.Texture is { } texture)
            gl.BindTexture(GLEnum.Texture2D, textures.IdOf(texture));

        var isBlended = material.Blending != Blending.Opaque;
        gl.Switch(EnableCap.Blend, isBlended);
        gl.DepthMask(!isBlended);
        gl.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided && material.Shading != Shading.Water);
    }

    private ShaderProgram ProgramFor(in Look look)
    {
        var shading = look.Material.Shading;
        var isShadowed = hasShadows && shading is Shading.Lit or Shading.Water;
        var variant = new Variant(
            shading,
            IsTextured: look.Texture is not null,
            IsBlended: look.Material.Blending != Blending.Opaque,
            isShadowed,
            IsFine: isShadowed && Quality.Level == Quality.Highest && Quality.ShaderDetail >= Quality.FinestShaderDetail
        );
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new(
                gl,
                "SurfaceVertex",
                ["Light", "SurfaceFragment"],
                [.. variant.Switches()]
            );
        return program;
    }

    private readonly record struct Variant(
        Shading Shading,
        bool IsTextured,
        bool IsBlended,
        bool IsShadowed,
        bool IsFine
    )
    {
        public IEnumerable<string> Switches()
        {
            yield return Shading.ToString().ToUpperInvariant();
            if (IsTextured)
                yield return "TEXTURED";
            if (IsBlended)
                yield return "BLENDED";
            if (IsShadowed)
                yield return "SHADOWS";
            if (IsFine)
                yield return "SOFT_SHADOWS";
        }
    }
}
