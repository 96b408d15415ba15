using SleepyHouse.Desktop;

namespace SleepyHouse.Tests.Desktop;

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
}
