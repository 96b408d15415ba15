namespace TAVI;

/// <summary>The one-line toast. Without its template it is inert: it has no text, and nothing shows.</summary>
public abstract class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string TemplatePath = "ServiceMessage";

    public Label? message { get; init; }

    private bool IsInert => message is null;

    /// <summary>Shows the text for that many seconds of game time; with 0, until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration)
    {
        var toast = CheckUIAgent(TemplatePath) ? Instance! : ServiceContainer.AddComponent<Linker.ServiceMessage>();
        toast.Owner.Show();
        toast.SetMessage(message).StopAllRoutines();
        if (duration > 0)
            toast.HideDelay(duration);
        return toast;
    }

    public static void Hide(float delay)
    {
        if (delay > 0)
            Instance?.HideDelay(delay);
        else
            Instance?.HideMessage();
    }

    public ServiceMessage SetPosition(Anchor anchor)
    {
        if (!IsInert && Owner.TryGet<AnchoredRect>() is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.ToPoint();
        return this;
    }

    public ServiceMessage SetAlligment(Anchor alignment)
    {
        message?.Alignment = alignment;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    public void HideDelay(float delay) => CallAfter(delay, HideMessage);

    public void HideMessage()
    {
        // An inert toast sits on the service container, which must stay shown.
        if (!IsInert)
            Owner.Hide();
    }
}
