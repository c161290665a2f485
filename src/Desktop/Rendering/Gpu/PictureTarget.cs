/*
 * Gives a camera an off-screen framebuffer to draw into and hands the result back as a texture.
 * Begin allocates storage when the size or sample count differs from the last call, then binds the
 * frame to draw in. Finish copies a multisampled picture down into the plain texture. It reads the
 * format that Begin stored, so drawing has to happen between the two calls.
 */
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>The off-screen picture that one camera draws into.</summary>
internal sealed class PictureTarget(GL gl) : IDisposable
{
    private readonly uint plainFrame = gl.GenFramebuffer();
    private readonly uint sampledFrame = gl.GenFramebuffer();
    private readonly uint picture = gl.GenTexture();
    private readonly uint sampledColor = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) format;

    /// <summary>With 0 samples there is no multisampling.</summary>
    public void Begin(int width, int height, int samples)
    {
        if (format != (width, height, samples))
            Allocate(width, height, samples);
        gl.BindFramebuffer(GLEnum.Framebuffer, samples > 0 ? sampledFrame : plainFrame);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Returns the texture that holds the finished picture.</summary>
    public uint Finish()
    {
        var (width, height, samples) = format;
        if (samples > 0)
        {
            // Only the draw binding moves. The blit reads from sampledFrame, which Begin bound for
            // reading as well as drawing, so nothing may rebind the read target in between.
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, plainFrame);
            gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                width,
                height,
                ClearBufferMask.ColorBufferBit,
                GLEnum.Nearest
            );
        }
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([plainFrame, sampledFrame]);
        gl.DeleteRenderbuffers([sampledColor, depth]);
        gl.DeleteTexture(picture);
    }

    private void Allocate(int width, int height, int samples)
    {
        format = (width, height, samples);
        gl.BindTexture(GLEnum.Texture2D, picture);
        gl.SetPixels(InternalFormat.Rgba8, width, height);
        gl.SetSampling(repeats: false, GLEnum.Linear);
        gl.BindFramebuffer(GLEnum.Framebuffer, plainFrame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture, 0);
        if (samples > 0)
        {
            // Takes off the depth buffer that an earlier unsampled format may have left here. It
            // is about to become multisampled, and a frame that mixes sample counts is incomplete,
            // so the blit would fail.
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, 0);
            gl.BindFramebuffer(GLEnum.Framebuffer, sampledFrame);
            Attach(GLEnum.ColorAttachment0, sampledColor, GLEnum.Rgba8);
        }
        // Goes to whichever frame was bound last: sampledFrame with samples, plainFrame without.
        Attach(GLEnum.DepthAttachment, depth, GLEnum.DepthComponent24);
    }

    private void Attach(GLEnum role, uint buffer, GLEnum storage)
    {
        var (width, height, samples) = format;
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, role, GLEnum.Renderbuffer, buffer);
    }
}
