using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Content.Texture;

namespace Quorvane.Desktop.OpenGL;

/// <summary>The device's copies of textures: made when first drawn, and dropped when long unused.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const int BytesPerPixel = 4;
    private const int FramesKeptUnused = 60 * 120;

    // The gaps in an atlas keep neighbours apart down to a quarter of its size.
    private const int SmallestMipLevel = 2;

    // Sampling one level costs half as much as blending two. Leaning to the larger one keeps edges crisp.
    private const float MipBias = -0.35f;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private int _frame;

    public int Count => _copies.Count;

    /// <summary>Binds the texture to the active unit; a missing or released one reads black.</summary>
    public void Bind(Texture? texture)
    {
        var copy = CopyOf(texture is null or RenderTarget { IsReleased: true } ? Texture.Black : texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
    }

    public uint HandleOf(RenderTarget target) => CopyOf(target).Handle;

    public void BeginFrame()
    {
        _frame++;
        foreach (var (texture, copy) in _copies)
        {
            if (_frame - copy.LastFrame > FramesKeptUnused)
            {
                Free(texture);
            }
        }
    }

    public void Free(Texture texture)
    {
        if (_copies.Remove(texture, out var copy))
        {
            gl.DeleteTexture(copy.Handle);
        }
    }

    private Copy CopyOf(Texture texture)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture, out var exists);
        if (!exists || copy.Version != texture.Version)
        {
            copy.Handle = exists ? copy.Handle : gl.GenTexture();
            copy.Version = texture.Version;
            gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
            if (texture is RenderTarget target)
            {
                Allocate(target);
            }
            else
            {
                Upload(texture);
            }
        }

        copy.LastFrame = _frame;
        return copy;
    }

    private void Allocate(RenderTarget target)
    {
        Store(target, target.Format == TargetFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8, null);
        var filter = target.Filter == TargetFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        SetSampling(filter, filter);
    }

    private void Upload(Texture texture)
    {
        var pixels = texture.ReadPixels();
        var stride = texture.Width * BytesPerPixel;
        var flipped = (byte*)NativeMemory.AllocZeroed((nuint)(stride * texture.Height));
        for (var row = 0; pixels is not null && row < texture.Height; row++)
        {
            var mirroredRow = new Span<byte>(flipped + (texture.Height - 1 - row) * stride, stride);
            pixels.AsSpan(row * stride, stride).CopyTo(mirroredRow);
        }

        Store(texture, InternalFormat.Rgba8, flipped);
        NativeMemory.Free(flipped);

        // A texture that changes, such as a page of glyphs, is already painted at the size it is shown.
        if (texture.Version > 0)
        {
            SetSampling(GLEnum.Linear, GLEnum.Linear);
            return;
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Linear);
    }

    private void Store(Texture texture, InternalFormat format, void* pixels) =>
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private void SetSampling(GLEnum shrinking, GLEnum enlarging)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private record struct Copy(uint Handle, int Version, int LastFrame);
}
