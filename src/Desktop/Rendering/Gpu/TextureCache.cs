using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brightport.Engine.Graphics.Texture;

namespace Brightport.Desktop.Rendering;

/// <summary>Textures on the graphics card, with the top row at v = 0 and alpha premultiplied, so that edges filter cleanly.</summary>
internal sealed class TextureCache(GL gl)
{
    private readonly GpuCache<Texture, Upload> uploads = new(texture => new Upload(gl, texture));

    /// <summary>The OpenGL name of the texture, which is uploaded first if it is new or has changed.</summary>
    public uint IdOf(Texture texture) => uploads[texture].Refreshed();

    public void EndFrame() => uploads.EndFrame();

    private sealed class Upload(GL gl, Texture texture) : IDisposable
    {
        private const float Anisotropy = 8;

        private readonly bool isSoftware = gl.IsSoftware();
        private readonly uint id = gl.GenTexture();
        private int? version;

        public uint Refreshed()
        {
            if (version != texture.Version)
                Send();
            version = texture.Version;
            return id;
        }

        public void Dispose() => gl.DeleteTexture(id);

        private static void Premultiply(byte[] straight, byte[] into)
        {
            straight.CopyTo(into, 0);
            var pixels = MemoryMarshal.Cast<byte, uint>(straight.AsSpan());
            for (var pixel = 0; pixel < pixels.Length; pixel++)
            {
                // Most pixels are empty or solid, and a page of glyphs is sent again for every new one.
                if (pixels[pixel] is 0 or >= 0xFF000000)
                    continue;
                var i = 4 * pixel;
                var alpha = straight[i + 3];
                for (var channel = i; channel < i + 3; channel++)
                    into[channel] = (byte)((straight[channel] * alpha + 127) / 255);
            }
        }

        /// <summary>The finer filters keep slanting walls and roads sharp, but cost too much in software.</summary>
        private void SetSampling()
        {
            var mipmapped = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
            gl.SetSampling(texture.Repeats, texture.HasMipmaps ? mipmapped : GLEnum.Linear);
            if (!isSoftware && texture.HasMipmaps && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
                gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }

        private void Send()
        {
            var pixels = ArrayPool<byte>.Shared.Rent(texture.Pixels.Length);
            Premultiply(texture.Pixels, pixels);
            gl.BindTexture(TextureTarget.Texture2D, id);
            gl.SetPixels(InternalFormat.Rgba8, texture.Width, texture.Height, pixels);
            DrawTimings.CountUpload(texture.Pixels.Length);
            SetSampling();
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }
}
