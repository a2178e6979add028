using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Rendering;

/// <summary>A raster that has been handed to the renderer.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        (Corner, Stretch) = (raster.Corner - new Vector2(raster.Stretch / 2, 0), raster.Stretch);
        (Size, Bytes) = (new Vector2(raster.Width, raster.Height), raster.Bytes.Length);

        // The software renderer run-length encodes a static texture once it has been copied, and then crashes on mirroring it.
        var access = SDL_GetRendererName(renderer) == "software"
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, raster.Width, raster.Height);
        SDL_UpdateTexture(Handle, null, raster.Pixels, raster.Pitch);
        SDL_SetTextureBlendMode(Handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
    }

    /// <summary>Null if the renderer could not take it.</summary>
    public SDL_Texture* Handle { get; }

    /// <summary>The top left corner as drawn, relative to the graphic's position.</summary>
    public Vector2 Corner { get; }

    /// <inheritdoc cref="Raster.Stretch"/>
    public float Stretch { get; }

    public Vector2 Size { get; }

    public int Bytes { get; }

    public long LastUsedFrame { get; set; }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
