/*
 * Creates RGBA textures with 8 bits a channel, either from a sprite's picture or, through Create
 * alone, as blank storage such as a render target. Upload builds on Create and relies on the
 * texture it leaves bound.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Makes OpenGL textures.</summary>
internal static class GpuTextures
{
    /// <summary>The sprite at its natural size, within limits, with v running from the bottom up.</summary>
    public static uint Upload(GL gl, Sprite sprite)
    {
        using var bitmap = TexturePictures.Take(sprite);
        // OpenGL takes the first row as the bottom one, while the bitmap starts at the top.
        Bitmaps.FlipRows(bitmap);

        uint texture = Create(gl, new Vector2Int(bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
        // Mipmaps derive from the base level, so this must follow the upload of the pixels.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)GLEnum.LinearMipmapNearest
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Leaves the new texture bound. With no pixels, its content is undefined.</summary>
    public static unsafe uint Create(GL gl, Vector2Int size, ReadOnlySpan<byte> pixels = default)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // With an unpack buffer bound, the data pointer would be read as an offset into it; a row
        // length of 0 means tightly packed rows. Other users of the context may have changed both.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // An empty span pins to null, for which TexImage2D allocates storage without filling it.
        fixed (byte* data = pixels)
        {
            var (width, height) = ((uint)size.X, (uint)size.Y);
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                data
            );
        }
        return texture;
    }
}
