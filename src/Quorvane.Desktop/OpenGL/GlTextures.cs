using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Content.Texture;

namespace Quorvane.Desktop.OpenGL;

/// <summary>
/// The device's copies of textures: made when first drawn, and dropped when there are too many and they lie unused.
/// </summary>
internal sealed unsafe class GlTextures(GL gl)
{
    // About what the main stage draws from. Loading a page again costs a hitch, so within this none is dropped.
    private const long Budget = 120 << 20;
    private const int FramesKeptUnused = 60 * 15;

    // The gaps in an atlas keep neighbours apart down to a quarter of its size.
    private const int SmallestMipLevel = 2;

    // Sampling one level costs half as much as blending two. Leaning to the larger one keeps edges crisp.
    private const float MipBias = -0.35f;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly byte[] _strip = new byte[512 << 10];
    private long _bytes;
    private int _frame;
    private readonly List<string> _uploaded = [];
    private long _uploadTicks;

    public int Count => _copies.Count;

    /// <summary>The pictures decoded and uploaded since the last <see cref="ClearUploads"/>.</summary>
    public IReadOnlyList<string> Uploaded => _uploaded;

    /// <summary>The time that they took.</summary>
    public TimeSpan UploadTime => Stopwatch.GetElapsedTime(0, _uploadTicks);

    public void ClearUploads()
    {
        _uploaded.Clear();
        _uploadTicks = 0;
    }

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
        while (_bytes > Budget && LongestUnused() is { } texture)
        {
            Free(texture);
        }
    }

    public void Free(Texture texture)
    {
        if (_copies.Remove(texture, out var copy))
        {
            gl.DeleteTexture(copy.Handle);
            _bytes -= BytesOf(texture);
        }
    }

    private static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * Texture.BytesPerPixel;

    private Texture? LongestUnused()
    {
        (Texture? Texture, int LastFrame) oldest = (null, _frame - FramesKeptUnused);
        foreach (var (texture, copy) in _copies)
        {
            if (copy.LastFrame < oldest.LastFrame)
            {
                oldest = (texture, copy.LastFrame);
            }
        }

        return oldest.Texture;
    }

    private Copy CopyOf(Texture texture)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture, out var exists);
        var changedRows = texture.TakeChangedRows();
        if (!exists)
        {
            copy.Handle = gl.GenTexture();
            _bytes += BytesOf(texture);
            gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
            if (texture is RenderTarget target)
            {
                Allocate(target);
            }
            else
            {
                var started = Stopwatch.GetTimestamp();
                Upload(texture);
                _uploaded.Add(texture.Name);
                _uploadTicks += Stopwatch.GetTimestamp() - started;
            }
        }
        else if (changedRows is var (first, end))
        {
            gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
            UploadRows(texture, first, end);
        }

        copy.LastFrame = _frame;
        return copy;
    }

    private void Allocate(RenderTarget target)
    {
        Reserve(target, target.Format == TargetFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8);
        var filter = target.Filter == TargetFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        SetSampling(filter, filter);
    }

    private void Upload(Texture texture)
    {
        // A texture that changes, such as a page of glyphs, is already painted at the size it is shown.
        SetSampling(texture.IsChanging ? GLEnum.Linear : GLEnum.LinearMipmapNearest, GLEnum.Linear);
        Reserve(texture, InternalFormat.Rgba8);
        UploadRows(texture, 0, texture.Height);
        if (!texture.IsChanging)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    /// <summary>OpenGL counts rows from the bottom, so they are turned over on the way, a strip at a time.</summary>
    private void UploadRows(Texture texture, int first, int end)
    {
        var pixels = texture.ReadPixels();
        var stride = texture.Width * Texture.BytesPerPixel;
        while (end > first && !pixels.IsEmpty)
        {
            var rows = Math.Min(end - first, _strip.Length / stride);
            for (var row = 0; row < rows; row++)
            {
                pixels.Slice((end - 1 - row) * stride, stride).CopyTo(_strip.AsSpan(row * stride));
            }

            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, texture.Height - end, (uint)texture.Width, (uint)rows,
                PixelFormat.Rgba, PixelType.UnsignedByte, _strip);
            end -= rows;
        }
    }

    private void Reserve(Texture texture, InternalFormat format) =>
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

    private void SetSampling(GLEnum shrinking, GLEnum enlarging)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private record struct Copy(uint Handle, int LastFrame);
}
