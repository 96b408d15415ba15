/*
 * Builds the framework's ready-made messages on top of Show, adding text, a picture or endless
 * progress through the chained setters and returning the panel so that the caller can go on
 * configuring it. The wording is picked while the panel is being built, so a later change of
 * language leaves an open panel as it is.
 */
using static TAVI.Languages;

namespace TAVI;

// The framework's own messages.
public abstract partial class WarningPanel
{
    /// <summary>
    /// Sets no button and no fade action; closing is left to what the caller chains, such as
    /// OnAccept or HideMessage with a delay.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetImage(Sprite.TryLoad("interface/Nointernet"), isBlinking: true);

    /// <summary>On Android the panel leads to the store and cannot be closed.</summary>
    public static WarningPanel ShowUpdateApplication()
    {
        var shown = Show(layer_above_fade: true, isOrderedView: true)
            .SetMessage(Choose("Please update!", "Пожалуйста, обновите игру!"))
            .SetTitle(Choose("Update is available!", "Вышло важное обновление!"));
        return Device.Platform == DevicePlatform.Android
            ? shown.OnAccept(() => Device.OpenAddress(ConstSettings.GetApplicationMarketURL()), close_on_accept: false)
            : shown.OnAccept(null, close_on_accept: true);
    }

    /// <summary>Leaves a current panel as it is, and answers that one.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade, bool isOrderedView) => Instance ?? Show(
        Choose("Oh, something broken. Please try again later.", "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."),
        layer_above_fade,
        isOrderedView);

    /// <summary>
    /// externalLink goes in as isOrderedView, so it decides whether the panel joins
    /// OrderedViewsManager, and only when layer_above_fade is false.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade, bool externalLink) =>
        Show(PleaseWaitText(GetLanguage()), layer_above_fade, externalLink)
            .SetEndlessProgress(with_rotation: true)
            .OnFadeClick(null, close_on_click: true);

    /// <summary>
    /// A language without an arm of its own gets the English text.
    /// </summary>
    private static string PleaseWaitText(Language language) => language switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
