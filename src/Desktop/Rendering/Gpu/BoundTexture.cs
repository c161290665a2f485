using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Operations on the 2D texture that is bound.</summary>
internal static unsafe class BoundTexture
{
    extension(GL gl)
    {
        /// <summary>The picture's unit stays the active one, where the window library and uploads expect it.</summary>
        public void Bind(Sampler sampler, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(GLEnum.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        /// <summary>With no pixels, it only makes room.</summary>
        public void SetPixels(InternalFormat format, int width, int height, ReadOnlySpan<byte> pixels = default)
        {
            var layout = format == InternalFormat.Rgba8 ? GLEnum.Rgba : GLEnum.DepthComponent;
            fixed (byte* data = pixels)
                gl.TexImage2D(
                    GLEnum.Texture2D,
                    0,
                    format,
                    (uint)width,
                    (uint)height,
                    0,
                    layout,
                    GLEnum.UnsignedByte,
                    data
                );
        }

        /// <summary>Makes the mipmaps too, if the filter for shrinking uses them.</summary>
        public void SetSampling(bool repeats, GLEnum shrinking)
        {
            gl.SetOption(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            gl.SetOption(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            gl.SetOption(GLEnum.TextureMagFilter, GLEnum.Linear);
            gl.SetOption(GLEnum.TextureMinFilter, shrinking);
            if (shrinking != GLEnum.Linear)
                gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        public void SetOption(GLEnum option, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, option, (int)value);
    }
}
