namespace TAVI;

/// <summary>Told by the curtain when the screen begins to get dark and when it is clear again.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
