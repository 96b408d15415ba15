namespace TAVI;

/// <summary>A widget on the curtain that follows the load progress while it is enabled.</summary>
public abstract class LoadProgressWidget : Widget
{
    protected abstract void ShowProgress(float progress);

    protected virtual void Clear() => ShowProgress(0);

    protected override void OnEnabled()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += ShowProgress;
    }

    protected override void OnDisabled() => SceneLoaderBase.OnLoadProgressChange -= ShowProgress;
}
