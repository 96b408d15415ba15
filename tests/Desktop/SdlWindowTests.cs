using SDL;
using SleepyHouse.Desktop;

namespace SleepyHouse.Tests.Desktop;

[Collection(nameof(GameWindowTests))]
public sealed class SdlWindowTests
{
    // The first pictures are made for what it tells. On the dummy display a full screen is 1024 by 768 pixels, twice as
    // many each way as the units asked for, as on a display of density 2.
    [Fact]
    public void A_window_tells_the_pixels_it_draws_on_before_it_can_draw_even_where_they_are_more_than_its_units()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var app = new AppDefinition();
        var options = new WindowOptions { Size = (512, 384), Fullscreen = true };
        (int Width, int Height)? told = null;

        using var window = new SdlWindow(app, SdlWindow.StartVideo(app, options), options.Fullscreen, pixels => told = pixels);

        Assert.Equal(((1024, 768), (1024, 768)), (told, window.PixelSize));
    }
}
