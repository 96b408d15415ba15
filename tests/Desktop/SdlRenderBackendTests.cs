using SDL;
using SleepyHouse.Desktop;
using static SDL.SDL3;

namespace SleepyHouse.Tests.Desktop;

// Makes a renderer of its own, which must not happen beside another.
[Collection(nameof(GameWindowTests))]
public sealed class SdlRenderBackendTests
{
    // Only a picture whose pixels fall whole on the window's may be drawn unsmoothed: anything else would look different.
    [Theory]
    [InlineData(1, 0, 0, 1, 0, 0, true)]
    [InlineData(1, 0, 0, 1, -1605, 412, true)]
    [InlineData(1, 0, 0, 1, -1604.9999f, 412.0001f, true)]
    [InlineData(1, 0, 0, 1, 3.01f, 0, false)]
    [InlineData(1, 0, 0, 1, 0, 0.5f, false)]
    [InlineData(1.01f, 0, 0, 1, 0, 0, false)]
    [InlineData(-1, 0, 0, 1, 100, 0, false)]
    [InlineData(1, 0, 0, -1, 0, 100, false)]
    [InlineData(0.9998f, 0.02f, -0.02f, 0.9998f, 0, 0, false)]
    public void Only_a_picture_drawn_pixel_for_pixel_is_drawn_unsmoothed(
        float m11, float m12, float m21, float m22, float x, float y, bool onPixels) =>
        Assert.Equal(onPixels, SdlRenderBackend.IsOnPixels(new Matrix3x2(m11, m12, m21, m22, x, y)));

    // A layer larger than the device can hold is no fault: the frame is then drawn straight into the window.
    [Theory]
    [InlineData(64, 64, "made")]
    [InlineData(65, 10, "none")]
    [InlineData(10, 65, "none")]
    [InlineData(0, 10, "refused")]
    public unsafe void A_layer_beyond_the_largest_texture_is_answered_with_none_and_a_wrong_one_is_refused(
        int width, int height, string outcome)
    {
        var surface = SDL_CreateSurface(8, 8, SDL_PIXELFORMAT_RGBA32);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        SDL_SetNumberProperty(SDL_GetRendererProperties(renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 64);
        try
        {
            using var backend = new SdlRenderBackend(renderer);
            if (outcome == "refused")
            {
                Assert.Throws<SdlException>(() => backend.CreateLayer(width, height));
                return;
            }

            using var layer = backend.CreateLayer(width, height);
            Assert.Equal(outcome == "made", layer is not null);
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
