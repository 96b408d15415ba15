namespace SleepyHouse.Engine;

/// <summary>Draws the current run's frame through a backend. Drawing never changes the run.</summary>
public sealed partial class Painter(IRenderBackend backend) : IDisposable
{
    private readonly TextureCache _textures = new(backend);
    private readonly StillLayer _frame = new(backend);
    private (Scene? Scene, Vector2 ScreenSize) _preparedFor;
    private Matrix3x2 _screenToWindow;
    private Rect _screen;

    public void DrawFrame()
    {
        _screen = new Rect(0, 0, Screen.Width, Screen.Height);
        _screenToWindow = new Matrix3x2(1, 0, 0, -1, Screen.Viewport.X, Screen.Viewport.Max.Y);
        _textures.TakeFinished();
        _frame.Clear(Color.Black);
        Clip = _screen;
        if (Camera.All is [.., var camera])
            DrawWorld(camera);
        DrawInterface();
        _frame.Finish(Screen.WindowSize);
        _textures.EndFrame();
    }

    /// <summary>Uses what was rasterised before the first scene, where the scene shows it at that size.</summary>
    public void TakeAhead(PicturesAhead pictures) => _textures.TakeAhead(pictures);

    public void Dispose()
    {
        _textures.Dispose();
        _frameTextures.Dispose();
        _frame.Dispose();
    }

    /// <summary>Draws a sprite; the matrix takes its units, around its pivot, to screen pixels.</summary>
    internal void Draw(Sprite sprite, Matrix3x2 toScreen, Color tint, BlendMode blend = BlendMode.Normal)
    {
        if (tint.A <= 0)
            return;
        var bounds = sprite.Bounds;
        if (!bounds.Transformed(toScreen).Overlaps(_screen))
            return;
        var texture = _textures.Get(sprite, Density(sprite, toScreen));
        var toUnits = new Matrix3x2(bounds.Width / texture.Width, 0, 0, -bounds.Height / texture.Height, bounds.X, bounds.Max.Y);
        _frame.Draw(texture, new Rect(0, 0, texture.Width, texture.Height), toUnits * toScreen * _screenToWindow, tint, blend);
    }

    private static float Density(Sprite sprite, Matrix3x2 toScreen) =>
        sprite == Sprite.Square ? 0 : Math.Max(toScreen.X.Length(), toScreen.Y.Length()) / Sprite.PixelsPerUnit;

    private void DrawWorld(Camera camera)
    {
        var worldToScreen = camera.WorldToScreenMatrix;
        if (_preparedFor != (SceneDirector.Active, Screen.Size))
            Prepare(worldToScreen);
        if (camera.Background != Color.Black)
            _frame.Fill(Screen.Viewport, camera.Background);
        foreach (var renderer in Renderer.InDrawingOrder())
            renderer.Draw(this, worldToScreen);
    }

    /// <summary>Has a new scene's pictures made, hidden ones too, on other threads; a frame waits only for those it draws.
    /// In a resized window the old ones are drawn until the new ones are ready.</summary>
    private void Prepare(Matrix3x2 worldToScreen)
    {
        var resized = _preparedFor.Scene == SceneDirector.Active;
        _preparedFor = (SceneDirector.Active, Screen.Size);
        var wanted = new Dictionary<Sprite, float>();
        foreach (var owner in SceneDirector.AllObjects())
        {
            foreach (var sprite in owner.Components.OfType<IShowsSprites>().SelectMany(user => user.Sprites))
                wanted[sprite] = Math.Max(wanted.GetValueOrDefault(sprite), Density(sprite, owner.WorldMatrix * worldToScreen));
        }

        _textures.KeepOnly(wanted, meanwhile: resized);
    }
}
